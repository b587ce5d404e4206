namespace Ostrevin.Engine.Rendering;

/// <summary>How a surface is laid over what is behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Solid, with holes where alpha is under a half.</summary>
    Cutout,
    Alpha,
    Additive,
}

/// <summary>A shader with values for its properties. Colours are as a painter sees them (sRGB).</summary>
public sealed class Material(Shader shader) : ShaderProperties
{
    public const string MainTextureName = "_MainTex";
    public const string ColorName = "_Color";

    public Shader Shader { get; set; } = shader;

    public Blending Blending { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>Among solid materials, and among see-through ones, lower queues are drawn first whatever their distance.</summary>
    public int Queue { get; set; }

    /// <summary>For paint and shadows that lie flat on something: they win the depth test against it from any distance.</summary>
    public bool IsDecal { get; set; }

    /// <summary>For development marks, which must show through whatever stands in front of them.</summary>
    public bool IgnoresDepth { get; set; }

    public bool IsSeeThrough => Blending >= Blending.Alpha;

    public Color Color
    {
        get => GetColor(ColorName);
        set => SetColor(ColorName, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    /// <summary>For people and props. Gloss runs from 0 (cloth) to 1 (polish).</summary>
    public static Material Lit(Color? color = null, Texture? texture = null, float gloss = 0)
    {
        var material = new Material(Shaders.Lit) { Color = color ?? Color.White, MainTexture = texture };
        material.SetFloat("_Gloss", gloss);
        return material;
    }

    /// <summary>For scenery, which covers many pixels.</summary>
    public static Material Matte(Color? color = null, Texture? texture = null) =>
        new(Shaders.Matte) { Color = color ?? Color.White, MainTexture = texture };

    public static Material Unlit(Color? color = null, Texture? texture = null, Blending blending = Blending.Opaque) =>
        new(Shaders.Unlit)
        {
            Color = color ?? Color.White,
            MainTexture = texture,
            Blending = blending,
            TwoSided = blending >= Blending.Alpha
        };

    /// <summary>A see-through mark on the ground.</summary>
    public static Material Decal(Color? color = null, Texture? texture = null) =>
        new(Shaders.Unlit) { Color = color ?? Color.White, MainTexture = texture, Blending = Blending.Alpha, IsDecal = true, Queue = -1 };

    public Material Copy()
    {
        var copy = new Material(Shader) { Blending = Blending, TwoSided = TwoSided, Queue = Queue, IsDecal = IsDecal, IgnoresDepth = IgnoresDepth };
        copy.CopyFrom(this);
        return copy;
    }
}
