namespace Ostrevin.Game.Core.Fields;

/// <summary>One fielder's place for a right-hander, in fractions of the boundary distance: +x is leg side, +y behind the bat.</summary>
public sealed class SingleFielderPostion
{
    /// <summary>The radius of the inner ring, onto which infielders are drawn in.</summary>
    public const float RingRadius = 72;

    public float x;
    public float y;
    public bool isDynamic;

    /// <summary>The offset from the middle of the pitch on the present ground.</summary>
    public Vector3 toVector3()
    {
        var boundary = GameSettings.boundryDistance;
        var offset = new Vector3(x, 0, y) * boundary;
        var distance = offset.Length();
        var isInfielder = distance < boundary * FieldingConfig.outfieldMinDistance;
        return isInfielder && distance > RingRadius ? offset * (RingRadius / distance) : offset;
    }

    public Vector2 ToVector2() => new(x, y);
}
