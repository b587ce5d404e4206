/*
 * Makes the rope, a spawner for its markers and the ring of boards, and hands them back to the
 * caller instead of attaching them to a stadium. Pieces that must stop something get a separate
 * collider child through MakeSolid, which expects the piece to face outwards. The drawn shape can
 * therefore differ from the solid one, as with the rope, whose tube is lower than its colliders.
 */
namespace Ostrevin.Content.Stadiums.Playfield;

/// <summary>The rope, its markers and the boards behind it, laid out for the reference boundary.</summary>
public static class Perimeter
{
    /// <summary>From the rope out to the boards.</summary>
    public const float RunOff = 8;

    const int RopeLengths = 72, BoardCount = 48;
    /// <summary>
    /// Taking the width from the sheet's aspect keeps the advertisements in proportion.
    /// </summary>
    const float RopeHeight = 0.35f, BoardHeight = 2.5f, BoardWidth = BoardHeight * Sponsors.Aspect;

    static readonly Color Backing = Color.Hex(0x1B1E25);

    /// <summary>Its inner edge is the boundary.</summary>
    public static Transform Rope()
    {
        const float radius = 0.1f;
        var rope = Piece("Rope", World.GroundCentre);
        // The 145th point falls on the first and closes the loop. Moving the tube out and up by
        // its radius puts its inner edge on the boundary and its underside on the ground.
        var path = Enumerable.Range(0, 2 * RopeLengths + 1)
            .Select(i => MeshShapes.Around(0.5f * i / RopeLengths) * (World.ReferenceBoundary + radius) + Vectors.Up * radius);
        rope.Show(new MeshBuilder().Tube([.. path], radius, sides: 4).Build("Rope"), Material.Unlit(Color.Hex(0xEDEBE2)));
        for (var i = 0; i < RopeLengths; i++)
        {
            var outwards = MeshShapes.Around((float)i / RopeLengths);
            var length = rope.AddChild($"Rope {i}", outwards * World.ReferenceBoundary);
            length.Transform.Forward = outwards;
            // A 72nd of the circumference plus 2%, so that neighbours overlap: at a radius of 70
            // that is 6.11 * 1.02 = 6.23.
            MakeSolid(length, "BoundryCollider", 1.02f * MathF.Tau * World.ReferenceBoundary / RopeLengths, RopeHeight);
        }

        return rope.Transform;
    }

    /// <summary>The padded wedges that lie on the rope.</summary>
    public static BoundrySpawner Markers()
    {
        Mesh Wedge(int sponsor)
        {
            const float half = 4.6f;
            var (toe, ridge, heel) = (new Vector3(0.12f, 0, 0), new Vector3(-0.12f, 0.56f, 0), new Vector3(-0.6f, 0, 0));
            var along = Vectors.Forward * half;
            // Two sloping faces back to back, with no underside or ends.
            return new MeshBuilder()
                .Board(sponsor, ridge - along, ridge + along, toe + along, toe - along)
                .Board(sponsor, ridge + along, ridge - along, heel - along, heel + along)
                .Build("Rope marker");
        }

        var (wedge, print) = (Wedge(1), Material.Unlit(Color.White * 0.93f, Sponsors.Sheet));
        return Piece("Rope markers", Vector3.Zero).Add(new BoundrySpawner
        {
            boundryPrefab = () => Piece("Marker", Vector3.Zero).Show(wedge, print).SceneObject,
            oddIndexMaterial = Material.Unlit(Color.Hex(0xFFD23F), Sponsors.Sheet),
            darkBoundryMaterial = Material.Unlit(Backing),
            darkBoundryStartIndex = 53,
            darkBoundryEndIndex = 55,
        });
    }

    /// <summary>Boards in line with the pitch are blank, for the batsman's sake; every sixth of the others shows the two teams.</summary>
    public static List<Transform> Boards(Texture teams)
    {
        var (adverts, crests, plain) = (Material.Unlit(texture: Sponsors.Sheet), Material.Unlit(texture: teams), Material.Matte(Backing));
        var (right, top) = (Vectors.Right * BoardWidth / 2, new Vector3(0, BoardHeight, 0.3f));
        List<Transform> boards = [];
        for (var i = 0; i < BoardCount; i++)
        {
            var outwards = MeshShapes.Around((float)i / BoardCount);
            var board = Piece($"Board {i}", World.GroundCentre + outwards * (World.ReferenceBoundary + RunOff));
            board.Transform.Forward = outwards;
            // Picks boards 3, 9, 15 and so on up to 45, eight in all. None of these is a quarter
            // point of the circle, so a blank board never takes a team's place.
            var showsTeams = i % 6 == 3;
            var mesh = showsTeams
                ? new MeshBuilder().Quad(top - right, top + right, right, -right)
                : new MeshBuilder().Board(i * 3 + i / 8, top - right, top + right, right, -right);
            var foot = Vectors.Forward * 1.2f;
            // The second material covers the sloping back and the two triangular ends, closing the
            // board into a wedge that leans away from the field.
            mesh.NextMaterial().Quad(top + right, top - right, foot - right, foot + right);
            mesh.Face(right, top + right, foot + right).Face(-right, foot - right, top - right);
            // Only the two boards on the axis pass this test, since the next ones round, 7.5
            // degrees on, already have an X of about 0.13.
            board.Show(mesh.Build("Board"), MathF.Abs(outwards.X) < 0.01f ? plain : showsTeams ? crests : adverts, plain);

            // Wider than the board, to close the gaps that the largest grounds leave.
            MakeSolid(board, "BillboardCollider", BoardWidth * 1.25f, BoardHeight);
            boards.Add(board.Transform);
        }

        // The list keeps the order round the circle, with entry i at i / 48 of a turn.
        return boards;
    }

    static SceneObject Piece(string name, Vector3 place) => new(name) { Layer = Layers.Named("Stadium"), Transform = { Position = place } };

    static void MakeSolid(SceneObject piece, string tag, float width, float height)
    {
        var solid = piece.AddChild($"{piece.Name} collider");
        (solid.Tag, solid.Layer) = (tag, Layers.Named("Environment"));
        // The box starts at the piece's origin and extends outwards, so its inner face stands on
        // the line where the piece was placed.
        solid.Add(new BoxCollider { Centre = new Vector3(0, height / 2, RopeHeight / 2), Size = new Vector3(width, height, RopeHeight) });
    }
}
