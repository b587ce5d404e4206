namespace Ostrevin.Game.DevTools.Render;

/// <summary>Swings a board round a point, to see it from every side.</summary>
public sealed class BillBoardDemo : Component
{
    public required Transform target;

    protected override void OnFrame() => Transform.RotateAround(target.Position, Vectors.Up, 20 * Time.Delta);
}
