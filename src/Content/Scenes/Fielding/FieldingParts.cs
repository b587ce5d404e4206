/*
 * Turns a character model into a fielder, bowler, keeper or batsman by adding components in
 * groups. AddMovement serves the three fielding roles and AddHands the fielder and bowler, while
 * the keeper gets a set of trigger zones instead. Ray casters and colliders are paired by layer
 * name, so a mask and its layer must change together. Call a fielding method once for a model, as
 * most of its parts are added without looking for an earlier one.
 */
namespace Ostrevin.Content.Scenes.Fielding;

/// <summary>The components that make a model a member of the fielding side, or a batsman who can run and be given out.</summary>
public static class FieldingParts
{
    const float StoppingDistance = 0.5f;

    public static void AddToFielder(SceneObject fielder)
    {
        AddMovement(fielder);
        AddHands(fielder, CatchBox.All);
        fielder.Add(new FielderComponentBehaviour());
    }

    /// <summary>His animator needs <see cref="FieldingStates.AddToBowler"/> as well.</summary>
    public static void AddToBowler(SceneObject bowler)
    {
        AddMovement(bowler);
        AddHands(bowler, CatchBox.InFollowThrough);
        bowler.Add(new CutsceneLocomotionController());
    }

    public static void AddToKeeper(SceneObject keeper)
    {
        AddMovement(keeper);
        keeper.Add(new CutsceneLocomotionController());
        keeper.Add(new WicketKeeperRaycaster { collisionMask = Layers.Mask("KeeperZones") });
        keeper.Add(new WicketKeeperBehavior());
        keeper.Add(new WicketKeeperStumpingController());
        keeper.Add(new KeeperComponentBehaviour());
        foreach (var zone in KeeperZone.All)
        {
            var pane = keeper.AddChild($"Zone {zone.Name}", zone.Centre);
            pane.Layer = Layers.Named("KeeperZones");
            pane.Add(new BoxCollider { Size = zone.Size, IsTrigger = true });
            // Column 0 counts with the positive columns, so only a negative column makes catchHand
            // false.
            pane.Add(new WicketKeeperCollider { catchAnimationName = zone.Name, catchHand = zone.Column >= 0, gloves = zone.Gloves });
        }
    }

    /// <summary>Adds whichever of the agent, the runner, the review walker and the leg-before facts he lacks.</summary>
    public static void AddToBatsman(SceneObject batsman)
    {
        AddAgent(batsman, stoppingDistance: 0);
        Ensure<RunningPOC>(batsman);
        Ensure<CutsceneLocomotionController>(batsman);
        Ensure<LbwController>(batsman);
    }

    /// <summary>
    /// Returns the component he has or adds a new one, so AddToBatsman can be called again without
    /// doubling anything.
    /// </summary>
    static T Ensure<T>(SceneObject player) where T : Component, new() => player.Find<T>() ?? player.Add(new T());

    /// <summary>
    /// An agent already there is kept, but its stopping distance is overwritten. With both updates
    /// off, the agent doesn't move or turn him itself, and other components have to.
    /// </summary>
    static void AddAgent(SceneObject player, float stoppingDistance)
    {
        var agent = Ensure<NavAgent>(player);
        agent.StoppingDistance = stoppingDistance;
        agent.UpdatePosition = agent.UpdateRotation = false;
    }

    static void AddMovement(SceneObject player)
    {
        AddAgent(player, StoppingDistance);
        Ensure<PlayerAttributes>(player);
        player.Add(new LocomotionPOC());
        player.Add(new FielderLocomotion());
        player.Add(new ThrowReceiver());
    }

    static void AddHands(SceneObject player, IReadOnlyList<CatchBox> boxes)
    {
        player.Add(new FieldAttrs());
        player.Add(new FieldingAIClient());
        player.Add(new FielderCatchAnimator());
        player.Add(new FielderRayCaster { collisionMask = Layers.Mask("CatchColliders") });
        var wall = new SceneObject("Catch colliders", player.Transform) { Tag = "fielderColliderGroup", Layer = Layers.Named("CatchColliders") };
        wall.Add(new FieldColliderParent());
        foreach (var box in boxes)
        {
            AddCatchCollider(wall, box, side: 1);
            AddCatchCollider(wall, box, side: -1);
        }
    }

    /// <summary>
    /// The side is 1 or -1 and mirrors the box: one from 0.2 to 0.6 across is centred on 0.4 or
    /// -0.4. The size comes from the scale, which is the same on both sides, so each To must be
    /// above its From. The sign also goes into the index, which tells the two sides apart as long
    /// as box.Index isn't 0.
    /// </summary>
    public static void AddCatchCollider(SceneObject wall, CatchBox box, int side)
    {
        var from = new Vector3(box.Across.From, box.Height.From, box.Depth.From);
        var to = new Vector3(box.Across.To, box.Height.To, box.Depth.To);
        var collider = wall.AddChild($"Catch {box.Index * side}", (from + to) / 2 * new Vector3(side, 1, 1));
        collider.Transform.LocalScale = to - from;
        collider.Add(new BoxCollider { IsTrigger = true });
        collider.Add(new FieldColliderProperties { index = box.Index * side, catchPriority = box.Priority, reach = box.Reach });
    }
}
