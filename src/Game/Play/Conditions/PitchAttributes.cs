namespace Ostrevin.Game.Play.Conditions;

/// <summary>How the pitch plays.</summary>
public sealed class PitchAttributes : SceneSingleton<PitchAttributes>
{
    /// <summary>The bounce that leaves the computer's lengths as they were drawn.</summary>
    public const float NeutralBounce = 1.2f;

    const float conditionMaxImpact = 100, minimumScore = 75;

    public float bounce = NeutralBounce;
    public float speed, swing, spin, shotDistance;

    /// <summary>What this pitch is worth. The scorebook's par goes by the overs alone.</summary>
    public float CalculateParScore() => minimumScore + conditionMaxImpact * (1 - (swing + spin) / 2 + (speed + bounce + shotDistance) / 3);
}
