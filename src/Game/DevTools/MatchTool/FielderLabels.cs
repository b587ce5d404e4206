namespace Ostrevin.Game.DevTools.MatchTool;

/// <summary>
/// Labels over the fielders that name what each is doing, while the debug switch for fielder states is on. They last until the
/// field is next reset.
/// </summary>
public sealed class FielderLabels : Component
{
    /// <summary>Makes one label, on the tool's screen, that follows the fielder. Given as the tool is built.</summary>
    public required Func<FieldAttrs, FielderStateInfo> labelTemplate;

    readonly List<FielderStateInfo> labels = [];

    public int Count => labels.Count;

    /// <summary>A label over each of the nine fielders: not the keeper, nor the bowler.</summary>
    public void AddFielderLabels()
    {
        var bowler = SceneService<IFieldCast>.instance.bowler;

        // Listed first: each label adds to the stage.
        var fielders = Stage.All<FieldAttrs>().Where(fielder => fielder.SceneObject != bowler && fielder.SceneObject.Find<WicketKeeperBehavior>() is null);
        foreach (var fielder in fielders.ToList())
        {
            AddDebugOptions(fielder);
        }
    }

    public void AddDebugOptions(FieldAttrs fielder)
    {
        if (FieldDebugger.instanceOrNull is not { debugFielderStates: true })
        {
            Log.Warning("Fielder labels need debugFielderStates on");
            return;
        }

        labels.Add(labelTemplate(fielder));
    }

    public void RemoveFielderInfo()
    {
        foreach (var label in labels)
        {
            label.SceneObject.Destroy();
        }

        labels.Clear();
    }

    protected override void OnStart() => SceneService<IFieldCast>.instance.onResetScene += RemoveFielderInfo;
}
