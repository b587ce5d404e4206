/*
 * Checks the shot-blending preview and the zones that choose a shot and collect fielders. Blend
 * lays four poses in a rectangle, and a step moves the cursor to their weighted middle. The zone
 * tests place a BatsmenCollider and a FielderAssigner on the same object: the assigner measures a
 * fielder's angle from the zone's direction and files him in the zone's list. The list has to stay
 * in order of angle whatever the order of arrival.
 */
namespace Ostrevin.Game.Tests.DevTools;

public sealed class ShotBlendTests : StageTest
{
    /// <summary>
    /// Away from the origin, so a result that forgets the offset does not pass by chance.
    /// </summary>
    static readonly Vector3 Centre = new(2, 3, -4);

    /// <summary>
    /// The poses are the corners of a rectangle 4 wide and 2 high around Centre, numbered from the
    /// upper right down and round to the upper left.
    /// </summary>
    static AnimationBlend Blend(float x, float y)
    {
        Transform Pose(string name, float across, float up) => new SceneObject(name) { Transform = { Position = Centre + new Vector3(across * 2, up, 0) } }.Transform;
        return new SceneObject("Blend").Add(new AnimationBlend
        {
            shot_1 = Pose("1", 1, 1),
            shot_2 = Pose("2", 1, -1),
            shot_3 = Pose("3", -1, -1),
            shot_4 = Pose("4", -1, 1),
            cursorMaterial = Material.Unlit(),
            pointerMaterial = Material.Unlit(),
            centerCursor = new SceneObject("Centre").Transform,
            cursor = new SceneObject("Cursor").Transform,
            blendX = x,
            blendY = y,
        });
    }

    /// <summary>
    /// The weights are products of two shares. At (0.5, −0.5) the right side has 0.75 and the lower
    /// 0.75, so shot 2 gets 0.5625, shots 1 and 3 get 0.75 × 0.25 = 0.1875 and shot 4 gets 0.0625.
    /// They add up to 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 0, 0, 0)]
    [InlineData(0, 0, 0.25f, 0.25f, 0.25f, 0.25f)]
    [InlineData(-1, 1, 0, 0, 0, 1)]
    [InlineData(0.5f, -0.5f, 0.1875f, 0.5625f, 0.1875f, 0.0625f)]
    public void EachPoseWeighsByItsCornerAndTheCursorSitsAtTheWeightedPoses(float x, float y, float w1, float w2, float w3, float w4)
    {
        var blend = Blend(x, y);
        Step();

        float[] weights = [w1, w2, w3, w4];
        // Relies on the direction vectors being listed in the order of shots 1 to 4, since weights
        // and poses are matched by index.
        var corners = blend.directionVectors.Values.ToArray();
        for (var i = 0; i < 4; i++)
        {
            Assert.Equal(weights[i], AnimationBlend.Weight(corners[i], x, y), 4);
        }

        Transform[] poses = [blend.shot_1, blend.shot_2, blend.shot_3, blend.shot_4];
        // As the weights add up to 1, the plain sum of the weighted positions needs no division.
        var wanted = poses.Select((pose, i) => pose.Position * weights[i]).Aggregate(Vector3.Add);
        Assert.True(Vector3.Distance(wanted, blend.cursor.Position) < 1e-4f);
        Assert.Equal(Centre, blend.centerCursor.Position);
    }

    [Fact]
    public void TheCentroidIsTheMiddleOfTheBoundingBoxAndNeedsAPoint()
    {
        var blend = Blend(0, 0);
        // The box runs from 0 to 10, 0 to 2 and −2 to 0, with its middle at (5, 1, −1). An average
        // of the three points would give another x, 11 / 3.
        Assert.Equal(new Vector3(5, 1, -1), blend.FindCentroid([new(0, 0, 0), new(1, 0, -2), new(10, 2, 0)]));
        Assert.Throws<ArgumentException>(() => blend.FindCentroid([]));
    }

    /// <summary>
    /// Random is not drawn by lot here: like Defend, it gives the defensive shot.
    /// </summary>
    [Theory]
    [InlineData(ShotType.Defend, "block")]
    [InlineData(ShotType.Drive, "drive")]
    [InlineData(ShotType.Loft, "drive")]
    [InlineData(ShotType.Random, "block")]
    public void AnAttackingTypePlaysTheAttackingShotAndEveryOtherTheDefensive(ShotType type, string played)
    {
        var zone = new SceneObject("Zone").Add(new BatsmenCollider
        {
            attackingShot = new ShotAnimationDetail("drive", 40, 80, false),
            defensiveShot = new ShotAnimationDetail("block", 30, 60, true),
            selectedShotType = type,
        });
        Assert.Equal(played, zone.GetSelectedShot().animationName);
    }

    [Fact]
    public void FieldersAreFiledBySignedAngleAnInLineOneAfterTheZerosAlreadyThereAndNoneFromTheLimitOut()
    {
        var zoneObject = new SceneObject("Zone");
        // The range opens 20 degrees to either side of straight back, so the zone's direction is
        // straight back and the yaws below are measured from it.
        var zone = zoneObject.Add(new BatsmenCollider
        {
            startRange = Rotations.Yaw(-20).Rotate(Vectors.Back),
            endRange = Rotations.Yaw(20).Rotate(Vectors.Back),
            attackingShot = new ShotAnimationDetail("drive", 40, 80, false),
            defensiveShot = new ShotAnimationDetail("block", 30, 60, true),
        });
        var assigner = zoneObject.Add(new FielderAssigner());
        Transform At(string name, float degrees) => new SceneObject(name) { Transform = { Position = Rotations.Yaw(degrees).Rotate(Vectors.Back) * 20 } }.Transform;

        // Arrives out of order on purpose. The yaws of 45 and −60 are turned away, while −44 is
        // just within the limit. The two at 0 show what happens to equal angles: the later one
        // goes behind the earlier.
        foreach (var (name, degrees) in new[] { ("first", 0f), ("right", 30f), ("limit", 45f), ("left", -44f), ("second", 0f), ("wide", -60f) })
        {
            assigner.CheckAndAssignFielder(At(name, degrees));
        }

        // Turned by a positive yaw from the zone's direction, the cross product points up: the signed angle is negative.
        Assert.Equal(["right", "first", "second", "left"], zone.fielders.Select(filed => filed.fielder.Name));
        // Rounded because the angles come back from rotated positions and carry small errors.
        Assert.Equal([-30f, 0f, 0f, 44f], zone.fielders.Select(filed => MathF.Round(filed.angle, 2)));
    }

    /// <summary>
    /// The side is the sign of the cross product along the up. Forward Z crossed with X points up,
    /// giving 1, and a parallel target gives 0 whatever its length.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1, 0, 0, 1)]
    [InlineData(0, 0, 1, -1, 0, 0, -1)]
    [InlineData(0, 0, 1, 0, 0, 2, 0)]
    public void AngleDirTellsTheSideOfADirectionAboutTheUp(float fx, float fy, float fz, float tx, float ty, float tz, float side) =>
        Assert.Equal(side, FielderAssigner.AngleDir(new Vector3(fx, fy, fz), new Vector3(tx, ty, tz), Vectors.Up));
}
