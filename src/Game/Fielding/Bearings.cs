namespace Ostrevin.Game.Fielding;

/// <summary>Angles and distances over the ground, where heights do not count.</summary>
public static class Bearings
{
    /// <summary>The turn in degrees, positive to his right, that would make a player face a point.</summary>
    public static float BearingTo(this Transform player, Vector3 point) =>
        Vectors.SignedAngle(player.Forward.Flat(), (point - player.Position).Flat(), Vectors.Up);

    public static float GroundDistanceTo(this Vector3 from, Vector3 to) => (to - from).Flat().Length();

    /// <summary>Turns a player about the vertical towards a point, by no more than <paramref name="mostDegrees"/>.</summary>
    public static void Face(this Transform player, Vector3 point, float mostDegrees = 180) =>
        player.Rotate(Vectors.Up, Math.Clamp(player.BearingTo(point), -mostDegrees, mostDegrees));
}
