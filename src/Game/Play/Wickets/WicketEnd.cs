namespace Ostrevin.Game.Play.Wickets;

/// <summary>The end of the pitch at which a set of stumps stands.</summary>
public enum WicketEnd
{
    Batting,
    Bowling,
}
