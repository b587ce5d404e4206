/*
 * Checks which names OutputFolder accepts and when it may replace a file. The constructor points
 * the static root at a new temporary folder and turns asking on, and Dispose deletes that folder
 * before the base class cleans up. The settings are shared by the whole process, so a test that
 * changes one puts it back.
 */
namespace Ostrevin.Engine.Tests.Storage;

public sealed class OutputFolderTests : StageTest
{
    readonly string folder = Directory.CreateTempSubdirectory("ostrevin-output-").FullName;

    public OutputFolderTests()
    {
        OutputFolder.Root = folder;
        OutputFolder.ReplacesWithoutAsking = false;
    }

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// The "ï" is a letter but not an ASCII one, so it is refused. A dot is refused as well, so a
    /// typed name can hold neither an extension nor a step up.
    /// </summary>
    [Theory]
    [InlineData("field-11", true)]
    [InlineData("A_b-9", true)]
    [InlineData("", false)]
    [InlineData("../x", false)]
    [InlineData("a b", false)]
    [InlineData("naïve", false)]
    [InlineData("x.json", false)]
    public void TypedNamesAreLettersDigitsDashesAndUnderscores(string name, bool isPlain) => Assert.Equal(isPlain, OutputFolder.IsPlainName(name));

    [Fact]
    public void NameLimitIsSixtyFourLetters()
    {
        Assert.True(OutputFolder.IsPlainName(new string('a', 64)));
        Assert.False(OutputFolder.IsPlainName(new string('a', 65)));
    }

    /// <summary>
    /// Three ways out: straight up, up by way of a subfolder, and an absolute path.
    /// </summary>
    [Theory]
    [InlineData("../escaped.txt")]
    [InlineData("screenshots/../../escaped.txt")]
    [InlineData("/tmp/escaped.txt")]
    public void NothingIsWrittenOutsideTheFolder(string name)
    {
        Assert.Equal(OutputWrite.Refused, OutputFolder.Write(name, "x"));
        // Path.Combine drops the folder when the name is absolute, so this looks at the place the
        // name really leads to in all three cases.
        Assert.False(File.Exists(Path.GetFullPath(Path.Combine(folder, name))));
    }

    [Fact]
    public void WritesMakeTheirFolderAndReplaceTheirOwnFilesFreely()
    {
        Assert.Equal(OutputWrite.Written, OutputFolder.Write("screenshots/a.txt", "one"));
        // No confirmation is needed the second time, because this run wrote the file itself.
        Assert.Equal(OutputWrite.Written, OutputFolder.Write("screenshots/a.txt", "two"));
        Assert.Equal("two", File.ReadAllText(Path.Combine(folder, "screenshots", "a.txt")));
        // Written twice but listed once, with the length of its text.
        Assert.Equal([("screenshots/a.txt", 3L)], OutputFolder.Written);
        // No temporary file is left beside the finished one.
        Assert.Equal(["a.txt"], Directory.GetFiles(Path.Combine(folder, "screenshots")).Select(Path.GetFileName));
    }

    [Fact]
    public void AFileThatThisRunDidNotWriteIsReplacedOnlyOnceConfirmed()
    {
        var path = Path.Combine(folder, "kept.json");
        File.WriteAllText(path, "theirs");
        // The answer comes back before anything is touched, so the caller can ask and then repeat
        // the write with the confirmation.
        Assert.Equal(OutputWrite.NeedsConfirmation, OutputFolder.Write("kept.json", "mine"));
        Assert.Equal("theirs", File.ReadAllText(path));

        Assert.Equal(OutputWrite.Written, OutputFolder.Write("kept.json", "mine", replaceConfirmed: true));
        Assert.Equal("mine", File.ReadAllText(path));
        // Once replaced, the file counts as this run's own and needs no second confirmation.
        Assert.Equal(OutputWrite.Written, OutputFolder.Write("kept.json", "again"));
    }

    [Fact]
    public void ARunWithoutAPersonReplacesWithoutAsking()
    {
        File.WriteAllText(Path.Combine(folder, "kept.json"), "theirs");
        OutputFolder.ReplacesWithoutAsking = true;
        try
        {
            Assert.Equal(OutputWrite.Written, OutputFolder.Write("kept.json", "mine"));
        }
        finally
        {
            // Put back even if the assertion fails, since the setting is static and would reach
            // other tests.
            OutputFolder.ReplacesWithoutAsking = false;
        }
    }
}
