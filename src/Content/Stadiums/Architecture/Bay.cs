namespace Ostrevin.Content.Stadiums.Architecture;

/// <summary>
/// One slice of the ring round the ground. Inside it +z is outwards and +x is to the right as seen from the pitch. What is built there is
/// described by its profile: points given as (distance from the centre, height).
/// </summary>
public readonly record struct Bay(StadiumPlan Plan, int Index)
{
    public const int Count = 32;

    /// <summary>The share of each half of a bay that is steps instead of seats.</summary>
    public const float AisleShare = 0.06f;

    static readonly float Spread = MathF.Tan(MathF.PI / Count);

    public char Letter => Plan.Bays[(Index + Count) % Count];

    public Quaternion Turn => Rotations.Yaw(360f * Index / Count);

    public static int TiersOf(char letter) => letter switch
    {
        '1' or 'a' or 'S' => 1,
        '2' or 'b' => 2,
        '3' or 'c' => 3,
        _ => 0,
    };

    /// <param name="side">-1 is the bay's left edge and 1 its right.</param>
    public static Vector3 At(float side, Vector2 profile) => new(side * Spread * profile.X, profile.Y, profile.X);

    public Bay Neighbour(int side) => this with { Index = Index + side };
}

/// <summary>Faces across and beside a bay.</summary>
public static class BayFaces
{
    /// <summary>
    /// A band between two points of the profile. It faces the pitch when it runs up, the sky when it runs outwards, the street when it
    /// runs down and the floor when it runs inwards.
    /// </summary>
    public static MeshBuilder Band(
        this MeshBuilder mesh, Vector2 from, Vector2 to, Vector2? repeats = null, float left = -1, float right = 1) =>
        mesh.Quad(Bay.At(left, to), Bay.At(right, to), Bay.At(right, from), Bay.At(left, from), Vector2.Zero, repeats);

    /// <summary>The end wall below a line of the profile that runs outwards.</summary>
    public static MeshBuilder Flank(this MeshBuilder mesh, int side, Vector2 from, Vector2 to)
    {
        var (left, right) = side > 0 ? (from, to) : (to, from);
        return mesh.Quad(Bay.At(side, left), Bay.At(side, right), Bay.At(side, right with { Y = 0 }), Bay.At(side, left with { Y = 0 }));
    }

    /// <summary>Four walls round a foot, the texture repeating at the given size.</summary>
    public static MeshBuilder Walls(this MeshBuilder mesh, Vector3 foot, Vector3 size, Vector2 tile)
    {
        ReadOnlySpan<Vector3> corners = [new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1), new(-1, 0, -1)];
        for (var i = 0; i < 4; i++)
        {
            var (left, right, up) = (foot + corners[i] * size / 2, foot + corners[i + 1] * size / 2, Vectors.Up * size.Y);
            mesh.Quad(left + up, right + up, right, left, Vector2.Zero, new Vector2(Vector3.Distance(left, right), size.Y) / tile);
        }

        return mesh;
    }
}
