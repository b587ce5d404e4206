namespace Ostrevin.Game.DevTools.Locomotion;

/// <summary>
/// Drives one coordinate to a target at bounded speed and acceleration, braking in time and stopping on it. The caller supplies
/// the position's offset beyond the target at every step.
/// </summary>
public sealed class MechanicMotorDrive
{
    public float position;
    public float velocity;
    public float maxVelocity = 10;
    public float maxAcceleration = 10;

    public void Step(float deltaTime, float positionMinusTarget)
    {
        // With the distance that the present speed needs to stop in, so that it brakes in time.
        var ahead = positionMinusTarget + (MathF.Abs(velocity / maxAcceleration) * velocity);
        var sign = ahead >= 0 ? 1 : -1;
        velocity = Math.Clamp(velocity - (sign * maxAcceleration * deltaTime), -maxVelocity, maxVelocity);

        // This step would reach or cross the target: stop on it.
        if ((positionMinusTarget + (velocity * deltaTime)) * positionMinusTarget < float.Epsilon)
        {
            velocity = 0;
            position -= positionMinusTarget;
        }

        position += velocity * deltaTime;
    }
}
