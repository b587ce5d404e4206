namespace Ostrevin.Game.Presentation.Help;

/// <summary>Keeps its box, which is anchored at the bottom left of the screen, around the controls being explained.</summary>
public sealed class HelpSpotlight : Widget
{
    const float Clearance = 18;

    /// <summary>Asked each time the hint is shown; those that are hidden are passed over.</summary>
    public required Func<IEnumerable<Box>> findTargets;

    Box[] targets = [];

    protected override void OnEnable() => targets = [.. findTargets()];

    protected override void OnLateFrame()
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var target in targets)
        {
            if (target.SceneObject.IsActive)
            {
                min = Vector2.Min(min, target.ToScreen(-target.Pivot * target.Extent));
                max = Vector2.Max(max, target.ToScreen((Vector2.One - target.Pivot) * target.Extent));
            }
        }

        var isFound = min.X <= max.X;
        Box.Scale = isFound ? Vector2.One : Vector2.Zero;
        if (isFound)
        {
            Box.Position = min / Canvas.ScaleFactor - new Vector2(Clearance);
            Box.Size = (max - min) / Canvas.ScaleFactor + new Vector2(2 * Clearance);
        }
    }
}
