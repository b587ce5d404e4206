namespace Ostrevin.Game.DevTools.FielderMoves;

/// <summary>Tells where a point lies across the pitch against a band the width of an area: off side, in line or leg side.</summary>
public sealed class LBWBoundsDebugger : Component
{
    /// <summary>The band of the stumps, by its object's x and its renderer's half-width.</summary>
    public required Renderer area;

    /// <summary>The point that the developer drags, read into <see cref="bouncePosition"/> every frame.</summary>
    public required Transform marker;

    public Vector3 bouncePosition;
    public PlayerHandType batsmanHand = PlayerHandType.Right;

    /// <summary>Where the marker lies now.</summary>
    public LbwImpactLine line;

    protected override void OnFrame()
    {
        bouncePosition = marker.Position;
        line = IsPointInLine(area, bouncePosition, batsmanHand);
    }

    /// <summary>By the area object's own x, not its bounds' centre; both edges are in line. Off is −x for a right-hander.</summary>
    public LbwImpactLine IsPointInLine(Renderer area, Vector3 bouncePosition, PlayerHandType batsmanHand)
    {
        var (centre, half) = (area.Transform.Position.X, area.Bounds.Extents.X);
        var rightHanded = batsmanHand == PlayerHandType.Right;
        return bouncePosition.X < centre - half ? rightHanded ? LbwImpactLine.Off : LbwImpactLine.Leg
            : bouncePosition.X > centre + half ? rightHanded ? LbwImpactLine.Leg : LbwImpactLine.Off
            : LbwImpactLine.InLine;
    }
}
