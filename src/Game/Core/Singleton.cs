namespace Ostrevin.Game.Core;

/// <summary>The one component of a kind: found in the scene, or else made on first use and kept across scenes.</summary>
public static class Singleton<T> where T : Component, new()
{
    static T? known;

    static Singleton() => GameLoop.onReset += () => known = null;

    /// <summary>Null once it has been destroyed: making another as the game quits would leave it behind.</summary>
    public static T? Instance
    {
        get
        {
            if (known is { IsDestroyed: true })
            {
                Log.Warning($"[Singleton] {typeof(T).Name} was already destroyed on application quit, and will not be created again");
                return null;
            }

            return known ??= FindOrCreate();
        }
    }

    static T FindOrCreate()
    {
        var found = Stage.All<T>().ToList();
        switch (found.Count)
        {
            case 0:
                var owner = new SceneObject($"(singleton) {typeof(T).Name}") { IsKeptAcrossScenes = true };
                Log.Info($"[Singleton] {typeof(T).Name} was needed, so \"{owner.Name}\" was created");
                return owner.Add(new T());
            case 1:
                Log.Info($"[Singleton] Using instance already created: {found[0].Name}");
                return found[0];
            default:
                Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                    + "Reopenning the scene might fix it.");
                return found[0];
        }
    }
}
