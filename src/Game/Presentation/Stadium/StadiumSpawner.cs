namespace Ostrevin.Game.Presentation.Stadium;

/// <summary>A stadium that a match can be played in. Its model is built round the origin, for its own size of boundary.</summary>
public sealed record StadiumDetail(int id, float boundaryDistance, Template stadium);

/// <summary>Puts the match's stadium round the pitch, and swings it round when the bowling changes ends.</summary>
public sealed class StadiumSpawner : SceneSingleton<StadiumSpawner>
{
    public required IReadOnlyList<StadiumDetail> stadiumDetails;
    public SceneObject? stadium;
    public int spawnedStadiumId;
    public Action<int>? onStadiumSpawned;

    public void SpawnStadium(int id)
    {
        spawnedStadiumId = FieldDebugger.instanceOrNull is { hardCodeStadium: true } debugger ? debugger.stadiumId : id;
        if (stadiumDetails.FirstOrDefault(detail => detail.id == spawnedStadiumId) is not { } detail)
        {
            Log.Warning($"There is no stadium {spawnedStadiumId}");
            return;
        }

        stadium = detail.stadium.Spawn();
        stadium.Transform.Position = World.GroundCentre;
        GameSettings.boundryDistance = detail.boundaryDistance;
        if (CameraZoomControl.instanceOrNull is { } camera)
        {
            camera.camMaxDistance = (int)(detail.boundaryDistance / World.ReferenceBoundary * camera.camMaxDistance);
        }

        onStadiumSpawned?.Invoke(spawnedStadiumId);
    }

    public void OnBowlerChange(Player bowler) => stadium?.Transform.Rotate(Vectors.Up, 180);
}
