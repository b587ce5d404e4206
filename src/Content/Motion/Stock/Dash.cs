namespace Ostrevin.Content.Motion.Stock;

/// <summary>A run along +z at a changing speed, with root motion: for setting off, pulling up and running in.</summary>
/// <param name="speedAt">Units a second, by the clip's time.</param>
/// <param name="anchorSeconds">A moment at which the run is pinned to a place and a phase of the stride, to join other keys.</param>
public sealed class Dash(Func<float, float> speedAt, float anchorSeconds = 0, float anchorZ = 0, float anchorPhase = 0)
{
    const int Slices = 40;

    /// <param name="style">Changes the pose while it is still on the spot.</param>
    public Pose At(float seconds, Func<Pose, Pose>? style = null)
    {
        float z = anchorZ, phase = anchorPhase;
        var slice = (seconds - anchorSeconds) / Slices;
        for (var i = 0; i < Slices; i++)
        {
            var speed = speedAt(anchorSeconds + ((i + 0.5f) * slice));
            z += speed * slice;
            phase += slice / Stride.Seconds(speed);
        }

        var pose = Stride.At(speedAt(seconds), phase);
        return (style?.Invoke(pose) ?? pose).Carried(0, z);
    }
}
