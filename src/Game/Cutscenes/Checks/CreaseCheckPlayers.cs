namespace Ostrevin.Game.Cutscenes.Checks;

/// <summary>A place for a camera and the point it looks at.</summary>
public readonly record struct Viewpoint(Vector3 Position, Vector3 Target)
{
    public void Apply(Transform camera)
    {
        camera.Position = Position;
        camera.LookAt(Target);
    }
}

/// <summary>A check replay for which the match camera stands still, square of a crease.</summary>
public abstract class CreaseCheckPlayer(ReplayEvent centre, float replayDuration, float playbackSpeed)
    : CheckReplayPlayer(centre, replayDuration, playbackSpeed)
{
    public required float cameraFov;

    float lastCameraFov;

    protected abstract Viewpoint View { get; }

    protected override void TakeCamera()
    {
        View.Apply(mainCamera.Transform);
        lastCameraFov = mainCamera.selfCamera.FieldOfView;
        mainCamera.selfCamera.FieldOfView = cameraFov;
    }

    protected override void ReleaseCamera() => mainCamera.selfCamera.FieldOfView = lastCameraFov;
}

/// <summary>The bowler's front foot as he lets go of the ball.</summary>
public sealed class NoBallReplayCutscenePlayer() : CreaseCheckPlayer(ReplayEvent.BallBowled, replayDuration: 0.3f, playbackSpeed: 0.125f)
{
    /// <summary>For a bowler on the -x side of the stumps.</summary>
    public required Viewpoint cameraTransform;

    // The non-striker backs up on the other side from the bowler, and would hide him.
    protected override Viewpoint View => SceneService<IMatchField>.instance.bowler.Transform.Position.X > 0
        ? new(cameraTransform.Position * Mirror, cameraTransform.Target * Mirror)
        : cameraTransform;

    static Vector3 Mirror => new(-1, 1, 1);

    public void StartNoBallReplay(float replayStartTime, float replayEndTime) => StartSegment(replayStartTime, replayEndTime);

    public void StopNoBallReplay() => StopSegment();
}

/// <summary>The race between a batsman and a throw, at whichever end the stumps were broken.</summary>
public sealed class RunoutReplayCutscenePlayer() : CreaseCheckPlayer(ReplayEvent.RunoutAttempted, replayDuration: 2, playbackSpeed: 0.25f)
{
    public required Viewpoint battingEndCameraTarget;
    public required Viewpoint bowlingEndCameraTarget;

    protected override Viewpoint View => replayController.stumpBreakReplayEvent?.wicketController == WicketSpawner.instance.battingEndWickets
        ? battingEndCameraTarget
        : bowlingEndCameraTarget;

    public void StartRunoutAttemptReplay(float replayStartTime, float replayEndTime) => StartSegment(replayStartTime, replayEndTime);

    public void StopRunoutAttemptReplay() => StopSegment();
}

/// <summary>The striker's back foot as the keeper takes off the bails.</summary>
public sealed class StumpOutReplayCutscenePlayer() : CreaseCheckPlayer(ReplayEvent.Stumped, replayDuration: 2, playbackSpeed: 0.25f)
{
    public required Viewpoint battingEndCameraTarget;

    protected override Viewpoint View => battingEndCameraTarget;

    public void StartStumpOutAttemptReplay(float replayStartTime, float replayEndTime) => StartSegment(replayStartTime, replayEndTime);

    public void StopStumpOutAttemptReplay() => StopSegment();
}
