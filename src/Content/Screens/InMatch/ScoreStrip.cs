/*
 * Builds the score bar from slanted plates laid over one another, and hands its labels to a
 * ScorePresenter on the bar. Build fixes only places and styles: the labels start empty and the
 * free hit tag hidden. Plates made later lie over earlier ones, so the order of the calls matters.
 */
namespace Ostrevin.Content.Screens.InMatch;

/// <summary>The score bar: the total, the batsmen and the bowler along the foot of the picture, over a line about the state of play.</summary>
public static class ScoreStrip
{
    const float Width = 1840;
    const float MainHeight = 68;
    const float LineHeight = 42;

    static readonly TextStyle Players = TextStyle.Data with { Size = 29 };
    static readonly TextStyle Line = TextStyle.Data with { Size = 26, Tracking = 0.05f };

    public static void Build(Widget parent)
    {
        var bar = parent.Group("Score bar").At(Anchor.Bottom, 0, 22, Width, MainHeight + LineHeight);
        // The insets let the slanted ends of the two plates run on as one. At the right, main's
        // edge starts Lean * 42 in and falls back by Lean * 68 over its height, which gives the
        // line's inset of Lean * 110. The line starts one unit up, under main, so that no gap
        // shows between them.
        var line = bar.Slant(Palette.Ink.Faded(0.9f)).Inset(0, MainHeight - 1, Shapes.Lean * MainHeight + Shapes.Lean * LineHeight, 0);
        var main = bar.Slant(Palette.Surface).Inset(Shapes.Lean * LineHeight, 0, Shapes.Lean * LineHeight, LineHeight);
        var total = main.Slant(Palette.Royal).Left(410);
        var crestPlate = main.Slant(Palette.Text).Left(112);
        // Starts at 398, 12 before the total's plate ends at 410, so the two overlap.
        var overs = main.Slant(Palette.Gold).Left(220, 398);
        main.Slant(Palette.Rule).Left(12, 1006, 12);
        var bowling = main.Slant(Palette.Raised).Right(440);
        bowling.Image(Artwork.CricketBall).At(Anchor.Left, 28, 0, 26, 26);
        var freeHit = line.Tag("FREE HIT", Palette.Bad, TextStyle.Strong).Plate.At(Anchor.Centre, 0, 0, 230, LineHeight).Pulses().Hidden();

        bar.With(new ScorePresenter
        {
            battingBadge = new TeamBadge(crestPlate.Image(null).At(Anchor.Centre, 0, 6, 88, 88), crestPlate),
            battingScore = total.Label("", TextStyle.Heading with { Size = 48 }, Align.Centre).Inset(124, 0, 28, 0),
            oversScore = overs.Label("", TextStyle.Strong, Align.Centre, Palette.Ink).Inset(22, 0, 22, 0),
            strikerScore = main.Label("", Players, Align.Centre).Left(360, 632),
            nonStrikerScore = main.Label("", Players, Align.Centre, Palette.Muted).Left(350, 1028),
            bowlerScore = bowling.Label("", Players, Align.Centre).Inset(64, 0, 24, 0),
            scoreInfo = line.Label("", Line with { Face = Face.CondensedBold }, colour: Palette.Gold).Left(700, 132),
            currentOverInfo = line.Label("", Line, Align.Right).Right(700, 32),
            freeHitIndicator = freeHit.SceneObject,
        });
    }
}
