namespace Ostrevin.Game.Presentation.Stadium;

/// <summary>A stadium that a match can be played in.</summary>
public sealed record StadiumDetail(int id, Template stadium);

/// <summary>On a stadium's root: how the pieces that all stadiums share must be sized for it.</summary>
public sealed class StadiumAttributes : Component
{
    public required Vector3 groundScale, boundryScale, lightGroupScale, lightSingleScale;

    /// <summary>From the ground's centre to the rope.</summary>
    public required float boundaryDistance;
}

/// <summary>
/// Puts the match's stadium round the pitch, fits the common pieces to it, and swings it round when the bowling changes ends.
/// </summary>
public sealed class StadiumSpawner : SceneSingleton<StadiumSpawner>
{
    public required IReadOnlyList<StadiumDetail> stadiumDetails;

    /// <summary>Things near the rope, which are moved in or out and keep their size.</summary>
    public required IReadOnlyList<Transform> scalableObjects;
    public required Transform boundry, ground, lights, groundCenter;
    public float defaultBoundryDistance = World.ReferenceBoundary;
    public float boundrySize;
    public SceneObject? stadium;
    public int spawnedStadiumId;
    public event Action<int>? onStadiumSpawned;

    // The boundary that the pieces near the rope were last moved for: a second stadium moves them on from there.
    float? fittedBoundary;

    public void SpawnStadium(int id)
    {
        spawnedStadiumId = FieldDebugger.instanceOrNull is { hardCodeStadium: true } debugger ? debugger.stadiumId : id;
        if (stadiumDetails.FirstOrDefault(detail => detail.id == spawnedStadiumId) is not { } detail)
        {
            Log.Warning($"There is no stadium {spawnedStadiumId}");
            return;
        }

        stadium = detail.stadium.Spawn();
        FitCommonPieces(stadium.Get<StadiumAttributes>());
        onStadiumSpawned?.Invoke(spawnedStadiumId);
    }

    public void OnBowlerChange(Player bowler) => stadium?.Transform.Rotate(Vectors.Up, 180);

    void FitCommonPieces(StadiumAttributes attributes)
    {
        GameSettings.boundryDistance = boundrySize = attributes.boundaryDistance;
        boundry.LocalScale = attributes.boundryScale;
        ground.LocalScale = attributes.groundScale;
        if (SceneService<IMatchCamera>.instanceOrNull is { } zoomControl)
        {
            zoomControl.camMaxDistance = (int)(boundrySize / defaultBoundryDistance * zoomControl.camMaxDistance);
        }

        lights.LocalScale = attributes.lightGroupScale;
        foreach (var tower in lights.Children)
        {
            tower.LocalScale = attributes.lightSingleScale;
        }

        foreach (var piece in scalableObjects)
        {
            piece.Position += (groundCenter.Position - piece.Position).Flat().Normalized() * ((fittedBoundary ?? defaultBoundryDistance) - boundrySize);
        }

        fittedBoundary = boundrySize;
    }
}
