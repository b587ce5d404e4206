namespace Ostrevin.Content.Scenes.Fielding;

/// <summary>The stumps at both ends, for a match or the nets.</summary>
public static class StumpSets
{
    /// <summary>A fast bowler's ball lands a blow of about 30 and a spinner's of about 15.</summary>
    const float UprootingForce = 22;

    const float BailLength = 0.2f;
    const float BailRadius = 0.024f;

    /// <summary>Plain wood would be lost against the pitch.</summary>
    static readonly Color Paint = Color.Hex(0x1b4fc4);

    static readonly Color Glow = new(1, 0.08f, 0.05f);

    public static WicketSpawner Build()
    {
        var batting = Set(WicketEnd.Batting, World.BattingStumps, "LbwStump");
        AddTarget(batting.SceneObject, "LbwAppeal", new Vector3(2, 2.5f, 0.3f));
        var bowling = Set(WicketEnd.Bowling, World.BowlingStumps, "BowlingWickets");
        return new SceneObject("Wickets").Add(new WicketSpawner
        {
            battingEnd = batting.Transform.Parent!,
            bowlingEnd = bowling.Transform.Parent!,
            battingEndWickets = batting,
            bowlingEndWickets = bowling,
        });
    }

    /// <summary>A set's origin is half-way up its middle stump, which is where throws are aimed and hands are measured from.</summary>
    static WicketController Set(WicketEnd end, Vector3 place, string tag)
    {
        var foot = new SceneObject($"{end} end") { Transform = { Position = place } };
        var set = foot.AddChild($"{end} stumps", Vectors.Up * (World.StumpHeight / 2));
        AddTarget(set, tag, new Vector3(0.6f, 1.6f, 0.2f));
        var bailHeight = World.StumpHeight / 2 + BailRadius;
        return set.Add(new WicketController
        {
            wicketEnd = end,
            wickets = [.. new[] { -1, 0, 1 }.Select(slot => Stump(set.AddChild($"Stump {slot + 2}", new(slot * World.StumpSpacing, 0, 0))))],
            bails = [.. new[] { -1, 1 }.Select(side => Bail(set.AddChild($"Bail {side}", new(side * World.StumpSpacing / 2, bailHeight, 0))))],
        });
    }

    /// <summary>
    /// A box that the ball can hit. The ball looks back along its path for contacts, so a delivery strikes the rear face: that lies
    /// against the front of the stumps, for the blow to land on them and drive them away from the bowler.
    /// </summary>
    static void AddTarget(SceneObject set, string tag, Vector3 size)
    {
        var target = set.AddChild(tag, new Vector3(0, (size.Y - World.StumpHeight) / 2, -size.Z / 2 - World.StumpRadius));
        target.Tag = tag;
        target.Layer = Layers.Named("Wicket");
        target.Add(new BoxCollider { Size = size, IsTrigger = true });
    }

    static WicketBehavior Stump(SceneObject stump)
    {
        var (halo, material) = AddPiece(stump, Vectors.Up * World.StumpHeight, World.StumpRadius);
        stump.Add(new WicketHaloAnimationAttribute { haloObject = halo, material = material });
        return stump.Add(new WicketBehavior { breakForce = UprootingForce });
    }

    static BailsBehavior Bail(SceneObject bail)
    {
        bail.Add(new BailsHaloAnimationAttribute { haloObject = AddPiece(bail, Vectors.Right * BailLength, BailRadius).Halo });
        return bail.Add(new BailsBehavior());
    }

    static (SceneObject Halo, Material Material) AddPiece(SceneObject piece, Vector3 span, float radius)
    {
        var material = Material.Lit(Paint, gloss: 0.4f);
        material.SetColor("_Emission", Glow);
        material.SetFloat("_LightAmount", 0);
        piece.Show(new MeshBuilder().Cylinder(-span / 2, span / 2, radius).Build(), material);

        var size = Vector3.Max(span, new Vector3(2 * radius));
        var halo = piece.AddChild("Halo");
        halo.Show(new MeshBuilder().Ellipsoid(Vector3.Zero, size / 2 + new Vector3(0.07f), sides: 10).Build(),
            Material.Unlit(Glow with { A = 0.45f }, blending: Blending.Additive));

        piece.Add(new BoxCollider { Size = size });
        piece.Add(new RigidBody { IsHeld = true });
        piece.Add(new ReplayAttribute());
        return (halo, material);
    }
}
