namespace Ostrevin.Game.Presentation.Help;

/// <summary>
/// Declaration order is not teaching order: the help controller's follow-on table puts
/// BatsmanShotDirection before BatsmanShotType.
/// </summary>
public enum GameHelpType
{
    BatsmanPositioning,
    BatsmanShotType,
    BatsmanShotDirection,
    BatsmanRunning,
    BowlingStart,
    BowlingAdjustment,
    BowlingJumpInput,
}

public sealed record GameHelpPanel(SceneObject panelBg, GameHelpType gameHelpType);

public sealed record GameHelpAnimation(GameHelpType helpType, SceneObject animationObject);

/// <summary>Which tutorials this installation has already been shown.</summary>
public sealed class GameHelpHistory
{
    /// <summary>
    /// Set and saved when BatsmanPositioning is first claimed, so one flag covers the batting
    /// sequence.
    /// </summary>
    public bool hasDisplayedBattingTutorial;
    public bool hasDisplayedBowlingTutorial;
}
