namespace Ostrevin.Game.DevTools.Strokes;

/// <summary>How lofted the editor's striker plays his drives: the blend that they play on, which the ratio pad does not move.</summary>
public sealed class StrokeStriker : Component
{
    public const string Loft = "Loft";

    public required Animator batsman;

    /// <summary>0 along the ground, 1 in the air.</summary>
    [Range(0, 1)]
    public float loft;

    protected override void OnFrame() => batsman.SetFloat(Loft, loft);
}
