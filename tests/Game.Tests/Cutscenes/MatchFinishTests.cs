/*
 * Plays one-over bot matches to each kind of ending and checks that the finish is shown once and
 * leads to the result screen. The scorer's ball callback is used to force the result, so the play
 * itself doesn't matter. The test then waits for the post-game stage, looks at the bowler's
 * animation and runs on to the end.
 */
using Ostrevin.Playtest.Matches;
using static Ostrevin.Game.Tests.Cutscenes.Watching;

namespace Ostrevin.Game.Tests.Cutscenes;

public class MatchFinishTests
{
    [Theory]
    [InlineData("defended", Skipping.None, "Celebrations")]
    [InlineData("chased", Skipping.Random, "Celebrations.sad")]
    [InlineData("tied", Skipping.All, "Cutscenes.Idle")]
    [InlineData("tied knockout", Skipping.Random, "Celebrations")]
    public void EveryEndingIsPlayedOnceAndReachesTheResultScreen(string ending, Skipping skipping, string bowlersState)
    {
        using var match = new BotMatch(new MatchSetup(Overs: 1) { Skipping = skipping });
        var fixture = GameController.instance.matchDetails.fixture;
        var (presented, finishes) = (new List<BallScore>(), 0);
        GameController.instance.ballProcessor.onBallProcessed += presented.Add;

        // The scorer is overruled, so that the innings which should win makes one run and any other none.
        var scorer = ScoreController.instance.scoreMutationService;
        scorer.onProcessCurrentBall += () =>
        {
            var score = BotMatch.Score;
            score.lastBallScore!.runs.Clear();
            if (ending == (score.currentInning == 1 ? "defended" : "chased") && score.GetBattingTeam().GetTotalRuns() == 0)
            {
                score.lastBallScore.AddRuns(1, RunType.Run);
            }

            (fixture.isKnockOut, fixture.higherRankedTeam) = (ending == "tied knockout", score.GetBowlingTeam().teamId);
        };

        match.PlayUntil(() => PostGameController.instance.fixture != null);
        Sequencer.matchFinishCutscenePlayer.onCutsceneComplete += () => finishes++;
        match.Session.Run(1);
        // The anchored ending allows just one more character and a digit, so plain "Celebrations"
        // can't match a sad state.
        Assert.Matches($@"{bowlersState}(.\d)?$", GameSpawner.instance.bowlerSpawner.bowler.Get<Animator>().CurrentState.Path);
        match.Session.RunUntil(() => BotMatch.IsFinished, limitSeconds: 6);
        // The extra seconds give a second finish time to show itself.
        match.Session.Run(8);

        Assert.Equal(1, finishes);
        Assert.Equal(ending.StartsWith("tied"), BotMatch.Score.scoreContextType == ScoreContextType.SuperOver);
        Assert.Equal(presented.Count, presented.Distinct().Count());
    }
}
