/*
 * Films replays by listening to the frames of a match's session. Watch moves between two states:
 * while filming is null it waits for a replay, and the first frame of one makes a Reel through
 * Describe. Later frames are judged and, when one is due, pictured into taken; the first frame
 * without the replay turns both into a Film. Whoever reads Films has to dispose them.
 */
using Ostrevin.Playtest.Matches;
using SkiaSharp;

namespace Ostrevin.Playtest.Replays;

/// <summary>
/// Takes evenly spaced pictures of every replay of the ball that a match shows, and one at the stroke; and counts the frames in
/// which the striker is not whole before the stroke, in which nobody is to be seen, and in which not even the ball is.
/// </summary>
sealed class ReplayCamera
{
    public const int Width = 320, Height = 180;

    static readonly HumanBone[] Outline = [HumanBone.Head, HumanBone.LeftFoot, HumanBone.RightFoot, HumanBone.LeftHand, HumanBone.RightHand];

    readonly int seed;
    readonly int frames;
    /// <summary>
    /// Seconds since the replay's start, with the picture. The images pass to the Film when it
    /// closes, so the list is cleared without disposing them.
    /// </summary>
    readonly List<(float, SKImage)> taken = [];
    Reel? filming;

    public ReplayCamera(BotMatch match, int seed, int frames)
    {
        this.seed = seed;
        this.frames = frames;
        // Only frames after this are seen, so the camera has to be made before the match is
        // played.
        match.Session.onFrame += Watch;
    }

    public List<Film> Films { get; } = [];

    static ReplayController Replay => ReplayController.instance;

    static Camera Lens => CameraZoomControl.instance.selfCamera;

    void Watch()
    {
        // The controller is asked for first, so that the step and the replay are read only while
        // there is one.
        var isShowing = GameController.instanceOrNull is not null && BotMatch.Step == DeliveryStep.Replay && Replay.isReplaying;
        if (filming is null && isShowing)
        {
            filming = Describe();
            return;
        }

        if (filming is not { } reel)
        {
            return;
        }

        if (!isShowing)
        {
            // Sorted, because the picture at the stroke bears the stroke's own time and not that
            // of the frame it was taken on.
            Films.Add(new Film(reel.Kind, reel.Title, [.. taken.OrderBy(frame => frame.Item1)], reel.StrikerCut, reel.Nobody, reel.Empty));
            filming = null;
            taken.Clear();
            return;
        }

        var now = Replay.replayPlayBackTime;
        Judge(reel, now);
        // Each picture falls in the middle of its share: 6 over a 12 second replay are due at 1,
        // 3, 5, 7, 9 and 11 seconds. One is taken per call, so a jump of the clock is made up on
        // the frames after it.
        if (reel.Spaced < frames && now >= reel.From + (reel.To - reel.From) * (reel.Spaced + 0.5f) / frames)
        {
            reel.Spaced++;
            taken.Add((now - reel.From, Thumbnail()));
        }

        if (reel.Contact > 0 && !reel.HasContact && now >= reel.Contact)
        {
            reel.HasContact = true;
            taken.Add((reel.Contact - reel.From, Thumbnail()));
        }
    }

    static void Judge(Reel reel, float now)
    {
        var field = SceneService<IMatchField>.instance;
        // Whichever batsman stands nearer the origin, whatever the field calls him.
        var striker = new[] { field.striker, field.nonStriker }.MinBy(batsman => batsman.Transform.Position.Flat().Length())!;
        // Without a stroke time, the ball counts as coming until its Z reaches the batsman's.
        var isComing = reel.Contact > 0 ? now <= reel.Contact : field.ball.Transform.Position.Z < striker.Transform.Position.Z;
        if (now >= Replay.GetEventTime(ReplayEvent.BallBowled) && isComing
            && !Outline.All(bone => InView(striker.Get<Animator>().Bone(bone).Position)))
        {
            reel.StrikerCut++;
        }

        // Heads alone decide whether somebody is seen. Empty is counted only inside this case, so
        // it can't exceed Nobody.
        SceneObject[] everybody = [field.striker, field.nonStriker, field.bowler, field.wicketKeeper, field.mainUmpire, field.sideUmpire, .. field.fielders];
        if (!everybody.Any(player => InView(player.Get<Animator>().Bone(HumanBone.Head).Position)))
        {
            reel.Nobody++;
            reel.Empty += InView(field.ball.Transform.Position) ? 0 : 1;
        }
    }

    /// <summary>
    /// Z above 0 leaves out points behind the camera, whose X and Y may still fall inside the
    /// picture.
    /// </summary>
    static bool InView(Vector3 point) => Lens.WorldToViewport(point) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };

    Reel Describe()
    {
        var ball = GameController.instance.currentBall;
        var kind = BallKind.Of(ball, ShotController.instance);
        var batting = BotMatch.Score.GetBattingTeam();
        var stroke = ShotController.instance.hasShotPlayed ? ShotController.instance.shotAnimator.currentShotCollider?.Name : "no stroke";
        var title = $"seed {seed}, ball {batting.GetTotalBalls()} of innings {BotMatch.Score.currentInning}: {kind}, {ball.GetRuns()} runs, {stroke}";
        return new Reel(kind, title, Replay.replayStartTime, Replay.replayEndTime, Replay.GetEventTime(ReplayEvent.ShotPlayed));
    }

    /// <summary>
    /// Shrinks a full capture to the sheet's size; the snapshot outlives the surface, and the
    /// caller owns it.
    /// </summary>
    static SKImage Thumbnail()
    {
        using var picture = Photographer.Open().Capture();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        surface.Canvas.DrawImage(picture, new SKRect(0, 0, Width, Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return surface.Snapshot();
    }

    /// <summary>A replay being filmed; its times are on the replay's clock, and Contact is 0 when no stroke met or missed it.</summary>
    sealed record Reel(string Kind, string Title, float From, float To, float Contact)
    {
        public int Spaced { get; set; }
        public bool HasContact { get; set; }
        public int StrikerCut { get; set; }
        public int Nobody { get; set; }
        public int Empty { get; set; }
    }
}
