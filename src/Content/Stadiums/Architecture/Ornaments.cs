/*
 * Adds flags, turrets and domes to a mesh that the caller is already building. Kiosk finishes with
 * Dome, and both size everything by the radius. Flag and Kiosk leave their last tint on the mesh,
 * so later shapes need their own.
 */
namespace Ostrevin.Content.Stadiums.Architecture;

/// <summary>Small things that stand on roofs.</summary>
public static class Ornaments
{
    public static void Flag(MeshBuilder mesh, Vector3 foot, Color colour)
    {
        var (head, fly, drop) = (foot + Vectors.Up * 9, new Vector3(4.6f, -0.7f, 0.8f), Vectors.Down * 2.7f);
        mesh.Tint(Color.White).Cylinder(foot, head, 0.16f, sides: 3, capped: false);
        // The second face repeats the first in reverse order, so the cloth shows from both sides.
        mesh.Tint(colour * 1.2f).Face(head, head + fly, head + fly + drop, head + drop)
            .Face(head + drop, head + fly + drop, head + fly, head);
    }

    /// <summary>An open turret: a dome with wide eaves on four columns.</summary>
    public static void Kiosk(MeshBuilder mesh, Vector3 foot, float radius, Color stone, Color dome)
    {
        for (var i = 0; i < 4; i++)
        {
            var column = foot + MeshShapes.Around((i + 0.5f) / 4) * radius;
            mesh.Tint(stone).Cylinder(column, column + Vectors.Up * radius * 1.1f, radius * 0.12f, sides: 4, capped: false);
        }

        // Still in stone from the loop, and thick enough to overlap the column tops and the dome's
        // foot.
        mesh.Box(foot + Vectors.Up * radius * 1.15f, new Vector3(2.3f, 0.14f, 2.3f) * radius);
        Dome(mesh.Tint(dome), foot + Vectors.Up * radius * 1.2f, radius * 0.9f);
    }

    public static void Dome(MeshBuilder mesh, Vector3 foot, float radius)
    {
        var placement = mesh.Placement;
        // Scales the unit profile, then moves it, then applies the caller's placement, which is
        // restored below.
        mesh.Placement = Matrix4x4.CreateScale(radius) * Matrix4x4.CreateTranslation(foot) * placement;
        mesh.Lathe(10, new(0, 1.9f), new(0.1f, 1.35f), new(0.6f, 1.08f), new(0.95f, 0.68f), new(1.03f, 0.3f), new(0.92f, 0));
        mesh.Placement = placement;
    }
}
