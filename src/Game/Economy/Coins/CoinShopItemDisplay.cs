namespace Ostrevin.Game.Economy.Coins;

/// <summary>Turns an item on show back and forth, also while the game is frozen.</summary>
public sealed class CoinShopItemDisplay : Component
{
    const float TunedFramesPerSecond = 60;

    /// <summary>The fastest turn, in degrees a frame.</summary>
    public float yAngle = 0.2f;
    public float speed = 0.1f;

    protected override void OnFrame()
    {
        var degrees = Maths.Lerp(-yAngle, yAngle, 1 - MathF.Abs(Maths.Repeat(Time.RealNow * speed, 2) - 1)) * Time.RealDelta * TunedFramesPerSecond;
        Transform.Rotation = Rotations.Yaw(degrees) * Transform.Rotation;
    }
}
