using System.Runtime.InteropServices;

namespace Ostrevin.Engine.Scenes;

/// <summary>A scene object's place in the hierarchy and in the world. World values are worked out when asked for, so never stale.</summary>
public sealed class Transform
{
    readonly List<Transform> children = [];
    Vector3 localPosition, localScale = Vector3.One, scale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity, rotation = Quaternion.Identity;
    Matrix4x4 localToWorld;
    bool isStale = true;

    internal Transform(SceneObject sceneObject, Transform? parent)
    {
        SceneObject = sceneObject;
        Parent = parent;
        parent?.children.Add(this);
    }

    public SceneObject SceneObject { get; }
    public string Name => SceneObject.Name;
    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>In order of addition. Change it through <see cref="SetParent"/> only.</summary>
    public List<Transform> Children => children;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            if (!isStale)
            {
                MarkStale();
            }
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            if (!isStale)
            {
                MarkStale();
            }
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            if (!isStale)
            {
                MarkStale();
            }
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Refreshed().localToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Refreshed().rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Mirrored(Parent.Rotation.Inverse() * value, Parent.Scale));
    }

    /// <summary>The product of the scales down to here; exact unless a turned child sits under an uneven scale.</summary>
    public Vector3 Scale => Refreshed().scale;

    public Vector3 EulerAngles { get => Rotation.ToEuler(); set => Rotation = Rotations.Euler(value); }
    public Vector3 LocalEulerAngles { get => localRotation.ToEuler(); set => LocalRotation = Rotations.Euler(value); }
    public Vector3 Forward { get => Rotation.Rotate(Vectors.Forward); set => Rotation = Rotations.Look(value); }
    public Vector3 Right => Rotation.Rotate(Vectors.Right);
    public Vector3 Up => Rotation.Rotate(Vectors.Up);

    /// <summary>For row vectors, as the framework's matrices are.</summary>
    public ref readonly Matrix4x4 LocalToWorld => ref Refreshed().localToWorld;

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 ToLocalPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>Turns without scaling or mirroring.</summary>
    public Vector3 ToWorldDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 ToLocalDirection(Vector3 world) => Rotation.Inverse().Rotate(world);

    public void SetPose(Vector3 position, Quaternion worldRotation) => (Position, Rotation) = (position, worldRotation);

    public void SetLocalPose(Vector3 position, Quaternion turn)
    {
        localPosition = position;
        LocalRotation = turn;
    }

    public void LookAt(Vector3 point)
    {
        if (!point.Approximately(Position))
        {
            Forward = point - Position;
        }
    }

    /// <summary>Turns about an axis given in world space.</summary>
    public void Rotate(Vector3 axis, float degrees) => Rotation = Rotations.AngleAxis(degrees, axis) * Rotation;

    /// <summary>Turns by Euler angles about its own axes.</summary>
    public void RotateLocal(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(angles));

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.AngleAxis(degrees, axis);
        SetPose(point + turn.Rotate(Position - point), turn * Rotation);
    }

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
        {
            return;
        }

        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"\"{Name}\" cannot become a child of its own child");
        }

        var (worldPosition, worldRotation, worldScale) = (Position, Rotation, Scale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        MarkStale();
        if (keepWorldPose)
        {
            LocalScale = worldScale / (parent?.Scale ?? Vector3.One);
            SetPose(worldPosition, worldRotation);
        }

        SceneObject.RefreshActive();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of names such as "Arm/Hand".</summary>
    public Transform Child(string path) => FindChild(path) ?? throw new ArgumentException($"\"{Name}\" has no child \"{path}\"");

    public Transform? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (!child.SceneObject.IsDestroyed && name.SequenceEqual(child.Name))
            {
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
            }
        }

        return null;
    }

    void MarkStale()
    {
        // Whatever lies below a stale transform is stale already.
        if (isStale)
        {
            return;
        }

        isStale = true;
        foreach (var child in CollectionsMarshal.AsSpan(children))
        {
            child.MarkStale();
        }
    }

    // The test is kept apart so that it is inlined: most reads find the transform up to date.
    Transform Refreshed() => isStale ? Refresh() : this;

    Transform Refresh()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
        {
            local = Matrix4x4.CreateScale(localScale) * local;
        }

        local.Translation = localPosition;

        var parent = Parent?.Refreshed();
        localToWorld = parent is null ? local : local * parent.localToWorld;
        rotation = parent is null ? localRotation : parent.rotation * Mirrored(localRotation, parent.scale);
        scale = parent is null ? localScale : localScale * parent.scale;
        isStale = false;
        return this;
    }

    /// <summary>A turn as it appears through the negative axes of a scale.</summary>
    static Quaternion Mirrored(Quaternion turn, Vector3 scale)
    {
        float x = Maths.Sign(scale.X), y = Maths.Sign(scale.Y), z = Maths.Sign(scale.Z);
        return new Quaternion(turn.X * y * z, turn.Y * x * z, turn.Z * x * y, turn.W);
    }
}
