namespace Ostrevin.Game.Core.Conduct;

/// <summary>What everybody below the conductor may read of the match: who the user is playing, and which link of the chain it waits on.</summary>
public interface IMatchSituation
{
    bool isPlayerBatting { get; }

    bool isPlayerBowling { get; }

    bool isMatchStarted { get; }

    /// <summary>A cutscene is playing before a ball.</summary>
    bool isCutsceneModeOn { get; }

    /// <summary>Null until the scene starts.</summary>
    MatchDetails matchDetails { get; }

    /// <summary>The ball being completed; null until the first one is.</summary>
    BallScore currentBall { get; }

    /// <summary>The cutscenes before the next ball are over, so the user may be shown help.</summary>
    bool isPreBowlingCutsceneComplete { get; }

    /// <summary>Whose callback the chain is waiting for.</summary>
    DeliveryStep Step { get; }
}
