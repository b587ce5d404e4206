namespace Ostrevin.Game.DevTools.Bench;

/// <summary>A component that marks itself with <see cref="DebugExtenstions.ForGizmo(Vector3, Vector3, float, float)"/> while its object is selected.</summary>
public interface IDrawsGizmos
{
    void DrawGizmos();
}
