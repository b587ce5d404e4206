namespace Ostrevin.Game.Core.Players;

/// <summary>Says which player a model on the field stands for.</summary>
public sealed class PlayerAttributes : Component
{
    /// <summary>Set by whoever spawns the model.</summary>
    public Player player = null!;
}
