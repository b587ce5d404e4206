/*
 * Each physics step adds gravity to the velocity, casts a ray along the step's travel and moves
 * the ball. Pressing D takes the launch velocity from the bat and sets isMoving; while that flag
 * is false, steps return early.
 */
namespace Ostrevin.Game.DevTools.BallLab;

/// <summary>A prototype ball that D launches along the bat's shot direction: gravity, bounces that lose half their speed, and rest.</summary>
public sealed class BallControl : Component
{
    public required batControl batControl;
    public Vector3 velocity;
    public bool isMoving;
    public float bounce_damping = 0.5f;
    public Vector3 gravity = new(0, -9.8f, 0);
    public float ballRadius = -0.5f;

    protected override void OnPhysicsStep()
    {
        if (Input.WasPressedThisStep(Key.D))
        {
            moveBall();
        }
        else if (!isMoving)
        {
            return;
        }

        var dt = Time.Delta;
        velocity += gravity * dt;
        var position = Transform.Position;
        var travel = velocity * dt;
        if (Rays.Cast(position, travel, travel.Length(), Layers.Everything, out var hit))
        {
            // Damping scales the whole velocity, along the surface too: (4, -6, 0) on level ground
            // leaves as (2, 3, 0).
            velocity = Vector3.Reflect(velocity * bounce_damping, hit.Normal);
            position = hit.Point;
        }

        Transform.Position = position + velocity * dt;
        // Speed alone is also small at the top of a vertical bounce, so the height test keeps the
        // ball from stopping in mid-air.
        if (velocity.Length() < 0.1f && Transform.Position.Y < 0.05f)
        {
            isMoving = false;
        }
    }

    public void moveBall()
    {
        velocity = batControl.shotDirection;
        isMoving = true;
    }
}
