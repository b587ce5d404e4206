/*
 * Plays three runs through the inspector as a developer would and measures them: a keeper who must
 * step across, one already in reach, and a left-handed batsman. Each run types or clicks a
 * setting, calls StartRun and then advances frames, so the readings depend on that order. The
 * measurements are returned along with one overall verdict.
 */
namespace Ostrevin.Content.Tools.Stumping;

/// <summary>What the developer does with the stumping preview: a keeper out of reach, one within it, and a left-hander.</summary>
public static partial class StumpingTool
{
    public static ToolCheck Check(IToolHands hands)
    {
        var preview = Stage.All<BatsmanStumpingPreviewController>().Single();
        var keeper = preview.wicketKeeper.Transform;

        // Out of reach: he steps across until the stumps are in it, then stumps in that frame.
        hands.TypeInto("StumpingPreviewStage.keeperOffset", "-4");
        hands.Click(nameof(StumpingPreviewStage.StartRun));
        var startX = keeper.Position.X;
        var (frames, seconds, lastX) = (0, 0f, startX);
        // Stays NaN if the keeper has not stumped within 120 frames, and since comparisons with
        // NaN are false, the check then fails.
        var reachedAt = float.NaN;
        while (frames++ < 120)
        {
            // Taken before the frame runs, so it holds the position from which the stumping was
            // decided.
            lastX = keeper.Position.X;
            hands.Run(1);
            seconds += Time.Delta;
            if (!preview.isKeeperAnimationPending)
            {
                reachedAt = MathF.Abs(preview.battingEndWickets.X - lastX);
                break;
            }
        }

        // The last frame's time is left out because lastX excludes that frame's movement. If the
        // stumping comes in frame 31, lastX covers 30 steps and the time must too.
        var speed = MathF.Abs(lastX - startX) / (seconds - Time.Delta);
        hands.Run(20);
        var stumpedFar = Stumping(preview.wicketKeeper);
        var rightAngle = preview.batsman.GetFloat(BatsmanStumpingPreviewController.AvoidStumpingAngle);
        hands.Run(90);
        var home = Vector3.Distance(preview.batsman.Transform.Position, preview.finalBatsmanPosition) < 0.01f && !preview.isAnimating;

        // Within reach: he stumps at once, without a step.
        hands.TypeInto("StumpingPreviewStage.keeperOffset", "-2");
        hands.Click(nameof(StumpingPreviewStage.StartRun));
        var nearX = keeper.Position.X;
        hands.Run(1);
        var stillNear = keeper.Position.X == nearX && !preview.isKeeperAnimationPending;
        hands.Run(20);
        var stumpedNear = Stumping(preview.wicketKeeper);

        hands.Click("StumpingPreviewStage.isLeftHander");
        hands.Click(nameof(StumpingPreviewStage.StartRun));
        // Read before a frame runs, while he still faces as StartRun left him. Dividing by 90
        // makes a quarter turn 1.
        var faced = Vectors.SignedAngle(preview.batsman.Transform.Forward, preview.batsmanForward, Vectors.Up) / 90;
        hands.Run(1);
        var leftAngle = preview.batsman.GetFloat(BatsmanStumpingPreviewController.AvoidStumpingAngle);
        hands.Run(40);

        // He stumps on the first frame inside his reach, so he can be past the limit by about one
        // step; two are allowed. At 3 m/s and 60 frames a second that is 0.1 m. The left-hander's
        // angle must be the facing angle negated: 0.4 calls for -0.4.
        var passed = MathF.Abs(speed - preview.keeperXSpeed) < 0.05f && reachedAt < preview.maxKeeperReach && reachedAt > preview.maxKeeperReach - 2 * preview.keeperXSpeed * Time.Delta
            && stumpedFar && home && stillNear && stumpedNear && rightAngle != 0 && MathF.Abs(leftAngle + faced) < 1e-4f;
        return new ToolCheck(passed, new Dictionary<string, object>
        {
            ["sidestepMetresASecond"] = MathF.Round(speed, 2),
            ["stumpedFromMetres"] = MathF.Round(reachedAt, 3),
            ["stumpedFromFour"] = stumpedFar,
            ["batsmanHome"] = home,
            ["stumpedAtOnceFromTwo"] = stillNear && stumpedNear,
            ["avoidAngle"] = MathF.Round(rightAngle, 3),
            ["leftHanderFacesAngle"] = MathF.Round(faced, 3),
            ["leftHandersAngle"] = MathF.Round(leftAngle, 3),
        });
    }

    /// <summary>
    /// During the fade into the break it is still the next state, not the current one, so both are
    /// tested.
    /// </summary>
    static bool Stumping(Animator keeper) => keeper.CurrentState.IsName("Stumping.Break") || keeper.NextState.IsName("Stumping.Break");
}
