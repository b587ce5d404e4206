/*
 * Holds what a shader's uniforms are to be set to, in three dictionaries keyed by uniform name:
 * vectors, textures and vector arrays. Floats and colours go in as vectors too, so for one name
 * the last of those three setters called wins. A derived class takes over another set's values
 * through CopyFrom.
 */
namespace Ostrevin.Engine.Rendering;

/// <summary>
/// Values for a shader's uniforms, by name. A uniform that is given none keeps its initialiser; a texture is plain white.
/// </summary>
public class ShaderProperties
{
    readonly Dictionary<string, Vector4> values = [];
    readonly Dictionary<string, Texture?> textures = [];
    readonly Dictionary<string, Vector4[]> arrays = [];

    /// <summary>
    /// Fills all four components: after setting 2, GetVector gives (2, 2, 2, 2) and GetFloat reads
    /// its X.
    /// </summary>
    public void SetFloat(string name, float value) => values[name] = new(value);

    public void SetVector(string name, Vector4 value) => values[name] = value;

    public void SetColor(string name, Color value) => values[name] = new(value.R, value.G, value.B, value.A);

    public void SetTexture(string name, Texture? texture) => textures[name] = texture;

    /// <summary>
    /// Keeps the caller's array itself, so later changes to its elements show here.
    /// </summary>
    public void SetVectors(string name, Vector4[] vectors) => arrays[name] = vectors;

    public float GetFloat(string name, float unset = 0) => values.TryGetValue(name, out var value) ? value.X : unset;

    public Vector4? GetVector(string name) => values.TryGetValue(name, out var value) ? value : null;

    public Color GetColor(string name) => values.TryGetValue(name, out var v) ? new(v.X, v.Y, v.Z, v.W) : Color.White;

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public Vector4[]? GetVectors(string name) => arrays.GetValueOrDefault(name);

    /// <summary>Every texture that is set, live ones only.</summary>
    public IEnumerable<Texture> Textures => textures.Values.OfType<Texture>().Where(texture => !texture.IsDisposed);

    /// <summary>
    /// Merges rather than replaces: the other's names overwrite, names set only here stay, and both
    /// sides then share the same arrays and textures.
    /// </summary>
    protected void CopyFrom(ShaderProperties other)
    {
        Copy(other.values, values);
        Copy(other.textures, textures);
        Copy(other.arrays, arrays);
    }

    static void Copy<T>(Dictionary<string, T> from, Dictionary<string, T> to)
    {
        foreach ((var name, var value) in from)
        {
            to[name] = value;
        }
    }
}
