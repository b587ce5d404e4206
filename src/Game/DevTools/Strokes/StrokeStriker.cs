namespace Ostrevin.Game.DevTools.Strokes;

/// <summary>What the editor's striker plays with beyond the editor: how lofted his drives are, and which hand he bats with.</summary>
public sealed class StrokeStriker : Component
{
    public const string Loft = "Loft", IsLeftHander = "IsLeftHander";

    /// <summary>Where a left-hander stands from a right-hander's place, across the crease.</summary>
    public const float LeftHanderOffset = -0.18f;

    public required Animator batsman;

    /// <summary>0 along the ground, 1 in the air: the blend that the drives play.</summary>
    [Range(0, 1)]
    public float loft;

    public bool isLeftHander;

    Vector3 rightHandersPlace;

    protected override void OnStart() => rightHandersPlace = Transform.Position;

    protected override void OnFrame()
    {
        batsman.SetFloat(Loft, loft);
        batsman.SetBool(IsLeftHander, isLeftHander);
        Transform.Position = rightHandersPlace + (isLeftHander ? Vectors.Right * LeftHanderOffset : Vector3.Zero);
    }
}
