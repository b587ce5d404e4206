/*
 * Builds the batsmen from a common figure, and the colliders and shot engine that let the striker
 * play a ball. Striker adds trigger boxes to his bones, makes one thin plane for each stroke and
 * creates the BatsmenSpawner. NonStriker registers its batsman with that spawner through the
 * static instance, so Striker has to be called first. Batsman and Bat do the work common to both
 * men.
 */
namespace Ostrevin.Content.Scenes.Playing;

/// <summary>The two batsmen, and the planes on which the striker can meet the ball.</summary>
public static class BatsmanRig
{
    // Slower, and a push into the ring is worth a single; quicker, and drives beat the ring and more of the lifted ones carry to it.
    // The distance is where a perfect loft would land at the most: shorter, and the lofts hang for the deep fielders to catch.
    const float MaxShotSpeed = 30f, MaxShotDistance = 320f;

    /// <summary>
    /// Each controller is made on first use and then shared by later scenes, so one that is not
    /// asked for costs nothing.
    /// </summary>
    static readonly Lazy<AnimatorController> strikerController = new(BatsmanControllers.Striker), runnerController = new(BatsmanControllers.NonStriker);
    static readonly Lazy<AnimatorController> netsStrikerController = new(BatsmanControllers.NetsStriker);

    /// <summary>Also makes the spawner and the shot engine, which belong with him.</summary>
    /// <param name="runs">Whether he may run between the wickets: not in the nets.</param>
    public static SceneObject Striker(bool runs)
    {
        var striker = Batsman("Striker", runs ? strikerController.Value : netsStrikerController.Value, World.StrikerStance);
        var animator = striker.Get<Animator>();
        striker.Add(new BatsmenBehavior());
        AddBody(animator);
        // The foot boxes are made while the initialiser runs. Each is 0.62 long and centred 0.16
        // forward, so it reaches from -0.15 behind the bone to 0.47 in front.
        var shotAnimator = striker.Add(new ShotAnimatorPOC
        {
            batsman = animator,
            leftFoot = AddBox(animator, HumanBone.LeftFoot, new(0f, -0.08f, 0.16f), new(0.24f, 0.2f, 0.62f)),
            rightFoot = AddBox(animator, HumanBone.RightFoot, new(0f, -0.08f, 0.16f), new(0.24f, 0.2f, 0.62f)),
        });
        striker.Add(new BatsmanHeadMovementController { animator = animator });
        AddShotEngine(striker, shotAnimator);

        var batting = new SceneObject("Batting");
        // The updater sits on the striker himself, while the controller that uses it sits on the
        // separate batting object.
        batting.Add(new BatsmenMovementController { shotAnimator = shotAnimator, batsmenMovementUpdater = striker.Add(new BatsmenMovementUpdater()) });
        batting.Add(new BatsmenSpawner
        {
            strikerBatsmen = striker,
            kitLevelBatMaterials = [.. Enum.GetValues<BatsmenKitLevel>().Select(level => new KitLevelBatMaterial(level, Bats.Finish((int)level)))],
            leftWideMarker = batting.AddChild("Left wide marker").Transform,
            rightWideMarker = batting.AddChild("Right wide marker").Transform,
        });
        return striker;
    }

    /// <summary>
    /// The assignment is also the result: the same object goes to the spawner and to the caller.
    /// </summary>
    public static SceneObject NonStriker() => BatsmenSpawner.instance.nonStrikerBatsmen = Batsman("Non-striker", runnerController.Value, World.NonStriker);

    static SceneObject Batsman(string name, AnimatorController controller, Vector3 place)
    {
        var batsman = Figures.Batsman();
        batsman.Name = name;
        batsman.Transform.Position = place;
        // The layer must be set before the bats are made, because Bat copies it from the batsman;
        // a bat is hung on its bone too late for this call to reach it.
        batsman.SetLayerWithChildren(Layers.Named("Batsmen"));
        var animator = batsman.Get<Animator>();
        animator.Controller = controller;
        batsman.Add(new NavAgent());
        batsman.Add(new PlayerAttributes());
        // Both bats are made at once, each on the opposite hand: the right-hander's hangs from the
        // left fist. ShowBat then starts him as a right-hander.
        batsman.Add(new BatsmanCharacterDetails { rightHandBat = Bat(animator, HumanBone.LeftProp), leftHandBat = Bat(animator, HumanBone.RightProp) })
            .ShowBat(PlayerHandType.Right, null);
        return batsman;
    }

    // The bat is held by the top hand.
    static Renderer Bat(Animator batsman, HumanBone fist)
    {
        var bat = Bats.Create();
        bat.Layer = batsman.SceneObject.Layer;
        bat.Transform.SetParent(batsman.Bone(fist), keepWorldPose: false);
        // Moves the bat back by the offset of its grip, so that the grip, not the bat's origin,
        // lies on the fist bone.
        bat.Transform.LocalPosition = -BatShape.TopHand;
        return bat.Get<Renderer>();
    }

    static void AddBody(Animator batsman)
    {
        AddBox(batsman, HumanBone.Hips, new(0f, 0.6f, 0f), new(0.8f, 1.5f, 0.55f));
        foreach (var bone in new[] { HumanBone.LeftUpperLeg, HumanBone.RightUpperLeg, HumanBone.LeftLowerLeg, HumanBone.RightLowerLeg })
        {
            // The box hangs down the bone, from about 0.015 above its joint to 0.935 below, and
            // the same size serves thigh and shin.
            AddBox(batsman, bone, new(0f, -0.46f, 0.04f), new(0.42f, 0.95f, 0.46f));
        }
    }

    /// <summary>
    /// The box goes on the bone's own object, so it follows the animation and has the layer that
    /// Batsman gave the figure.
    /// </summary>
    static BoxCollider AddBox(Animator batsman, HumanBone bone, Vector3 centre, Vector3 size) =>
        batsman.Bone(bone).SceneObject.Add(new BoxCollider { Centre = centre, Size = size, IsTrigger = true });

    static void AddShotEngine(SceneObject striker, ShotAnimatorPOC shotAnimator)
    {
        var rig = new SceneObject("Shot colliders") { Layer = Layers.Named("ShotColliders") };
        // ToArray is needed because Plane creates scene objects. The list is filtered twice below,
        // and a lazy query would build every plane twice, leaving the two lists with colliders
        // from different sets.
        var strokes = Strokes.All.Select(stroke => Plane(rig, stroke)).ToArray();
        rig.Add(new ShotController
        {
            batsmen = striker,
            shotAnimator = shotAnimator,
            attackingColliders = new([.. strokes.Where(stroke => !stroke.isDefensive)]),
            defensiveColliders = new([.. strokes.Where(stroke => stroke.isDefensive)]),
            maxShotSpeed = MaxShotSpeed,
            maxShotDistance = MaxShotDistance,
        });
    }

    static BattingShotCollider Plane(SceneObject rig, Stroke stroke)
    {
        // Children are placed relative to the pivot, hence the subtraction below: with a pivot at
        // height 1 and a toe at 0.2, the toe's child sits at -0.8.
        var plane = rig.AddChild(stroke.Name, stroke.Pivot);
        plane.Add(new BoxCollider { Size = new(8f, 8f, 0.1f), IsTrigger = true });
        return plane.Add(new BattingShotCollider
        {
            batTopPoint = plane.AddChild("Top", stroke.Top - stroke.Pivot).Transform,
            batBottomPoint = plane.AddChild("Toe", stroke.Toe - stroke.Pivot).Transform,
            minimumAngle = stroke.MinAngle,
            maximumAngle = stroke.MaxAngle,
            startAngle = stroke.StartDirection,
            endAngle = stroke.EndDirection,
            shotNormalizedTime = stroke.ContactTime,
            clipSeconds = stroke.Seconds,
            battingShotFoot = stroke.IsFrontFoot ? BattingShotFoot.Front : BattingShotFoot.Back,
            isDefensive = stroke.IsDefensive,
        });
    }
}
