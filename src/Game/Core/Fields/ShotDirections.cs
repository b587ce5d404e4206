namespace Ostrevin.Game.Core.Fields;

/// <summary>The scoring areas of the ground, from behind the wicket on the off side round to the leg side.</summary>
public enum ShotDirections
{
    Slip,
    ThirdMan,
    SquareOff,
    Cover,
    Straight,
    MidOn,
    SquareLeg,
    FineLeg,
}
