using Silk.NET.OpenGL;
using Shader = Ostrevin.Engine.Rendering.Shader;
using Texture = Ostrevin.Engine.Rendering.Texture;

namespace Ostrevin.Engine.Desktop.Gpu;

/// <summary>Draws triangles with a material into whatever is bound, and keeps the card's copies of meshes, textures and shaders.</summary>
sealed class MeshPainter(GL gl, PictureQuality quality)
{
    /// <summary>Meshes, targets and textures all have their top row first, which is upside down to OpenGL.</summary>
    public static readonly Matrix4x4 Flip = Matrix4x4.CreateScale(1, -1, 1);

    static readonly Texture White = Texture.Generate(1, 1, (_, _) => Color.White);
    static readonly Mesh Screen = new([Corner(0, 0), Corner(2, 0), Corner(0, 2)], [0, 1, 2]);

    readonly Dictionary<(Shader, bool, bool, int), GpuProgram> programs = [];
    readonly GpuCache<Mesh, GpuMesh> meshes = new(_ => new GpuMesh(gl), _ => false);
    readonly GpuCache<Texture, GpuTexture> textures = new(_ => new GpuTexture(gl, MemoryUse.Pictures), texture => texture.IsDisposed);

    public GpuCache<RenderTexture, GpuTarget> Targets { get; } =
        new(texture => new GpuTarget(gl, texture.Width, texture.Height, quality.Samples), texture => texture.IsDisposed);

    /// <summary>Whether cameras draw through a multisampled buffer, so that the edges of what they draw are partly transparent.</summary>
    public bool IsMultisampled => quality.Samples > 0;

    /// <summary>The uniforms that describe the camera and the light.</summary>
    public ShaderProperties View { get; } = new();

    /// <summary>
    /// Whether what is bound has its row 0 at the bottom, as the window has. Cameras then draw without <see cref="Flip"/>, which turns
    /// their triangles the other way round.
    /// </summary>
    public bool IsUpright { get; set; }

    /// <summary>From a camera's view to the bound target's clip space.</summary>
    public Matrix4x4 ToClip(Camera camera) => camera.View * camera.Projection * (IsUpright ? Matrix4x4.Identity : Flip);

    /// <summary>The stencil's bit for the pixels that a kept picture was laid on before the camera drew: see <see cref="SparesLaid"/>.</summary>
    public const uint Laid = 0x80;

    /// <summary>
    /// Whether draws leave alone the pixels marked <see cref="Laid"/>, which show a kept picture whatever is drawn under it. Other uses
    /// of the stencil keep to its lower bits and end with <see cref="RestoreStencil"/>.
    /// </summary>
    public bool SparesLaid
    {
        get;
        set
        {
            field = value;
            RestoreStencil();
        }
    }

    public void RestoreStencil()
    {
        Switch(EnableCap.StencilTest, SparesLaid);
        gl.StencilFunc(StencilFunction.Equal, 0, Laid);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
    }

    /// <summary>What full-screen passes read as "_CameraDepth".</summary>
    public GpuTexture? CameraDepth { get; set; }

    /// <summary>Whether anything was drawn over all that was drawn before, with no regard to depth, since this was last set false.</summary>
    public bool HasIgnoredDepth { get; set; }

    public void Draw(PlacedMesh placed, (int Start, int Count) indices, Material material, Shader shader, in Matrix4x4 toClip)
    {
        if (indices.Count == 0)
        {
            return;
        }

        HasIgnoredDepth |= material.IgnoresDepth;

        Switch(EnableCap.DepthTest, !material.IgnoresDepth);
        Switch(EnableCap.CullFace, !material.TwoSided);
        Switch(EnableCap.PolygonOffsetFill, material.IsDecal);
        gl.DepthMask(!material.IsSeeThrough);
        gl.FrontFace(placed.IsMirrored != IsUpright ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        Prepare(material, shader, source: null, pass: 0).Use(material, View, placed.ToWorld, toClip);
        meshes[placed.Mesh].Draw(placed.Mesh, indices.Start, indices.Count);
    }

    /// <summary>Covers the viewport with a texture.</summary>
    public void Cover(GpuTexture source, Material material, int pass = 0, bool flipped = false) => Cover(source, material, Screen, pass, flipped);

    /// <summary>
    /// Covers parts of the viewport with the same parts of a texture: see <see cref="Corner"/>. Laid as the nearest
    /// thing there (<paramref name="asNearest"/>), they hide it from all that is drawn after with its depth tested.
    /// </summary>
    public void Cover(GpuTexture source, Material material, Mesh parts, int pass = 0, bool flipped = false, bool asNearest = false)
    {
        Switch(EnableCap.DepthTest, asNearest);
        Switch(EnableCap.CullFace, false);
        if (asNearest)
        {
            gl.DepthMask(true);
            gl.DepthRange(0, 0);
        }

        Prepare(material, material.Shader, source, pass).Use(material, View, Matrix4x4.Identity, flipped ? Flip : Matrix4x4.Identity);
        meshes[parts].Draw(parts, 0, parts.IndexCount);
        if (asNearest)
        {
            gl.DepthRange(0, 1);
        }
    }

    /// <summary>
    /// A corner of a part of the viewport that is covered with the same part of a texture, at (u, v) of the texture, whose row 0 is at
    /// v = 0.
    /// </summary>
    public static Vertex Corner(float u, float v) => new(new Vector3((u * 2) - 1, (v * 2) - 1, 0), Vector3.UnitZ, new Vector2(u, v), Color.White);

    /// <summary>The card's up-to-date copy of a texture.</summary>
    public GpuTexture CopyOf(Texture texture)
    {
        if (texture is RenderTexture target)
        {
            return Targets[target].Colour;
        }

        textures[texture].BindAs(texture, quality);
        return textures[texture];
    }

    /// <summary>Hands over what was drawn so far, to be drawn while this thread goes on.</summary>
    public void Flush() => gl.Flush();

    public void Sweep()
    {
        meshes.Sweep();
        textures.Sweep();
        Targets.Sweep();
    }

    GpuProgram Prepare(Material material, Shader shader, GpuTexture? source, int pass)
    {
        // Colours are multiplied by their alpha throughout.
        Switch(EnableCap.Blend, material.IsSeeThrough);
        var adds = material.Blending == Blending.Additive;
        gl.BlendFuncSeparate(GLEnum.One, adds ? GLEnum.One : GLEnum.OneMinusSrcAlpha, adds ? GLEnum.Zero : GLEnum.One,
            adds ? GLEnum.One : GLEnum.OneMinusSrcAlpha);

        bool isTextured = source is not null || material.MainTexture is not null, isCutout = material.Blending == Blending.Cutout;
        if (!programs.TryGetValue((shader, isTextured, isCutout, pass), out var program))
        {
            var defines = $"#define PASS {pass}\n{(isTextured ? "#define TEXTURED\n" : "")}{(isCutout ? "#define CUTOUT\n" : "")}";
            program = programs[(shader, isTextured, isCutout, pass)] = new GpuProgram(gl, shader, defines);
        }

        for (var unit = 0; unit < program.Samplers.Count; unit++)
        {
            var name = program.Samplers[unit];
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            var given = name == Material.MainTextureName ? source : name == "_CameraDepth" ? CameraDepth : null;
            gl.BindTexture(
                TextureTarget.Texture2D, (given ?? CopyOf(material.GetTexture(name) ?? Graphics.Globals.GetTexture(name) ?? White)).Handle);
        }

        return program;
    }

    void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
        {
            gl.Enable(feature);
        }
        else
        {
            gl.Disable(feature);
        }
    }
}
