namespace Ostrevin.Playtest.Online;

/// <summary>
/// Says where this device's match stands, each time that changes: the step of the delivery, what the host waits for from the guest,
/// and whether a check replay is on or the innings is over. A fault may be timed by it, and a failure names it.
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
        var now = $"step {match.Step} asks={(online.IsHost ? online.Awaiting : "-")}{(checking ? " check" : "")}{(inningsOver ? " innings-over" : "")}";
        if (now != said)
        {
            said = now;
            say(now);
        }
    }
}
