namespace Ostrevin.Game.DevTools.BallLab;

/// <summary>The prototype bat: the launch velocity that it gives a ball, in world units a second.</summary>
public sealed class batControl : Component
{
    public Vector3 shotDirection;
}
