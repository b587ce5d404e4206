namespace Ostrevin.Content.Tools;

/// <summary>The first scene with the tools' switch: every tool with what it is for, each a click away.</summary>
public static class Launcher
{
    /// <summary>Four to a row, so that two dozen tools stay on one screen; more than that scroll, with the wheel.</summary>
    const int Columns = 4;

    const float RowHeight = 136, RowGap = 8;

    static readonly TextStyle Purpose = TextStyle.Note with { Size = 21 };

    public static void Build()
    {
        var screen = Ui.Screen("Launcher", SortOrders.Menu);
        screen.Backdrop();
        screen.Label("DEVELOPMENT TOOLS", TextStyle.Title).Top(90, 50, 100);
        screen.Paragraph("Escape comes back here from any tool. Right-drag turns a tool's camera, the wheel zooms.", TextStyle.Note)
            .Top(40, 140, 100);
        var rows = (ToolList.All.Count + Columns - 1) / Columns;
        var list = screen.ScrollView("Tools", rows * (RowHeight + RowGap)).Inset(100, 196, 100, 20).content;
        for (var i = 0; i < ToolList.All.Count; i++)
        {
            var tool = ToolList.All[i];
            var row = list.Group($"{tool.Name} row").Row(i / Columns, RowHeight, RowGap);
            var cell = row.Panel(Palette.Surface).Column(i % Columns, Columns, 14);
            cell.Button(tool.Name, () => SceneLibrary.Load(tool.Scene), ButtonStyle.Primary).At(Anchor.TopLeft, 12, 10, 220, 52);
            cell.Label(tool.Group.ToUpperInvariant(), TextStyle.Caption).At(Anchor.TopLeft, 248, 22, 150, 30);
            cell.Paragraph(tool.Purpose, Purpose).Inset(14, 70, 14, 6);
        }
    }
}
