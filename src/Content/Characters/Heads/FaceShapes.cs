using static Ostrevin.Content.Characters.Sculpting.Forms;

namespace Ostrevin.Content.Characters.Heads;

/// <summary>
/// The blend shapes of the face: a smaller and a larger for each feature. They move space, not vertices, so a beard follows the face
/// exactly; and they leave the scalp and the eyes where hair and head gear expect them.
/// </summary>
public static class FaceShapes
{
    static readonly PlayerCustomizationType[] Features = Enum.GetValues<PlayerCustomizationType>();

    /// <summary>Bodies and beards have the same shapes in the same order.</summary>
    public static IReadOnlyList<CustomizationBlendMap> BlendMaps { get; } =
        [.. Features.Select((feature, i) => new CustomizationBlendMap(feature, 2 * i, 2 * i + 1, 2 * i, 2 * i + 1))];

    /// <param name="origin">Where the mesh's origin lies in the model.</param>
    public static void AddTo(Mesh mesh, Vector3 origin)
    {
        foreach (var feature in Features)
        {
            Vector3[] larger =
                [.. mesh.Vertices.Select(vertex => Offset(feature, vertex.Position + origin, origin == default && IsEar(vertex)))];
            mesh.BlendShapes.Add(new($"{feature}Min", [.. larger.Select(offset => offset * -0.8f)]));
            mesh.BlendShapes.Add(new($"{feature}Max", larger));
        }
    }

    static bool IsEar(Vertex vertex) => KitLayout.Ear.Contains(vertex.Uv.X * KitLayout.Size, vertex.Uv.Y * KitLayout.Size);

    static Vector3 Offset(PlayerCustomizationType feature, Vector3 point, bool isEar)
    {
        (var x, var y, var z) = (MathF.Abs(point.X), point.Y, point.Z);
        var front = Ramp(z, 0.1f, 0.19f);
        var offset = feature switch
        {
            PlayerCustomizationType.EarSize when isEar => (new Vector3(x, y, z) - EarShape.Root) * new Vector3(0.55f, 0.28f, 0.28f),
            _ when isEar || x > 0.2f => default,
            PlayerCustomizationType.Chin =>
                new Vector3(x * 0.12f, -0.018f, 0.014f) * front * Bump(x, 0, 0.08f) * Ramp(y, 3.545f, 3.49f) * Ramp(y, 3.33f, 3.4f),
            PlayerCustomizationType.Lips => new Vector3(x * 0.26f, (y - HeadShape.MouthHeight) * 0.6f, 0.012f)
                * front * Bump(x, 0, 0.065f) * Bump(y, HeadShape.MouthHeight, 0.026f),
            PlayerCustomizationType.Cheek =>
                new Vector3(0.015f, 0, 0.011f) * Ramp(z, 0.02f, 0.1f) * Bump(x, 0.125f, 0.05f) * Bump(y, 3.635f, 0.048f),
            PlayerCustomizationType.Jaw =>
                new Vector3(0.016f, -0.007f, 0) * Ramp(x, 0.02f, 0.13f) * Bump(z, 0.08f, 0.11f) * Bump(y, 3.53f, 0.058f),
            PlayerCustomizationType.NoseWidth => new Vector3(x * 0.5f, 0, 0) * front * Bump(x, 0, 0.055f) * Bump(y, 3.642f, 0.035f),
            PlayerCustomizationType.NoseHeight => new Vector3(0, 0.01f, 0.012f) * front * Bump(x, 0, 0.034f) * Bump(y, 3.655f, 0.04f),
            _ => default,
        };
        return offset with { X = offset.X * MathF.Sign(point.X) };
    }
}
