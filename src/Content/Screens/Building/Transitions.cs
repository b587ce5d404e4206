namespace Ostrevin.Content.Screens.Building;

/// <summary>The theme's few movements. They run on real time, each time the widget is shown. Place the widget first.</summary>
public static class Transitions
{
    const float Entrance = 0.22f;

    /// <summary>The widget can be seen and pressed from its first frame.</summary>
    const float FirstOpacity = 0.05f;

    extension<T>(T widget)
        where T : Widget
    {
        public T FadesIn()
        {
            var fader = widget.With(new Fader());
            widget.Box.MovesAsOne = true;
            widget.With(new InterfaceAnimation { RealTime = true }).Track(value => fader.Opacity = value, (0, FirstOpacity), (Entrance, 1));
            return widget;
        }

        /// <summary>Fades in while moving to its place from an offset (y up).</summary>
        public T SlidesIn(float fromX, float fromY)
        {
            var box = widget.Box;
            var home = box.Position;
            widget.FadesIn().SceneObject.Get<InterfaceAnimation>()
                .Track(away => box.Position = home + new Vector2(fromX, fromY) * away, (0, 1), (Entrance, 0));
            return widget;
        }

        /// <summary>Swells gently, to draw the eye.</summary>
        public T Pulses(float amount = 0.06f)
        {
            var box = widget.Box;
            widget.With(new InterfaceAnimation { RealTime = true, Loops = true })
                .Track(scale => box.Scale = new Vector2(scale), (0, 1), (0.5f, 1 + amount), (1, 1));
            return widget;
        }
    }
}
