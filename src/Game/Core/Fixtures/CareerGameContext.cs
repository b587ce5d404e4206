namespace Ostrevin.Game.Core.Fixtures;

/// <summary>Hands the user's next career fixture to the match scene, through the career's match details file.</summary>
public static class CareerGameContext
{
    public static Fixture? fixture;

    static CareerGameContext() => GameLoop.onReset += () => fixture = null;

    /// <summary>Saves the fixture with both teams' elevens as they stand now.</summary>
    public static void Save()
    {
        var waiting = fixture ?? throw new InvalidOperationException("No career fixture is waiting to be played");
        PersistanceManager.SaveMatchDetails(MatchDetails.For(waiting), MatchMode.Career);
    }

    /// <summary>The saved fixture, or null when none can be read.</summary>
    public static Fixture? Load() => fixture = PersistanceManager.FindMatchDetails(MatchMode.Career)?.fixture;
}
