namespace Ostrevin.Game.DevTools.Keeper;

/// <summary>
/// Plays a keeper's catch at the pace that brings its contact frame after a set time, and on request fades to another catch at the
/// same moment of it, the fade begun half made.
/// </summary>
public sealed class KeeperAnimationPOCDemo : Component, IDrivesAnimator
{
    /// <summary>The clips' frames, a second.</summary>
    const float ClipFrameRate = 30;

    public required Animator keeper;
    public string startAnimation = "";
    public string changeAnimationName = "";

    [OneShot]
    public bool changeAnimation;

    /// <summary>Seconds from the start to the contact frame.</summary>
    public float targetTime = 2;

    public int collisionFrame = 30;

    public float catchSpeed;

    /// <summary>Seconds since the catch began.</summary>
    public float animationDuration;

    /// <summary>The game time at which the contact frame is due.</summary>
    public float contactDue;

    public IEnumerable<AnimatorNames> AnimatorNames =>
        [new(keeper) { States = [startAnimation, changeAnimationName], Parameters = [WicketKeeperBehavior.CatchSpeed] }];

    protected override void OnCreate()
    {
        catchSpeed = collisionFrame / ClipFrameRate / targetTime;
        keeper.Play(startAnimation, 0);
        keeper.SetFloat(WicketKeeperBehavior.CatchSpeed, catchSpeed);
        contactDue = Time.Now + targetTime;
    }

    protected override void OnFrame()
    {
        animationDuration += Time.Delta;
        if (changeAnimation)
        {
            changeAnimation = false;
            keeper.CrossFadeSeconds(changeAnimationName, catchSpeed * 0.4f, animationDuration, fadeStart: 0.5f);
        }
    }
}
