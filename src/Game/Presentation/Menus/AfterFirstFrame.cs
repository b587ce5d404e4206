namespace Ostrevin.Game.Presentation.Menus;

/// <summary>Builds what it is given in the frame after its first, so that the first picture of a scene does not wait for it.</summary>
public sealed class AfterFirstFrame : Component
{
    public required Action build;

    protected override void OnStart() => StartRoutine(BuildLater());

    IEnumerator<Wait> BuildLater()
    {
        yield return Wait.NextFrame;
        build();
    }
}
