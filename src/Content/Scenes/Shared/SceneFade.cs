namespace Ostrevin.Content.Scenes.Shared;

/// <summary>A scene opens out of the dark that the loading screen left, instead of cutting straight to the picture.</summary>
public static class SceneFade
{
    public static void FadeIn()
    {
        var cover = Ui.Screen("Scene fade", SortOrders.Fade).Block(Palette.Ink);
        cover.With(new CameraFadeController { fadeImage = cover }).FadeIn();
    }
}
