namespace Ostrevin.Content.Tools;

/// <summary>The first scene with the tools' switch: every tool with what it is for, each a click away.</summary>
public static class Launcher
{
    const float RowHeight = 88, RowGap = 12;

    public static void Build()
    {
        var screen = Ui.Screen("Launcher", SortOrders.Menu);
        screen.Backdrop();
        screen.Label("DEVELOPMENT TOOLS", TextStyle.Title).Top(90, 60, 120);
        screen.Paragraph("Escape comes back here from any tool. Right-drag turns a tool's camera, the wheel zooms.", TextStyle.Note)
            .Top(40, 150, 120);

        // More tools than the screen holds scroll, with the wheel.
        var list = screen.ScrollView("Tools", ToolList.All.Count * (RowHeight + RowGap)).Inset(120, 230, 120, 60).content;
        for (var i = 0; i < ToolList.All.Count; i++)
        {
            var tool = ToolList.All[i];
            var row = list.Panel(Palette.Surface).Row(i, RowHeight, RowGap);
            row.Button(tool.Name, () => SceneLibrary.Load(tool.Scene), ButtonStyle.Primary).At(Anchor.Left, 24, 0, 320, 68);
            row.Label(tool.Group.ToUpperInvariant(), TextStyle.Caption).At(Anchor.Left, 380, 0, 180, 40);
            row.Label(tool.Purpose, TextStyle.Body).Inset(580, 0, 24, 0);
        }
    }
}
