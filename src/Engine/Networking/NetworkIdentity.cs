namespace Ostrevin.Engine.Networking;

/// <summary>
/// Makes an object networked. Its identity is its path in the scene, equal on both devices, so the path of every networked
/// object must be unique, though many bare names repeat; a scene that breaks this does not load.
/// </summary>
public sealed class NetworkIdentity : Component, ICheckedWhenBuilt
{
    static readonly List<NetworkIdentity> all = [];

    /// <summary>On the guest, set on the player object made for this device's own connection.</summary>
    public bool IsLocalPlayer { get; internal set; }

    /// <summary>On the host, the guest connection whose player object this is; −1 for an object of the scene.</summary>
    public int OwnerConnection { get; internal set; } = -1;

    /// <summary>The names from the scene's root down to this object.</summary>
    public string Path
    {
        get
        {
            var names = new Stack<string>();
            for (var transform = Transform; transform is not null; transform = transform.Parent)
            {
                names.Push(transform.SceneObject.Name);
            }
            return string.Join('/', names);
        }
    }

    /// <summary>The live networked object at this path, or null.</summary>
    public static NetworkIdentity? Find(string path)
    {
        // A scene taken apart whole may not tell each of its objects.
        all.RemoveAll(identity => identity.IsDestroyed);
        return all.Find(identity => identity.IsLive && identity.Path == path);
    }

    public void CheckBuilt()
    {
        var path = Path;
        if (all.Exists(other => other != this && !other.IsDestroyed && other.Path == path))
        {
            throw new InvalidOperationException($"Two networked objects share the path \"{path}\"");
        }
    }

    protected override void OnAttach() => all.Add(this);

    protected override void OnDestroy() => all.Remove(this);
}
