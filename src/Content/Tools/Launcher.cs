namespace Ostrevin.Content.Tools;

/// <summary>The first scene with the tools' switch: every tool with what it is for, each a click away.</summary>
public static class Launcher
{
    const float RowHeight = 96;

    public static void Build()
    {
        var screen = Ui.Screen("Launcher", SortOrders.Menu);
        screen.Backdrop();
        screen.Label("DEVELOPMENT TOOLS", TextStyle.Title).Top(90, 60, 120);
        screen.Paragraph("Escape comes back here from any tool. Right-drag turns a tool's camera, the wheel zooms.", TextStyle.Note)
            .Top(40, 150, 120);
        var list = screen.Group("Tools").Inset(120, 230, 120, 80);
        for (var i = 0; i < ToolList.All.Count; i++)
        {
            var tool = ToolList.All[i];
            var row = list.Panel(Palette.Surface).Row(i, RowHeight, 16);
            row.Button(tool.Name, () => SceneLibrary.Load(tool.Scene), ButtonStyle.Primary).At(Anchor.Left, 24, 0, 320, 68);
            row.Label(tool.Group.ToUpperInvariant(), TextStyle.Caption).At(Anchor.Left, 380, 0, 180, 40);
            row.Label(tool.Purpose, TextStyle.Body).Inset(580, 0, 24, 0);
        }
    }
}
