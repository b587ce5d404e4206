namespace Ostrevin.Game.Fielding.Placement;

/// <summary>The small live map of the field. The bowling player can press it to change his field.</summary>
public sealed class FieldingLivePreviewController : Component
{
    /// <summary>The boundary touches its sides, and the markers are anchored at its middle.</summary>
    public required Box fieldingPreviewArea;

    public required Button fieldingOptions;
    public required IReadOnlyList<Box> fielders;
    public required Box keeper;
    public required Box bowler;
    public required Box ball;

    protected override void OnCreate() => fieldingOptions.onClick += OpenFieldChooser;

    protected override void OnLateFrame()
    {
        var spawner = SceneService<IMatchField>.instance;

        // Turned round when the camera is behind the batsman, so that the map matches the view.
        var isTurned = SceneService<IMatchConductor>.instance.isPlayerBatting && SceneService<IMatchCamera>.instance.cameraMode == GameCameraMode.Dynamic;
        var scale = (isTurned ? -1 : 1) * fieldingPreviewArea.Width / 2 / GameSettings.boundryDistance;
        for (var i = 0; i < fielders.Count; i++)
        {
            Place(fielders[i], spawner.fielders[i], scale);
        }

        Place(keeper, spawner.wicketKeeper, scale);
        Place(bowler, spawner.bowler, scale);
        Place(ball, BallAnimator.instance.SceneObject, scale);
    }

    static void Place(Box marker, SceneObject subject, float scale)
    {
        var offset = (subject.Transform.Position - World.GroundCentre).Flat().ClampLength(GameSettings.boundryDistance);
        marker.Position = new Vector2(offset.X, offset.Z) * scale;
    }

    static void OpenFieldChooser()
    {
        if (SceneService<IMatchConductor>.instance.isPlayerBowling)
        {
            var menu = PauseMenuController.instance;
            menu.EnablePauseMenu();
            menu.ResetMenuPanels();
            menu.pauseSettingsController.EnterPauseSettingsMenu();
        }
    }
}
