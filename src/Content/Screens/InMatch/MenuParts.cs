namespace Ostrevin.Content.Screens.InMatch;

/// <summary>What the match's full-screen menus share: a page, a table, and a team's heading.</summary>
static class MenuParts
{
    public const float SheetWidth = 1560;
    public const float SheetHeight = 790;
    public const float HeadsHeight = 44;

    /// <summary>A hidden screen that, when shown, dims the field and puts away every control and caption.</summary>
    public static Picture FullScreen(this Widget parent, string name)
    {
        var screen = parent.Scrim().Named(name).Hidden();
        screen.Box.HidesWhatIsBeneath = true;
        return screen;
    }

    /// <summary>An area of the reference size in the middle of the window, so that a menu holds together at any shape.</summary>
    public static Box Page(this Widget parent) => parent.Group("Page").Centred(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y);

    /// <summary>Places a table's sheet under the header.</summary>
    public static T AsSheet<T>(this T widget)
        where T : Widget => widget.At(Anchor.Top, 0, ProfileHeader.Height, SheetWidth, SheetHeight);

    /// <summary>The row of buttons under a sheet.</summary>
    public static Box Footer(this Widget page) =>
        page.Group("Footer").At(Anchor.Top, 0, ProfileHeader.Height + SheetHeight + 24, SheetWidth, Spacing.ButtonHeight);

    /// <summary>The screen's name, level with the coins.</summary>
    public static Label ScreenTitle(this Widget screen, string title) =>
        screen.Label(title, TextStyle.Title).At(Anchor.TopLeft, Spacing.Margin + 8, 26, 900, 76);

    public static Label Cell(this Widget row, Column column, TextStyle? style = null, Color? colour = null) =>
        row.Label("", style ?? TextStyle.Data, column.Align, colour).Left(column.Width, column.X);

    public static void Heads(this Widget sheet, params Column[] columns)
    {
        var strip = sheet.Block(Palette.Ink).Top(HeadsHeight, Spacing.CardHeader);
        foreach (var column in columns)
        {
            strip.Cell(column, TextStyle.Caption).Text = column.Head;
        }
    }

    /// <summary>Places one of a table's rows under its heads.</summary>
    public static T TableRow<T>(this T row, int index, float height)
        where T : Widget => row.Top(height, Spacing.CardHeader + HeadsHeight + index * height);

    public static Color Stripe(int row) => row % 2 == 0 ? Palette.Clear : Palette.Raised.Faded(0.55f);

    /// <summary>A header washed in a team's colour, with its crest, its name and a total.</summary>
    public static InningsHeading TeamHeader(this Widget sheet, Label? extras = null)
    {
        var header = sheet.Image(Shapes.Cap, Palette.Raised).Top(Spacing.CardHeader);
        var wash = header.Image(Shapes.CapWash, Palette.Text.Faded(0.7f)).Left(760);
        var crest = header.Image(null).At(Anchor.Left, 28, 0, 76, 76);
        var name = header.Label("", TextStyle.Heading).Shadowed().Inset(124, 0, 560, 0);
        var total = header.Slant(Palette.Gold).Right(500, 20, 12).Label("", TextStyle.Heading with { Size = 46 }, Align.Centre, Palette.Ink);
        return new InningsHeading(new TeamBadge(crest, wash), name, total.Inset(24, 0, 24, 0), extras);
    }

    /// <summary>A column of a table, measured from the sheet's left edge.</summary>
    public sealed record Column(string Head, float X, float Width, Align Align = Align.Centre);
}
