namespace Ostrevin.Game.Play.Wickets;

/// <summary>The two ends of the pitch and their stumps.</summary>
public sealed class WicketSpawner : SceneSingleton<WicketSpawner>
{
    /// <summary>The foot of the middle stump at each end.</summary>
    public required Transform battingEnd;

    public required Transform bowlingEnd;
    public required WicketController battingEndWickets;
    public required WicketController bowlingEndWickets;

    public void ResetWickets()
    {
        battingEndWickets.ResetWickets();
        bowlingEndWickets.ResetWickets();
    }
}
