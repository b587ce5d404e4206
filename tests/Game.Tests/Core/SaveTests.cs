using System.Buffers;
using System.Text;

namespace Ostrevin.Game.Tests.Core;

public sealed class SaveTests : StageTest
{
    const string Profile = ApplicationStateController.profileFilename;

    [Theory]
    [InlineData("truncated")]
    [InlineData("garbled")]
    [InlineData("wrongly keyed")]
    [InlineData("empty")]
    public void ADamagedSaveIsSetAsideAndTheGameStarts(string damage)
    {
        Start().AddCoins(50);
        var good = DataFolder.Read(Profile)!;
        DataFolder.Write(Profile, damage switch
        {
            "truncated" => good[..(good.Length / 8 * 4)],
            "garbled" => "%%" + good,
            "wrongly keyed" => Scrambled("{\"balance\":150}", "another password"),
            _ => "",
        });

        Assert.Equal(100, Start().profile.balance);
        Assert.DoesNotContain(SaveSecrets.Password, Assert.Single(TakeErrors()));
        Assert.True(DataFolder.Has(Profile + ".unreadable"));
    }

    [Fact]
    public void ASaveHoldsTheScrambledTextOfItsRecordAloneWhateverWasSavedBefore()
    {
        foreach (var balls in new[] { "6 4 1 W 0 2 | 1 1 wd 4 6 W | 0 0 0 1 2 3", "1" })
        {
            var score = new PaperMatch().Bowl(balls).Score;
            SaveFile.Write("score.gd", score);
            Assert.Equal(Scrambled(Json.Write(score), SaveSecrets.Password), DataFolder.Read("score.gd"));
            Assert.Equal(Json.Write(score), Cipher.Decrypt(DataFolder.Read("score.gd")!, SaveSecrets.Password));
        }
    }

    [Fact]
    public void AFailedSaveKeepsTheEarlierFileAndTheCoinsInHand()
    {
        var state = Start();
        var blocker = Directory.CreateDirectory(DataFolder.PathOf(Profile) + ".tmp");
        state.AddCoins(50);
        Assert.Single(TakeErrors());
        Assert.Equal(150, state.LoadProfile().balance);

        blocker.Delete();
        Assert.Equal(100, Start().profile.balance);
    }

    [Fact]
    public void HalfASaveLeftByAKilledProcessIsIgnored()
    {
        Start().AddCoins(50);
        File.WriteAllText(DataFolder.PathOf(Profile) + ".tmp", DataFolder.Read(Profile)![..20]);
        Assert.Equal(150, Start().profile.balance);
    }

    [Fact]
    public void TheProfileKeepsItsUpgradePointsAndCountsItsStarts()
    {
        var first = Start();
        first.profile.career.accessoriesPoints[AccessoryPurchaseType.Pads] = 3;
        first.profile.career.playerSkillPoints[PlayerSkillType.Bowling] = 2;
        first.SaveProfile();

        var profile = Start().profile;
        Assert.Equal(3, profile.career.accessoriesPoints[AccessoryPurchaseType.Pads]);
        Assert.Equal(2, profile.career.playerSkillPoints[PlayerSkillType.Bowling]);
        Assert.Equal(2, profile.applicationStartCount);
        Assert.NotEqual(first.profile.deviceID, profile.deviceID);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACareerEndsWithItsMatchFilesWhenDeletedOrOutdated(bool isOutdated)
    {
        var state = Start();
        var teams = TeamCollection.Load(TeamPersistanceType.Career);
        teams.teams.Add(new Team { id = 77 });
        teams.Save();
        (state.profile.isCareerStarted, state.profile.career.teamId) = (true, 77);
        state.AddCoins(5);
        var details = MatchDetails.For(new Fixture { homeId = 1, awayId = 2, oversPerInning = 1, matchMode = MatchMode.Career });
        PersistanceManager.SaveMatchDetails(details, MatchMode.Career);
        PersistanceManager.SaveScore(new ScoreContext(details, ScoreContextType.SuperOver));
        Assert.True((state = Start()).profile.isCareerStarted);

        if (isOutdated)
        {
            teams.version = "older";
            teams.Save();
        }
        else
        {
            state.DeleteCareer();
        }

        var profile = Start().profile;
        Assert.Equal((false, 105), (profile.isCareerStarted, profile.balance));
        Assert.Null(TeamService.GetTeamById(77));
        Assert.False(PersistanceManager.HasMatchDetails(MatchMode.Career));
        Assert.False(PersistanceManager.HasSavedScore(MatchMode.Career, ScoreContextType.SuperOver));
    }

    [Fact]
    public void ASkillPointEarnedInAMatchSurvivesARestart()
    {
        static int Skills() =>
            PlayerSkillUpdater.allBattingSkills.Sum(skill => PlayerSkillUpdater.GetBattingAttributeValue(PlayerService.GetPlayerById(1), skill));

        var before = Skills();
        var match = new PaperMatch();
        PlayerSkillUpgradeController.AttachListners(match.Score);
        match.Score.playerSkillContext.GetPlayerSkillEntry(1)!.skillProgress = 0.99f;
        match.Bowl("4 2");

        GameLoop.Reset();
        Assert.Equal(before + 1, Skills());
    }

    static ApplicationStateController Start()
    {
        GameLoop.Reset();
        return new SceneObject("profile").Add(new ApplicationStateController());
    }

    static string Scrambled(string json, string password)
    {
        var text = new ArrayBufferWriter<byte>();
        Cipher.Encrypt(Encoding.UTF8.GetBytes(json), password, text);
        return Encoding.UTF8.GetString(text.WrittenSpan);
    }
}
