namespace Ostrevin.Game.DevTools.FielderMoves;

/// <summary>The states and parameters that the fielder's movement tools ask of his animator, which a controller of the tools' own holds.</summary>
public static class FielderMoveNames
{
    public const string Grab = "Base Layer.Fielding.5-m", AfterCatchIdle = "Base Layer.Fielding.AfterCatchIdle", Appeal = "Base Layer.Appeal.Appeal";
    public const string GrabSpeed = "GrabSpeed", ThrowAngle = "ThrowAngle", AppealAngle = "AppealAngle", Locomotion = "Locomotion", Throw = "Throw";

    /// <summary>Degrees about the vertical from an object's forward to the way to another.</summary>
    public static float SignedAngle(Transform from, Transform to) =>
        Vectors.SignedAngle(from.Forward, Vector3.Normalize(to.Position - from.Position), Vectors.Up);
}
