namespace Ostrevin.Game.Fielding.Catching;

/// <summary>Seconds from each kind of take to the release of the throw that follows it, as the fielders' clips play them.</summary>
/// <param name="BreakingStumps">From the receiver's take of the throw to the bails coming off in his sweep.</param>
public sealed record PickUpTimes(float Standing, float RunningGrab, float Stoop, float Dive, float BreakingStumps)
{
    public float For(TakeKind kind) => kind switch
    {
        TakeKind.Standing => Standing,
        TakeKind.RunningGrab => RunningGrab,
        TakeKind.Stoop => Stoop,
        _ => Dive,
    };
}
