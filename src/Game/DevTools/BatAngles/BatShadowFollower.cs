namespace Ostrevin.Game.DevTools.BatAngles;

/// <summary>
/// A loose bat that takes the held bat's place each frame, so that its own pose is the bat's path through the stroke for the
/// recorders; while it is replayed it is left to them.
/// </summary>
public sealed class BatShadowFollower : Component
{
    public required Transform held;
    public required BatReplayAttribute replay;
    public required BatRecordingController recorder;

    /// <summary>After the editor has turned the hands.</summary>
    public override int Order => 100;

    protected override void OnLateFrame()
    {
        if (!replay.isReplaying && !recorder.isReplaying)
        {
            Transform.SetPose(held.Position, held.Rotation);
        }
    }
}
