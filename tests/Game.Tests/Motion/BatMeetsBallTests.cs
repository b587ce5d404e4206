/*
 * Poses a striker in each stroke at its contact time, lets the limb IK reach for the balls that
 * the stroke's plane accepts, and bounds the gap left between ball and blade. Balls lays a grid at
 * the depth of the stroke's pivot, and Plane builds the collider that both filters that grid and
 * stores the shot angle Solve needs. Both are mirrored through the same flip vector, so one set of
 * right-handed stroke data serves either hand.
 */
namespace Ostrevin.Game.Tests.Motion;

public class BatMeetsBallTests : StageTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void TheBladeReachesAnyBallThatAStrokeAccepts(int side)
    {
        var model = new SceneObject("striker");
        RigBuilder.Build(model.Transform);
        var animator = model.Get<Animator>();
        var flip = new Vector3(side, 1, 1);
        animator.Controller = BatsmanControllers.Striker();
        animator.SetBool("IsLeftHander", side < 0);
        model.Transform.SetPose(World.StrikerStance * flip, Rotations.Yaw(-90 * side));
        var bat = animator.Bone(side < 0 ? HumanBone.RightProp : HumanBone.LeftProp);
        var limbs = new BatsmenLimbIK(animator);

        Assert.All(Strokes.All, stroke =>
        {
            var plane = Plane(stroke, flip);
            List<float> gaps = [];
            // The filter runs lazily, so finalShotAngle still belongs to this ball when Solve
            // reads it; listing the accepted balls beforehand would leave the last ball's angle
            // for all of them.
            foreach (var ball in Balls(stroke.Pivot.Z).Select(ball => ball * flip).Where(plane.CheckAndSaveShotAngle))
            {
                limbs.AimAt(plane, outside: 0);
                animator.Preview(stroke.Name, stroke.ContactTime);
                limbs.Solve(plane, stroke.ContactTime, plane.finalShotAngle);
                var onBat = bat.ToLocalPoint(ball);
                // Clamping the ball into the blade's box in bat space gives the nearest point of
                // the blade. A ball at (0.325, -1, 0) clamps to X 0.125, a gap of 0.2; one inside
                // the box gives 0.
                gaps.Add(Vector3.Distance(onBat, Vector3.Clamp(onBat, new(-0.125f, -1.75f, 0), new(0.125f, -0.5f, 0))));
            }

            // Max throws on an empty list, so a stroke that accepts no ball at all fails too.
            Assert.InRange(gaps.Max(), 0, 0.35f);
        });
    }

    /// <summary>Everywhere between the wide markers, up to head height.</summary>
    static IEnumerable<Vector3> Balls(float z) =>
        from across in Enumerable.Range(0, 16)
        from up in Enumerable.Range(0, 20)
        select new Vector3(World.OffWideMarkerX + (across * 0.2f), 0.12f + (up * 0.2f), z);

    /// <summary>
    /// Mirroring negates the angles, which also swaps the limits: 10 to 40 becomes -40 to -10. The
    /// blade points are children placed relative to the pivot, so only offsets are passed.
    /// </summary>
    static BattingShotCollider Plane(Stroke stroke, Vector3 flip)
    {
        var plane = new SceneObject(stroke.Name) { Transform = { Position = stroke.Pivot * flip } };
        return plane.Add(new BattingShotCollider
        {
            batTopPoint = plane.AddChild("Top", (stroke.Top - stroke.Pivot) * flip).Transform,
            batBottomPoint = plane.AddChild("Toe", (stroke.Toe - stroke.Pivot) * flip).Transform,
            minimumAngle = flip.X > 0 ? stroke.MinAngle : -stroke.MaxAngle,
            maximumAngle = flip.X > 0 ? stroke.MaxAngle : -stroke.MinAngle,
            startAngle = stroke.StartDirection,
            endAngle = stroke.EndDirection,
            shotNormalizedTime = stroke.ContactTime,
            clipSeconds = stroke.Seconds,
            battingShotFoot = stroke.IsFrontFoot ? BattingShotFoot.Front : BattingShotFoot.Back,
        });
    }
}
