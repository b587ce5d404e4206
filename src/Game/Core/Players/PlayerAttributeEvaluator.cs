namespace Ostrevin.Game.Core.Players;

/// <summary>Weighs the striker against the bowler while an over is in progress.</summary>
public sealed class PlayerAttributeEvaluator : SceneSingleton<PlayerAttributeEvaluator>
{
    public int GetBatsmenRelativeSkills()
    {
        var score = ScoreController.instance.scoreContext;
        return score.GetStrikerPlayer().battingAttributes.GetSkillAgainst(score.GetBowlerPlayer().bowlingAttributes.bowlerType);
    }
}
