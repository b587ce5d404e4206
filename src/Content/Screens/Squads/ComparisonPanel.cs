/*
 * Lays out two player cards side by side with SWAP and CLEAR beneath them. Build makes the hidden
 * view and its controller, Card fills one half, and Skill makes the batting or bowling block
 * inside a card. The labels start blank and go to the controller, while the two buttons go back to
 * the caller, which has the squad controller they act on.
 */
namespace Ostrevin.Content.Screens.Squads;

/// <summary>The squad screen's view of two players side by side.</summary>
public static class ComparisonPanel
{
    public static (DoublePlayerViewController View, Button Swap, Button Clear) Build(Widget details)
    {
        var view = details.Group("Two players").Inset(24).Hidden();
        var cards = view.Group("Cards").Inset(0, 0, 0, Spacing.ButtonHeight + 24);
        var controller = view.With(new DoublePlayerViewController
        {
            firstPlayerInfo = Card(cards.Panel(Palette.Raised).Column(0, 2, 24)),
            secondPlayerInfo = Card(cards.Panel(Palette.Raised).Column(1, 2, 24)),
            comparisionLargerNumberColor = Palette.Good,
            comparisionLesserNumbercolor = Palette.Bad,
            comparisionEqualNumbercolor = Palette.Text,
        });
        // SWAP and CLEAR have the same type and are told apart only by their order here. Each is
        // 280 wide and set 152 from the middle, which leaves 24 between them.
        return (
            controller,
            view.Button("SWAP", style: ButtonStyle.Accent, icon: Icons.Swap).At(Anchor.Bottom, 152, 0, 280, Spacing.ButtonHeight),
            view.Button("CLEAR", icon: Icons.Close).At(Anchor.Bottom, -152, 0, 280, Spacing.ButtonHeight));
    }

    static PlayerComparisionBasicInfo Card(Picture card)
    {
        (var battingStyle, var batting, var battingBar) = Skill(card.Group("Batting").Top(130, 126, Spacing.Padding), "BATTING");
        (var bowlingStyle, var bowling, var bowlingBar) = Skill(card.Group("Bowling").Top(130, 300, Spacing.Padding), "BOWLING");
        card.Label("BATTING KIT").Top(48, 484, Spacing.Padding);
        return new()
        {
            playerName = card.Image(Shapes.Cap, Palette.Royal).Top(Spacing.CardHeader).Label("", TextStyle.Heading, Align.Centre)
                .Inset(20, 4, 20, 4),
            battingAttributes = battingStyle,
            battingAverage = batting,
            battingBar = battingBar,
            bowlingAttributes = bowlingStyle,
            bowlingAverage = bowling,
            bowlingBar = bowlingBar,
            battingKitLevel = card.LevelBar(5).Top(30, 548, Spacing.Padding),
        };
    }

    /// <summary>
    /// Style and Average are both labels, so exchanging them would still compile and put each value
    /// in the other's place. In a room 130 high the style line ends at 80 and the bar starts at 130
    /// - 8 - 18 = 104, so they stay apart.
    /// </summary>
    static (Label Style, Label Average, Picture Bar) Skill(Box room, string name)
    {
        room.Label(name).Top(48);
        (var track, var bar) = room.Bar();
        track.Bottom(18, 8);
        return (
            room.Label("", TextStyle.Caption).Top(32, 48),
            room.Label("", TextStyle.Title, Align.Right).At(Anchor.TopRight, 0, 4, 140, 80),
            bar);
    }
}
