namespace Ostrevin.Game.Core.Judgement;

public enum ShotResult { Hit, Miss, Edge }

public enum ShotEdgeType { Outside, Inside, None }

/// <summary>How well bat met ball.</summary>
public sealed class ShotResultDetermination
{
    public ShotResult result;

    /// <summary>The quality of the shot, about 0 to 1.</summary>
    public float resultWeight;
    public ShotEdgeType shotEdgeType;
}
