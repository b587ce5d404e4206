namespace Ostrevin.Engine.Navigation;

/// <summary>
/// Travels in a straight line over flat ground. The agent has a position of its own, <see cref="NextPosition"/>; with
/// <see cref="UpdatePosition"/> on, the transform follows it and moving the transform moves the agent.
/// </summary>
public sealed class NavAgent : Component
{
    Vector3 position;
    Vector3 destination;
    bool isPlaced;
    bool isStopped;
    Vector3 lastSeen;

    /// <summary>After the components that steer it.</summary>
    public override int Order => 100;

    public float Speed { get; set; } = 6;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 360;

    public float StoppingDistance { get; set; }

    public bool UpdatePosition { get; set; } = true;

    public bool UpdateRotation { get; set; } = true;

    public Vector3 Velocity { get; private set; }

    public bool HasPath { get; private set; }

    /// <summary>A stopped agent keeps its destination.</summary>
    public bool IsStopped
    {
        get => isStopped;
        set
        {
            isStopped = value;
            Velocity = value ? Vector3.Zero : Velocity;
        }
    }

    /// <summary>With no path, where the agent is.</summary>
    public Vector3 Destination
    {
        get => HasPath ? destination : NextPosition;
        set
        {
            destination = value.Flat();
            HasPath = true;
        }
    }

    public Vector3 NextPosition
    {
        get
        {
            FollowTransform();
            return position;
        }

        set
        {
            position = value.Flat();
            isPlaced = true;
            if (UpdatePosition && Enabled)
            {
                Transform.Position = position;
            }

            lastSeen = Transform.Position;
        }
    }

    public float RemainingDistance => Vector3.Distance(NextPosition, Destination);

    public void ResetPath()
    {
        HasPath = false;
        Velocity = Vector3.Zero;
    }

    /// <summary>Puts agent and transform somewhere else and forgets the destination.</summary>
    public void Warp(Vector3 place)
    {
        Transform.Position = place;
        NextPosition = place;
        ResetPath();
    }

    protected override void OnDisable()
    {
        isPlaced = false;
        ResetPath();
    }

    protected override void OnFrame()
    {
        if (Time.Delta <= 0)
        {
            return;
        }

        var way = Destination - NextPosition;
        if (isStopped || way.Length() <= StoppingDistance || way == Vector3.Zero)
        {
            Velocity = Vector3.Zero;
            return;
        }

        var step = MathF.Max(0, Speed) * Time.Delta;
        var move = step >= way.Length() ? way : way.Normalized() * step;
        Velocity = move / Time.Delta;
        NextPosition = move == way ? destination : position + move;
        if (UpdateRotation)
        {
            var limit = AngularSpeed * Time.Delta;
            var turn = Math.Clamp(Vectors.SignedAngle(Transform.Forward.Flat(), way, Vector3.UnitY), -limit, limit);
            Transform.Rotation = Rotations.AngleAxis(turn, Vector3.UnitY) * Transform.Rotation;
        }
    }

    /// <summary>An agent that is under way without its model ignores the model, which is about to be put where the agent is.</summary>
    void FollowTransform()
    {
        var seen = Transform.Position;
        var leadsModel = !UpdatePosition && Velocity != Vector3.Zero;
        if (!isPlaced || (seen != lastSeen && !leadsModel))
        {
            position = seen.Flat();
            isPlaced = true;
        }

        lastSeen = seen;
    }
}
