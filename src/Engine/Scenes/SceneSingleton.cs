namespace Ostrevin.Engine.Scenes;

/// <summary>A component of which a scene has one. It can be reached from the moment it is added, so from any creation callback.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    static T? current;

    /// <summary>Still answers while its scene is taken apart, so that listeners can unsubscribe in any order.</summary>
    public static T instance => current ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}");

    public static T? instanceOrNull => current.Exists() ? current : null;

    protected override void OnAttach() => current = (T)this;

    internal override void Forget()
    {
        base.Forget();
        if (current == this)
        {
            current = null;
        }
    }
}

/// <summary>A component that lives for the whole run, alone on a root object. The first is kept and later ones are destroyed unborn.</summary>
public abstract class RunSingleton<T> : SceneSingleton<T> where T : RunSingleton<T>
{
    protected override void OnAttach()
    {
        if (instanceOrNull is not null)
        {
            SceneObject.Destroy();
            return;
        }

        SceneObject.IsKeptAcrossScenes = true;
        base.OnAttach();
    }
}
