namespace Ostrevin.Game.Play.Flight;

/// <summary>The fielders' estimate of how long a run or a throw takes.</summary>
public static class TimeCalculator
{
    public static float GetTime(Vector3 source, Vector3 destination, float speed) =>
        MathF.Abs(Vector3.Distance(source, destination) / speed);
}
