namespace Ostrevin.Content.Tools.Bench;

/// <summary>The markers that the tools set on their grounds and bodies, for the developer to see and to drag.</summary>
static class ToolMarkers
{
    /// <summary>A flat disc on the ground.</summary>
    public static Transform Disc(string name, Vector3 at, Color colour, float radius = 0.6f)
    {
        var marker = new SceneObject(name) { Transform = { Position = at } };
        marker.Show(new MeshBuilder().Cylinder(Vector3.Zero, new Vector3(0, 0.05f, 0), radius, 24).Build(name), Material.Unlit(colour));
        return marker.Transform;
    }

    /// <summary>A ball drawn over the body it sits in, or it could not be seen to be on its bone.</summary>
    public static Transform OnTop(string name, Transform? parent, float radius, Color colour)
    {
        var marker = new SceneObject(name, parent);
        var material = Material.Unlit(colour);
        (material.IgnoresDepth, material.Queue) = (true, 1000);
        marker.Show(new MeshBuilder().Sphere(Vector3.Zero, radius).Build(name), material);
        return marker.Transform;
    }
}
