/*
 * Takes the saved records through restarts, damage, changed keys and failed writes, and checks
 * what the player still has. Start plays the part of launching the game: it resets the loop and
 * adds a new profile controller over the same data folder, so what it shows was read from disk or
 * is a default. Damage spoils a file in a named way, Scrambled makes text that the game can
 * decrypt, and Folder and Setting compare files and change the environment. A new profile holds
 * 100 coins, on which the expected balances rest.
 */
using System.Buffers;
using System.Text;

namespace Ostrevin.Game.Tests.Core;

public sealed class SaveTests : StageTest
{
    const string Profile = ApplicationStateController.profileFilename;

    [Theory]
    [InlineData("half a file")]
    [InlineData("changed characters")]
    [InlineData("zero length")]
    [InlineData("random bytes")]
    [InlineData("null")]
    [InlineData("the wrong shape")]
    [InlineData("another record's file")]
    [InlineData("a folder in its place")]
    public void ADamagedRecordGoesBackToItsPreviousCopyAndThenToItsDefaults(string damage)
    {
        var state = Start();
        state.AddCoins(50);
        // Each change is saved, so the file now holds 157 and its previous copy 150.
        state.AddCoins(7);
        Damage(Profile, damage);

        // Only the last change is lost, and the damaged file is kept.
        Assert.Equal(150, Start().profile.balance);
        Assert.Contains("set aside as " + Profile + ".", Assert.Single(TakeErrors()));

        // Damaged twice in a row, with a good previous copy each time.
        Damage(Profile, damage);
        // The first recovery left a good previous copy behind it, so the same damage again costs
        // nothing more.
        Assert.Equal(150, Start().profile.balance);
        Assert.Single(TakeErrors());
        // The pattern wants a 2 right after the profile's name, so files set aside from the
        // previous copy are not counted here.
        Assert.Equal(2, Directory.EnumerateFileSystemEntries(DataFolder.Root, Profile + ".2*.unreadable").Count());

        // Both copies damaged: the defaults, and both copies kept.
        Damage(Profile, damage);
        Damage(Profile + ".previous", damage);
        Assert.Equal(100, Start().profile.balance);
        // Both copies failing gives a single error, and its text must not reveal the password.
        Assert.DoesNotContain(SaveSecrets.Password, Assert.Single(TakeErrors()));
        Assert.Equal(3, Directory.EnumerateFileSystemEntries(DataFolder.Root, Profile + ".2*.unreadable").Count());
        Assert.Single(Directory.EnumerateFileSystemEntries(DataFolder.Root, Profile + ".previous.*.unreadable"));
    }

    [Theory]
    [InlineData("the wrong shape")]
    [InlineData("another record's file")]
    [InlineData("the super over's score")]
    [InlineData("a stranger in the side")]
    [InlineData("a batsman missing from the side")]
    [InlineData("a ground that is not known")]
    public void AMatchWhoseScoreCannotBeUsedIsNotOffered(string damage)
    {
        var details = MatchDetails.For(new Fixture { homeId = 1, awayId = 2, oversPerInning = 2, matchMode = MatchMode.QuickGame });
        PersistanceManager.SaveMatchDetails(details, MatchMode.QuickGame);
        var score = new ScoreContext(details, ScoreContextType.Normal);
        PersistanceManager.SaveScore(score);
        // Shows that the match is offered while its files are whole, so the refusal below comes
        // from the damage alone.
        Assert.True(QuickGameResumeController.HasMatchToResume());

        var file = PersistanceManager.GetScoreContextFilename(MatchMode.QuickGame, ScoreContextType.Normal);
        // Without this the game would fall back on the good previous copy and still offer the
        // match.
        File.Delete(DataFolder.PathOf(file + ".previous"));
        switch (damage)
        {
            case "the super over's score":
                // This decrypts and reads without trouble; only its kind is wrong for the file it
                // lies in.
                File.WriteAllText(DataFolder.PathOf(file), Scrambled(Json.Write(new ScoreContext(details, ScoreContextType.SuperOver)), SaveSecrets.Password));
                break;
            case "a stranger in the side":
                // The shape is right here, so only a comparison with the real side can find the
                // stranger.
                score.team2Score.batsmen[3].batsmenId = 99999;
                File.WriteAllText(DataFolder.PathOf(file), Scrambled(Json.Write(score), SaveSecrets.Password));
                break;
            case "a batsman missing from the side":
                score.team2Score.batsmen[3] = null!;
                File.WriteAllText(DataFolder.PathOf(file), Scrambled(Json.Write(score), SaveSecrets.Password));
                break;
            case "a ground that is not known":
                // The fault is in the match details this time and the score stays good, so the
                // previous copy of the details has to go as well.
                details.fixture.stadiumId = 999;
                var detailsFile = PersistanceManager.GetMatchDetailsFilename(MatchMode.QuickGame);
                File.WriteAllText(DataFolder.PathOf(detailsFile), Scrambled(Json.Write(details), SaveSecrets.Password));
                File.Delete(DataFolder.PathOf(detailsFile + ".previous"));
                break;
            default:
                Damage(file, damage);
                break;
        }

        // Drops what is held in memory, so the next question is answered from the files.
        GameLoop.Reset();
        Assert.False(QuickGameResumeController.HasMatchToResume());
        var error = Assert.Single(TakeErrors());
        if (damage == "a batsman missing from the side")
        {
            // The error gives the path to the missing entry, not just the name of the file.
            Assert.Contains("ScoreContext.team2Score.batsmen[3] is missing", error);
        }
        Assert.False(QuickGameResumeController.HasMatchToResume());
    }

    [Fact]
    public void SavesMadeWithAnotherKeyAreLeftAsTheyAreUntilThePlayerChooses()
    {
        var coins = Start();
        coins.AddCoins(50);
        // Names and full texts of the files, so a later comparison notices a file that was added,
        // removed or rewritten.
        var files = Folder();

        using (new Setting(SaveSecrets.PasswordSetting, "another password"))
        {
            var state = Start();
            // The old files cannot be read with this key, so the game runs on defaults but does
            // not treat them as damaged.
            Assert.Equal((KeyFit.Changed, 100), (SaveKey.Fit, state.profile.balance));
            // These coins exist in memory only, as the folder is held; otherwise they would
            // overwrite a save that the right key can still open.
            state.AddCoins(5);
            Assert.Equal(SaveProblem.NotKept, SaveTrouble.Notice);
            Assert.Equal(files, Folder());
        }

        var balance = Start().profile.balance;
        // The setting ended with its block, so the first key is back and the 50 coins are there
        // again.
        Assert.Equal((KeyFit.Fits, 150), (SaveKey.Fit, balance));

        using (new Setting(SaveSecrets.PasswordSetting, "another password"))
        {
            // The start comes first because it finds out that the key has changed, which is what
            // the player's choice answers.
            Start();
            SaveKey.StartAfresh();
            Assert.Equal(100, Start().profile.balance);
            // One set-aside file for each file that was there: the old saves are moved and not
            // deleted.
            Assert.Equal(files.Count, Directory.GetFiles(DataFolder.Root, "*.unreadable").Length);
        }
    }

    [Fact]
    public void ASaltInTheWrongFormatIsReportedAndNothingIsWritten()
    {
        Start().AddCoins(50);
        var files = Folder();
        using (new Setting(SaveSecrets.SaltSetting, "xyz"))
        {
            var state = Start();
            Assert.Equal((KeyFit.Malformed, 100), (SaveKey.Fit, state.profile.balance));
            state.AddCoins(5);
            Assert.Equal(files, Folder());
            // A malformed salt gives no key to start afresh with, so the choice is refused and the
            // saves wait for a proper setting.
            Assert.Throws<InvalidOperationException>(SaveKey.StartAfresh);
        }

        Assert.Equal(150, Start().profile.balance);
    }

    [Fact]
    public void ASaveHoldsTheScrambledTextOfItsRecordAloneWhateverWasSavedBefore()
    {
        // The long match is saved first and the short one over it, so anything left from the
        // longer text would show at the end of the second save.
        foreach (var balls in new[] { "6 4 1 W 0 2 | 1 1 wd 4 6 W | 0 0 0 1 2 3", "1" })
        {
            var score = new PaperMatch().Bowl(balls).Score;
            SaveFile.Write("score.gd", score);
            // An exact comparison works because the same text and password give the same scrambled
            // text each time.
            Assert.Equal(Scrambled(Json.Write(score), SaveSecrets.Password), DataFolder.Read("score.gd"));
            Assert.Equal(Json.Write(score), Cipher.Decrypt(DataFolder.Read("score.gd")!, SaveSecrets.Password));
        }
    }

    [Fact]
    public void AFailedSaveKeepsTheEarlierFileAndTheCoinsInHand()
    {
        var state = Start();
        // A folder in the temporary file's place makes the save fail.
        var blocker = Directory.CreateDirectory(DataFolder.PathOf(Profile) + ".tmp");
        state.AddCoins(50);
        Assert.Single(TakeErrors());
        // The running game keeps its 150 even when asked to load again; it does not fall back to
        // the older file.
        Assert.Equal(150, state.LoadProfile().balance);

        blocker.Delete();
        // Only a restart goes back to 100, since the coins never reached the disk.
        Assert.Equal(100, Start().profile.balance);
    }

    [Fact]
    public void HalfASaveLeftByAKilledProcessIsIgnored()
    {
        Start().AddCoins(50);
        // The first twenty characters of a real save, as a write broken off early would leave
        // them. The finished file beside it is the one that counts.
        File.WriteAllText(DataFolder.PathOf(Profile) + ".tmp", DataFolder.Read(Profile)![..20]);
        Assert.Equal(150, Start().profile.balance);
    }

    [Fact]
    public void TheProfileKeepsItsUpgradePointsAndCountsItsStarts()
    {
        var first = Start();
        first.profile.career.accessoriesPoints[AccessoryPurchaseType.Pads] = 3;
        first.profile.career.playerSkillPoints[PlayerSkillType.Bowling] = 2;
        // The points were set directly on the profile, so without this call they would be lost at
        // the restart.
        first.SaveProfile();

        var profile = Start().profile;
        Assert.Equal(3, profile.career.accessoriesPoints[AccessoryPurchaseType.Pads]);
        Assert.Equal(2, profile.career.playerSkillPoints[PlayerSkillType.Bowling]);
        Assert.Equal(2, profile.applicationStartCount);
        // The profile comes from the file, but its device ID is not carried over from one start to
        // the next.
        Assert.NotEqual(first.profile.deviceID, profile.deviceID);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACareerEndsWithItsMatchFilesWhenDeletedOrOutdated(bool isOutdated)
    {
        var state = Start();
        var teams = TeamCollection.Load(TeamPersistanceType.Career);
        // The career's own team, with an ID no other team has, so its absence can be checked at
        // the end.
        teams.teams.Add(new Team { id = 77, players = TeamService.RequireTeam(1).players });
        teams.Save();
        (state.profile.isCareerStarted, state.profile.career.teamId) = (true, 77);
        // Adding coins saves the whole profile, which also puts the career fields set just above
        // on disk.
        state.AddCoins(5);
        var details = MatchDetails.For(new Fixture { homeId = 1, awayId = 2, oversPerInning = 1, matchMode = MatchMode.Career });
        PersistanceManager.SaveMatchDetails(details, MatchMode.Career);
        PersistanceManager.SaveScore(new ScoreContext(details, ScoreContextType.SuperOver));
        // The career survives an ordinary restart, so its end below is due to the deletion or the
        // old version.
        Assert.True((state = Start()).profile.isCareerStarted);

        if (isOutdated)
        {
            // A version that does not match makes the next start end the career by itself.
            teams.version = "older";
            teams.Save();
        }
        else
        {
            state.DeleteCareer();
        }

        var profile = Start().profile;
        // The coins belong to the profile and outlast the career: 100 and 5.
        Assert.Equal((false, 105), (profile.isCareerStarted, profile.balance));
        Assert.Null(TeamService.GetTeamById(77));
        Assert.False(PersistanceManager.HasMatchDetails(MatchMode.Career));
        Assert.False(PersistanceManager.HasSavedScore(MatchMode.Career, ScoreContextType.SuperOver));
    }

    [Fact]
    public void ASkillPointEarnedInAMatchSurvivesARestart()
    {
        // The sum covers all batting skills, so the test need not know which of them gets the
        // point.
        static int Skills() =>
            PlayerSkillUpdater.allBattingSkills.Sum(skill => PlayerSkillUpdater.GetBattingAttributeValue(PlayerService.GetPlayerById(1), skill));

        var before = Skills();
        var match = new PaperMatch();
        // Attached before the first ball, so the progress made in the match is turned into skill.
        PlayerSkillUpgradeController.AttachListners(match.Score);
        // Just short of a whole point, so the runs that follow are enough to complete one.
        match.Score.playerSkillContext.GetPlayerSkillEntry(1)!.skillProgress = 0.99f;
        match.Bowl("4 2");

        // Forgets the players in memory, so the second sum shows what was saved.
        GameLoop.Reset();
        Assert.Equal(before + 1, Skills());
    }

    /// <summary>
    /// Callers that need the earlier state must keep its controller, as the reset clears the stage.
    /// </summary>
    static ApplicationStateController Start()
    {
        GameLoop.Reset();
        return new SceneObject("profile").Add(new ApplicationStateController());
    }

    /// <summary>
    /// The file must exist and hold at least 21 characters, because its text is cut and spliced by
    /// position.
    /// </summary>
    static void Damage(string name, string damage)
    {
        // One kind of damage copies the career teams' file, so those teams are loaded first.
        TeamService.LoadTeamsIfRequired(TeamPersistanceType.Career);
        var path = DataFolder.PathOf(name);
        var good = File.ReadAllText(path);
        if (damage == "a folder in its place")
        {
            File.Delete(path);
            Directory.CreateDirectory(path);
            return;
        }

        // Scrambled kinds get past decryption and fail only when the record is read; the others
        // spoil the text itself. "changed characters" keeps the length n, as 10 + 1 + (n - 21) +
        // 10, so the length gives nothing away. "random bytes" cuts 24 Base64 characters to 20 and
        // adds two that Base64 does not have.
        File.WriteAllText(path, damage switch
        {
            "half a file" => good[..(good.Length / 2)],
            "changed characters" => good[..10] + (good[10] == 'A' ? 'B' : 'A') + good[11..^10] + "0123456789",
            "zero length" => "",
            "random bytes" => Convert.ToBase64String(Guid.NewGuid().ToByteArray())[..20] + "\u0001\u00ff",
            "null" => Scrambled("null", SaveSecrets.Password),
            "the wrong shape" => Scrambled("""{"balance":"lots","teams":[1,2]}""", SaveSecrets.Password),
            "another record's file" => File.ReadAllText(DataFolder.PathOf(TeamCollection.fileName)),
            _ => throw new ArgumentException(damage, nameof(damage)),
        });
    }

    static Dictionary<string, string> Folder() =>
        Directory.GetFiles(DataFolder.Root).ToDictionary(path => Path.GetFileName(path), File.ReadAllText);

    /// <summary>A setting in the environment for the runs started while it lasts.</summary>
    sealed class Setting : IDisposable
    {
        readonly string name;

        public Setting(string name, string value)
        {
            this.name = name;
            Environment.SetEnvironmentVariable(name, value);
        }

        /// <summary>
        /// A null value removes the variable from the process, so the next start no longer sees it.
        /// </summary>
        public void Dispose() => Environment.SetEnvironmentVariable(name, null);
    }

    /// <summary>
    /// Encrypts as a save does but writes no file, so a test can put any record under any name. The
    /// cipher's output is itself text, which is why its bytes can be turned back into a string.
    /// </summary>
    static string Scrambled(string json, string password)
    {
        var text = new ArrayBufferWriter<byte>();
        Cipher.Encrypt(Encoding.UTF8.GetBytes(json), password, text);
        return Encoding.UTF8.GetString(text.WrittenSpan);
    }
}
