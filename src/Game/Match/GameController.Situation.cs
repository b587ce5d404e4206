namespace Ostrevin.Game.Match;

// The conductor as the areas below it see it: a read-only view of the match, and the few calls they may make.
public sealed partial class GameController : IMatchConductor
{
    bool IMatchSituation.isPlayerBatting => isPlayerBatting;

    bool IMatchSituation.isPlayerBowling => isPlayerBowling;

    bool IMatchSituation.isCutsceneModeOn => isCutsceneModeOn;

    MatchDetails IMatchSituation.matchDetails => matchDetails;

    BallScore IMatchSituation.currentBall => currentBall;

    public bool isPreBowlingCutsceneComplete => Cutscenes.isPreBowlingCutsceneComplete;

    public void SetCutsceneMode(bool isOn) => isCutsceneModeOn = isOn;

    protected override void OnAttach()
    {
        base.OnAttach();
        SceneService<IMatchConductor>.Provide(this);
    }
}
