/*
 * Checks that poses baked by an AnimationClip come back from AddPose as they went in, scaled by
 * the weight. Two small clips supply the poses through Bake: Nod mixes moving and still bones, and
 * Turns plays whatever rotations it is given. Each test adds one clip into a new BonePose and
 * compares the sum with the turn it expects, through AssertTurn when the weight matters and
 * Degrees when fine precision does.
 */
namespace Ostrevin.Engine.Tests.Animation;

public class AnimationClipTests
{
    /// <summary>The spine bends from still to a right angle while the head holds a turn and every other bone rests.</summary>
    sealed class Nod : AnimationClip
    {
        public static readonly Quaternion HeadTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f);

        /// <summary>
        /// At a length of one second, a time is also the share of the clip played, which the tests
        /// rely on.
        /// </summary>
        public override float Length => 1;
        public override bool Loops => false;
        public override float Stride => 0;
        public override List<ClipEvent> Events { get; } = [];
        public override List<ClipCurve> Curves { get; } = [];

        public static Quaternion SpineAt(float share) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, share * MathF.PI / 2);

        /// <summary>
        /// Three poses spread evenly over the second: at 0, 0.5 and 1 the hips are at height 0, 1
        /// and 2 and the spine is bent 0, 45 and 90 degrees.
        /// </summary>
        protected override BonePose[] Bake(bool mirrored) => [.. Enumerable.Range(0, 3).Select(index =>
        {
            var pose = new BonePose { HipsPosition = new Vector3(0, index, 0) };
            // Every bone needs a unit turn before two are replaced; a new BonePose isn't at rest,
            // as the tests use one for an empty sum.
            Array.Fill(pose.Rotations, Quaternion.Identity);
            pose.Rotations[(int)HumanBone.Spine1] = SpineAt(index / 2f);
            pose.Rotations[(int)HumanBone.Head] = HeadTurn;
            return pose;
        })];

        protected override RootMotion RootAt(float seconds) => default;
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.5f, 1f)]
    [InlineData(1f, 0.25f)]
    public void BonesThatHoldStillAndBonesThatMoveBothComeBackAtTheirPose(float time, float weight)
    {
        var sum = new BonePose();
        new Nod().AddPose(sum, time, mirrored: false, weight);

        // The height rises by 2 a second and is scaled by the weight: at time 1 and weight 0.25 it
        // is 0.5.
        Assert.Equal(2 * time * weight, sum.HipsPosition.Y, 1e-5f);
        AssertTurn(Nod.SpineAt(time), sum.Rotations[(int)HumanBone.Spine1], weight);
        AssertTurn(Nod.HeadTurn, sum.Rotations[(int)HumanBone.Head], weight);
        // A bone that Nod never sets must still add its identity turn at the full weight.
        AssertTurn(Quaternion.Identity, sum.Rotations[(int)HumanBone.LeftFingers1], weight);
    }

    /// <summary>Plays the given turns on every bone, one pose after another.</summary>
    sealed class Turns(Quaternion[][] poses) : AnimationClip
    {
        public override float Length => 1;
        public override bool Loops => false;
        public override float Stride => 0;
        public override List<ClipEvent> Events { get; } = [];
        public override List<ClipCurve> Curves { get; } = [];

        protected override BonePose[] Bake(bool mirrored) => [.. poses.Select(turns =>
        {
            var pose = new BonePose();
            turns.CopyTo(pose.Rotations);
            return pose;
        })];

        protected override RootMotion RootAt(float seconds) => default;
    }

    [Fact]
    public void BakedTurnsComeBackWithinAHundredthOfADegree()
    {
        // A fixed seed gives the same poses on every run, so a failure can be repeated.
        var random = new Random(5);
        // Turns whose largest part is negative, stands alone or ties with others, where choosing a
        // part or its sign is most delicate.
        Quaternion[] awkward =
        [
            Quaternion.Identity, new(0, 0, 0, -1), new(1, 0, 0, 0), new(0, -1, 0, 0), new(0.5f, 0.5f, 0.5f, 0.5f),
            new(-0.5f, 0.5f, -0.5f, -0.5f), Quaternion.Normalize(new(0.7f, -0.7f, 0.1f, 0)), Quaternion.Normalize(new(3, 1, 0.01f, -3)),
        ];
        var poses = Enumerable.Range(0, 40).Select(index => Enumerable.Range(0, BonePose.BoneCount).Select(bone =>
            index == 0 && bone < awkward.Length ? awkward[bone] : Quaternion.Normalize(new Quaternion(
                random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f))).ToArray())
            .ToArray();
        var clip = new Turns(poses);
        for (var index = 0; index < poses.Length; index++)
        {
            var sum = new BonePose();
            // Pose index falls at index / 39, so each sample lands on a baked pose and only the
            // loss from storing it is measured, not blending.
            clip.AddPose(sum, index / (poses.Length - 1f), mirrored: false, 1);
            for (var bone = 0; bone < BonePose.BoneCount; bone++)
            {
                Assert.InRange(Degrees(poses[index][bone], sum.Rotations[bone]), 0, 0.01);
            }
        }
    }

    /// <summary>
    /// The two turns lie about 2.3 degrees apart. If one came back negated, which is the same turn,
    /// a plain halfway blend would nearly cancel to (0.007, 0, 0, 0.007), half a turn away from the
    /// right answer.
    /// </summary>
    [Fact]
    public void TurnsPackedOnEitherSideBlendTheShortWay()
    {
        // Near each other, but the largest part of one is negative and of the other positive.
        var from = Quaternion.Normalize(new Quaternion(0.70f, 0, 0, -0.714f));
        var to = Quaternion.Normalize(new Quaternion(0.714f, 0, 0, -0.70f));
        var clip = new Turns([[.. Enumerable.Repeat(from, BonePose.BoneCount)], [.. Enumerable.Repeat(to, BonePose.BoneCount)]]);

        var sum = new BonePose();
        clip.AddPose(sum, 0.5f, mirrored: false, 1);

        Assert.InRange(Degrees(Quaternion.Slerp(from, to, 0.5f), sum.Rotations[(int)HumanBone.Head]), 0, 0.01);
    }

    /// <summary>The angle between two turns, worked in doubles so that a few thousandths of a degree show.</summary>
    static double Degrees(Quaternion expected, Quaternion actual)
    {
        // Dividing by the length leaves only the direction, so a blended sum slightly off unit
        // length isn't counted as an error in angle.
        var length = Math.Sqrt(((double)actual.X * actual.X) + ((double)actual.Y * actual.Y) + ((double)actual.Z * actual.Z) +
            ((double)actual.W * actual.W));
        (var x, var y, var z, var w) = (actual.X / length, actual.Y / length, actual.Z / length, actual.W / length);
        // The turn from one to the other: the conjugate of the expected times the actual.
        (double ex, double ey, double ez, double ew) = (-expected.X, -expected.Y, -expected.Z, expected.W);
        var dw = (ew * w) - (ex * x) - (ey * y) - (ez * z);
        var dx = (ew * x) + (ex * w) + (ey * z) - (ez * y);
        var dy = (ew * y) - (ex * z) + (ey * w) + (ez * x);
        var dz = (ew * z) + (ex * y) - (ey * x) + (ez * w);
        // The absolute value treats a quaternion and its negative as the same turn. Atan2 stays
        // exact for tiny angles, where an arccosine would not: at 0.01 degrees the cosine of the
        // half angle is only about 4e-9 below 1.
        return 2 * Math.Atan2(Math.Sqrt((dx * dx) + (dy * dy) + (dz * dz)), Math.Abs(dw)) * 180 / Math.PI;
    }

    /// <summary>
    /// A single weighted turn keeps its direction and has the weight as its length, so the two are
    /// checked apart. The weight must be above zero, or there is no direction to normalize.
    /// </summary>
    static void AssertTurn(Quaternion expected, Quaternion weighted, float weight)
    {
        Assert.Equal(weight, weighted.Length(), 1e-3f);
        // Either sign of the quaternion passes, and the margin allows about 0.16 degrees.
        Assert.True(Math.Abs(Quaternion.Dot(expected, Quaternion.Normalize(weighted))) > 1 - 1e-6f, $"{weighted} is not {expected}");
    }
}
