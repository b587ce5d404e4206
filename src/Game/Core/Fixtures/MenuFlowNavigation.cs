namespace Ostrevin.Game.Core.Fixtures;

/// <summary>What the menu and the match tell each other across a change of scene.</summary>
public static class MenuFlowNavigation
{
    /// <summary>The menu should reopen the career screens.</summary>
    public static bool career;

    /// <summary>The menu should reopen the custom tournament whose match this was.</summary>
    public static bool tournament;

    /// <summary>A finished career or tournament match is waiting to be recorded.</summary>
    public static bool processFixture;

    /// <summary>The kind of match that the match scene is to play.</summary>
    public static MatchMode matchMode = MatchMode.Career;

    static MenuFlowNavigation() => GameLoop.onReset += () => (career, tournament, processFixture, matchMode) = (false, false, false, MatchMode.Career);
}
