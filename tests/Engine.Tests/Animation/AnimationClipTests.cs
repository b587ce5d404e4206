namespace Ostrevin.Engine.Tests.Animation;

public class AnimationClipTests
{
    /// <summary>The spine bends from still to a right angle while the head holds a turn and every other bone rests.</summary>
    sealed class Nod : AnimationClip
    {
        public static readonly Quaternion HeadTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f);

        public override float Length => 1;
        public override bool Loops => false;
        public override float Stride => 0;
        public override List<ClipEvent> Events { get; } = [];
        public override List<ClipCurve> Curves { get; } = [];

        public static Quaternion SpineAt(float share) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, share * MathF.PI / 2);

        protected override BonePose[] Bake(bool mirrored) => [.. Enumerable.Range(0, 3).Select(index =>
        {
            var pose = new BonePose { HipsPosition = new Vector3(0, index, 0) };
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

        Assert.Equal(2 * time * weight, sum.HipsPosition.Y, 1e-5f);
        AssertTurn(Nod.SpineAt(time), sum.Rotations[(int)HumanBone.Spine1], weight);
        AssertTurn(Nod.HeadTurn, sum.Rotations[(int)HumanBone.Head], weight);
        AssertTurn(Quaternion.Identity, sum.Rotations[(int)HumanBone.LeftFingers1], weight);
    }

    static void AssertTurn(Quaternion expected, Quaternion weighted, float weight)
    {
        Assert.Equal(weight, weighted.Length(), 1e-3f);
        Assert.True(Math.Abs(Quaternion.Dot(expected, Quaternion.Normalize(weighted))) > 1 - 1e-6f, $"{weighted} is not {expected}");
    }
}
