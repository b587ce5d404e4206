namespace Ostrevin.Game.DevTools.Running;

/// <summary>Starts the match's own pair of runners from a switch, the striker turning to the bowler as he sets off.</summary>
public sealed class BatsmenRunningDemo : Component, IDrivesAnimator
{
    public const string TurnToBowler = "Base Layer.PostShotAnimations.TurnToBowler";

    [OneShot]
    public bool startRunning;

    public BatsmenRunningControl batsmenRunningControl => field ??= SceneObject.Get<BatsmenRunningControl>();

    public IEnumerable<AnimatorNames> AnimatorNames => [new(Striker) { States = [TurnToBowler] }];

    Animator Striker => batsmenRunningControl.striker.SceneObject.Get<Animator>();

    protected override void OnFrame()
    {
        if (!startRunning)
        {
            return;
        }

        startRunning = false;
        batsmenRunningControl.CheckAndStartRunning();
        Striker.Play(TurnToBowler);
        batsmenRunningControl.striker.MakeReady();
    }
}
