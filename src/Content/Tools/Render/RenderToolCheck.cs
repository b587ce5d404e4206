namespace Ostrevin.Content.Tools.Render;

/// <summary>What the developer does with the render tool: counts the figures, looks at one head through the long lens and back.</summary>
public static partial class RenderTool
{
    public static ToolCheck Check(IToolHands hands)
    {
        var hair = Stage.All<HairRenderDebugger>().Single();
        var camera = hair.mainCamera.SceneObject.Get<CameraZoomControl>().selfCamera;
        var players = hair.copies.Count(copy => copy.IsActive && copy.Get<CharacterLOD>().hairMesh is not null);
        var copies = Stage.All<GPUInstancingTest>().Single().Transform.Children;
        var colours = copies.Select(copy => copy.SceneObject.Get<MeshRenderer>().Material.Color).Distinct().Count();

        hands.Click(nameof(HairRenderDebugger.SingleView));
        hands.Run(2);
        var watched = hair.copies[HairRenderDebugger.WatchedColumn].Get<CharacterLOD>().hairMesh!;
        var onHair = camera.WorldToScreen(watched.SceneObject.Get<Renderer>().Bounds.Center);
        var offCentre = Vector2.Distance(new Vector2(onHair.X, onHair.Y), new Vector2(Display.Width, Display.Height) / 2) / Display.Height;
        // The lens aims at the hair's own point, at the head's bone; the middle of the hair lies a little above it.
        var centred = offCentre < 0.2f && onHair.Z > 0;
        var singleFov = camera.FieldOfView;
        // The menu camera's zoom, slid to its narrowest, until the view is reset.
        var zoom = Stage.Find("Menu Zoom")!.Get<Box>();
        hands.Drag(zoom.ScreenCentre, zoom.ToScreen(new Vector2(zoom.Extent.X, 0)) + new Vector2(40, 0));
        var zoomedFov = camera.FieldOfView;
        hands.Click(nameof(HairRenderDebugger.ResetView));
        hands.Run(2);
        var back = camera.FieldOfView == hair.defaultFov && hair.mainCamera.Position == hair.defaultCameraPosition;

        var fill = Stage.All<FillTest>().Single();
        hands.TypeInto("FillTest.fillAmount", "0.25");
        hands.Run(1);
        var filled = fill.image.Fill == 0.25f;
        var passed = players == HairRenderDebugger.Rows * HairRenderDebugger.Columns && copies.Count == 5000 && colours > 4900
            && singleFov == 5 && MathF.Abs(zoomedFov - 6) < 0.01f && centred && back && filled;
        return new ToolCheck(passed, new Dictionary<string, object>
        {
            ["playersWithHair"] = players,
            ["copies"] = copies.Count,
            ["distinctColours"] = colours,
            ["singleViewFov"] = singleFov,
            ["hairOffCentreInSingleView"] = $"{offCentre:P0} of the height",
            ["menuZoomFov"] = zoomedFov,
            ["resetViewRestores"] = back,
            ["fillFollows"] = filled,
        });
    }
}
