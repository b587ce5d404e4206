namespace Ostrevin.Game.Modes.Careers.Views;

/// <summary>Turns a trophy on its stand.</summary>
public sealed class TrophyRotator : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 0.1f;

    protected override void OnFrame() => Transform.Rotate(Vector3.UnitY, speed * Time.RealDelta);
}
