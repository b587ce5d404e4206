namespace Ostrevin.Game.Core;

/// <summary>The scenes that the game moves between.</summary>
public static class SceneNames
{
    public const string Menu = "menu-rc-01";
    public const string Match = "match";
    public const string Practice = "practice";
    public const string Network = "network";
}
