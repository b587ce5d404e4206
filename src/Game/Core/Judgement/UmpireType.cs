namespace Ostrevin.Game.Core.Judgement;

/// <summary>The umpire at the bowler's end, or his colleague at square leg.</summary>
public enum UmpireType
{
    Main,
    Leg,
}
