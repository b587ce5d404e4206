namespace Ostrevin.Game.Play.Wickets;

/// <summary>One set of three stumps and two bails, which can be broken, replayed and put up again.</summary>
public sealed class WicketController : Component
{
    /// <summary>A stump farther than this from a blow is not moved by it.</summary>
    const float StrikeRadius = 0.25f;

    public required WicketEnd wicketEnd;
    public required WicketBehavior[] wickets;
    public required BailsBehavior[] bails;
    public bool isDislodged;

    /// <summary>For the picture: the stumps have been struck in play, not in a replay.</summary>
    public event Action? onBroken;

    readonly List<WicketBehavior> brokenWickets = [];

    /// <summary>The recording time of a break that the replay has yet to light up.</summary>
    float? wicketBreakTime;

    WicketPiece[] Pieces => field ??= [.. wickets, .. bails];

    public RunningTarget GetRunningTarget() => wicketEnd == WicketEnd.Bowling ? RunningTarget.Bowling : RunningTarget.Batting;

    public void BreakWickets(Vector3 impactPoint, float power)
    {
        foreach (var stump in wickets)
        {
            var distance = stump.Transform.Position.GroundDistanceTo(impactPoint);
            if (distance < StrikeRadius)
            {
                stump.AnimateWicketHit(impactPoint, distance, power);
                brokenWickets.Add(stump);
            }
        }

        wicketBreakTime = ReplayController.instanceOrNull?.recordingTime;
        DislodgeBails(impactPoint, power);
        onBroken?.Invoke();
    }

    public void DislodgeBails(Vector3 collisionPoint, float impactForce)
    {
        if (isDislodged)
        {
            return;
        }

        isDislodged = true;
        foreach (var bail in bails)
        {
            bail.Dislodge(impactForce, collisionPoint);
        }
    }

    public void ResetWickets()
    {
        foreach (var piece in Pieces)
        {
            piece.ResetState();
        }

        isDislodged = false;
        brokenWickets.Clear();
        wicketBreakTime = null;
    }

    public void StartRecording()
    {
        foreach (var piece in Pieces)
        {
            piece.replayAttribute.StartRecording();
        }
    }

    public void StartReplay()
    {
        foreach (var piece in Pieces)
        {
            piece.StartReplay();
        }
    }

    public void StopReplay()
    {
        foreach (var piece in Pieces)
        {
            piece.replayAttribute.StopReplay();
        }
    }

    public void SetReplayTime(float time)
    {
        if (time > wicketBreakTime)
        {
            wicketBreakTime = null;
            LightBrokenPieces();
        }

        foreach (var piece in Pieces)
        {
            piece.replayAttribute.SetReplayTime(time);
        }
    }

    void LightBrokenPieces()
    {
        foreach (var stump in brokenWickets)
        {
            stump.haloAnimationAttribute.StartAnimation();
        }

        foreach (var bail in bails)
        {
            bail.haloAnimationAttribute.StartAnimation();
        }
    }
}
