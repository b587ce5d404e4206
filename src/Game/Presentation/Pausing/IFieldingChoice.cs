namespace Ostrevin.Game.Presentation.Pausing;

/// <summary>The bowling player's choice of field, which the pause settings offer beside his side of the wicket.</summary>
public interface IFieldingChoice
{
    OptionsInputController fieldingInput { get; }

    /// <summary>Lists the fields allowed at this point of the innings, the present one chosen.</summary>
    void UpdateFieldingOptions();
}
