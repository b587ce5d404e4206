/*
 * Lays out two cards on the bench's panel: a row with a switch for each fielder, and below it the
 * debugger's latest message. Panel also registers each switch with the debugger, in the fielders'
 * order, so the list's index 4 is Fielder 5.
 */
namespace Ostrevin.Content.Tools.Stadiums;

/// <summary>One switch a fielder, and why the last stadium id was refused.</summary>
public static partial class StadiumsTool
{
    const float RowHeight = 50;

    static void Panel(Box panel, StadiumDebugger debugger, List<Animator> fielders)
    {
        // Each row takes 56, its height and a gap of 6. Nine fielders make this card 594 tall,
        // ending at 614, and the note below starts at 634.
        var card = panel.Panel(Palette.Ink.Faded(0.85f)).Top(90 + fielders.Count * (RowHeight + 6), 20, 20);
        card.Label("FIELDERS", TextStyle.Caption).Top(40, 12, 20);
        for (var i = 0; i < fielders.Count; i++)
        {
            var row = card.Group($"Fielder {i + 1} row").Top(RowHeight, 60 + i * (RowHeight + 6), 20);
            row.Label($"Fielder {i + 1}", TextStyle.Note).Inset(0, 0, 130, 0);
            var toggle = row.Toggle($"Fielder {i + 1} shown", isOn: true).Right(110);
            // The row has its own label, so the toggle's text is blanked; its name stays, and the
            // check clicks it by that name.
            toggle.SceneObject.AllInChildren<Label>().First().Text = "";
            debugger.fielderDisplayToggles.Add(row.With(new FielderDisplayToggle { fielder = fielders[i].SceneObject.Get<CharacterLOD>(), toggle = toggle }));
        }

        var note = panel.Panel(Palette.Ink.Faded(0.85f)).Top(90, 130 + fielders.Count * (RowHeight + 6), 20);
        var message = note.Paragraph("", TextStyle.Note, colour: Palette.Gold).Inset(20, 12, 20, 12).Named("Stadium message");
        note.With(new InspectorBinding { readBack = () => message.Text = debugger.message });
    }
}
