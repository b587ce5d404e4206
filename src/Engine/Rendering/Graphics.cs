using SkiaSharp;

namespace Ostrevin.Engine.Rendering;

/// <summary>What the engine asks of whatever really draws.</summary>
public interface IGraphicsDevice
{
    void Render(Camera camera, RenderTexture target);

    void Blit(Texture source, RenderTexture destination, Material material, int pass);

    void Clear(RenderTexture target, Color color);

    SKImage Read(RenderTexture texture);

    /// <summary>Draws a frame of the whole screen, interface included, and returns it instead of showing it.</summary>
    SKImage Capture();

    /// <summary>Brings the device's copy of a picture up to date now, rather than when it is first drawn.</summary>
    void Prepare(Texture texture);

    /// <summary>
    /// Called on the thread that painted a picture which only the device shows: the form the device keeps it in, so that the painted
    /// pixels can be freed at once, or nothing when the device would rather have the pixels.
    /// </summary>
    IDisposable? Pack(Texture texture, SKImage painted) => null;

    /// <summary>For a break in play, when the device may give back memory it kept for drawing; most devices keep none.</summary>
    void LetGoOfWorkingMemory()
    {
    }
}

/// <summary>Picture quality, and drawing that happens at once. With no device the drawing calls do nothing.</summary>
public static class Graphics
{
    static readonly Material Copy = new(Shaders.Copy);

    public static IGraphicsDevice? Device { get; set; }

    /// <summary>
    /// Counts the device's pictures, each of which may show a mesh to several cameras and passes: what depends only on the scene is
    /// worked out once for each.
    /// </summary>
    public static int Picture { get; private set; }

    /// <summary>How many times every texture's width and height are halved before use.</summary>
    public static int TextureHalvings { get; set; }

    /// <summary>Properties that every shader sees unless its material has its own.</summary>
    public static ShaderProperties Globals { get; } = new();

    /// <summary>Fills the destination with the source, which the material's shader knows as "_MainTex".</summary>
    public static void Blit(Texture source, RenderTexture destination, Material? material = null, int pass = 0) =>
        Device?.Blit(source, destination, material ?? Copy, pass);

    public static void Clear(RenderTexture target, Color color) => Device?.Clear(target, color);

    /// <summary>Sends a picture to the device now, rather than the first time it comes into view.</summary>
    public static void Prepare(Texture texture) => Device?.Prepare(texture);

    /// <summary>Gives back what the device kept for drawing the pictures before, which it does not need for the next.</summary>
    public static void LetGoOfWorkingMemory() => Device?.LetGoOfWorkingMemory();

    /// <summary>For the device, as it starts a picture.</summary>
    public static void BeginPicture() => Picture++;

    /// <summary>
    /// Hands the device every picture that a shown renderer wears. A picture is otherwise sent the first time it comes into view, which
    /// can be in the middle of play, and until then a painted one holds its pixels here as well.
    /// </summary>
    public static void PrepareShown()
    {
        if (Device is not { } device)
        {
            return;
        }

        foreach (var renderer in Renderer.All)
        {
            foreach (var material in renderer.Materials)
            {
                foreach (var texture in material.Textures)
                {
                    device.Prepare(texture);
                }
            }
        }
    }
}
