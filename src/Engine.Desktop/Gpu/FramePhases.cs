using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Ostrevin.Engine.Desktop.Gpu;

/// <summary>The parts of a picture, in the order that they are drawn.</summary>
public enum FramePhase
{
    /// <summary>Painting the interface and sending the changed parts of it to the card.</summary>
    Interface,

    /// <summary>Fitting targets to the window, clearing and switching between targets.</summary>
    Setup,
    Solid,
    Shadows,
    SeeThrough,

    /// <summary>Full-screen passes of the cameras that have them.</summary>
    Effects,

    /// <summary>Multisampled pictures made plain, and a scaled picture stretched over the window.</summary>
    Resolve,

    /// <summary>The interface laid over the picture.</summary>
    Overlay,
}

/// <summary>
/// Times each part of a picture while it is switched on. The card is made to finish every part before the next begins, which costs
/// the overlap between them: the parts' shares are what it tells, not the length of a normal picture.
/// </summary>
public sealed class FramePhases(GL gl)
{
    public static readonly FramePhase[] All = Enum.GetValues<FramePhase>();

    readonly double[] milliseconds = new double[All.Length];
    long mark;

    public bool IsOn { get; set; }

    /// <summary>In the last picture drawn while switched on.</summary>
    public double this[FramePhase phase] => milliseconds[(int)phase];

    public void Begin()
    {
        if (IsOn)
        {
            Array.Clear(milliseconds);
            gl.Finish();
            mark = Stopwatch.GetTimestamp();
        }
    }

    /// <summary>Counts the time since the last mark against the phase that has just ended.</summary>
    public void End(FramePhase phase)
    {
        if (IsOn)
        {
            gl.Finish();
            var now = Stopwatch.GetTimestamp();
            milliseconds[(int)phase] += Stopwatch.GetElapsedTime(mark, now).TotalMilliseconds;
            mark = now;
        }
    }
}
