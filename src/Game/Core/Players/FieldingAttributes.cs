namespace Ostrevin.Game.Core.Players;

/// <summary>Fielding skills, each from 0 to 100.</summary>
public sealed class FieldingAttributes
{
    public int catchReliability;
    public int throwSpeed;
    public int throwAccurecy;
}
