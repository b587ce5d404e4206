namespace Ostrevin.Content.Tools.Bench;

/// <summary>The card on a tool's panel: its name, a note on what its controls do, and a line that says what it is doing now.</summary>
static class ToolCards
{
    /// <summary>Where the note starts, under the name.</summary>
    const float NoteTop = 50;

    public static Picture Card(this Box panel, string title, string note, float height, float noteHeight)
    {
        var card = panel.Panel(Palette.Ink.Faded(0.9f)).Top(height, 10, 16).Blocking();
        card.Label(title, TextStyle.Caption).Top(30, 14, 16);
        card.Paragraph(note, TextStyle.Note).Top(noteHeight, NoteTop, 16);
        return card;
    }

    /// <summary>Read again every frame. One line in bold, or two in the note's size.</summary>
    public static Label LiveLine(this Picture card, string name, float top, Func<string> read, bool twoLines = false)
    {
        var line = card.Label("", twoLines ? TextStyle.Note : TextStyle.Strong).Named(name).Top(twoLines ? 100 : 40, top, 16);
        line.Wraps = twoLines;
        card.With(new InspectorBinding { readBack = () => line.Text = read() });
        return line;
    }
}
