using Ostrevin.Playtest.Matches;

namespace Ostrevin.Game.Tests.Cutscenes;

/// <summary>Cutscenes, replays and celebrations are only shown: watching them or not leaves every ball of a seeded match as it was.</summary>
public class SkippingTests
{
    [Fact]
    public void AnInningsIsBowledAlikeWhetherItsCutscenesAreWatchedOrSkipped()
    {
        static string FirstInnings(Skipping skipping)
        {
            using var match = new BotMatch(new MatchSetup(Seed: 2, Overs: 1) { FramesPerSecond = 30f, Skipping = skipping });
            match.PlayUntil(() => BotMatch.Score.currentInning == 2);
            return Json.Write(BotMatch.Score.GetBattingTeamScore(1));
        }

        Assert.Equal(FirstInnings(Skipping.All), FirstInnings(Skipping.None));
    }
}
