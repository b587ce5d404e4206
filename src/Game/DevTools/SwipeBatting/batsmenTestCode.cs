namespace Ostrevin.Game.DevTools.SwipeBatting;

/// <summary>Space asks its own state machine for stroke <see cref="shotIndex"/>, by the integer "shot".</summary>
public sealed class batsmenTestCode : Component
{
    public const string Shot = "shot";

    public int shotIndex = 1;

    Animator animator = null!;

    protected override void OnCreate() => animator = SceneObject.Get<Animator>();

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Space))
        {
            animator.SetInt(Shot, shotIndex);
        }
    }
}
