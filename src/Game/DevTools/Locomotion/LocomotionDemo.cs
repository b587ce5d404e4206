namespace Ostrevin.Game.DevTools.Locomotion;

/// <summary>Sends the match's own runner between numbered targets; changing the number while he runs redirects him.</summary>
public sealed class LocomotionDemo : Component
{
    public required LocomotionPOC locomotion;
    public required IReadOnlyList<Transform> targets;

    /// <summary>From 1 to the number of targets.</summary>
    public int currentTarget = 1;

    [OneShot]
    public bool goToTarget;

    public bool isNavigating;
    public int assignedTarget;

    /// <summary>The match's camera, which follows the runner from the start.</summary>
    public required IMatchCamera cameraZoomControl;

    /// <summary>The number that was refused last, so that it is reported once and not every frame.</summary>
    int refused;

    protected override void OnCreate()
    {
        locomotion.onReachingTarget = StopNavigation;
        cameraZoomControl.SetTarget(locomotion.Transform, null, cutsscene: false, lockCamera: false, updatePosition: true);
    }

    protected override void OnFrame()
    {
        if (currentTarget < 1 || currentTarget > targets.Count)
        {
            if (refused != currentTarget)
            {
                Log.Warning($"There is no target {currentTarget}: they are numbered 1 to {targets.Count}");
                refused = currentTarget;
            }

            goToTarget = false;
            return;
        }

        if (!isNavigating && goToTarget)
        {
            StartLocomotion();
            isNavigating = true;
        }

        if (currentTarget != assignedTarget && (goToTarget || isNavigating))
        {
            StartLocomotion();
        }
    }

    public void StartLocomotion()
    {
        var target = targets[currentTarget - 1];
        locomotion.StartRunning(target.Position, Vector3.Distance(locomotion.Transform.Position, target.Position) / FieldingConfig.locomotionSpeed, true);
        goToTarget = false;
        assignedTarget = currentTarget;
    }

    public void StopNavigation() => isNavigating = false;
}
