namespace Ostrevin.Engine.Rendering;

/// <summary>Draws a rigid mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    public override Bounds Bounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    public override PlacedMesh MeshFor(Camera camera)
    {
        var toWorld = Transform.LocalToWorld;
        return new(Mesh, toWorld, toWorld.GetDeterminant() < 0);
    }
}

/// <summary>The short way to put a mesh in a scene.</summary>
public static class MeshRendererExtensions
{
    /// <summary>Makes the object draw the mesh, with one material for each of its sections.</summary>
    public static MeshRenderer Show(this SceneObject sceneObject, Mesh mesh, params Material[] materials) =>
        sceneObject.Add(new MeshRenderer { Mesh = mesh, Material = materials[0], Materials = materials });
}
