namespace Ostrevin.Game.Cutscenes.Cameras;

/// <summary>The broadcast view: a camera that stands still, and turns and zooms to hold the bowler, the batsman and the ball.</summary>
public sealed class TelecastCameraController
{
    const float FramedSize = 30f, HalfHeightPerDepth = 0.2f;
    const int WidestReplayAngle = 10;

    /// <summary>
    /// How far past the rope a replay's stand may be. The boards are a little further out and the stands further still, so a stand
    /// kept this near has nothing between it and the field: on a small ground the home itself is in among the seats.
    /// </summary>
    const float ReplayStandPastTheRope = 6f;

    public required Transform battingEndWicketsPosition, initialCameraPosition;

    /// <summary>Once a hit ball is this far from the ground's centre, the picture cuts to a camera behind it.</summary>
    public float cameraViewUpdateDistance = 100f;

    readonly ShotFraming replayFraming = new();
    readonly ReplaySubjects replaySubjects = new();
    readonly List<Vector3> replayPoints = [];
    bool isBound;

    public bool hasUpdatedView { get; private set; }

    public void OnResetScene()
    {
        (isBound, hasUpdatedView) = (true, false);
        Forget();
    }

    public void ResetCameraPosition(Transform cameraTransform, bool randomPosition)
    {
        var turn = Rotations.Yaw(randomPosition ? ShowRng.Range(0, WidestReplayAngle) : 0);
        var fromCentre = initialCameraPosition.Position - World.GroundCentre;
        if (randomPosition)
        {
            var nearest = GameSettings.boundryDistance + ReplayStandPastTheRope;
            var flat = fromCentre.Flat();
            fromCentre = (flat * MathF.Min(1f, nearest / flat.Length())) with { Y = fromCentre.Y };
        }

        cameraTransform.SetPose(World.GroundCentre + turn.Rotate(fromCentre), initialCameraPosition.Rotation);
        Forget();
    }

    /// <param name="stand">What carries the camera; the camera itself may be rocked on it.</param>
    public void SetCameraView(Transform stand, Camera camera)
    {
        if (!isBound)
        {
            return;
        }

        var ball = BallAnimator.instance.Transform.Position;
        var shot = ShotController.instance;
        if (shot.hasShotPlayed && !hasUpdatedView && Vector3.Distance(ball, World.GroundCentre) > cameraViewUpdateDistance)
        {
            MoveBehind(stand, shot.shotDirection);
        }

        if (ReplayController.instanceOrNull?.isReplaying == true)
        {
            replaySubjects.Gather(replayPoints, ball);
            (stand.Forward, camera.FieldOfView) = replayFraming.Frame(stand.Position, replayPoints, camera.Aspect, Time.Delta);
            return;
        }

        var bowler = BowlingControl.instance;
        var headHeight = Vectors.Up * World.PlayerHeight;
        var focus = bowler.hasDeliveredBall ? ball : (bowler.Transform.Position + headHeight) with { X = 0f };
        var (min, max) = (focus - new Vector3(FramedSize / 2f), focus + new Vector3(FramedSize / 2f));
        if (!shot.hasShotPlayed)
        {
            var batsman = battingEndWicketsPosition.Position + headHeight;
            (min, max) = (Vector3.Min(min, batsman), Vector3.Max(max, batsman));
        }

        var centre = (min + max) / 2f;
        stand.LookAt(centre);
        camera.FieldOfView = 2f * MathF.Atan(HalfHeightPerDepth * (max.Z - min.Z) / Vector3.Distance(stand.Position, centre)) * Maths.ToDegrees;
    }

    void Forget()
    {
        replayFraming.Forget();
        replaySubjects.Forget();
    }

    void MoveBehind(Transform camera, Vector3 shotDirection)
    {
        var range = (camera.Position - World.GroundCentre).Flat().Length();
        camera.Position = (World.GroundCentre - shotDirection.Flat().Normalized() * range) with { Y = camera.Position.Y };
        hasUpdatedView = true;
        Forget();
    }
}
