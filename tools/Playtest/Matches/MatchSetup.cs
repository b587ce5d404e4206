namespace Ostrevin.Playtest.Matches;

/// <summary>Everything that decides how a bot's match goes. The same setup always gives the same match.</summary>
public sealed record MatchSetup(int Seed = 1, int Overs = 2)
{
    const int Stadiums = 13;

    public float FramesPerSecond { get; init; } = 60f;
    public Skipping Skipping { get; init; } = Skipping.All;
    public int HomeId { get; init; } = 1;
    public int AwayId { get; init; } = 2;
    public UserTeam UserTeam { get; init; } = UserTeam.Away;
    public int StadiumId { get; init; } = 1;
    public GameDifficultyType Difficulty { get; init; } = GameDifficultyType.Normal;
    public GameCameraMode CameraMode { get; init; } = GameCameraMode.Dynamic;

    /// <summary>The most, in seconds, by which the bot mistimes a stroke.</summary>
    public float TimingError { get; init; } = 0.1f;

    public bool Meddles { get; init; }

    /// <summary>The program is killed and started again after every so many balls; 0 for never.</summary>
    public int KillEvery { get; init; }

    public string? DataFolder { get; init; }

    /// <summary>Draws teams, ground, settings and mischief from the seed.</summary>
    public MatchSetup Varied()
    {
        const int Teams = 28;
        var random = new Random(Seed);
        var home = random.Next(Teams);
        return this with
        {
            HomeId = home + 1,
            AwayId = (home + random.Next(1, Teams)) % Teams + 1,
            UserTeam = (UserTeam)random.Next(2),
            StadiumId = random.Next(Stadiums),
            Difficulty = (GameDifficultyType)random.Next(3),
            CameraMode = (GameCameraMode)random.Next(2),
            FramesPerSecond = GameSettings.fpsOptions[random.Next(GameSettings.fpsOptions.Count)],
            Skipping = Skipping.Random,
            Meddles = true,
            KillEvery = random.Next(4) == 0 ? random.Next(1, 6 * Overs) : 0,
        };
    }

    /// <summary>Leaves on disk what the menu would.</summary>
    public void Save()
    {
        var fixture = new Fixture
        {
            homeId = HomeId,
            awayId = AwayId,
            userTeam = UserTeam,
            oversPerInning = Overs,
            stadiumId = StadiumId,
            matchMode = MatchMode.QuickGame,
        };
        PersistanceManager.SaveMatchDetails(MatchDetails.For(fixture), MatchMode.QuickGame);
        var settings = GameplaySettings.ForMemory(Host.MemoryMegabytes);
        (settings.gameDifficultyType, settings.gameCameraMode) = (Difficulty, CameraMode);
        PersistanceManager.SaveData(settings);
    }
}
