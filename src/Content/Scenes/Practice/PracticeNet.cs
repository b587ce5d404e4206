/*
 * Builds the cage as two meshes, see-through netting and a solid frame, on one object. AddPanel is
 * called for each netted face; it adds a quad to the shared netting mesh and a child with a box
 * collider. Frame parts have no colliders, so the panels alone give the cage its solid faces. The
 * measures across, up and along are half extents from the cage's middle, and the same three
 * vectors place panels, hoops, rails and skirts.
 */
namespace Ostrevin.Content.Scenes.Practice;

/// <summary>The cage round the batting end: two sides, a back and a roof, open towards the bowler.</summary>
public static class PracticeNet
{
    // The back stands behind the batting camera, and the mouth is short of the bowler's follow-through.
    const float HalfWidth = 8f, Height = 11f, Back = 9.5f, Mouth = -26.5f;
    /// <summary>
    /// A bay of 9 divides the cage's length of 36 exactly, which is what puts a hoop right at the
    /// mouth.
    /// </summary>
    const float Bay = 9f, MeshSize = 0.22f, SkirtHeight = 1.3f;

    static readonly Texture twine = WeaveTwine();

    public static void Build()
    {
        var net = new SceneObject("Net") { Layer = Layers.Named("Environment") };
        var (netting, frame) = (new MeshBuilder(), new MeshBuilder());
        var middle = new Vector3(0f, Height / 2f, (Back + Mouth) / 2f);
        // Half extents of 8, 5.5 and 18 about a middle of (0, 5.5, -8.5).
        var (across, up, along) = (Vectors.Right * HalfWidth, Vectors.Up * Height / 2f, Vectors.Forward * (Back - Mouth) / 2f);
        AddPanel(net, netting, middle - across, along, up);
        AddPanel(net, netting, middle + across, along, up);
        AddPanel(net, netting, middle + along, across, up);
        AddPanel(net, netting, middle + up, across, along);

        frame.Tint(Color.Hex(0xD5DADF));
        for (var z = Back; z >= Mouth; z -= Bay)
        {
            // These are points on the floor; adding twice the half extent up brings them to the
            // roof.
            var (left, right) = (Vectors.Forward * z - across, Vectors.Forward * z + across);
            frame.Cylinder(left, left + 2f * up, 0.11f, sides: 6).Cylinder(right, right + 2f * up, 0.11f, sides: 6);
            frame.Cylinder(left + 2f * up, right + 2f * up, 0.09f, sides: 6);
        }

        foreach (var side in new[] { across, -across })
        {
            // The tint holds until it is changed, so it is set again here; otherwise the second
            // rail would take the blue of the first skirt.
            frame.Tint(Color.Hex(0xD5DADF)).Cylinder(middle + side + up - along, middle + side + up + along, 0.09f, sides: 6);
            frame.Tint(Color.Hex(0x1D3F8F)).Box((middle + side) with { Y = SkirtHeight / 2f }, new Vector3(0.06f, SkirtHeight, Back - Mouth));
        }

        // A dark screen over the lower 6 of the back's 11, to be seen only: the back panel already
        // has the collider.
        frame.Tint(Color.Hex(0x1B2A22)).Box(new Vector3(0f, 3f, Back), new Vector3(2f * HalfWidth, 6f, 0.06f));
        var material = Material.Unlit(Color.Hex(0x10181A), twine, Blending.Alpha);
        material.TwoSided = true;
        net.Show(netting.Build("Netting"), material);
        net.AddChild("Frame").Show(frame.Build("Net frame"), Material.Matte());
    }

    /// <summary>
    /// Right and up are half extents, hence the doubling for both the texture and the collider.
    /// </summary>
    static void AddPanel(SceneObject net, MeshBuilder mesh, Vector3 centre, Vector3 right, Vector3 up)
    {
        const float Thickness = 0.1f;
        var repeats = new Vector2(right.Length(), up.Length()) * 2f / MeshSize;
        mesh.Quad(centre - right + up, centre + right + up, centre + right - up, centre - right - up, uvTo: repeats);
        var panel = net.AddChild("Panel", centre);
        panel.Tag = "PractiseColliders";
        // Abs lets the vectors point either way, and the maximum gives the flat direction its
        // thickness: the back becomes 16 by 11 by 0.1.
        panel.Add(new BoxCollider { Size = Vector3.Max(2f * Vector3.Abs(right + up), new Vector3(Thickness)) });
    }

    static Texture WeaveTwine()
    {
        var texture = Texture.Generate(32, 32, (u, v) => Color.White.WithAlpha(MathF.Min(u, v) < 0.07f ? 0.6f : 0f));
        // Coordinates run far past 1, to about 164 along a side, so the texture has to wrap.
        texture.Repeats = true;
        return texture;
    }
}
