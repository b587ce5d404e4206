namespace Ostrevin.Game.Cutscenes.Tossing;

/// <summary>The other player of an online toss, whose panel shows the toss from his side and who makes the calls that are his.</summary>
public interface ITossOpponent
{
    /// <summary>Asks him; <paramref name="answered"/> hears 1 or 2, once, whenever he answers.</summary>
    void Ask(string title, string option1, string option2, Action<int> answered);

    /// <summary>Shows him a title and a line; an empty title leaves his title as it is.</summary>
    void Show(string title, string result);

    void Hide();
}
