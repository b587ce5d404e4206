/*
 * Shows a marker that shrinks as it slides from a random nearby spot onto the point where the ball
 * will land. StartVisualization arms the animation and OnFrame runs it until it is complete, while
 * Initialize shows the same marker standing still. OnCreate hides it at once, and hides it again
 * when a shot is played, the scene is reset or a replay starts.
 */
namespace Ostrevin.Game.Play.Bowling;

/// <summary>The marker that closes in on the spot where the ball will pitch.</summary>
public sealed class BallDeliveryHint : Component
{
    const float AnimationTime = 0.5f;
    const float MaxDistance = 2;

    public required ShotDirectionPreview shotDirectionPreview;
    public required Vector3 defaultScale;
    public Vector3 finalScale = new(0.25f);

    Vector3 positionOffset;
    Vector3 startPosition;
    Vector3 endPosition;
    float currentAnimationTime;
    bool isAnimating;

    public void StartVisualization(BallDeliveryProperties delivery)
    {
        SceneObject.SetActive(true);
        var scatter = ShowRng.InsideUnitSphere().Flat() * MaxDistance;
        endPosition = delivery.ballDeliveryFinalPoint;
        startPosition = endPosition + scatter;
        MoveTo(startPosition);
        currentAnimationTime = 0;
        isAnimating = true;
    }

    /// <summary>Shows the marker at full size for the user to drag.</summary>
    public void Initialize()
    {
        SceneObject.SetActive(true);
        Transform.LocalScale = defaultScale;
        isAnimating = false;
    }

    public void MoveTo(Vector3 pointOnPitch) => Transform.Position = pointOnPitch + positionOffset;

    public void StopVisualization() => SceneObject.SetActive(false);

    public void HideDeliveryHint()
    {
        SceneObject.SetActive(false);
        shotDirectionPreview.SceneObject.SetActive(false);
    }

    protected override void OnCreate()
    {
        // The marker's height as placed in the scene. MoveTo adds it to the point it is given, so
        // it has to be read here before the first move overwrites it.
        positionOffset = new Vector3(0, Transform.Position.Y, 0);
        ShotController.instance.onShotPlayed += _ => HideDeliveryHint();
        SceneService<IFieldCast>.instance.onResetScene += HideDeliveryHint;
        if (ReplayController.instanceOrNull is { } replay)
        {
            replay.onReplayStart += (_, _, _, _) => HideDeliveryHint();
        }

        HideDeliveryHint();
    }

    protected override void OnFrame()
    {
        if (!isAnimating)
        {
            return;
        }

        currentAnimationTime += Time.Delta;
        // After 0.25 s progress is 0.5, so the marker is halfway in both size and place. The clamp
        // makes a long last frame end at endPosition, and reaching 1 stops the animation.
        var progress = Maths.Clamp01(currentAnimationTime / AnimationTime);
        Transform.LocalScale = Vector3.Lerp(defaultScale, finalScale, progress);
        MoveTo(Vector3.Lerp(startPosition, endPosition, progress));
        isAnimating = progress < 1;
    }
}
