namespace Ostrevin.Engine.Scenes;

/// <summary>A named thing in the scene: a transform and the components that give it behaviour.</summary>
public sealed class SceneObject
{
    readonly List<Component> components = [];

    /// <summary>Starts shown, at its parent's origin and on its parent's layer.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this, parent);
        Layer = parent?.SceneObject.Layer ?? Layers.Default;
        IsActive = parent?.SceneObject.IsActive ?? true;
        Id = Stage.Enter(this);
        if (parent?.SceneObject.IsDestroyed == true)
        {
            Destroy();
        }
    }

    public int Id { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Transform Transform { get; }

    /// <summary>Its own switch, whatever its ancestors' are.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Shown, as are all its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>True from the call to <see cref="Destroy"/>, though the object is only taken apart at the frame's end.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Spares a root object, with its children, when the scene changes.</summary>
    public bool IsKeptAcrossScenes { get; set; }

    /// <summary>In order of addition. Change it through <see cref="Add"/> and <see cref="Component.Destroy"/> only.</summary>
    public List<Component> Components => components;

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default) => new(name, Transform) { Transform = { LocalPosition = localPosition } };

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found && !component.IsDestroyed)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first on this object or below it, hidden objects included.</summary>
    public T? FindInChildren<T>() where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < Transform.Children.Count; i++)
        {
            found = Transform.Children[i].SceneObject.FindInChildren<T>();
        }

        return found;
    }

    public T? FindInParents<T>() where T : class => Find<T>() ?? Transform.Parent?.SceneObject.FindInParents<T>();

    /// <summary>All on this object and below it, hidden objects included.</summary>
    public IEnumerable<T> AllInChildren<T>() where T : class => components.Where(component => !component.IsDestroyed).OfType<T>()
        .Concat(Transform.Children.SelectMany(child => child.SceneObject.AllInChildren<T>()));

    public void SetLayerWithChildren(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children)
        {
            child.SceneObject.SetLayerWithChildren(layer);
        }
    }

    /// <summary>Shows or hides. The callbacks that follow run inside this call, and may call it again.</summary>
    public void SetActive(bool isActive)
    {
        if (IsActiveSelf == isActive)
        {
            return;
        }

        IsActiveSelf = isActive;
        RefreshActive();
    }

    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Stage.NoteDestroyed();
        foreach (var component in components)
        {
            component.Destroy();
        }

        foreach (var child in Transform.Children)
        {
            child.SceneObject.Destroy();
        }
    }

    public override string ToString() => Name;

    internal void RefreshActive()
    {
        if (IsActive == (IsActiveSelf && Transform.Parent?.SceneObject.IsActive != false))
        {
            return;
        }

        SpreadActive(!IsActive);
        NotifyComponents();
    }

    void SpreadActive(bool isParentActive)
    {
        IsActive = isParentActive && IsActiveSelf;
        foreach (var child in Transform.Children)
        {
            child.SceneObject.SpreadActive(IsActive);
        }
    }

    // By index, because a callback may add components and children.
    void NotifyComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].RefreshState();
        }

        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].SceneObject.NotifyComponents();
        }
    }
}
