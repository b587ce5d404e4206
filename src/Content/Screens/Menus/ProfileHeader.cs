/*
 * Builds the header over the menus, with a back button and page title on the left and the career
 * level and coin balance on the right, and returns its ProfileDisplayController. The figures start
 * empty for that controller to fill. The title bar starts hidden and is handed to a
 * ProfilePageTitleController of its own, which also receives the back button without a click
 * action.
 */
namespace Ostrevin.Content.Screens.Menus;

/// <summary>The strip along the top of the menus.</summary>
public static class ProfileHeader
{
    /// <summary>Panels start below this.</summary>
    public const float Height = 124;

    const float ChipHeight = 68;
    const float Top = 30;

    public static ProfileDisplayController Build()
    {
        // The Header order, 50, puts the strip over the menus at 40 but under the dialogs at 70.
        var screen = Ui.Screen("Header", SortOrders.Header);
        var titleBar = screen.Group("Title bar").At(Anchor.TopLeft, Spacing.Margin, Top, 1100, ChipHeight).Hidden();
        var back = titleBar.Pressable("Back", Shapes.Slant, Palette.Royal).Left(104);
        back.Image(Icons.Back).Centred(38, 38);

        var coins = screen.Slant(Palette.Ink).At(Anchor.TopRight, Spacing.Margin, Top, 290, ChipHeight);
        coins.Image(Artwork.Coin).At(Anchor.Left, 26, 0, 44, 44);
        var addCoins = coins.Pressable("Add coins", Shapes.Slant, Palette.Gold).Right(82);
        addCoins.Image(Icons.Plus, Palette.Ink).Centred(30, 30);

        // The coin plate is 290 wide, so an offset of 294 leaves a gap of 4 between the two
        // plates.
        var career = screen.Slant(Palette.Ink).At(Anchor.TopRight, Spacing.Margin + 294, Top, 290, ChipHeight);
        var badge = career.Image(Icons.Shield, Palette.Royal).At(Anchor.Left, 20, 0, 56, 56);
        var (track, fill) = career.Bar(Palette.Sky);
        track.At(Anchor.BottomLeft, 88, 14, 164, 8);

        var header = screen.With(new ProfileDisplayController
        {
            coinBalance = coins.Label("", TextStyle.Heading with { Size = 36 }).Inset(82, 4, 88, 4),
            playerCareerLevel = badge.Label("", TextStyle.Strong with { Size = 28 }, Align.Centre).Inset(12, 4, 12, 8),
            currentLevelProgress = career.Label("", TextStyle.Caption).Inset(88, 10, 30, 28),
            currentLevelProgressImage = fill,
            profilePageTitleController = titleBar.With(new ProfilePageTitleController
            {
                backButton = back,
                pageTitle = titleBar.Label("", TextStyle.Title).Shadowed().Inset(128, -4, 0, -4),
            }),
        });
        // Set last, because the handler belongs to the controller, which is itself built from the
        // plates above.
        addCoins.onClick = header.AddMoreCoins;
        return header;
    }
}
