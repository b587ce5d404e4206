namespace Ostrevin.Game.Core.Judgement;

/// <summary>What makes the computer's batsman attack.</summary>
public static class ShotSelectionConfig
{
    /// <summary>Wickets to spare per ball left, below which he grows careful.</summary>
    public const float allOutRatioAggresionPoint = 0.16f;

    public static readonly IReadOnlyDictionary<string, float> weights = new Dictionary<string, float>
    {
        ["required-run-rate"] = 0.4f,
        ["batsmen-agression"] = 0.1f,
        ["bowler-weakness"] = 0.1f,
        ["slog-overs"] = 0.1f,
        ["focus"] = 0.1f,
        ["random"] = 0.1f,
        ["ballLengthShift"] = 0.05f,
    };
}
