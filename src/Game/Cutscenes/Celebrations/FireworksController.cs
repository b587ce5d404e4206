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

    /// <summary>Carries the rig's turn and where the launch site stands on it, for a device that shows the same.</summary>
    public event Action<Quaternion, Vector3>? onPlayed;

    public event Action? onStopped;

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

    /// <summary>Sets the fireworks off where another device set its own off.</summary>
    public void PlayAt(Quaternion rigRotation, Vector3 launchSitePosition)
    {
        Transform.Rotation = rigRotation;
        launchSite.LocalPosition = launchSitePosition;
        PlayFireworks();
    }

    void PlayFireworks()
    {
        onPlayed?.Invoke(Transform.Rotation, launchSite.LocalPosition);
        foreach (var firework in fireworks)
        {
            firework.Play();
        }

        lightConeAnimationController.StartLightConeAnimations();
    }

    public void StopFireworks()
    {
        onStopped?.Invoke();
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
