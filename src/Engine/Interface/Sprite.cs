using SkiaSharp;

namespace Ostrevin.Engine.Interface;

/// <summary>Draws inside <paramref name="area"/> (y down) with a ready anti-aliased fill paint, which it may alter.</summary>
public delegate void ShapePainter(SKCanvas canvas, SKRect area, SKPaint paint);

/// <summary>What a picture shows, or a label between its words.</summary>
public abstract class Sprite
{
    protected internal virtual int Version => 0;

    /// <summary>A one-colour shape, drawn afresh each time in the picture's colour. The painter should not allocate.</summary>
    public static Sprite Shape(ShapePainter painter) => new ShapeSprite(painter);

    /// <summary>Vector art in its own colours. It is painted once for each size it is shown at, and multiplied by the picture's colour.</summary>
    public static PaintedSprite Painted(Action<SKCanvas, SKRect> painter) => new(painter);

    /// <summary>A texture stretched over the box. A camera's render texture stays live.</summary>
    public static Sprite From(Texture texture) => new TextureSprite(texture);

    public static implicit operator Sprite?(Texture? texture) => texture is null ? null : From(texture);

    public abstract void Draw(SKCanvas canvas, SKRect area, Color tint, float opacity = 1);

    sealed class ShapeSprite(ShapePainter painter) : Sprite
    {
        public override void Draw(SKCanvas canvas, SKRect area, Color tint, float opacity)
        {
            canvas.Save();
            painter(canvas, area, SharedPaint.Solid(tint, opacity));
            canvas.Restore();
        }
    }

    sealed class TextureSprite(Texture texture) : Sprite
    {
        static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

        /// <summary>
        /// A camera's picture is new with every frame that it films, and making its smaller sizes anew each time cost several times
        /// the drawing. Those pictures are made for the size they are shown at, within a factor of two, where plain smoothing suffices.
        /// </summary>
        static readonly SKSamplingOptions Live = new(SKFilterMode.Linear, SKMipmapMode.None);

        protected internal override int Version => texture.Version;

        public override void Draw(SKCanvas canvas, SKRect area, Color tint, float opacity)
        {
            if (!texture.IsDisposed)
            {
                canvas.DrawImage(texture.Image, area, texture is RenderTexture ? Live : Smooth, SharedPaint.Tint(tint, opacity));
            }
        }
    }
}
