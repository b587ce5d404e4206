namespace Ostrevin.Game.Fielding.Interception;

/// <summary>A fielder, or the bowler, as the search for interceptions sees him.</summary>
public sealed class FieldingAIClient : Component
{
    /// <summary>Where he stood at the last search.</summary>
    public Vector3 positionOnGround;

    public bool isReady = true;
    public event Action? onFielderReady;

    public float RunningSpeed => SceneObject.Get<LocomotionPOC>().speed;

    /// <summary>The bowler has finished his delivery and can field.</summary>
    public void ReadyFielder()
    {
        if (SceneObject.Find<AnimatorReplayAttribute>() is { isReplaying: true })
        {
            return;
        }

        isReady = true;
        onFielderReady?.Invoke();
    }

    public void ResetState(bool isBowler) => isReady = !isBowler;
}
