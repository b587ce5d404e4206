/*
 * Builds, on first use, the one animator controller that the spectators share. Two looping clips,
 * seated and cheering, are made from key poses, and each goes in as two states, one plain and one
 * mirrored, so that neighbours can differ without further clips.
 */
namespace Ostrevin.Content.Tools.Crowd;

/// <summary>The spectators' four loops: sitting at ease and up on their feet cheering, each also mirrored.</summary>
static class CrowdMotion
{
    public const string SittingIdle = "Sitting_Idle", StandingCheer = "Standing_Cheer";

    public static AnimatorController Controller => field ??= Build();

    /// <summary>On a seat at knee height, feet forward, hands on the thighs.</summary>
    static Pose Seated { get; } = Poses.Standing.Hips(0, 1.25f, -0.35f, lean: -4)
        .LeftFoot(-0.32f, 0.75f, knee: 10).RightFoot(0.34f, 0.8f, knee: 10)
        .Hands(new Vector3(0, 1.45f, 0.35f), apart: 0.62f, palm: new Vector3(0, -1, 0), elbowOut: 10);

    static AnimatorController Build()
    {
        var controller = new AnimatorController("Crowd");
        foreach (var (name, clip) in new[] { (SittingIdle, Sitting()), (StandingCheer, Cheering()) })
        {
            controller.State(name, clip);
            // The mirrored state goes by the plain name with a suffix, as in Sitting_Idle_Inv, and
            // uses the same clip.
            controller.State($"{name}_Inv", clip).Mirrored();
        }

        return controller;
    }

    /// <summary>
    /// The first and last keys hold the same pose, at 0 and at the loop's full 4 seconds, so it
    /// comes round without a jump.
    /// </summary>
    static Clip Sitting() => Clip.Looping(4)
        .Key(0, Seated)
        .Key(1.4f, Seated.Hips(0, 1.25f, -0.33f, lean: 2).Head(turn: 14, lean: 4))
        .Key(2.6f, Seated.Head(turn: -10, lean: -3))
        .Key(4, Seated);

    static Clip Cheering() => Clip.Looping(1.6f)
        .Key(0, Poses.ArmsAloft)
        .Key(0.4f, Poses.Standing.BothArms(swing: 120, spread: 40, elbow: 40).Head(lean: -8))
        .Key(0.8f, Poses.ArmsAloft.Hips(0, 2.3f, 0.02f).Head(lean: -14))
        .Key(1.2f, Poses.Standing.BothArms(swing: 130, spread: 30, elbow: 30))
        .Key(1.6f, Poses.ArmsAloft);
}
