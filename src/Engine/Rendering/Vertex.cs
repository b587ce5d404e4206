using System.Runtime.InteropServices;

namespace Ostrevin.Engine.Rendering;

/// <summary>One corner of a mesh. Texture coordinates start at the picture's top left, as a painter's do.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);
