/*
 * Builds a hidden plate with three empty texts and the animation that slides it in and out. The
 * GameAchivementAnimator returned holds the texts, and the animation calls its AnimationComplete
 * at the end.
 */
namespace Ostrevin.Content.Screens.Rewards;

/// <summary>The banner that drops in at the top of the screen for an achievement.</summary>
public static class AchievementBanner
{
    const float Seconds = 2.8f;
    const float Slide = 0.25f;

    public static GameAchivementAnimator Build()
    {
        var plate = Ui.Screen("Achievements", SortOrders.Header).Slant(Palette.Glass).At(Anchor.Top, 0, 10, 660, 108).Hidden();
        plate.Slant(Palette.Gold).Left(128).Image(Icons.Trophy, Palette.Ink).Centred(58, 58);
        var banner = plate.With(new GameAchivementAnimator
        {
            titleText = plate.Label("", TextStyle.Heading).Inset(144, 8, 156, 46),
            descriptionText = plate.Label("", TextStyle.Note).Inset(140, 60, 40, 12),
            coinsText = plate.Label("", TextStyle.Heading, Align.Right, Palette.Gold).At(Anchor.TopRight, 30, 8, 120, 54),
        });

        // Read after the plate is placed, since each step of the slide is an offset from this
        // resting position.
        var home = plate.Box.Position;
        plate.With(new InterfaceAnimation { RealTime = true, onComplete = banner.AnimationComplete })
            .Track(rise => plate.Box.Position = home + Vector2.UnitY * rise, (0, 140), (Slide, 0), (Seconds - Slide, 0), (Seconds, 140));
        return banner;
    }
}
