namespace Ostrevin.Content.Stadiums.Playfield;

/// <summary>How the mower has gone over a ground: the contrast of its passes along, across, in rings and on the diagonals.</summary>
public sealed record Mowing(float Along = 0, float Across = 0, float Rings = 0, float Diamonds = 0);

/// <summary>
/// Grass and pitch. Stripes and painted lines are worked out for each pixel from its place in the world and filtered by its size, so
/// they are sharp through the longest lens and do not shimmer in the distance.
/// </summary>
public static class Turf
{
    const string Vertex = """
        uniform vec3 _Centre;
        out vec2 place;
        out vec2 uv;
        out vec4 light;
        void main()
        {
            vec3 world = worldPosition();
            place = world.xz - _Centre.xz;
            uv = aUv;
            light = vec4(daylight(vec3(0.0, 1.0, 0.0)) * aColor.rgb, haze(world));
            gl_Position = project(world);
        }
        """;

    const string Fragment = """
        uniform sampler2D _BumpMap;
        uniform vec4 _Mowing;
        uniform vec4 _Lines; // From the centre to the stumps, the popping crease, the return crease and the inner ring.
        uniform float _Wides;
        in vec2 place;
        in vec2 uv;
        in vec4 light;

        // Each edge is softened over a width given as its reciprocal, so that the lines of the strip, eight bands on two widths, share
        // two divisions between them.
        vec4 stripes(vec4 at, vec4 sharpness) { return clamp((abs(fract(at) - 0.5) * 4.0 - 1.0) * sharpness, -1.0, 1.0); }
        float band(float offset, float reach, float sharpness)
        {
            return clamp((reach - abs(offset)) * sharpness + 0.5, 0.0, 1.0) - clamp(0.5 - (reach + abs(offset)) * sharpness, 0.0, 1.0);
        }

        vec3 grass(vec2 size, float radius, float radial, vec3 fine)
        {
            const float pass = 1.0 / 19.0, pitches = 1.0 / 13.6;
            vec3 broad = texture(_BumpMap, place * 0.0131 + 0.3).rgb;
            vec4 sharpness = 1.0 / (vec4(size, radial, size.x + size.y) * (2.5 * pass) + 0.035);
            vec4 passes = stripes(vec4(place, radius, place.x + place.y) * pass, sharpness);
            float mown = dot(passes * PASSES, _Mowing)
                + _Mowing.w * PASSES.w * stripes(vec4((place.x - place.y) * pass), sharpness.wwww).x;

            // The square is a row of resting pitches, and the bowlers wear a path to each end of it.
            float square = band(place.x, 17.0, 1.0 / (size.x + 0.25)) * band(place.y, 26.5, 1.0 / (size.y + 0.5));
            float path = smoothstep(4.5, 0.5, abs(place.x)) * smoothstep(58.0, 22.0, abs(place.y));
            float resting = stripes(vec4(place.x * pitches), vec4(1.0 / (size.x * (2.5 * pitches) + 0.085))).x;
            float dry = square * (0.3 - 0.09 * resting) + (broad.b - 0.42) * 0.55 + path * broad.g * 0.4 + (fine.b - 0.5) * 0.25;
            return mix(_Color.rgb, vec3(0.66, 0.64, 0.36), dry) * (0.62 + 0.56 * fine.r + 0.2 * broad.r + mown * (1.0 - square));
        }

        void main()
        {
            vec2 size = fwidth(place);
            float radius = length(place);
            float radial = fwidth(radius);
            vec3 fine = texture(_BumpMap, place * 0.23).rgb;
            vec3 color = grass(size, radius, radial, fine);

        #ifdef TEXTURED
            // Most of the strip is bare clay, under which no grass shows. The grass is worked out under it all the same: software
            // drawing runs both sides of a branch for a block of pixels anyway, and out of one the grain reads with the block's slopes.
            vec4 clay = texture(_MainTex, uv);
            float bare = clamp(clay.a + (0.5 - fine.r) * 3.0 * clay.a * (1.0 - clay.a), 0.0, 1.0);
            color = mix(color, clay.rgb / max(clay.a, 0.01) * (0.88 + 0.24 * fine.g), bare);
            vec2 sharpness = 1.0 / size;
            float end = abs(place.y);
            float crease = band(end - _Lines.y, 0.06, sharpness.y) * band(place.x, 4.06, sharpness.x);
            float bowling = band(end - _Lines.x, 0.06, sharpness.y) * band(place.x, _Lines.z, sharpness.x);
            float returns = band(abs(place.x) - _Lines.z, 0.055, sharpness.x) * band(end - _Lines.x, _Lines.x - _Lines.y, sharpness.y);
            float paint = sqrt(min(crease + bowling + returns, 1.0)) * (0.72 + 0.36 * fine.g);
            float guides = band(abs(place.x) - _Wides, 0.03, sharpness.x)
                * band(end - (_Lines.x + _Lines.y) * 0.5, (_Lines.x - _Lines.y) * 0.5, sharpness.y);
            color = mix(color, vec3(0.2, 0.36, 0.72), guides * 0.75);
        #else
            float paint = band(radius - _Lines.w, 0.12, 1.0 / radial) * 0.8;
        #endif

            pixel = vec4(mix(mix(color, vec3(0.97), paint) * light.rgb, uHaze.rgb, light.a), 1.0);
        }
        """;

    const float ReturnCrease = 2.93f;

    /// <summary>After everything that stands on it, which then hides it before it is shaded.</summary>
    const int Queue = 5;

    /// <summary>
    /// One program for each set of passes that a ground may be mown in, by the bits of <see cref="Passes"/>. A pass of no contrast
    /// would cost as much as any other at every pixel of grass, so the compiler is left to drop it.
    /// </summary>
    static readonly Shader[] Programs = [.. Enumerable.Range(0, 16).Select(passes => new Shader(
        "Turf", Vertex, $"#define PASSES vec4({string.Join(", ", Enumerable.Range(0, 4).Select(bit => (passes >> bit) & 1))})\n{Fragment}"))];

    /// <summary>Red is blades of grass, green is grit, blue is dry patches.</summary>
    static readonly Texture Grain = Texture.Generate(512, 512, (u, v) => new Color(
        0.5f * Noise.Blobs(u, v, 256, 128, 1) + 0.5f * Noise.Billows(u, v, 16, 16, 4, 2, roughness: 1.1f),
        Noise.Billows(u, v, 16, 16, 5, 9, roughness: 1.1f),
        Noise.Billows(u, v, 5, 5, 5, 20, roughness: 0.65f))).Tiled().OnlyForDevice().Ahead();

    /// <param name="clay">Bare earth laid over the grass, with the creases painted on it.</param>
    public static Material Create(Texture? clay = null)
    {
        var turf = new Material(Programs[^1]) { MainTexture = clay, Queue = clay is null ? Queue : Queue - 1 };
        turf.SetTexture("_BumpMap", Grain);
        turf.SetVector("_Centre", World.GroundCentre.AsVector4());
        turf.SetFloat("_Wides", -World.OffWideMarkerX);
        var (stumps, crease) = (World.BattingStumps - World.GroundCentre, World.BattingCrease - World.GroundCentre);
        turf.SetVector("_Lines", new Vector4(stumps.Z, crease.Z, ReturnCrease, SingleFielderPostion.RingRadius));
        return turf;
    }

    public static void Mow(Material turf, Color grass, Mowing mowing)
    {
        turf.Color = grass;
        turf.Shader = Programs[Passes(mowing)];
        turf.SetVector("_Mowing", new Vector4(mowing.Along, mowing.Across, mowing.Rings, mowing.Diamonds));
    }

    static int Passes(Mowing mowing) =>
        (mowing.Along != 0 ? 1 : 0) | (mowing.Across != 0 ? 2 : 0) | (mowing.Rings != 0 ? 4 : 0) | (mowing.Diamonds != 0 ? 8 : 0);
}
