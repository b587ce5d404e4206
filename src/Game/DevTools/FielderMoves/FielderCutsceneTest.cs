namespace Ostrevin.Game.DevTools.FielderMoves;

/// <summary>Plays any state of its animator by its full path, to look at one clip on its own.</summary>
public sealed class FielderCutsceneTest : Component
{
    public string animationFullPath = "";

    [OneShot]
    public bool playAnimation;

    protected override void OnFrame()
    {
        if (!playAnimation)
        {
            return;
        }

        playAnimation = false;
        var animator = SceneObject.Get<Animator>();
        if (animator.Controller?.Has(animationFullPath) != true)
        {
            Log.Warning($"\"{animationFullPath}\" is no state of {animator.Controller?.Name ?? "an animator without a controller"}");
            return;
        }

        animator.Play(Animator.Hash(animationFullPath));
    }
}
