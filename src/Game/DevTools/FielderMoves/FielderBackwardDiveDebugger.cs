namespace Ostrevin.Game.DevTools.FielderMoves;

/// <summary>While selected, shows the directions that a backward dive is chosen by: the shot, the shot along the ground, the fielder.</summary>
public sealed class FielderBackwardDiveDebugger : Component, IDrawsGizmos
{
    const float ArrowLength = 10;

    public Vector3 shotDirection = new(2, 3, 6);
    public required Transform fielder;
    public Vector3 shotDirectionOnGround;

    public void DrawGizmos()
    {
        var from = Transform.Position;
        shotDirectionOnGround = Vector3.Normalize(shotDirection with { Y = 0 });
        DebugExtenstions.ForGizmo(from, Vector3.Normalize(shotDirection) * ArrowLength, Color.Green);
        DebugExtenstions.ForGizmo(from, shotDirectionOnGround * ArrowLength, Color.Blue);
        DebugExtenstions.ForGizmo(from, Vector3.Normalize(fielder.Position - from) * ArrowLength, Color.Red);
    }
}
