/*
 * Puts a fielding side on the ground and wires up what runs it. Build spawns the fielders and the
 * keeper through Player, then hands fielding parts to the keeper, the bowler and both batsmen. The
 * controllers on the shared control object come after that, because they pick up FieldingAIClient
 * and RunningPOC components from those players.
 */
namespace Ostrevin.Content.Scenes.Fielding;

/// <summary>The fielding side of a match: nine fielders, the keeper, and everything that directs and judges them.</summary>
public sealed record FieldingRig(IReadOnlyList<SceneObject> Fielders, SceneObject Keeper)
{
    /// <summary>
    /// Field ids run from 1 to this number, so raising it needs a Fields/field-N resource for each
    /// new id; FieldText throws on a missing one.
    /// </summary>
    public const int FieldCount = 10;

    const int FielderCount = 9;

    /// <summary>
    /// Built at the first use of Value and then shared by all nine fielders and by later scenes, so
    /// a change to its states reaches everyone.
    /// </summary>
    static readonly Lazy<AnimatorController> FielderController = new(FieldingStates.Fielder);
    static readonly Lazy<AnimatorController> KeeperController = new(FieldingStates.Keeper);

    /// <summary>Also gives the bowler and the two batsmen their parts in it. The scene needs its <see cref="MeshService"/> first.</summary>
    public static FieldingRig Build(SceneObject bowler, SceneObject striker, SceneObject nonStriker)
    {
        var models = MeshService.instance.meshCollection;
        // Spreading into an array runs the query once; left lazy, each enumeration would spawn
        // another nine fielders.
        SceneObject[] fielders = [.. Enumerable.Range(1, FielderCount).Select(number => Fielder(models.fielderPrefab, number))];
        var keeper = Player(models.wicketKeeperPrefab, "Wicket-keeper", KeeperController.Value, World.KeeperStandingUp);
        FieldingParts.AddToKeeper(keeper);
        FieldingParts.AddToBowler(bowler);
        FieldingParts.AddToBatsman(striker);
        FieldingParts.AddToBatsman(nonStriker);

        var control = new SceneObject("Fielding control");
        control.Add(new FieldingSettings(Enumerable.Range(1, FieldCount).Select(FieldText)));
        control.Add(new FieldPositioningAIController());
        control.Add(new FielderSpawner());
        control.Add(new FieldingAIController
        {
            fielders = [.. fielders.Select(fielder => fielder.Get<FieldingAIClient>())],
            bowler = bowler.Get<FieldingAIClient>(),
        });
        // Ten entries, with the bowler last at index 9; the keeper is not among them.
        control.Add(new FieldVisualizer { fielders = [.. fielders, bowler], pickUps = FieldingStates.PickUps });
        control.Add(new BatsmenRunningControl { striker = striker.Get<RunningPOC>(), nonStriker = nonStriker.Get<RunningPOC>() });
        control.Add(new AppealController());
        control.Add(new BatsmanDismissalController());
        control.Add(new StumpingController());
        return new FieldingRig(fielders, keeper);
    }

    static string FieldText(int id) => Resources.Text($"Fields/field-{id}") ?? throw new FileNotFoundException($"Field {id} is missing");

    /// <summary>Until the first field is set he waits on the inner ring.</summary>
    static SceneObject Fielder(Template model, int number)
    {
        // The cast avoids integer division, which would give 0 for fielders 1 to 8. Fielder 3 gets
        // 3/9, about 0.33, and fielder 9 gets 1.
        var place = World.GroundCentre + MeshShapes.Around((float)number / FielderCount) * SingleFielderPostion.RingRadius;
        var fielder = Player(model, $"Fielder {number}", FielderController.Value, place);
        FieldingParts.AddToFielder(fielder);
        return fielder;
    }

    static SceneObject Player(Template model, string name, AnimatorController controller, Vector3 place)
    {
        var player = model.Spawn();
        player.Name = name;
        player.Transform.Position = place;
        // Comes after the position is set, since the direction to the centre depends on where the
        // player stands.
        player.Transform.LookAt(World.GroundCentre);
        player.Get<Animator>().Controller = controller;
        BroadcastParts.AddToFielder(player);
        return player;
    }
}
