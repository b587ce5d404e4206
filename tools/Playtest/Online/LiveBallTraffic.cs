namespace Ostrevin.Playtest.Online;

/// <summary>What this device sent to the relay while a ball it hosted was live, in bytes a second of game time, ball by ball.</summary>
sealed class LiveBallTraffic
{
    readonly List<double> perBall = [];
    long bytesAtStart;
    float timeAtStart;
    bool isLive;
    MatchSocket? socket;

    /// <summary>Looked up once: a search of the whole scene every frame costs more than the match itself.</summary>
    MatchSocket Socket => socket is { IsDestroyed: false } ? socket : socket = Stage.All<MatchSocket>().Single();

    public void Watch()
    {
        var live = GameController.instanceOrNull is { IsNetworkHost: true, Step: DeliveryStep.InPlay };
        var sent = Socket.SentBytes;
        if (live && !isLive)
        {
            (bytesAtStart, timeAtStart) = (sent, Time.Now);
        }
        else if (!live && isLive && Time.Now - timeAtStart > 0.5f)
        {
            perBall.Add((sent - bytesAtStart) / (Time.Now - timeAtStart));
        }
        isLive = live;
    }

    public string Report() => perBall.Count == 0 ? "balls=0" : $"balls={perBall.Count} mean={perBall.Average():F0} max={perBall.Max():F0}";
}
