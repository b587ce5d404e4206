namespace Ostrevin.Game.Core.Profile;

/// <summary>The only writer of the profile: every change is saved at once, then announced.</summary>
public sealed class ApplicationStateController : SceneSingleton<ApplicationStateController>
{
    public const string profileFilename = "nToZbyxUNYVBUksop1apTV0RNKF2jHXeRU9BJB5XjvgotR4Z9dUdk75ARlj5SjzQ.gd";
    const int StartingCoins = 100;

    /// <summary>Replaced by every <see cref="LoadProfile"/>, so do not keep it.</summary>
    public ApplicationProfile profile = GenerateProfile();
    public event Action? onCoinBalanceChange;
    public event Action? onHomeStadiumChange;
    public event Action? onCareerExperienceChanged;
    public event Action<ApplicationProfile>? onProfileSaved;

    /// <summary>Raised once the career's files are gone, so that the scene lets go of what it loaded from them.</summary>
    public event Action? onCareerDeleted;

    bool isAheadOfFile;

    public override int Order => -100;

    public static ApplicationProfile GenerateProfile() => new() { multiplayerTeamId = -1, homeStadiumId = 1, balance = StartingCoins };

    public ApplicationProfile GetProfile() => profile;

    public ApplicationProfile LoadProfile()
    {
        // After a failed save the file is stale, and reading it would undo what was earned or spent since.
        if (!isAheadOfFile)
        {
            profile = SaveFile.Read<ApplicationProfile>(profileFilename) ?? profile;
        }

        profile.deviceID = Guid.NewGuid().ToString();
        return profile;
    }

    public void SaveProfile()
    {
        isAheadOfFile = !SaveFile.Write(profileFilename, profile);
        onProfileSaved?.Invoke(profile);
    }

    public void AddCoins(int coins) => ChangeBalance(coins);

    /// <summary>Adds the coins and keeps the receipt in one save, before the record that the receipt stands for is written.</summary>
    public void AddCoins(int coins, string receipt)
    {
        Receipts.Keep(profile, receipt);
        ChangeBalance(coins);
    }

    public void SpendCoins(int coins, string? receipt = null)
    {
        if (receipt is not null)
        {
            Receipts.Keep(profile, receipt);
        }

        ChangeBalance(-(long)coins);
    }

    /// <summary>For points and coins credited together: <paramref name="credit"/> changes the profile, saved once with the receipt.</summary>
    public void Credit(Action<ApplicationProfile> credit, string receipt)
    {
        credit(profile);
        Receipts.Keep(profile, receipt);
        SaveProfile();
        onCoinBalanceChange?.Invoke();
    }

    public bool HasReceipt(string receipt) => profile.receipts.Contains(receipt);

    public void ChangeHomeStadium(int id)
    {
        profile.homeStadiumId = id;
        SaveProfile();
        onHomeStadiumChange?.Invoke();
    }

    public void ChangeOversPerInning(int overs)
    {
        profile.career.oversPerInnings = overs;
        SaveProfile();
    }

    public void AddCareerSkillExperience(int points)
    {
        profile.career.experiencePoints += points;
        profile.career.UpdateCareerLevel();
        SaveProfile();
        onCareerExperienceChanged?.Invoke();
    }

    public void AdvanceCarrerLeague()
    {
        var career = profile.career;
        career.league = career.league == CareerConfig.preLeageTournamentID
            ? career.selectedTournament?.id ?? throw new InvalidOperationException("The career has no league to qualify for")
            : CareerConfig.MajorLeagueId;
        SaveProfile();
    }

    public void AttachNetworkProfile(NetworkProfile networkProfile)
    {
        profile.hasNetworkProfile = true;
        profile.networkProfile = networkProfile;
        profile.deviceID = Guid.NewGuid().ToString();
        SaveProfile();
    }

    /// <summary>For an online identity that its service no longer knows.</summary>
    public void ForgetNetworkProfile()
    {
        profile.hasNetworkProfile = false;
        profile.networkProfile = null;
        SaveProfile();
    }

    public void DeleteCareer()
    {
        profile.isCareerStarted = false;
        SaveProfile();
        TeamCollection.ResetCareerTeams();

        // Else the quick game would still offer the deleted career's clubs.
        TeamService.ReloadTeams(TeamPersistanceType.Career);
        DeleteCareerMatches();
        onCareerDeleted?.Invoke();
    }

    protected override void OnCreate()
    {
        LoadProfile();
        profile.applicationStartCount++;

        // A new version of the shipped teams replaces the career's own, and its team with them.
        if (profile.isCareerStarted && TeamService.GetTeamById(profile.career.teamId) is null)
        {
            profile.isCareerStarted = false;
            DeleteCareerMatches();
        }

        SaveProfile();
    }

    static void DeleteCareerMatches()
    {
        SaveFile.Delete(CareerConfig.TournamentFileName);
        PersistanceManager.DeleteMatchDetails(MatchMode.Career);
        PersistanceManager.DeleteScores(MatchMode.Career);
    }

    void ChangeBalance(long change)
    {
        profile.balance = int.CreateSaturating(profile.balance + change);
        SaveProfile();
        onCoinBalanceChange?.Invoke();
    }
}
