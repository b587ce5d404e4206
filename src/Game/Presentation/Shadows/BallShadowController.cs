namespace Ostrevin.Game.Presentation.Shadows;

/// <summary>A shadow under the free ball that fades as the ball rises.</summary>
public sealed class BallShadowController : Component
{
    const float shadowCutoffHeight = 2f, maxAlpha = 0.2f;

    public required Transform ball;
    public required MeshRenderer meshRenderer;

    /// <summary>After a replay has posed the ball.</summary>
    public override int Order => 800;

    protected override void OnLateFrame()
    {
        meshRenderer.Enabled = ball.Parent is null;
        if (!meshRenderer.Enabled)
        {
            return;
        }

        Transform.Position = ball.Position with { Y = Transform.Position.Y };
        meshRenderer.Material.Color = Color.Black.WithAlpha(Maths.Lerp(maxAlpha, 0f, ball.Position.Y / shadowCutoffHeight));
    }
}
