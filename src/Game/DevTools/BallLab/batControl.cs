using Ostrevin.Game.DevTools.SwipeBatting;

namespace Ostrevin.Game.DevTools.BallLab;

/// <summary>
/// The prototype bat: the launch velocity that it gives a ball, in world units a second. On a trigger, it launches whatever body
/// enters and turns the main camera to follow.
/// </summary>
public sealed class batControl : Component
{
    public const string MainCamera = "Main Camera";

    public Vector3 shotDirection;

    protected override void OnCreate()
    {
        if (SceneObject.Find<Collider>() is { IsTrigger: true } trigger)
        {
            trigger.onTriggerEnter = Launch;
        }
    }

    void Launch(RigidBody ball)
    {
        ball.UsesGravity = true;
        ball.Velocity = shotDirection;
        if (Stage.Find(MainCamera)?.Find<cameraControl>() is { } camera)
        {
            camera.lookAtBall = true;
        }
    }
}
