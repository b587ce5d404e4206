/*
 * Sets up a second camera beside the pitch, the texture it renders into and a hidden screen that
 * shows that texture. Build returns the screen's object for its caller to show. The camera starts
 * disabled and is handed to the RunningPreviewBehaviour on the screen.
 */
namespace Ostrevin.Content.Screens.Playing;

/// <summary>A small side-on picture of the pitch, for watching the batsmen run while the camera follows the ball.</summary>
public static class RunningInset
{
    const float Width = 520f, Height = 130f;

    public static SceneObject Build()
    {
        var picture = new RenderTexture((int)Width, (int)Height);
        var mount = new SceneObject("Running camera") { Transform = { Position = World.GroundCentre + new Vector3(-60f, 16f, 0f) } };
        mount.Transform.LookAt(World.GroundCentre + Vectors.Up * 1.8f);
        mount.Add(new Camera
        {
            FieldOfView = 12.5f,
            Far = 130f,
            TargetTexture = picture,
            LayerMask = Layers.Mask("Ground", "Pitch", "Wicket", "Batsmen"),
            Enabled = false,
        });

        var camera = mount.Add(new BatsmenRunningCameraController()).runningCamera;
        var screen = Ui.Screen("Running inset", SortOrders.Controls).Hidden();
        // The panel is 12 larger each way and the picture is inset by 6, which leaves exactly the
        // texture's 520 by 130, so the image is not stretched.
        screen.Panel(Palette.Glass).At(Anchor.BottomLeft, Spacing.Margin, BattingScreen.Floor, Width + 12, Height + 12).Image(picture).Inset(6);
        return screen.With(new RunningPreviewBehaviour { runningCamera = camera }).SceneObject;
    }
}
