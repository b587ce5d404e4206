namespace Ostrevin.Game.DevTools.ShotBlend;

/// <summary>The blend's centroid for the inspector, its points the four poses as they stand, read every frame. It logs the centre it finds.</summary>
public sealed class AnimationBlendOperations : Component
{
    public required AnimationBlend blend;

    public List<Vector3> points = [];

    protected override void OnFrame() => points = [blend.shot_1.Position, blend.shot_2.Position, blend.shot_3.Position, blend.shot_4.Position];

    public Vector3 FindCentroid(List<Vector3> points) => blend.FindCentroid(points);
}
