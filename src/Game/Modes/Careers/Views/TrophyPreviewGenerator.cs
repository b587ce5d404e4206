namespace Ostrevin.Game.Modes.Careers.Views;

/// <summary>A trophy to show: its model, the layer it stands on alone, and the picture its camera fills.</summary>
public sealed record TrophyPreviewEntry(int trophyId, RenderTexture renderTexture, Func<SceneObject> trophyPrefab, TournamentType tournamentType,
    string layer);

/// <summary>Stands every trophy on a layer of its own, with a camera that films it into a picture for the screens.</summary>
public sealed class TrophyPreviewGenerator : Component
{
    public required List<TrophyPreviewEntry> trophyPreviews;

    /// <summary>Makes a camera like the one each trophy is filmed by.</summary>
    public required Func<SceneObject, Camera> defaultCamera;

    readonly Dictionary<int, Camera> spawnedCameras = [];
    readonly List<SceneObject> spawnedTrophies = [];

    public void EnableTrophyView(int trophyId)
    {
        if (spawnedCameras.TryGetValue(trophyId, out var camera))
        {
            camera.Enabled = true;
        }
    }

    /// <summary>Films the first trophy of the kind; its camera draws every frame, so only those on show are filmed.</summary>
    public void EnableTrophyView(TournamentType type)
    {
        if (trophyPreviews.Find(entry => entry.tournamentType == type) is { } entry)
        {
            EnableTrophyView(entry.trophyId);
        }
    }

    public void DisableTrophyViews()
    {
        foreach (var camera in spawnedCameras.Values)
        {
            camera.Enabled = false;
        }
    }

    public RenderTexture? GetTrophyTexture(int trophyId) => trophyPreviews.Find(entry => entry.trophyId == trophyId)?.renderTexture;

    public RenderTexture? GetTrophyTexture(TournamentType type) => trophyPreviews.Find(entry => entry.tournamentType == type)?.renderTexture;

    protected override void OnCreate()
    {
        foreach (var entry in trophyPreviews)
        {
            var trophy = entry.trophyPrefab();
            trophy.Transform.SetParent(Transform, keepWorldPose: false);
            var camera = defaultCamera(SceneObject);
            camera.TargetTexture = entry.renderTexture;
            camera.LayerMask = Layers.Mask(entry.layer);
            camera.Enabled = false;
            trophy.AssignLayer(Layers.Named(entry.layer));
            spawnedCameras.TryAdd(entry.trophyId, camera);
            spawnedTrophies.Add(trophy);
        }
    }
}
