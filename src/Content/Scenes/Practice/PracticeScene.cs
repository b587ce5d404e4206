namespace Ostrevin.Content.Scenes.Practice;

/// <summary>The nets: a bowler, a batsman and no score.</summary>
public static class PracticeScene
{
    public static void Build()
    {
        var header = RewardScreens.ForPractice();
        SoundRig.AddPlayers();
        LoadingScreen.AddLoader();
        CameraRig.Build();
        Wardrobe.Build();
        NetsGround.Build();
        PlayingRig.Build(GameMode.Practise);

        var nets = new SceneObject("Practice");
        nets.Add(new PractisePlayerTrainingController());
        var (previewButton, previewCaption) = PracticeMenu.Build(nets, header);
        var path = new SceneObject("Ball path") { Layer = Layers.Named("LBW-Visualization") };
        nets.Add(new PractiseSpawner
        {
            shadowControllerPrefab = BlobShadows.ForPlayer,
            ballTrajectoryPreviewCutscene = nets.Add(new BallTrajectoryPreviewCutscene
            {
                cameraStart = new(-4f, 6f, -56f),
                cameraEnd = new(-4f, 4f, -16f),
                cameraFinal = new(5f, 4f, 8f),
                finalLine = path.Add(new LineRenderer { Material = LineRenderer.Glow(Palette.Bad, core: 0.4f), Width = 0.28f }),
                ballPreviewUI = previewCaption,
                previewButton = previewButton,
            }),
        });
    }
}
