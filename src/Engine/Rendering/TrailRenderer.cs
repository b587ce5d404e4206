namespace Ostrevin.Engine.Rendering;

/// <summary>A line from its object back along the way that it came. Switching it off wipes it.</summary>
public sealed class TrailRenderer : LineRenderer
{
    const float ShortestStep = 0.05f;

    readonly List<float> times = [];

    /// <summary>Seconds of game time for which a point stays.</summary>
    public float Duration { get; set; } = 0.3f;

    /// <summary>After whatever moves the object.</summary>
    public override int Order => 1000;

    public void Clear()
    {
        Points.Clear();
        times.Clear();
    }

    protected override void OnLateFrame()
    {
        var position = Transform.Position;
        if (Points.Count == 0 || Vector3.Distance(Points[0], position) > ShortestStep)
        {
            Points.Insert(0, position);
            times.Insert(0, Time.Now);
        }

        while (times.Count > 1 && Time.Now - times[^1] > Duration)
        {
            Points.RemoveAt(Points.Count - 1);
            times.RemoveAt(times.Count - 1);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
