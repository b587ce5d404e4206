namespace Ostrevin.Game.Play.Batting;

/// <summary>Forward and backward are the shuffles across the crease, towards -x and +x.</summary>
public enum BatsmenMovementType { Forward, Backward, StepOut }

/// <summary>Moves the striker across his crease, and keeps his shot colliders and the wide markers with him.</summary>
public sealed class BatsmenMovementUpdater : Component
{
    const float speed = 2f;

    public bool movementEnabled;

    BatsmenMovementType batsmenMovementType;
    Vector3 colliderOffset;

    static Transform Colliders => ShotController.instance.Transform;

    public void StartMovement(BatsmenMovementType type)
    {
        (batsmenMovementType, movementEnabled) = (type, true);
        colliderOffset = Colliders.Position - Transform.Position;
    }

    public void ResetState() => movementEnabled = false;

    protected override void OnFrame()
    {
        if (!movementEnabled)
        {
            return;
        }

        if (batsmenMovementType != BatsmenMovementType.StepOut)
        {
            var step = Vectors.Right * speed * Time.Delta * (batsmenMovementType == BatsmenMovementType.Forward ? -1f : 1f);
            Transform.Position += step;
            BatsmenSpawner.instance.leftWideMarker.Position += step;
            BatsmenSpawner.instance.rightWideMarker.Position += step;
        }

        Colliders.Position = Transform.Position + colliderOffset;
    }
}
