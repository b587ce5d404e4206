/*
 * Models a delivery as a straight path plus swing drift, with a spinner's turn at the first
 * bounce. UpdateBallDelivery supplies the delivery and its distance, and StartBallMovement makes
 * OnBallBounce respond. That method counts bounces and writes the resulting velocity to the
 * BallAnimator on the same object.
 */
namespace Ostrevin.Game.Play.Flight;

/// <summary>A simpler model of swing and turn, to compare with the ball's real path. It has no effect on play.</summary>
public sealed class BallMovementController : Component
{
    BallDeliveryProperties? ballDelivery;
    float flightDistance;

    public bool isAnimating { get; private set; }
    public bool isDoneMoving { get; private set; }
    public int bounceCount { get; private set; }

    BallDeliveryProperties Delivery => ballDelivery ?? throw new InvalidOperationException("No Ball delivery set");

    public void UpdateBallDelivery(BallDeliveryProperties delivery, float distance) => (ballDelivery, flightDistance) = (delivery, distance);

    public void StartBallMovement() => isAnimating = true;

    /// <summary>
    /// Clears the distance but keeps the delivery, so UpdateBallDelivery must run again before the
    /// next drift is calculated.
    /// </summary>
    public void ResetState() => (bounceCount, isDoneMoving, isAnimating, flightDistance) = (0, false, false, 0f);

    /// <summary>Swing is a sideways drift in step with the distance flown.</summary>
    public Vector3 GetBallMovementPosition(Vector3 lastPos, Vector3 velocity, float time)
    {
        var position = lastPos + velocity * time;
        if (Delivery.bowlerType == BowlerType.Spin || Delivery.ballType == BallType.Straight)
        {
            return position;
        }

        // A step covering 2 of 20 units with a deviation of 0.5 drifts by 0.05, so the steps of a
        // whole flight add up to the full deviation.
        var drift = MathF.Abs(position.Z - lastPos.Z) / flightDistance * Delivery.ballSwingDelivation;
        return position + Vectors.Right * (Delivery.ballType == BallType.OutSwing ? -drift : drift);
    }

    public Vector3 GetBallBounceSpinVelocity(Vector3 velocity, int bounces)
    {
        if (bounces != 1 || Delivery.bowlerType != BowlerType.Spin)
        {
            return velocity;
        }

        // A spinner's turn ends the animation, so OnBallBounce ignores his later bounces.
        isAnimating = false;
        return Rotations.Yaw(Delivery.ballType == BallType.LegSpin ? -Delivery.ballSpinAngle : Delivery.ballSpinAngle).Rotate(velocity);
    }

    public void OnBallBounce()
    {
        if (!isAnimating)
        {
            return;
        }

        var ball = SceneObject.Get<BallAnimator>();
        // For other bowlers the first bounce leaves the velocity unchanged and the second finishes
        // the movement.
        if (++bounceCount > 1)
        {
            (isAnimating, isDoneMoving) = (false, true);
        }
        else
        {
            ball.animationVelocity = GetBallBounceSpinVelocity(ball.animationVelocity, bounceCount);
        }
    }
}
