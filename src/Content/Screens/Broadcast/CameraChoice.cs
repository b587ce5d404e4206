/*
 * Lays out two camera buttons side by side and gives them to a selector on the same row. Option
 * ties each mode to its button and to the picture that the selector colours.
 */
namespace Ostrevin.Content.Screens.Broadcast;

/// <summary>The pair of buttons that choose between the following and the broadcast camera.</summary>
public static class CameraChoice
{
    /// <summary>Fills its parent.</summary>
    public static GameCameraModeSelector CameraSelector(this Widget parent)
    {
        var row = parent.Group("Camera mode");
        return row.With(new GameCameraModeSelector
        {
            gameCameraModeOptions = [Option(row, GameCameraMode.Dynamic, Icons.Run), Option(row, GameCameraMode.Telecast, Icons.Camera)],
            activeModeImageColor = Palette.Royal,
            inactiveModeImageColor = Palette.Raised,
        });
    }

    static GameCameraModeOption Option(Widget row, GameCameraMode mode, Sprite icon)
    {
        // The enum supplies both caption and column: its name is shown in capitals, and its number
        // must be 0 or 1 to fit the two columns.
        var button = row.Button(mode.ToString().ToUpperInvariant(), icon: icon).Column((int)mode, 2, Spacing.Gap);
        return new GameCameraModeOption(mode, button, button.SceneObject.Get<Picture>());
    }
}
