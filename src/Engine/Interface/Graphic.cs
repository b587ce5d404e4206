using SkiaSharp;

namespace Ostrevin.Engine.Interface;

/// <summary>Something drawn in a box. An object carries at most one; children are drawn over their parent, in order.</summary>
public abstract class Graphic : Widget
{
    int version;

    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    /// <summary>Differs whenever the graphic would paint differently in the same box.</summary>
    protected internal virtual int Version => version;

    /// <summary>How far outside its box the graphic may paint, in layout units.</summary>
    protected internal virtual float Overhang => 0;

    /// <summary>Asks for the graphic to be painted again.</summary>
    public void Invalidate() => version++;

    /// <summary>Paints into (0, 0) to <paramref name="size"/>, in layout units with y down.</summary>
    protected internal abstract void Paint(SKCanvas canvas, Vector2 size, float opacity);

    protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
        {
            return false;
        }

        stored = value;
        Invalidate();
        return true;
    }
}
