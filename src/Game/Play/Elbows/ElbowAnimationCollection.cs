namespace Ostrevin.Game.Play.Elbows;

/// <param name="shotName">The stroke's animation state.</param>
/// <param name="animationFile">The JSON text of an <see cref="ElbowAnimation"/>.</param>
public sealed record ElbowAnimationCollectionEntry(string shotName, string animationFile);

/// <summary>The scene's elbow keys by stroke; a later entry overrides an earlier one.</summary>
public sealed class ElbowAnimationCollection : SceneSingleton<ElbowAnimationCollection>
{
    public List<ElbowAnimationCollectionEntry> elbowAnimations = [];

    public ElbowAnimation? GetElbowAnimation(string shotName) =>
        elbowAnimations.FindLast(entry => entry.shotName == shotName) is { } found ? Json.Read<ElbowAnimation>(found.animationFile) : null;
}
