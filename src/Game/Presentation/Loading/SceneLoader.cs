namespace Ostrevin.Game.Presentation.Loading;

/// <summary>Changes scene behind a loading screen.</summary>
public sealed class SceneLoader : SceneSingleton<SceneLoader>
{
    public required Template loadingUiPrefab;
    public event Action? onSceneLoadStart;

    public bool IsLoading { get; private set; }

    public void LoadScene(string sceneName)
    {
        if (IsLoading)
        {
            return;
        }

        IsLoading = true;
        var sceneProgress = loadingUiPrefab.Spawn().Get<SceneProgressUIController>();
        onSceneLoadStart?.Invoke();
        StartRoutine(ShowProgress(SceneLibrary.Load(sceneName), sceneProgress));
    }

    // A scene may be left from a menu that has frozen time, and the next one must not start frozen.
    protected override void OnDestroy() => Time.Scale = 1f;

    // Ends when the new scene replaces this one.
    static IEnumerator<Wait> ShowProgress(SceneLoad load, SceneProgressUIController sceneProgress)
    {
        while (true)
        {
            sceneProgress.UpdateProgress(load.Progress);
            yield return Wait.NextFrame;
        }
    }
}
