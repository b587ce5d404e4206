/*
 * A stroke starts a two-second blend of the match camera's two offsets, stepped each frame. The
 * camera is never moved here: CameraZoomControl reads the offsets in its own late frame and
 * follows by them.
 */
namespace Ostrevin.Game.Cutscenes.Cameras;

/// <summary>After a stroke, glides the following camera round to chase the ball.</summary>
public sealed class PostShotCameraZoomAnimator : Component
{
    const float animationDuration = 2f, ChaseDistance = 15f;

    bool isAnimating;
    float currentAnimationTime;
    Vector3 startLookOffset, startTargetOffset, endLookOffset;

    static CameraZoomControl MatchCamera => CameraZoomControl.instance;

    public void OnShotPlayed(Vector3 shotDirection)
    {
        if (MatchCamera.cameraMode != GameCameraMode.Dynamic)
        {
            return;
        }

        var direction = shotDirection.Normalized();
        (startLookOffset, startTargetOffset) = (MatchCamera.lookOffset, MatchCamera.targetOffset);
        // The turn from straight ahead sets the blend: at 0 degrees the present offset stays, at
        // 45 it goes halfway, at 90 it is 15 units behind the ball's line.
        endLookOffset = Vectors.Lerp(startLookOffset, direction * -ChaseDistance, Vectors.Angle(Vectors.Forward, direction) / 90f).Flat();
        currentAnimationTime = 0f;
        isAnimating = true;
    }

    protected override void OnCreate()
    {
        ShotController.instance.onShotPlayed += OnShotPlayed;
        SceneService<IFieldCast>.instance.onResetScene += () => isAnimating = false;
        // A cutscene sets its own offsets before raising this, and a running glide would overwrite
        // them.
        MatchCamera.onCutsceneStart += (_, _, _) => isAnimating = false;
    }

    protected override void OnFrame()
    {
        if (!isAnimating)
        {
            return;
        }

        currentAnimationTime += Time.Delta;
        var progress = currentAnimationTime / animationDuration;
        MatchCamera.lookOffset = Vectors.Lerp(startLookOffset, endLookOffset, progress);
        MatchCamera.targetOffset = Vectors.Lerp(startTargetOffset, Vector3.Zero, progress);
        // Ends early once the ball has a parent, leaving the offsets where they are.
        isAnimating = progress <= 1f && BallAnimator.instance.Transform.Parent is null;
    }
}
