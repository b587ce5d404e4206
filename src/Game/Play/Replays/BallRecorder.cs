/*
 * Samples the ball late in each frame while recording, and poses it from those samples during a
 * replay. StartRecording empties the track and restarts the clock, StartReplay ends the recording
 * and frees the ball from its parent, and SetReplayTime then places it for a given time. A free
 * ball is blended between two samples in world space, while a held one is hung under the hand it
 * was recorded in.
 */
namespace Ostrevin.Game.Play.Replays;

/// <summary>Records the ball in every frame, in flight or in a hand, and puts it back for a replay.</summary>
public sealed class BallRecorder : SceneSingleton<BallRecorder>
{
    public required Transform ball;

    public readonly ReplayTrack<BallStateInfo> ballStates = new();

    float recordingSinceTime;

    public bool isRecording { get; private set; }

    public bool isReplaying { get; private set; }

    public override int Order => ReplayController.RecordingOrder;

    protected override void OnLateFrame()
    {
        // A frame in which no time passes is skipped, as it would add a second sample at the same
        // time, with no interval to blend across.
        if (!isRecording || Time.Delta == 0)
        {
            return;
        }

        recordingSinceTime += Time.Delta;
        var holder = ball.Parent?.Root.SceneObject;
        // Any parent other than the left hand bone is recorded as the right hand, and so is a ball
        // with no holder.
        var isLeftHanded = holder != null && ball.Parent == holder.Find<Animator>()?.Bone(HumanBone.LeftHand);
        ballStates.Add(new BallStateInfo
        {
            holderName = holder?.Name ?? "",
            attachmentInstanceId = holder?.Id ?? 0,
            playerHandType = isLeftHanded ? PlayerHandType.Left : PlayerHandType.Right,
            position = ball.LocalPosition,
            rotation = ball.LocalRotation,
            worldPosition = ball.Position,
            time = recordingSinceTime,
            index = ballStates.Count,
        });
    }

    public void StartRecording()
    {
        ResetReplayData();
        isRecording = true;
    }

    public void StartReplay()
    {
        (isRecording, isReplaying) = (false, true);
        ball.SetParent(null);
    }

    public void SetReplayTime(float time)
    {
        if (!ballStates.Locate(time, out var i, out var blend))
        {
            return;
        }

        var (from, to) = (ballStates[i], ballStates[i + 1]);
        var hand = from.IsHeld() ? SceneService<IMatchField>.instance.GetPlayerHand(from.attachmentInstanceId, from.playerHandType) : null;

        // A held sample's pose means something only under the hand, so the parent comes first.
        ball.SetParent(hand);
        // The earlier sample's local pose is used unblended. A null hand, whether the ball was
        // free or none was found, leads to the world positions instead.
        if (hand != null)
        {
            (ball.LocalPosition, ball.LocalRotation) = (from.position, from.rotation);
        }
        else
        {
            ball.Position = Vector3.Lerp(from.worldPosition, to.worldPosition, blend);
            // A held sample's rotation is relative to a hand and cannot be mixed with a free one,
            // so the ball keeps its last free rotation until it is caught.
            ball.Rotation = to.IsHeld() ? from.rotation : Quaternion.Lerp(from.rotation, to.rotation, blend);
        }
    }

    /// <summary>
    /// Leaves the ball with the parent and pose that the last SetReplayTime gave it.
    /// </summary>
    public void StopReplay() => isReplaying = false;

    public void ResetReplayData()
    {
        (isRecording, isReplaying) = (false, false);
        recordingSinceTime = 0;
        ballStates.Clear();
    }

    /// <summary>
    /// Works for held samples too, since the world position is recorded either way; a time that
    /// cannot be located gives the ball's present position.
    /// </summary>
    public Vector3 GetBallPositionAtTime(float time) => ballStates.Locate(time, out var i, out var blend)
        ? Vector3.Lerp(ballStates[i].worldPosition, ballStates[i + 1].worldPosition, blend)
        : ball.Position;
}
