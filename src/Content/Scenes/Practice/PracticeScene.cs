/*
 * Composes the practice scene by calling the other builders in turn. The header comes first and is
 * kept for the screens, which are built last because they also need the spawner. The ground, the
 * net and the playing rig come in between, and the stumps can be moved to another layer only once
 * the rig has made them.
 */
namespace Ostrevin.Content.Scenes.Practice;

/// <summary>The nets.</summary>
public static class PracticeScene
{
    public static void Build()
    {
        var header = RewardScreens.ForPractice();
        SoundRig.AddPlayers();
        LoadingScreen.AddLoader();
        SceneFade.FadeIn();
        UnsavedTag.Add();
        CameraRig.Build();
        Wardrobe.Build();
        TrainingGround.Build();
        PracticeNet.Build();
        PlayingRig.Build(GameMode.Practise);

        // The stumps alone stay in the picture when a ball's path is shown.
        foreach (var piece in WicketSpawner.instance.battingEnd.SceneObject.AllInChildren<Renderer>())
        {
            // Only the drawn pieces at the batting end move, onto the layer that TrainingGround
            // gives its park.
            piece.SceneObject.Layer = Layers.Named("Stadium");
        }

        var nets = new SceneObject("Nets");
        nets.Add(new PractisePlayerTrainingController());
        // ForPlayer is passed as a method, not called here, so a shadow is made each time the
        // spawner invokes it. The cutscene and its line are added to the object before the spawner
        // that refers to them.
        var spawner = nets.Add(new PractiseSpawner
        {
            shadowControllerPrefab = BlobShadows.ForPlayer,
            ballTrajectoryPreviewCutscene = nets.Add(new BallTrajectoryPreviewCutscene
            {
                cameraStart = new(2f, 8f, -58f),
                cameraEnd = new(1.5f, 5f, -22f),
                cameraFinal = new(7f, 3.5f, -12f),
                ballPreviewUI = PracticeScreens.PreviewCaption(),
                finalLine = nets.Add(new CreateSinShapedLineStrip
                {
                    m_volumetricLineStripMaterial = LineRenderer.Glow(Color.White),
                    m_color = Palette.Bad,
                }),
            }),
        });
        PracticeScreens.Build(spawner, header);
    }
}
