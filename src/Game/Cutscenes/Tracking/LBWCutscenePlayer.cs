/*
 * Replays a delivery as a timed view through the match's own camera. PlayCutscene gathers the path
 * and the facts from the match and raises onStarted, while PlayReceived is handed both; either
 * then calls Begin, which borrows the camera and starts the Show routine. Show runs DrawPath and
 * then three flights, a frame at a time, reading ballTrajectory, which must stay unchanged
 * meanwhile. CompleteCutscene, reached by the timer or by SkipCutscene, gives the camera back and
 * removes the line and the markers. lastBallPosition has to be set before PlayCutscene, since the
 * path ends on it.
 */
namespace Ostrevin.Game.Cutscenes.Tracking;

/// <summary>
/// Ball tracking: on an empty ground the delivery's path is drawn up to the stumps, three boxes say where it pitched, where
/// it struck and whether it was hitting, and the camera flies round to show it.
/// </summary>
public sealed class LBWCutscenePlayer : CutscenePlayer, IBallTracking
{
    public const string ViewLayer = "LBW-Visualization";

    const float drawTargetTime = 2;
    const float cameraTransitionDuration = 1;
    const float intermediateWaitDuration = 3;
    const float waitDuration = 3;
    const float totalDuration = 10;
    const int FewestLinePoints = 4;

    /// <summary>The plane of the striker's stumps; the ball arrives from its positive side.</summary>
    public readonly Plane battingEndWickets = new(new Vector3(0, 0, -1), 0);

    /// <summary>Where the delivery would have met that plane; set by the leg-before judgement.</summary>
    public Vector3 lastBallPosition;

    public required LbwUiController lbwUiController;
    public required CreateSinShapedLineStrip lineStrip;
    public required Template ballPrefab;

    /// <summary>The view's own stumps, since the real ones share a layer with things that it leaves out.</summary>
    public required SceneObject battingWickets;

    public required Viewpoint cameraStartTransform;
    public required Viewpoint cameraTransitionPoint;
    public required Viewpoint cameraEndTransform;
    public required Viewpoint cameraFinalTransform;
    public required float cameraFov;

    /// <summary>Carries the path drawn and the facts shown, for a device that shows the same.</summary>
    public event Action<IReadOnlyList<Vector3>, LBWState>? onStarted;

    public event Action? onStopped;

    readonly List<Vector3> ballTrajectory = [];
    bool isEndedElsewhere;
    readonly List<SceneObject> spawnedBalls = [];
    /// <summary>
    /// Set from Begin until CompleteCutscene, so it stays set after Show's last flight has ended.
    /// </summary>
    Routine? view;
    int originalCameraMask;
    float originalFov;
    /// <summary>
    /// Seconds spent drawing, not a fraction: with 40 points and a target of 2 seconds, 0.5 gives
    /// 10 points.
    /// </summary>
    float normalizedDrawTime;
    float cameraAnimationDuration;

    public bool isShowing => view != null;

    static CameraZoomControl mainCam => CameraZoomControl.instance;

    Vector3 IBallTracking.lastBallPosition { get => lastBallPosition; set => lastBallPosition = value; }

    protected override void OnAttach() => SceneService<IBallTracking>.Provide(this);

    public void PlayCutscene(IMatchField gameSpawner)
    {
        LoadPath(gameSpawner.ball);
        var facts = ReadFacts(gameSpawner);
        // Handlers get the list itself, which the next showing clears and refills, so one that
        // keeps the path needs its own copy.
        onStarted?.Invoke(ballTrajectory, facts);
        isEndedElsewhere = false;
        Begin(facts);
    }

    /// <summary>Shows another device's ball tracking, until that device's ends it with <see cref="SkipCutscene"/>.</summary>
    public void PlayReceived(IReadOnlyList<Vector3> path, LBWState facts)
    {
        // Whatever follows belongs to the other device's match.
        onCutsceneComplete = null;
        // A showing still running has to end before its list is refilled, and before Begin saves
        // the camera's settings, which would otherwise be the view's and not the match's.
        CompleteCutscene();
        ballTrajectory.Clear();
        ballTrajectory.AddRange(path);
        isEndedElsewhere = true;
        Begin(facts);
    }

    void Begin(LBWState facts)
    {
        var camera = mainCam.selfCamera;
        (originalCameraMask, originalFov) = (camera.LayerMask, camera.FieldOfView);
        (camera.LayerMask, camera.FieldOfView) = (Layers.Mask(ViewLayer, "Ground", "Pitch", "Stadium"), cameraFov);
        mainCam.Enabled = false;
        cameraStartTransform.Apply(mainCam.Transform);

        battingWickets.SetActive(true);
        lbwUiController.ResetDisplay();
        lbwUiController.SceneObject.SetActive(true);
        view = StartRoutine(Show(facts));
    }

    public override void SkipCutscene() => CompleteCutscene();

    public override float GetNormalizedTime() =>
        (normalizedDrawTime + cameraAnimationDuration + waitDuration * base.GetNormalizedTime()) / totalDuration;

    void LoadPath(SceneObject ball)
    {
        var path = ball.Get<BallAnimator>().ballTrajectoryController.GetBallTrajectoryCollection(BallAnimationType.Bowling)!;
        var (first, last) = ball.Get<BallProjectileThrow>().GetBallDeliverySegment();
        // A range leaves out its end, hence last + 1 to keep the segment's last point.
        var delivery = path.calculatedTrajectory.Take(first..(last + 1)).Select(point => point.position);
        ballTrajectory.Clear();
        // The plane faces negative Z, so a point at Z -5 scores 5 and stays, while one at 0 or
        // beyond is dropped; lastBallPosition then closes the path.
        ballTrajectory.AddRange(delivery.Where(point => Plane.DotCoordinate(battingEndWickets, point) > 0));
        ballTrajectory.Add(lastBallPosition);
    }

    /// <summary>
    /// The impact comes from the current delivery, the line and wicket verdicts from the striker's
    /// judge, so both must be up to date before the call.
    /// </summary>
    static LBWState ReadFacts(IMatchField gameSpawner)
    {
        var delivery = ShotController.instance.ballDelivery!;
        var judge = gameSpawner.striker.Get<LbwController>();
        return new LBWState
        {
            hasBatsmanImpact = delivery.hasRecordedImpact,
            batsmanImpactPoint = delivery.batsmanImpactPoint,
            hasBallPitched = judge.hasBallPitched,
            ballPitchingPoint = judge.ballPitchingPoint,
            isImpactInLine = judge.impactInLine,
            pitchingLine = judge.pitchingImpactLine,
            isHittingWickets = judge.isHittingWickets,
        };
    }

    IEnumerator<Wait> Show(LBWState facts)
    {
        foreach (var wait in DrawPath(facts).Concat(Fly(cameraStartTransform, cameraTransitionPoint)))
        {
            yield return wait;
        }

        foreach (var wait in Fly(cameraTransitionPoint, cameraEndTransform, hold: intermediateWaitDuration))
        {
            yield return wait;
        }

        if (!isEndedElsewhere)
        {
            // The timer runs beside the last flight: 1 second of flying and 3 of rest. A received
            // showing sets none and holds its last view until SkipCutscene.
            WaitForTime(cameraTransitionDuration + waitDuration, CompleteCutscene);
        }

        foreach (var wait in Fly(cameraEndTransform, cameraFinalTransform))
        {
            yield return wait;
        }
    }

    IEnumerable<Wait> DrawPath(LBWState facts)
    {
        var (awaitsPitch, awaitsImpact) = (facts.hasBallPitched, facts.hasBatsmanImpact);
        for (var drawn = 0; drawn < ballTrajectory.Count;)
        {
            yield return Wait.NextFrame;
            normalizedDrawTime += Time.Delta;
            // A long frame can pass the target time, so the count is capped at the path's length,
            // which is also what ends the loop.
            drawn = Math.Min((int)(normalizedDrawTime / drawTargetTime * ballTrajectory.Count), ballTrajectory.Count);
            if (drawn >= FewestLinePoints)
            {
                lineStrip.Draw(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(ballTrajectory)[..drawn]);
            }

            // This is the next point to draw, or the last one. Z grows towards the stumps, so a
            // mark appears once the line's front has passed its point, and the flags keep it from
            // appearing again.
            var reach = ballTrajectory[Math.Min(drawn, ballTrajectory.Count - 1)].Z;
            if (awaitsPitch && reach > facts.ballPitchingPoint.Z)
            {
                awaitsPitch = false;
                // Only a ball that pitched on the Leg line counts for the batsman here; other
                // lines show red.
                Mark(LbwEventType.BallPitching, facts.pitchingLine == LbwImpactLine.Leg, facts.pitchingLine.ToString(), facts.ballPitchingPoint);
            }

            if (awaitsImpact && reach > facts.batsmanImpactPoint.Z)
            {
                awaitsImpact = false;
                Mark(LbwEventType.BallImpact, !facts.isImpactInLine, facts.isImpactInLine ? "INLINE" : "OUTSIDE", facts.batsmanImpactPoint);
            }
        }

        Mark(LbwEventType.WicketsHitting, !facts.isHittingWickets, facts.isHittingWickets ? "HITTING" : "MISSING", ballTrajectory[^1]);
    }

    IEnumerable<Wait> Fly(Viewpoint from, Viewpoint to, float hold = 0)
    {
        for (cameraAnimationDuration = 0; cameraAnimationDuration <= cameraTransitionDuration + hold;)
        {
            yield return Wait.NextFrame;
            cameraAnimationDuration += Time.Delta;
            // Clamped at 1, the camera rests on its goal during a hold: with a hold of 3, times
            // from 1 to 4 seconds all give 1. The loop ends only past 1, so the flight lands
            // exactly on its goal.
            var along = Maths.Clamp01(cameraAnimationDuration / cameraTransitionDuration);
            new Viewpoint(Vector3.Lerp(from.Position, to.Position, along), Vector3.Lerp(from.Target, to.Target, along)).Apply(mainCam.Transform);
        }
    }

    void Mark(LbwEventType question, bool favoursBatsman, string answer, Vector3 position)
    {
        lbwUiController.DisplayEvent(question, favoursBatsman, answer);
        var marker = ballPrefab.Spawn();
        marker.Transform.Position = position;
        spawnedBalls.Add(marker);
    }

    void CompleteCutscene()
    {
        // Stops a second ending, which would put back old camera settings and report completion
        // twice.
        if (view == null)
        {
            return;
        }

        view.Stop();
        view = null;
        // Without this, the timer of a skipped showing could end the next one early.
        CancelWait();
        (normalizedDrawTime, cameraAnimationDuration) = (0, 0);
        (mainCam.selfCamera.LayerMask, mainCam.selfCamera.FieldOfView) = (originalCameraMask, originalFov);
        mainCam.Enabled = true;

        lineStrip.DeleteLine();
        battingWickets.SetActive(false);
        lbwUiController.SceneObject.SetActive(false);
        spawnedBalls.ForEach(marker => marker.Destroy());
        spawnedBalls.Clear();
        onStopped?.Invoke();
        onCutsceneComplete?.Invoke();
    }
}
