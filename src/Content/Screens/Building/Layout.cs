namespace Ostrevin.Content.Screens.Building;

public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Places a widget in its parent. A new widget fills its parent until one of these says otherwise.</summary>
public static class Layout
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>A fixed size at an anchor. x and y run inwards from the anchor's edges; along a centred axis, right and up.</summary>
        public T At(Anchor anchor, float x, float y, float width, float height)
        {
            var point = new Vector2((int)anchor % 3, 2 - (int)anchor / 3) / 2;
            var box = widget.Box;
            box.AnchorMin = box.AnchorMax = box.Pivot = point;
            box.Position = new Vector2(point.X == 1 ? -x : x, point.Y == 1 ? -y : y);
            box.Size = new Vector2(width, height);
            return widget;
        }

        public T Centred(float width, float height) => widget.At(Anchor.Centre, 0, 0, width, height);

        /// <summary>Fills the parent but for a border.</summary>
        public T Inset(float all) => widget.Inset(all, all, all, all);

        public T Inset(float left, float top, float right, float bottom) => widget.Span(Vector2.Zero, Vector2.One, left, top, right, bottom);

        /// <summary>A strip across the parent, <paramref name="y"/> below its top edge.</summary>
        public T Top(float height, float y = 0, float sides = 0) => widget.Span(Vector2.UnitY, Vector2.One, sides, y, sides, -y - height);

        public T Bottom(float height, float y = 0, float sides = 0) => widget.Span(Vector2.Zero, Vector2.UnitX, sides, -y - height, sides, y);

        /// <summary>A strip down the parent, <paramref name="x"/> from its left edge: a cell of a table row.</summary>
        public T Left(float width, float x = 0, float ends = 0) => widget.Span(Vector2.Zero, Vector2.UnitY, x, ends, -x - width, ends);

        public T Right(float width, float x = 0, float ends = 0) => widget.Span(Vector2.UnitX, Vector2.One, -x - width, ends, x, ends);

        /// <summary>One of a stack of equal rows, counted from the top.</summary>
        public T Row(int index, float height, float gap = 0) => widget.Top(height, index * (height + gap));

        /// <summary>One of <paramref name="count"/> equal columns that share the parent's width.</summary>
        public T Column(int index, int count, float gap = 0) => widget.Span(
            new Vector2((float)index / count, 0), new Vector2((index + 1f) / count, 1), gap * index / count, 0, gap * (count - 1 - index) / count, 0);

        public T Turned(float degrees)
        {
            widget.Box.Rotation = degrees;
            return widget;
        }

        public T Hidden()
        {
            widget.SceneObject.SetActive(false);
            return widget;
        }

        public T Named(string name)
        {
            widget.SceneObject.Name = name;
            return widget;
        }

        /// <summary>Keeps the pointer from whatever lies beneath.</summary>
        public T Blocking()
        {
            widget.Box.BlocksPointer = true;
            return widget;
        }

        private T Span(Vector2 min, Vector2 max, float left, float top, float right, float bottom)
        {
            var box = widget.Box;
            (box.AnchorMin, box.AnchorMax, box.Pivot) = (min, max, new Vector2(0.5f));
            box.Size = -new Vector2(left + right, top + bottom);
            box.Position = new Vector2(left - right, bottom - top) / 2;
            return widget;
        }
    }
}
