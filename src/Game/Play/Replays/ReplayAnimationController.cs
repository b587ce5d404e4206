namespace Ostrevin.Game.Play.Replays;

/// <summary>The banner that wipes across the screen as a replay starts.</summary>
public sealed class ReplayAnimationController : Component
{
    public void OnAnimationComplete() => SceneObject.SetActive(false);
}
