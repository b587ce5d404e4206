namespace Ostrevin.Game.Presentation.Pausing;

/// <summary>The picture of one arm bowling from one side of the wicket.</summary>
public sealed record BowlingSidePreview(BowlingSide bowlingSide, PlayerHandType bowlingHand, SceneObject icon);

/// <summary>Chooses between over and around the wicket.</summary>
public sealed class BowlingSideChoiceController : Component
{
    /// <summary>Each option's id is a <see cref="BowlingSide"/>.</summary>
    public required OptionsInputController bowlingSideInput;

    public required BowlingSidePreview[] sidePreviews;

    public void OnChoiceControllerStart() => bowlingSideInput.SetOptionById((int)BowlingSettings.instance.bowlingSide);

    protected override void OnCreate() => bowlingSideInput.onOptionChanged += option => MarkActiveBowlingSide((BowlingSide)option.id);

    void MarkActiveBowlingSide(BowlingSide side)
    {
        BowlingSettings.instance.bowlingSide = side;
        var hand = ScoreController.instance.scoreContext.GetBowlerPlayer().bowlingHand;
        foreach (var preview in sidePreviews)
        {
            preview.icon.SetActive(preview.bowlingSide == side && preview.bowlingHand == hand);
        }
    }
}
