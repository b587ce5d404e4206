using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Ostrevin.Engine.Rendering;

/// <summary>
/// A picture for materials and for the interface. Its pixels are worked out when first looked at, so a game without a window never
/// pays for them.
/// </summary>
public class Texture : IDisposable
{
    // Pixels may be painted on another thread (see Ahead), and a picture may be drawn into others there.
    readonly Lock gate = new();
    Func<SKImage>? make;
    SKImage? image;
    PaintingAhead? painting;

    static readonly ConditionalWeakTable<Texture, object?> Everyone = [];
    bool wasUploaded, isLetGoBetweenUses;

    protected Texture(int width, int height, Func<SKImage>? make = null)
    {
        (Width, Height, this.make) = (width, height, make);
        Everyone.Add(this, null);
    }

    /// <summary>
    /// The pictures whose pixels are in memory now, by size and by whether a device has been given them too, so that they are held
    /// twice: for measuring.
    /// </summary>
    public static IEnumerable<(int Width, int Height, bool AlsoOnDevice)> WithPixels =>
        Everyone.Select(entry => entry.Key).Where(texture => Volatile.Read(ref texture.image) is not null)
            .Select(texture => (texture.Width, texture.Height, texture.wasUploaded));

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether coordinates outside 0 to 1 tile the picture; otherwise its edge is stretched.</summary>
    public bool Repeats { get; set; }

    /// <summary>Made at the size that the texture setting asks for, so a device must not halve it again.</summary>
    public bool KeepsSize { get; set; }

    /// <summary>
    /// Worn only by opaque models, which read no alpha from it (or by cutouts: see <see cref="HasHoles"/>), and of flat colours with
    /// hard edges, such as a kit: a device may store it packed in blocks, opaque and in an eighth of the bytes, at the cost of slight
    /// shifts in colour where several meet in a few pixels.
    /// </summary>
    public bool MayBePacked { get; set; }

    /// <summary>
    /// Worn only by cutout materials, which keep a pixel where its alpha reaches a half: packed, each of its pixels is either wholly
    /// opaque or a hole, and the edges of what it shows move by up to half a pixel.
    /// </summary>
    public bool HasHoles { get; set; }

    /// <summary>Below zero keeps the picture sharper in the distance, above zero blurs it sooner.</summary>
    public float MipBias { get; set; }

    /// <summary>Counts changes, so that whatever shows the picture knows when to look again.</summary>
    public int Version { get; protected set; }

    public bool IsDisposed { get; private set; }

    /// <summary>
    /// For a large picture that only models wear: once a device has its pixels they are freed here, and painted again if asked for.
    /// </summary>
    protected bool IsForDevice { get; set; }

    public virtual SKImage Image
    {
        get
        {
            lock (gate)
            {
                return image ??= TakePainted() ?? make?.Invoke() ?? Rasterise(Width, Height, _ => { });
            }
        }
    }

    /// <summary>
    /// A transparent picture that <paramref name="paint"/> draws on, in pixels from the top left. It is called when the pixels are first
    /// needed, if ever, so it must not read anything that may change.
    /// </summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint) => new(width, height, () => Rasterise(width, height, paint));

    /// <summary>A picture given by the colour at each (u, v). The function is called later and from several threads.</summary>
    public static Texture Generate(int width, int height, Func<float, float, Color> colorAt) => new(width, height, () =>
    {
        // Worked out straight into the memory the picture keeps, so there is no array to copy from and none left for the collector.
        using var pixels = SKData.Create(width * height * 4);
        var start = pixels.Data;
        Parallel.For(0, height, y => GenerateRow(start, y, width, height, colorAt));
        return SKImage.FromPixels(Layout(width, height), pixels, width * 4)
            ?? throw new InvalidOperationException($"No picture of {width} by {height} could be made.");
    });

    static unsafe void GenerateRow(nint start, int y, int width, int height, Func<float, float, Color> colorAt)
    {
        var row = new Span<byte>((byte*)start + (long)y * width * 4, width * 4);
        for (var x = 0; x < width; x++)
        {
            var color = colorAt((x + 0.5f) / width, (y + 0.5f) / height);
            var bytes = Vector4.Clamp(new(color.R, color.G, color.B, 1), Vector4.Zero, Vector4.One) * Math.Clamp(color.A, 0, 1) * 255;
            for (var channel = 0; channel < 4; channel++)
            {
                row[x * 4 + channel] = (byte)(bytes[channel] + 0.5f);
            }
        }
    }

    public static Texture From(SKImage image) => new(image.Width, image.Height) { image = image };

    /// <summary>Reads the bytes of a PNG, JPEG or WebP file.</summary>
    public static Texture Decode(byte[] file) =>
        From(SKImage.FromEncodedData(file) ?? throw new InvalidDataException("The bytes are not a picture."));

    /// <summary>How pixels are laid out wherever the engine hands them about.</summary>
    public static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Frees the pixels once a device has them; see <see cref="IsForDevice"/>. Only a painted or generated picture can be.</summary>
    public Texture OnlyForDevice()
    {
        IsForDevice = make is not null ? true : throw new InvalidOperationException("A picture given as it is could not be made again.");
        return this;
    }

    /// <summary>
    /// For a picture that others are painted from now and then, such as a piece of every kit: its pixels are let go each time the game
    /// hands back freed memory, and painted again when next asked for. Only a painted or generated picture can be.
    /// </summary>
    public Texture LetGoBetweenUses()
    {
        isLetGoBetweenUses = make is not null ? true : throw new InvalidOperationException("A picture given as it is could not be made again.");
        return this;
    }

    /// <summary>
    /// Frees the pixels of the pictures that are let go between uses, and returns whether it could. Not while anything is painted ahead,
    /// for that may be reading them on another thread: they wait for the next time. Only the thread that starts paintings may call it.
    /// </summary>
    public static bool LetGoOfPieces()
    {
        if (!PaintingAhead.IsIdle)
        {
            return false;
        }

        foreach (var (texture, _) in Everyone)
        {
            if (texture.isLetGoBetweenUses)
            {
                lock (texture.gate)
                {
                    texture.image?.Dispose();
                    texture.image = null;
                }
            }
        }

        return true;
    }

    /// <summary>
    /// Starts on the pixels now, on another thread, if there is a device to show them. Its painter must be safe there. A picture only
    /// for the device is handed to it there as soon as it is painted: see <see cref="TakePacked"/>.
    /// </summary>
    public Texture Ahead()
    {
        lock (gate)
        {
            if (Graphics.Device is { } device && image is null && make is not null && painting is null)
            {
                var paint = make;
                var isForDevice = IsForDevice;
                painting = PaintingAhead.Start(() =>
                {
                    var painted = paint();
                    if (!isForDevice || device.Pack(this, painted) is not { } packed)
                    {
                        return (IDisposable)painted;
                    }

                    painted.Dispose();
                    return packed;
                });
            }
        }

        return this;
    }

    /// <summary>
    /// What the device made of the pixels painted ahead, waiting for them if need be; the caller owns it. Nothing if they were not
    /// painted ahead or the device did not want them packed.
    /// </summary>
    public IDisposable? TakePacked()
    {
        lock (gate)
        {
            if (painting?.Result is not { } packed || packed is SKImage)
            {
                return null;
            }

            painting = null;
            return packed;
        }
    }

    /// <summary>Replaces the picture, as lazily as <see cref="Paint"/>; everything that shows this texture follows.</summary>
    public void Repaint(Action<SKCanvas> paint)
    {
        lock (gate)
        {
            ForgetPainting();
            make = () => Rasterise(Width, Height, paint);
            image?.Dispose();
            image = null;
            Version++;
        }
    }

    public void MarkUploaded()
    {
        lock (gate)
        {
            wasUploaded = true;
            if (IsForDevice)
            {
                image?.Dispose();
                image = null;
            }
        }
    }

    /// <summary>Frees the pixels now instead of when the collector gets to them. Whatever still shows the texture shows nothing.</summary>
    public virtual void Dispose()
    {
        lock (gate)
        {
            ForgetPainting();
            image?.Dispose();
            (image, make, IsDisposed) = (null, null, true);
            Version++;
        }
    }

    /// <summary>The pixels painted ahead; if the device packed them instead, they are painted again here.</summary>
    SKImage? TakePainted()
    {
        if (painting is not { } making)
        {
            return null;
        }

        painting = null;
        var result = making.Result;
        if (result is SKImage painted)
        {
            return painted;
        }

        result.Dispose();
        return null;
    }

    /// <summary>Pixels being painted ahead that nobody will now take are freed once they are done.</summary>
    void ForgetPainting()
    {
        painting?.Forget();
        painting = null;
    }

    static SKImage Rasterise(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(Layout(width, height));
        surface.Canvas.Clear();
        paint(surface.Canvas);
        return surface.Snapshot();
    }
}
