namespace Ostrevin.Engine.Rendering;

/// <summary>Lines for development views, which listen here. The player never sees them.</summary>
public static class DebugLines
{
    /// <summary>From, to, colour and seconds to stay; 0 is one frame.</summary>
    public static event Action<Vector3, Vector3, Color, float>? onLine;

    /// <summary>The colour of the marks that a tool draws on its selected object.</summary>
    public static Color GizmoColor { get; set; } = Color.White;

    public static void Draw(Vector3 from, Vector3 to, Color color, float seconds = 0) => onLine?.Invoke(from, to, color, seconds);
}
