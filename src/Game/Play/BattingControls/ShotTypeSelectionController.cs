namespace Ostrevin.Game.Play.BattingControls;

public sealed record ShotTypeButton(ShotType shotType, Button button);

/// <summary>The three stroke buttons. They wake at the bowler's stride, and the first press is the stroke.</summary>
public sealed class ShotTypeSelectionController : Component
{
    public required ShotTypeButton[] shotTypeButtons;
    public event Action<ShotType>? onShotTypeSelected;

    bool hasSelected;

    public void EnableButtons() => Light(_ => true);

    public void DisableButtons() => Light(_ => false);

    public void OnShotTypeSelection(ShotType type)
    {
        if (hasSelected)
        {
            return;
        }

        Light(other => other == type);
        hasSelected = true;
        onShotTypeSelected?.Invoke(type);
    }

    // A stroke is timed in hundredths of a second, so it goes with the press and not with the release.
    protected override void OnAttach()
    {
        foreach (var (shotType, button) in shotTypeButtons)
        {
            button.onStateChange += state =>
            {
                if (state == ControlState.Pressed)
                {
                    OnShotTypeSelection(shotType);
                }
            };
        }
    }

    void Light(Predicate<ShotType> isLit)
    {
        hasSelected = false;
        foreach (var (shotType, button) in shotTypeButtons)
        {
            button.Interactable = isLit(shotType);
        }
    }
}
