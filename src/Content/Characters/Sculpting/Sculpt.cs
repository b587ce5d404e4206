namespace Ostrevin.Content.Characters.Sculpting;

/// <summary>A point of a surface, with its place in the texture and the bones that move it.</summary>
public readonly record struct Knot(Vector3 Position, Vector2 Uv = default, BoneWeights Weights = default);

/// <summary>
/// Builds a smooth mesh from surfaces, each a function sampled on a grid, so that the near and the far body are the same shapes sampled
/// more or less finely. Seen from outside, columns run to the right and rows run down.
/// </summary>
public sealed class Sculpt
{
    readonly List<Knot> knots = [];
    readonly List<int> indices = [];

    /// <summary>True while <see cref="BothSides"/> is making the left side.</summary>
    public bool IsLeft { get; private set; }

    /// <summary>From one number to another in equal steps, both included.</summary>
    public static float[] Steps(float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => from + (to - from) * i / steps)];

    /// <summary>Makes what <paramref name="right"/> makes, and its mirror image on the left bones.</summary>
    public Sculpt BothSides(Action right) => OneSide(false, right).OneSide(true, right);

    public Sculpt OneSide(bool isLeft, Action right)
    {
        IsLeft = isLeft;
        right();
        IsLeft = false;
        return this;
    }

    /// <param name="isHole">Asked about the middle of each cell.</param>
    public Sculpt Surface(float[] columns, float[] rows, Func<float, float, Knot> at, Func<float, float, bool>? isHole = null)
    {
        int[] made = [.. Enumerable.Repeat(-1, columns.Length * rows.Length)];
        for (var row = 0; row < rows.Length - 1; row++)
        {
            for (var column = 0; column < columns.Length - 1; column++)
            {
                if (isHole?.Invoke((columns[column] + columns[column + 1]) / 2, (rows[row] + rows[row + 1]) / 2) != true)
                {
                    // The diagonals are mirrored about the middle column, so that a symmetrical shape is shaded symmetrically.
                    int[] corners = [Corner(column, row), Corner(column + 1, row), Corner(column + 1, row + 1), Corner(column, row + 1)];
                    var first = column < columns.Length / 2 ? 0 : 1;
                    Triangle(corners[first], corners[first + 1], corners[first + 2]);
                    Triangle(corners[first], corners[first + 2], corners[(first + 3) % 4]);
                }
            }
        }

        return this;

        int Corner(int column, int row)
        {
            ref var index = ref made[row * columns.Length + column];
            if (index < 0)
            {
                var knot = at(columns[column], rows[row]);
                index = knots.Count;
                knots.Add(IsLeft ? new(knot.Position with { X = -knot.Position.X }, knot.Uv, Weighting.Mirror(knot.Weights)) : knot);
            }

            return index;
        }
    }

    /// <summary>A thin round bar along a path given from 0 to 1.</summary>
    public Sculpt Bar(int steps, float radius, Vector2 uv, Func<float, Vector3> path) =>
        Surface(Steps(0, 360, 4), Steps(0, 1, steps), (angle, along) =>
    {
        var ahead = Vector3.Normalize(path(along + 0.01f) - path(along - 0.01f));
        var side = Vector3.Normalize(Vector3.Cross(ahead, path(along) - HeadShape.Centre));
        return new(path(along) + Rotations.AngleAxis(angle, ahead).Rotate(side) * radius, uv);
    });

    /// <summary>A mesh that follows the skeleton, modelled in its <see cref="BindPose"/>.</summary>
    public Mesh Skinned()
    {
        var mesh = Rigid();
        mesh.Weights = [.. knots.Select(knot => knot.Weights)];
        mesh.BindPoses = BindPose.Inverses;
        return mesh;
    }

    /// <summary>A mesh that does not bend, measured from <paramref name="origin"/>.</summary>
    public Mesh Rigid(Vector3 origin = default)
    {
        var mesh = new Mesh([.. knots.Select(knot => new Vertex(knot.Position - origin, default, knot.Uv, Color.White))], [.. indices]);
        mesh.RecalculateNormals();
        return mesh;
    }

    void Triangle(int a, int b, int c)
    {
        if (Vector3.Cross(knots[b].Position - knots[a].Position, knots[c].Position - knots[a].Position).LengthSquared() > 1e-14f)
        {
            indices.AddRange(a, IsLeft ? c : b, IsLeft ? b : c);
        }
    }
}
