namespace Ostrevin.Engine.Rendering;

/// <summary>A named change of a mesh's shape: how far each vertex moves at full weight.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets)
{
    public const float FullWeight = 100;
}
