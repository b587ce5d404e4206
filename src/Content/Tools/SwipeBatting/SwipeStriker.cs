namespace Ostrevin.Content.Tools.SwipeBatting;

/// <summary>The swipe striker's stroke: four drives blended by the panel's aim, cover to on along ShotX, along the ground to lofted along ShotY.</summary>
static class SwipeStriker
{
    public const string Idle = "Idle", Aimed = "Aimed";

    public static AnimatorController Controller => field ??= Build();

    /// <summary>The keyboard batsman's strokes by the number that Space gives "shot"; each held at its end until another is asked for.</summary>
    public static readonly string[] Numbered = ["straight-drive-ff", "cover-drive-ff", "on-drive-ff"];

    public static AnimatorController Keyboard => field ??= BuildKeyboard();

    static AnimatorController BuildKeyboard()
    {
        var controller = new AnimatorController("Keyboard batsman").Int(batsmenTestCode.Shot).Float(BattingPOCDemo.Speed, 1);
        controller.State(Idle, Motion.Batting.Stance.Idle);
        for (var i = 0; i < Numbered.Length; i++)
        {
            controller.State(Numbered[i], FrontFootStrokes.Drive(Motion.Batting.Strokes.All.Single(stroke => stroke.Name == Numbered[i]), isLofted: false))
                .Tagged(BattingPOCDemo.ShotTag).SpeedFrom(BattingPOCDemo.Speed);
        }

        foreach (var from in Numbered.Prepend(Idle))
        {
            for (var i = 0; i < Numbered.Length; i++)
            {
                if (from != Numbered[i])
                {
                    controller.Find(from).To(Numbered[i]).WhenEqual(batsmenTestCode.Shot, i + 1).Fade(0.15f);
                }
            }
        }

        return controller;
    }

    static AnimatorController Build()
    {
        var controller = new AnimatorController("Swipe striker").Float(ShotVisualizer.ShotX).Float(ShotVisualizer.ShotY).Trigger(ShotVisualizer.PlayShot);
        controller.State(Idle, Motion.Batting.Stance.Idle);
        var aimed = new Blend2D(ShotVisualizer.ShotX, [-1, 1], ShotVisualizer.ShotY, [-1, 1],
            (x, y) => FrontFootStrokes.Drive(Motion.Batting.Strokes.All.Single(stroke => stroke.Name == (x < 0 ? "cover-drive-ff" : "on-drive-ff")), isLofted: y > 0));
        controller.State(Aimed, aimed).ThenTo(Idle, fade: 0.3f);
        controller.Find(Idle).To(Aimed).OnTrigger(ShotVisualizer.PlayShot).Fade(0.15f);
        return controller;
    }
}
