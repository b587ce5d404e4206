namespace Ostrevin.Game.Presentation.Menus;

/// <summary>Builds what it is given in the frame after its first, so that the first picture of a scene does not wait for it.</summary>
public sealed class AfterFirstFrame : Component
{
    /// <summary>The work to be done, given once when the component is made; nothing listens to it.</summary>
    public required Action build;

    protected override void OnStart() => StartRoutine(BuildLater());

    IEnumerator<Wait> BuildLater()
    {
        yield return Wait.NextFrame;
        build();
    }
}
