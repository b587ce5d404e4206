namespace Ostrevin.Game.Fielding.Catching;

/// <summary>The ways of taking a ball that has to be thrown in, which differ in how soon the throw can follow.</summary>
public enum TakeKind
{
    /// <summary>A catch played on his feet.</summary>
    Standing,

    /// <summary>Gathered in his stride as he runs in.</summary>
    RunningGrab,

    /// <summary>Bent down to as the ball goes past him.</summary>
    Stoop,

    /// <summary>Full length, after which he has to get up.</summary>
    Dive,
}
