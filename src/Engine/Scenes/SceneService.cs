namespace Ostrevin.Engine.Scenes;

/// <summary>
/// A service that one component of the scene provides, reached by the interface it implements, so that whoever uses it need
/// not know which component that is. Like a <see cref="SceneSingleton{T}"/>, it still answers while its scene is taken apart.
/// </summary>
public static class SceneService<T> where T : class
{
    static Component? provider;
    static T? current;

    public static T instance => current ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}");

    public static T? instanceOrNull => provider.Exists() ? current : null;

    /// <summary>Call from the provider's <c>OnAttach</c>, so that it can be reached from any creation callback.</summary>
    public static void Provide<TProvider>(TProvider by) where TProvider : Component, T
    {
        (provider, current) = (by, by);
        by.onForgotten += () =>
        {
            if (provider == by)
            {
                (provider, current) = (null, null);
            }
        };
    }
}
