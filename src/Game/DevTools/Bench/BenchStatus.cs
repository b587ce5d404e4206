namespace Ostrevin.Game.DevTools.Bench;

/// <summary>Counts what the line view shows, for the bench's bar.</summary>
public sealed class BenchStatus : Component
{
    public required DebugLineView lines;
    public required BenchSelection selection;
    public required Label text;

    protected override void OnLateFrame() =>
        text.Text = $"{lines.Count} lines · {(selection.Selected is { } selected ? selected.Name : "nothing selected")}";
}
