namespace Ostrevin.Game.Core.Conduct;

/// <summary>Tells the components that both playing scenes share which of the two they are in.</summary>
public sealed class GameConfig : SceneSingleton<GameConfig>
{
    public required GameMode gameMode;

    public static bool IsMatch => instanceOrNull?.gameMode == GameMode.Match;
}
