/*
 * Creates the scene's loader and gives it Build itself, not its result, so a loading screen comes
 * into being only when Build is called, and each call makes a new one with its own progress
 * controller.
 */
namespace Ostrevin.Content.Screens.Loading;

/// <summary>What is shown between two scenes.</summary>
public static class LoadingScreen
{
    /// <summary>Gives the scene its way out.</summary>
    public static SceneLoader AddLoader() => new SceneObject("Scene loader").Add(new SceneLoader { loadingUiPrefab = Build });

    static SceneObject Build()
    {
        var screen = Ui.Screen("Loading screen", SortOrders.Loading);
        screen.Backdrop();
        screen.Spinner().At(Anchor.Centre, 0, 150, 130, 130);
        screen.Label("OSTREVIN", TextStyle.Hero, Align.Centre).At(Anchor.Centre, 0, -10, 1200, 160);
        // Only the track is placed here; the fill goes to the controller as its progress bar.
        var (track, fill) = screen.Bar();
        track.At(Anchor.Centre, 0, -140, 720, 14);
        var percentage = screen.Label("", TextStyle.Strong, Align.Centre, Palette.Muted).At(Anchor.Centre, 0, -195, 300, 50);
        screen.With(new SceneProgressUIController { percentageText = percentage, progressBar = fill });
        return screen.SceneObject;
    }
}
