namespace Ostrevin.Game.Cutscenes.Sequencing;

/// <summary>The kinds of cutscene that a match can show.</summary>
public enum CutsceneType
{
    None,
    CoinToss,
    BatsmanWalkOut,
    BatsmanWalkIn,
    FirstInningsStart,
    SecondInningsStart,
    MatchFinish,
    UmpireDecision,
    BatsmenMilestone,
    BowlerCelebrate,
    FielderCelebrate,
    SuperOverStart,
    LBWTracking,
}
