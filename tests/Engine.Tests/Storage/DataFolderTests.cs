/*
 * Exercises DataFolder on real files: a write keeps the copy it replaces as the previous one, and
 * a file can be moved aside under a new name. Other tests block, hold or interrupt a write, then
 * check what can still be read and what SaveTrouble shows. An interruption is made through the
 * static hook DurableFile.onStage, which must be cleared afterwards or later writes would fail
 * too.
 */
namespace Ostrevin.Engine.Tests.Storage;

public sealed class DataFolderTests : StageTest
{
    const string Name = "record.gd";

    [Fact]
    public void EverySaveKeepsTheCopyItReplacesAndADeleteTakesBoth()
    {
        DataFolder.Write(Name, "first");
        // The first save replaces nothing, so there is no previous copy yet.
        Assert.Null(DataFolder.ReadPrevious(Name));
        DataFolder.Write(Name, "second");
        DataFolder.Write(Name, "third");
        Assert.Equal(("third", "second"), (DataFolder.Read(Name), DataFolder.ReadPrevious(Name)));

        DataFolder.SetAside(Name);
        Assert.True(DataFolder.RestorePrevious(Name));
        // Restoring copies the previous text and does not move it, so both names now hold
        // "second". With the file set aside that makes three files.
        Assert.Equal(("second", "second"), (DataFolder.Read(Name), DataFolder.ReadPrevious(Name)));
        Assert.Equal(3, Directory.EnumerateFiles(DataFolder.Root).Count());

        DataFolder.Delete(Name);
        // The file set aside is the one left, since a delete takes only the current and the
        // previous copy.
        Assert.Single(Directory.EnumerateFiles(DataFolder.Root));
    }

    [Fact]
    public void NothingSetAsideIsReplacedAndOnlyTheLastFewAreKept()
    {
        List<string> names = [];
        for (var i = 0; i < 5; i++)
        {
            DataFolder.Write(Name, $"damaged {i}");
            names.Add(DataFolder.SetAside(Name)!);
        }

        Assert.Equal(5, names.Distinct().Count());
        // Five were set aside and the last three stay, so the texts expected are "damaged 2",
        // "damaged 3" and "damaged 4".
        var kept = names[^3..];
        Assert.Equal(kept.Select(name => $"damaged {names.IndexOf(name)}"), kept.Select(DataFolder.Read));
        Assert.All(names[..2], name => Assert.False(DataFolder.Has(name)));

        // A folder in a file's place is moved like a file.
        Directory.CreateDirectory(DataFolder.PathOf(Name));
        Assert.True(DataFolder.IsBlocked(Name));
        Assert.NotNull(DataFolder.SetAside(Name));
        // The folder counts towards the same limit of three: it pushes out the oldest file, which
        // leaves two files and one folder.
        Assert.Equal((2, 1), (names[^3..].Count(DataFolder.Has), Directory.GetDirectories(DataFolder.Root).Length));
    }

    [Fact]
    public void AFailedSaveIsLoggedOnceAndShownUntilASaveSucceeds()
    {
        // A folder where the temporary file should go makes each write fail until it is removed.
        var blocker = Directory.CreateDirectory(DataFolder.PathOf(Name) + ".tmp");
        for (var i = 0; i < 30; i++)
        {
            Assert.False(DataFolder.Write(Name, "lost"));
        }

        Assert.NotNull(SaveTrouble.Notice);
        // Thirty failures in a row give one logged error, while the notice stays up.
        Assert.Contains(Name, Assert.Single(TakeErrors()));

        blocker.Delete();
        Assert.True(DataFolder.Write(Name, "kept"));
        Assert.Null(SaveTrouble.Notice);
    }

    [Fact]
    public void AHeldFolderIsLeftAsItIs()
    {
        DataFolder.Write(Name, "theirs");
        // While the folder is held, a write returns false, setting aside returns null and a delete
        // does nothing.
        DataFolder.Hold();
        Assert.False(DataFolder.Write(Name, "ours"));
        Assert.Null(DataFolder.SetAside(Name));
        DataFolder.Delete(Name);
        Assert.Equal(("theirs", SaveProblem.NotKept), (DataFolder.Read(Name), SaveTrouble.Notice));

        // Assigning the root ends the hold, even when the value is the same.
        DataFolder.Root = DataFolder.Root;
        Assert.True(DataFolder.Write(Name, "ours"));
    }

    [Theory]
    [InlineData(DurableFile.Stage.Written, "old")]
    [InlineData(DurableFile.Stage.Flushed, "old")]
    [InlineData(DurableFile.Stage.Renamed, "new")]
    public void ASaveCutShortAtAnyStageLeavesTheOldTextOrTheNew(DurableFile.Stage stage, string left)
    {
        DataFolder.Write(Name, "old");
        // Throwing from the hook stops the save at the chosen stage. Until the rename the name
        // still leads to the old text; after it, to the new.
        DurableFile.onStage = (reached, _) =>
        {
            if (reached == stage)
            {
                throw new IOException("killed");
            }
        };
        try
        {
            DataFolder.Write(Name, "new");
        }
        finally
        {
            DurableFile.onStage = null;
        }

        TakeErrors();
        Assert.Equal(left, DataFolder.Read(Name));
        Assert.True(DataFolder.Write(Name, "after"));
        // Whatever the broken save left counts as the current copy, so it becomes the previous one
        // at the next save.
        Assert.Equal(("after", left), (DataFolder.Read(Name), DataFolder.ReadPrevious(Name)));
    }
}
