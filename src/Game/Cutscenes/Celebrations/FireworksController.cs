namespace Ostrevin.Game.Cutscenes.Celebrations;

/// <summary>Turns the fireworks and light cones to where a boundary crossed the rope and sets them off, live and in the replay.</summary>
public sealed class FireworksController : Component
{
    const float BehindTheRope = 7;

    /// <summary>Where the rig points when it is not turned.</summary>
    static readonly Vector3 defaultDirection = new(0, 0, -1);

    /// <summary>Holds the fireworks and the cones; it is put just behind the rope, whatever the size of the ground.</summary>
    public required Transform launchSite;

    public required ParticleEmitter[] fireworks;
    public required LightConeAnimationController lightConeAnimationController;

    bool hasReplayEvent;
    bool hasReplayed;
    float fireworksEventTime;

    static SceneObject ball => SceneService<IMatchField>.instance.ball;

    protected override void OnCreate()
    {
        ball.Get<BallController>().onBoundryScored += (_, _) => ProcessBoundry();
        SceneService<IMatchField>.instance.onResetScene += OnResetScene;
        ReplayController.instance.onReplayStart += (_, _, _, _) => StopFireworks();
    }

    protected override void OnFrame()
    {
        var replay = ReplayController.instance;
        if (replay.isReplaying && hasReplayEvent && !hasReplayed && fireworksEventTime < replay.replayPlayBackTime)
        {
            hasReplayed = true;
            PlayFireworks();
        }
    }

    void ProcessBoundry()
    {
        var toBall = (ball.Transform.Position - Transform.Position).Flat();
        Transform.Rotation = Rotations.AngleAxis(Vectors.SignedAngle(defaultDirection, toBall, Vectors.Up), Vectors.Up);
        launchSite.LocalPosition = defaultDirection * (GameSettings.boundryDistance + BehindTheRope);
        ReplayController.instance.AddReplayEvent(ReplayEvent.FireworksStart);
        hasReplayEvent = true;
        fireworksEventTime = ReplayController.instance.recordingTime;
        PlayFireworks();
    }

    void PlayFireworks()
    {
        foreach (var firework in fireworks)
        {
            firework.Play();
        }

        lightConeAnimationController.StartLightConeAnimations();
    }

    void StopFireworks()
    {
        foreach (var firework in fireworks)
        {
            firework.Stop();
            firework.Clear();
        }

        lightConeAnimationController.StopLightConeAnimations();
    }

    void OnResetScene()
    {
        Transform.Rotation = Quaternion.Identity;
        StopFireworks();
        hasReplayed = false;
        hasReplayEvent = false;
    }
}
