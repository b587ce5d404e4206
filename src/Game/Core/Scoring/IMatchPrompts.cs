namespace Ostrevin.Game.Core.Scoring;

/// <summary>Where the scorer stops and waits for the user. A simulated match needs none of it.</summary>
public interface IMatchPrompts
{
    /// <summary>The other side is played by the computer, not by another device.</summary>
    bool IsLocal { get; }

    void PromptBatsmanChoices(bool isSelectingOpeners);

    void PromptBolwerChoices();

    void StartOverBreakUI();
}
