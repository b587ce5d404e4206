namespace Ostrevin.Game.Presentation.Stadium;

public enum AssetType { Pavillion, Stand }

/// <summary>A ready-made part of a stadium.</summary>
public sealed record StadiumAsset(int stadiumId, Template asset, AssetType assetType);

/// <summary>The stands of a stadium that are left out of its ring.</summary>
public sealed record StadiumProperties(int id, int[] standSkipIndex);

/// <summary>Looks up which stands each stadium leaves out.</summary>
public sealed class StadiumDetailsCollection : Component
{
    public required StadiumProperties[] stadiumProperties;

    public StadiumProperties? GetStadiumDetail(int id) => stadiumProperties.LastOrDefault(properties => properties.id == id);
}

/// <summary>Knows the stands whose detail is watched, and can add more to their ring.</summary>
public sealed class StandSpawner : SceneSingleton<StandSpawner>
{
    /// <summary>Stands in a full ring.</summary>
    public required int standCount;

    /// <summary>The parent of new stands. A stand that lies in its direction from the centre is not turned.</summary>
    public required Transform originalStandTransform;
    public List<SceneObject> stands = [];
    public List<StadiumAsset> stadiumAssets = [];

    public bool IsCrowdRenderingNeeded() => stands.Exists(static stand => stand.Find<StandLOD>() is { isCloseViewEnabled: true });

    public StadiumAsset? GetStadiumAsset(int stadiumId, AssetType assetType) =>
        stadiumAssets.Find(asset => asset.stadiumId == stadiumId && asset.assetType == assetType);

    public Template GetPavillionAsset(int stadiumId) => Require(stadiumId, AssetType.Pavillion);

    public Template GetStandAsset(int stadiumId) => Require(stadiumId, AssetType.Stand);

    /// <param name="layer">-1 keeps the model's own.</param>
    public void SpawnStandPrefab(Template model, int index, float boundrySize, Vector3 centerPos, int layer)
    {
        var stand = model.Spawn(originalStandTransform);
        stands.Add(stand);
        stand.Name += $"-{index}";
        stand.Layer = layer == -1 ? stand.Layer : layer;

        var (modelPosition, outwards) = (stand.Transform.LocalPosition, MeshShapes.Around((float)index / standCount));
        var point = (centerPos + outwards * boundrySize) with { Y = modelPosition.Y };
        stand.Transform.Rotate(Vectors.Up, Vectors.SignedAngle(centerPos - originalStandTransform.Position, centerPos - point, Vectors.Up));
        stand.Transform.Position = point + outwards * Vector3.Distance(centerPos, modelPosition);
    }

    Template Require(int stadiumId, AssetType type) =>
        GetStadiumAsset(stadiumId, type)?.asset ?? throw new ArgumentException($"Stadium {stadiumId} has no {type}");
}
