using Ostrevin.Playtest.Matches;

namespace Ostrevin.Game.Tests.Match;

/// <summary>What a device that mirrors the other's book shows of it.</summary>
public sealed class ReplicatedBookTests
{
    [Fact]
    public void TheDeviceThatRanTheFirstInningsShowsTheSecondInningsScoreOnceTheBookArrives()
    {
        using var match = new BotMatch(new MatchSetup(Seed: 5, Overs: 1) { FramesPerSecond = 30f });
        match.PlayUntil(() => BotMatch.Step == DeliveryStep.AwaitingDelivery);
        var total = ScorePresenter.instance.battingScore;
        var shown = total.Text;

        // As the host leaves itself when it closes the first innings and hands the match over.
        InningsController.instance.hasInningStarted = false;
        total.Text = "";
        GameController.instance.OnBookReplicated([]);
        match.Session.Step();

        Assert.Equal(shown, total.Text);
    }
}
