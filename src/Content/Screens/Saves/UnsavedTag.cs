namespace Ostrevin.Content.Screens.Saves;

/// <summary>The tag in the corner that stays while saves fail.</summary>
public static class UnsavedTag
{
    public static UnsavedNotice Add()
    {
        var screen = Ui.Screen("Unsaved notice", SortOrders.Warning);
        var (plate, label) = screen.Tag("", Palette.Bad);
        plate.At(Anchor.BottomLeft, 24, 24, 620, 44);
        return screen.With(new UnsavedNotice { plate = plate.SceneObject, reason = label });
    }
}
