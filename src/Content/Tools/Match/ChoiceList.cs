/*
 * Builds a drop-down from a button and an overlay screen made once, hidden at first and then only
 * shown or hidden. Taking a row hides the screen, rewrites the button's caption and last hands the
 * row's id to the caller; a click beside the card only hides it.
 */
namespace Ostrevin.Content.Tools.Match;

/// <summary>A button that reads the current choice and opens every choice over the screen until one is taken or the developer clicks beside it.</summary>
static class ChoiceList
{
    public static Button Add(Box parent, string name, IReadOnlyList<(string Label, int Id)> choices, int current, Action<int> chosen)
    {
        var button = parent.Button(LabelOf(choices, current), null, ButtonStyle.Normal).Named($"{name} choice");
        var screen = Ui.Screen($"{name} list", SortOrders.Loading);
        var overlay = screen.Scrim().With(new DropdownOverlayBehaviour());
        // Rounded up to fill two columns from the top: 7 choices give 4 rows, so 0 to 3 stand on
        // the left and 4 to 6 at x 420.
        var rows = (choices.Count + 1) / 2;
        var card = screen.Card(name.ToUpperInvariant(), 900, Math.Min(140 + rows * 56, Display.Height - 40));
        void Shown(bool isShown) => screen.SceneObject.SetActive(isShown);
        for (var i = 0; i < choices.Count; i++)
        {
            var (label, id) = choices[i];
            card.Body.Button(label, () =>
            {
                Shown(false);
                button.Caption().Text = label;
                chosen(id);
            }, ButtonStyle.Quiet).Named($"{name} {id}").At(Anchor.TopLeft, i / rows * 420, i % rows * 56, 410, 50);
        }

        overlay.onOverlayClicked = () => Shown(false);
        button.onClick = () => Shown(true);
        Shown(false);
        return button;
    }

    /// <summary>
    /// With no matching id the default tuple has a null Label, and the bare id is shown.
    /// </summary>
    static string LabelOf(IReadOnlyList<(string Label, int Id)> choices, int id) =>
        choices.FirstOrDefault(choice => choice.Id == id).Label ?? $"{id}";
}
