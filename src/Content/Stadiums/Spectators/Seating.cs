/*
 * Seats people on tiers and grass banks, all of them cut from the pictures of one Crowd. AddTier
 * lays the same seats twice: as one sloping face for the far picture, and as an upright strip for
 * each row for the close one. Both take their picture coordinates from the same first seat and
 * row, so a person stays in place when one form gives way to the other. The strips and the
 * picnickers of AddPicnickers share one cutout material, which the animator is given along with
 * the crowd's frames.
 */
namespace Ostrevin.Content.Stadiums.Spectators;

/// <summary>Fills tiers with a crowd, each as a stand with a far and a close form.</summary>
public sealed class Seating
{
    public const float RowDepth = 1.8f;

    const int CloseFromPixels = 560;

    const string Vertex = """
        out vec2 uv;
        out vec4 light;
        void main()
        {
            vec3 world = worldPosition();
            uv = aUv;

            // People are round, so they catch some sun whichever way their stand faces.
            light = vec4(mix(daylight(worldNormal()), daylight(uToSun), 0.55) * 1.12 * aColor.rgb, haze(world));
            gl_Position = project(world);
        }
        """;

    /// <summary>
    /// The cutout branch draws strips and picnickers, the other the far slope. Dividing by alpha
    /// undoes the darkening of half-covered edges, and cannot divide by zero, as anything below 0.5
    /// is already discarded. In the far branch each beat lies within 0.25 of zero, so the picture
    /// shifts by at most 0.25 * 0.25 * 0.12 = 0.0075 of its height, about a tenth of one of its
    /// twelve rows.
    /// </summary>
    static readonly Shader People = new("Crowd", Vertex, """
        uniform sampler2D _SecondTex;
        uniform sampler2D _BumpMap;
        uniform float _Blend = 0.0;
        in vec2 uv;
        in vec4 light;
        void main()
        {
        #ifdef CUTOUT
            vec4 color = mix(texture(_MainTex, uv), texture(_SecondTex, uv), _Blend);
            if (color.a < 0.5) discard;
            color /= color.a;
        #else
            // A painted crowd stirs: each seat's column bobs to its own beat.
            vec2 beats = abs(fract(uv * vec2(13.0, 3.0) + uTime * vec2(0.9, 0.13)) - 0.5) - 0.25;
            vec4 color = texture(_MainTex, uv + vec2(0.0, beats.x * beats.y * 0.12)) * texture(_BumpMap, uv * 0.37);
        #endif
            pixel = vec4(mix(color.rgb * light.rgb, uHaze.rgb, light.a), 1.0);
        }
        """);

    readonly SceneObject stadium;
    readonly Crowd crowd;
    readonly Material standing;
    /// <summary>
    /// Numbers the tiers and seeds the choice of their first seat and row, so it must go up once
    /// for each tier, after its last use.
    /// </summary>
    int count;

    public Seating(SceneObject stadium, StadiumPlan plan)
    {
        (this.stadium, crowd) = (stadium, new Crowd(plan));
        standing = new Material(People) { MainTexture = crowd.Frames[0], Blending = Blending.Cutout, TwoSided = true };
        stadium.Add(new GrandStandTextureAnimator { textures = crowd.Frames, standMaterial = standing, switchTime = 0.22f });
    }

    /// <summary>A block of seats in a bay. Its front row is at a (radius, height) of the bay's profile.</summary>
    /// <param name="shade">How much light reaches the front row and the back row.</param>
    public void AddTier(Bay bay, Vector2 front, int rows, (float Front, float Back) shade)
    {
        var step = new Vector2(RowDepth, Crowd.RowRise);
        var back = front + step * rows;
        // Both meshes are built about the tier's middle, and the stand's pose below puts that
        // middle back in its bay.
        var middle = Bay.At(0, (front + back) / 2);
        var (slope, strips) = (new MeshBuilder().At(-middle), new MeshBuilder().At(-middle));
        var firstSeat = Noise.Hash(count, 0);
        var firstRow = (int)(Noise.Hash(count, 1) * 2 * Crowd.Rows);

        // Rows count from the back, so row 0 takes the back's shade. The seat comes from the place
        // across the bay, one picture for each 1.3 * 40 = 52 units, which keeps strips and slope
        // in step though their widths differ.
        int Corner(MeshBuilder mesh, float side, Vector2 profile, float row, Vector2 uv)
        {
            var place = Bay.At(side, profile);
            mesh.Tint(Color.White * float.Lerp(shade.Back, shade.Front, row / rows));
            return mesh.Add(place, new Vector3(0, 0.6f, -0.8f), uv + new Vector2(firstSeat + place.X / (Crowd.SeatWidth * Crowd.Seats), 0));
        }

        // The far picture holds twelve rows and repeats: ten rows from row 5 run from 5/12 to
        // 15/12.
        var (top, bottom) = (new Vector2(0, firstRow / (2f * Crowd.Rows)), new Vector2(0, (firstRow + rows) / (2f * Crowd.Rows)));
        slope.Quad(Corner(slope, -1, back, 0, top), Corner(slope, 1, back, 0, top), Corner(slope, 1, front, rows, bottom),
            Corner(slope, -1, front, rows, bottom));
        for (var row = rows - 1; row >= 0; row--)
        {
            // The front row's feet land exactly on the front of the tier, and those of row 0 one
            // step short of its back.
            var feet = back - step * (row + 1);
            var heads = feet + new Vector2(0, Crowd.StripHeight);
            // A frame holds six rows, so row 8 shows the frame's row 2, moved along by 17 seats,
            // just as the far picture was painted.
            var from = Crowd.StripStart(firstRow + row);
            var to = from + new Vector2(0, 1f / Crowd.Rows);
            const float reach = 1 - Bay.AisleShare;
            strips.Quad(
                Corner(strips, -reach, heads, row, from), Corner(strips, reach, heads, row, from),
                Corner(strips, reach, feet, row, to), Corner(strips, -reach, feet, row, to));
        }

        var stand = stadium.AddChild($"Stand {count}");
        stand.Transform.SetLocalPose(bay.Turn.Rotate(middle), bay.Turn);
        stand.Show(slope.Build("Tier"), new Material(People) { Queue = 1 });
        var billboards = stand.AddChild($"Spectators {count++}").Show(strips.Build("Spectators"), standing);
        // Here lowRes is the empty seats, not a coarser crowd, because the billboards bring the
        // people.
        var detail = stand.Add(new StandLOD
        {
            highRes = crowd.Painted,
            highResNormal = Crowd.Relief,
            lowRes = crowd.Empty,
            billboards = [billboards],
            bias = 0
        });
        stand.Add(new CrowdBillBoardLOD { standLOD = detail, level = CloseFromPixels });
    }

    /// <summary>Knots of people on a slope between two points of a bay's profile.</summary>
    public void AddPicnickers(Bay bay, Vector2 foot, Vector2 crest)
    {
        const int knots = 26;
        // Seeded by the bay, so a bay gets the same knots each time. The mesh itself is turned, so
        // its object needs no pose.
        var (random, people) = (new Random(bay.Index), new MeshBuilder().At(Vector3.Zero, bay.Turn));
        for (var i = 0; i < knots; i++)
        {
            var seats = random.Next(2, 7);
            var place = Bay.At(random.Range(-0.9f, 0.9f), Vector2.Lerp(foot, crest, (i + 4f) / (knots + 4)));
            var (half, up) = (Vectors.Right * seats * Crowd.SeatWidth / 2, Vectors.Up * Crowd.StripHeight);
            // Starts on a whole seat, so nobody is cut in half. Four seats from seat 38 run from
            // 0.95 to 1.05 and wrap round the tiled frame.
            var from = new Vector2((float)random.Next(Crowd.Seats) / Crowd.Seats, (float)(i % Crowd.Rows) / Crowd.Rows);
            people.Quad(place - half + up, place + half + up, place + half, place - half, from,
                from + new Vector2((float)seats / Crowd.Seats, 1f / Crowd.Rows));
        }

        stadium.AddChild($"Bank {bay.Index}").Show(people.Build("Picnickers"), standing);
    }
}
