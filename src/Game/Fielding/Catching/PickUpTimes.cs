namespace Ostrevin.Game.Fielding.Catching;

/// <summary>Seconds from each kind of take to the release of the throw that follows it, as the fielders' clips play them.</summary>
public sealed record PickUpTimes(float Standing, float RunningGrab, float Stoop, float Dive)
{
    public float For(TakeKind kind) => kind switch
    {
        TakeKind.Standing => Standing,
        TakeKind.RunningGrab => RunningGrab,
        TakeKind.Stoop => Stoop,
        _ => Dive,
    };
}
