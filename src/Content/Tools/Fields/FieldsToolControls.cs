/*
 * Ties the toggles and the strip to one FieldEditor, which holds the values. A click writes into
 * the editor, and the inspector bindings carry changes made there, such as a loaded field, back to
 * the controls. Saving goes through Answer, which either reports the result or opens the replace
 * dialog, whose own button saves again with the confirmation and returns to Answer.
 */
namespace Ostrevin.Content.Tools.Fields;

/// <summary>The setting's lists as groups of toggles, and the strip that loads and saves.</summary>
public static partial class FieldsTool
{
    const float ChipHeight = 40, GroupGap = 14;

    static readonly TextStyle ChipText = new(Face.CondensedBold, 22, Palette.Text, 0.02f);

    /// <summary>
    /// Each group returns the height at which the next one starts, so their order here is their
    /// order on screen. They are given functions and not the lists themselves, because a list is
    /// replaced whole when it changes.
    /// </summary>
    static void Lists(Box panel, FieldEditor editor)
    {
        var card = panel.Panel(Palette.Ink.Faded(0.9f)).Inset(0, 10, 16, 10).Blocking();
        var y = 12f;
        y = Group(card, "IDEAL LENGTHS", y, () => editor.idealBowlingLengths, list => editor.idealBowlingLengths = list, 3);
        y = Group(card, "STRONG AREAS", y, () => editor.strongFieldingAreas, list => editor.strongFieldingAreas = list, 3);
        y = Group(card, "BOWLER TYPES", y, () => editor.bowlerTypes, list => editor.bowlerTypes = list, 3);
        y = Group(card, "BALL TYPES", y, () => editor.ballTypes, list => editor.ballTypes = list, 3);
        y = Group(card, "LINES", y, () => editor.ballLineTypes, list => editor.ballLineTypes = list, 3);
        Group(card, "INNINGS PHASES", y, () => editor.inningPhases, list => editor.inningPhases = list, 2);
    }

    /// <summary>One toggle a value: on while the list holds it. Returns where the next group starts.</summary>
    static float Group<T>(Widget card, string title, float y, Func<List<T>> read, Action<List<T>> write, int perRow)
        where T : struct, Enum
    {
        card.Label(title, TextStyle.Caption).Top(28, y, 16);
        y += 30;
        var values = Enum.GetValues<T>();
        for (var i = 0; i < values.Length; i++)
        {
            var value = values[i];
            // Whole-number division gives the row and the remainder gives the column: with three
            // to a row, value 4 lands in row 1, column 1, 46 below the first row. Each chip has a
            // row group of its own, laid over those of its neighbours.
            var row = card.Group($"{title} row").Top(ChipHeight, y + i / perRow * (ChipHeight + 6), 16);
            var chip = row.Group($"{title} {value}").Column(i % perRow, perRow, 8);
            var plate = chip.Image(Shapes.Rounded, Palette.Raised);
            var toggle = chip.With(new Toggle { IsOn = read().Contains(value) }).Responsive(Shapes.Rounded);
            chip.Label($"{value}", ChipText, Align.Centre).Inset(6, 2, 6, 2);
            toggle.onValueChange = isOn =>
            {
                var list = read();
                // Writes only when the list and the toggle disagree, so a toggle that was set from
                // the list neither writes it back nor adds a value twice.
                if (isOn != list.Contains(value))
                {
                    // Makes a new list and leaves the old one as it was for anyone still holding
                    // it. A value switched on goes to the end, and one switched off loses all its
                    // copies.
                    write(isOn ? [.. list, value] : [.. list.Where(held => !held.Equals(value))]);
                }

                plate.Color = isOn ? Palette.Royal : Palette.Raised;
            };
            // The handler colours the plate only on a change, so the starting colour is set here.
            plate.Color = toggle.IsOn ? Palette.Royal : Palette.Raised;
            chip.With(new InspectorBinding { readBack = () => toggle.IsOn = read().Contains(value) });
        }

        // Rounds the number of rows up: seven values at three to a row give (7 + 2) / 3 = 3 rows,
        // so the next group starts 3 * 46 + 14 = 152 further down.
        return y + (values.Length + perRow - 1) / perRow * (ChipHeight + 6) + GroupGap;
    }

    static void Strip(Widget screen, FieldEditor editor)
    {
        var strip = screen.Panel(Palette.Ink.Faded(0.9f)).At(Anchor.Bottom, (InspectorWidth - 460) / 2, 10, 820, StripHeight - 20).Blocking();
        var fields = Enumerable.Range(1, 10).Select(id => $"FIELD {id}").ToArray();
        var choice = strip.Selector("Shipped field", fields).At(Anchor.TopLeft, 12, 10, 330, 56);
        // Options count from 0 and shipped fields from 1, so "FIELD 3" has id 2 and loads 3.
        choice.onOptionChanged += option => editor.shippedField = option.id + 1;
        strip.Button("Load field", editor.LoadShippedField).At(Anchor.TopLeft, 350, 10, 180, 56);

        var name = strip.TextEntry("Field name", maxLength: 64).At(Anchor.TopLeft, 540, 10, 268, 56);
        name.label.FontSize = 26;
        name.Text = editor.fieldName;
        name.onValueChange += typed => editor.fieldName = typed;
        name.With(new InspectorBinding
        {
            readBack = () =>
            {
                // Without this, the read-back could overwrite the text while the developer is
                // still typing.
                if (!name.IsEditing)
                {
                    name.Text = editor.fieldName;
                }
            },
        });
        var message = strip.Label("", TextStyle.Note).At(Anchor.BottomLeft, 12, 8, 420, 44);
        var dialog = ReplaceDialog(editor, message);
        strip.Button("Save", () => Answer(editor.SaveToFile(replaceConfirmed: false), editor, message, dialog), ButtonStyle.Primary).At(Anchor.BottomRight, 200, 8, 180, 56);
        strip.Button("Load saved", editor.LoadSavedField).At(Anchor.BottomRight, 12, 8, 180, 56);
        // A refused save puts its reason here, and Answer then leaves the message alone.
        editor.onRefused += reason => message.Text = reason;
    }

    static void Answer(OutputWrite written, FieldEditor editor, Label message, Card dialog)
    {
        // For a refusal the last arm keeps the text that onRefused has already set. A save that
        // needs an answer clears it, so no older message stands behind the dialog.
        message.Text = written switch
        {
            OutputWrite.Written => $"Saved {FieldEditor.FileOf(editor.fieldName)}",
            OutputWrite.NeedsConfirmation => "",
            _ => message.Text,
        };
        if (written == OutputWrite.NeedsConfirmation)
        {
            dialog.Title.Text = $"Replace {FieldEditor.FileOf(editor.fieldName)}?";
            Shown(dialog, true);
        }
    }

    /// <summary>"Replace NAME?", over everything, until the developer answers.</summary>
    static Card ReplaceDialog(FieldEditor editor, Label message)
    {
        var dialog = Ui.Screen("Replace field", SortOrders.Loading);
        dialog.Scrim();
        var card = dialog.Card("Replace?", 760, 300);
        card.Body.Paragraph("This file was not written by this run of the tool.", TextStyle.Body).Top(60);
        card.Body.Button("Replace", () =>
        {
            // Hidden before saving, since Answer may open the same card again; the other way
            // round, that second question would be hidden at once.
            Shown(card, false);
            Answer(editor.SaveToFile(replaceConfirmed: true), editor, message, card);
        }, ButtonStyle.Danger).At(Anchor.BottomRight, 0, 0, 220, Spacing.ButtonHeight);
        card.Body.Button("Keep it", () => Shown(card, false)).At(Anchor.BottomLeft, 0, 0, 220, Spacing.ButtonHeight);
        // The dialog is built once with the strip and stays hidden until a save needs it.
        Shown(card, false);
        return card;
    }

    /// <summary>
    /// Switches the parent of the card's frame, so that whatever shares that parent comes and goes
    /// with the card. The frame must have a parent.
    /// </summary>
    static void Shown(Card dialog, bool isShown) => dialog.Frame.Transform.Parent!.SceneObject.SetActive(isShown);
}
