using SkiaSharp;

namespace Ostrevin.Game.Presentation.Appearance.Composing;

/// <summary>A stack of layers from which textures are composed, the first layer at the bottom.</summary>
public sealed class PaintCanvas(int width, int height)
{
    readonly List<PaintLayer> layers = [];
    Texture? target;

    /// <summary>How many times the textures' width and height are halved from the canvas's own.</summary>
    public int Halvings
    {
        get;
        set => (field, target) = (value, null);
    }

    /// <summary>The one texture that <see cref="Render"/> draws into: a model that wears it shows every change at once.</summary>
    public Texture Target => target ??= Compose();

    public T Add<T>(T layer) where T : PaintLayer
    {
        layers.Add(layer);
        return layer;
    }

    /// <summary>A new texture of the layers as they are now.</summary>
    public Composition Compose() =>
        new(width >> Halvings, height >> Halvings, new SKSize(width, height),
            [.. layers.Where(layer => layer.isShown).Select(layer => layer.Copy())]);

    public void Render() => Target.Repaint(Compose().Paint);

    /// <summary>The halvings for a position in the list of texture settings, whose last is full quality.</summary>
    public static int HalvingsFor(int textureLevel) => GameSettings.texturesOptions.Count - 1 - textureLevel;
}
