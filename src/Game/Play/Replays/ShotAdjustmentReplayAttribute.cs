namespace Ostrevin.Game.Play.Replays;

/// <summary>Records how the striker's wrists turned the bat onto the ball, and turns them the same way in a replay.</summary>
public sealed class ShotAdjustmentReplayAttribute : Component
{
    readonly ReplayTrack<ShotAdjustmentState> shotAdjustmentStates = new();
    ShotAnimatorPOC shotAnimatorPOC = null!;
    float? currentTime;

    public override int Order => ReplayController.RecordingOrder + 1;

    protected override void OnCreate()
    {
        shotAnimatorPOC = SceneObject.Get<ShotAnimatorPOC>();
        if (!GameConfig.IsMatch)
        {
            return;
        }

        var character = SceneObject.Get<AnimatorReplayAttribute>();

        // The hands are turned while the frame is animated, before the character has counted it.
        shotAnimatorPOC.onShotAdjustment += state => shotAdjustmentStates.Add(state with { time = character.recordingTime + Time.Delta });
        character.onReplayUpdate += time => currentTime = time;
        character.onReplayStop += () => currentTime = null;
    }

    protected override void OnLateFrame()
    {
        if (currentTime is { } time && shotAdjustmentStates.Locate(time, out var i, out var blend) && time > shotAdjustmentStates[0].time)
        {
            var (from, to) = (shotAdjustmentStates[i], shotAdjustmentStates[i + 1]);
            shotAnimatorPOC.leftHand.Rotation = Quaternion.Lerp(from.leftHandRotation, to.leftHandRotation, blend);
            shotAnimatorPOC.rightHand.Rotation = Quaternion.Lerp(from.rightHandRotation, to.rightHandRotation, blend);
        }
    }

    public void ResetState()
    {
        shotAdjustmentStates.Clear();
        currentTime = null;
    }
}
