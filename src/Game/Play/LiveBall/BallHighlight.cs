namespace Ostrevin.Game.Play.LiveBall;

/// <summary>A disc drawn over the loose ball, of a fixed size on the screen, so that the ball is never a speck.</summary>
public sealed class BallHighlight : Component
{
    /// <summary>Nearer to the camera than any player stands.</summary>
    const float GhostDistance = 2f;

    public required BallAnimator ball;
    public required Renderer disc;
    public required float ballRadius;

    /// <summary>As a share of the screen's height.</summary>
    public required float diameter;

    /// <summary>Shows a delivery through the batsman, whose back would otherwise hide it just as he must time it.</summary>
    public bool isGhost;

    /// <summary>After the camera has moved.</summary>
    public override int Order => 1000;

    bool IsComingAtTheUser => ball is { isAnimating: true, ballAnimationType: BallAnimationType.Bowling, hasBallMissed: false }
        && ShotController.instance is { isPlayerBatting: true, hasShotPlayed: false };

    protected override void OnLateFrame()
    {
        disc.Enabled = false;
        if (Camera.MainOrNull is not { } camera || ball.Transform.Parent is not null || (isGhost && !IsComingAtTheUser))
        {
            return;
        }

        var toBall = ball.Transform.Position - camera.Transform.Position;
        var radiusPerDistance = diameter * MathF.Tan(camera.FieldOfView / 2f * Maths.ToRadians);
        var distance = isGhost ? GhostDistance : toBall.Length() - 4f * ballRadius;
        disc.Enabled = isGhost || radiusPerDistance * distance > ballRadius;
        Transform.SetPose(camera.Transform.Position + toBall.Normalized() * distance, camera.Transform.Rotation);
        Transform.LocalScale = new Vector3(radiusPerDistance * distance);
    }
}
