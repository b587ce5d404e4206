namespace Ostrevin.Game.Play.BattingControls;

/// <summary>An arrow on the ground at the striker's feet, along its own -z, that shows where the stroke was aimed.</summary>
public sealed class ShotDirectionPreview : Component
{
    public required Transform batsman;

    public void ShowPreview(Vector2 direction)
    {
        SceneObject.SetActive(true);
        var requiredAngle = Vectors.SignedAngle(Vectors.Back, new Vector3(-direction.X, 0f, -direction.Y), Vectors.Up);
        Transform.SetPose(batsman.Position with { Y = Transform.Position.Y }, Rotations.Yaw(requiredAngle));
    }
}
