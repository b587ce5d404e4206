namespace Ostrevin.Playtest.Online;

/// <summary>
/// Says where this device's match stands, each time that changes: the step of the delivery, what the host waits for from the guest,
/// whether a check replay is on or the innings is over, and whether the guest has a review offered to him. A fault may be timed by
/// it, and a failure names it.
/// </summary>
sealed class MatchMoment
{
    string said = "";

    public void Watch(Action<string> say)
    {
        if (GameController.instanceOrNull is not { } match || NetworkGameController.instance is not { } online)
        {
            return;
        }
        var checking = Stage.All<CheckReplayPlayer>().Any(check => check.isReplaying);
        var inningsOver = ScoreController.instanceOrNull?.scoreContext?.enqueInningsChange == true;
        var offered = DRSController.instance.onNetworkDRSChoiceComplete is not null;
        var now = $"step {match.Step} asks={(online.IsHost ? online.Awaiting : "-")}{(checking ? " check" : "")}{(inningsOver ? " innings-over" : "")}{(offered ? " offered" : "")}";
        if (now != said)
        {
            said = now;
            say(now);
        }
    }

    /// <summary>Says where the match stands at the next look, changed or not: after a resynchronisation, which may ask again what was asked.</summary>
    public void SayAgain() => said = "";
}
