namespace Ostrevin.Game.Economy.Upgrades;

/// <summary>A stage on which a kit is filmed.</summary>
public sealed class AccessoriesEnvironmentProperties : Component
{
    public required Camera recordingCamera;
    public required Transform stand;
}

/// <summary>Fills each of the shop's pictures with a live view of a kit, filmed only while the shop is on show.</summary>
public sealed class AccessoriesShopFront : Component
{
    const string layerPrefix = "Shadow-";

    public required Template kitPrefab;
    public required Template environmentPrefab;
    public required Picture[] images;

    protected override void OnStart()
    {
        foreach (var (index, image) in images.Index())
        {
            var layer = Layers.Named($"{layerPrefix}{index + 1}");
            var environment = environmentPrefab.Spawn(Transform);
            var stage = environment.Get<AccessoriesEnvironmentProperties>();
            kitPrefab.Spawn(stage.stand).Transform.SetPose(stage.stand.Position, stage.stand.Rotation);
            environment.SetLayerWithChildren(layer);
            stage.recordingCamera.LayerMask = 1 << layer;
            image.Sprite = stage.recordingCamera.TargetTexture;
            image.Color = Color.White;
        }
    }
}
