namespace Ostrevin.Game.DevTools.BatAngles;

/// <summary>A bat's pose at one frame of a stroke, in world space.</summary>
public sealed class BatAnimationFrame
{
    public int frame;

    /// <summary>0 to 1 through the stroke.</summary>
    public float normalizedTime;

    public Vector3 position;
    public Quaternion rotation;
}

/// <summary>Key poses of a bat through a stroke, in the order they were added, with room for the strokes of each direction.</summary>
public sealed class BatAnimation
{
    public List<BatAnimationFrame> frames = [], leftShotFrames = [], rightShotFrames = [], topShotFrames = [], bottomShotFrames = [];

    public void AddFrame(int frame, float normalizedTime, Vector3 position, Quaternion rotation) =>
        frames.Add(new BatAnimationFrame { frame = frame, normalizedTime = normalizedTime, position = position, rotation = rotation });
}
