namespace Ostrevin.Game.Play.Spawning;

/// <summary>A placement remembered when the scene opens, to put somebody back to before every ball.</summary>
public sealed class GameSpawnerTransform
{
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;

    public static GameSpawnerTransform Of(Transform transform) => new() { position = transform.Position, rotation = transform.Rotation };

    public void ApplyTo(Transform transform) => transform.SetPose(position, rotation);
}

/// <summary>What the spawners of batsmen, bowler and fielders have in common.</summary>
public abstract class SpawnerBase<T> : SceneSingleton<T> where T : SpawnerBase<T>
{
    /// <summary>Null until the first spawn.</summary>
    public Player spawnedPlayer = null!;

    public static void SaveTransform(Transform transform, GameSpawnerTransform saved) =>
        (saved.position, saved.rotation) = (transform.Position, transform.Rotation);

    public static void RestoreTransform(Transform transform, GameSpawnerTransform saved) => saved.ApplyTo(transform);
}
