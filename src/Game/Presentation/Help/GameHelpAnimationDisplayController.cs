/*
 * Turns on the hints whose type matches the panel's; several may share a type, and a type without
 * hints shows none.
 */
namespace Ostrevin.Game.Presentation.Help;

/// <summary>Shows the moving hints that go with a help panel.</summary>
public sealed class GameHelpAnimationDisplayController : Component
{
    public required List<GameHelpAnimation> helpAnimations;

    public void PlayGameHelpAnimation(GameHelpType type)
    {
        // Clears the previous panel's hints, so two sets never show together.
        HideGameHelpAnimations();
        foreach (var hint in helpAnimations.Where(hint => hint.helpType == type))
        {
            hint.animationObject.SetActive(true);
        }
    }

    public void HideGameHelpAnimations() => helpAnimations.ForEach(hint => hint.animationObject.SetActive(false));
}
