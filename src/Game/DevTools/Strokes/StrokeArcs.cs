namespace Ostrevin.Game.DevTools.Strokes;

/// <summary>Shows the arc that the bat sweeps in the stroke that the editor holds, where the stroke can meet the ball.</summary>
public sealed class StrokeArcs : Component
{
    public required ElbowAnimationEditor editor;

    /// <summary>Each stroke's arc, by the stroke's name.</summary>
    public required IReadOnlyDictionary<string, SceneObject> arcs;

    public bool visualize;

    protected override void OnFrame()
    {
        foreach (var (name, arc) in arcs)
        {
            arc.SetActive(visualize && name == editor.shotName);
        }
    }
}
