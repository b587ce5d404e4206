namespace Ostrevin.Game.DevTools.Strokes;

/// <summary>One key's marker: small and yellow, large and white while the pointer is over it or its frame is shown.</summary>
public sealed class ElbowAnimationKeyPresenter : Widget
{
    public const float Small = 15, Large = 30;

    public static readonly Color Yellow = Color.Bytes(255, 235, 4);

    public required Picture rawImage;
    public int keyIndex;
    public bool isSelected;
    public Action<int>? onKeySelection;

    protected override void OnCreate() => SceneObject.Add(new PointerArea
    {
        onClick = _ =>
        {
            isSelected = true;
            onKeySelection?.Invoke(keyIndex);
        },
    });

    protected override void OnFrame()
    {
        // The pointer over it shows it large, as if it were chosen.
        var local = Box.ToLocal(Input.PointerPosition) + (Box.Pivot * Box.Extent);
        if (local.X >= 0 && local.Y >= 0 && local.X <= Box.Extent.X && local.Y <= Box.Extent.Y)
        {
            MarkActive();
        }
        else if (!isSelected)
        {
            MarkInactive();
        }
    }

    public void MarkActive()
    {
        Box.Size = new Vector2(Large);
        rawImage.Color = Color.White;
    }

    public void MarkInactive()
    {
        if (!isSelected)
        {
            Box.Size = new Vector2(Small);
            rawImage.Color = Yellow;
        }
    }
}
