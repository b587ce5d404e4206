namespace Ostrevin.Game.Play.Conditions;

/// <summary>How the pitch plays.</summary>
public sealed class PitchAttributes : SceneSingleton<PitchAttributes>
{
    /// <summary>The bounce that leaves the computer's lengths as they were drawn.</summary>
    public const float NeutralBounce = 1.2f;

    public float bounce = NeutralBounce;
}
