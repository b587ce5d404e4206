namespace Ostrevin.Content.Tools.Appearance;

/// <summary>A hue and a shade picked with the pointer, and two face sliders pushed to their ends.</summary>
public static partial class AppearanceTool
{
    public static ToolCheck Check(IToolHands hands)
    {
        hands.Run(3);
        var face = Stage.All<PlayerCustomizationController>().Single();
        var colours = Stage.All<ColorWheelTestController>().Single();
        var spawned = face.playerMeshRenderer is not null;

        // A hue a quarter of the way round the ring, then a pale shade near the top left of the box.
        var ring = colours.colorWheelBehaviour.Box;
        hands.ClickAt(At(ring, 0.5f - colours.colorWheelBehaviour.wheelRadius / ring.Width, 0.5f));
        var wheelPainted = colours.wheelColor.Color;
        var wheelFigures = colours.debugInfo.Text;
        var shades = colours.colorBoxBehaviour.Box;
        hands.ClickAt(At(shades, 0.2f, 0.8f));
        var finalPainted = colours.finalColor.Color;
        var (_, saturation, value) = finalPainted.ToHsv();

        var mesh = face.playerMeshRenderer!;
        var lightingBefore = face.LastLighting;
        var jaw = Push(hands, face, "JAW", toTheEnd: true);
        var chin = Push(hands, face, "CHIN", toTheEnd: false);
        var repainted = face.LastLighting is not null && face.LastLighting != lightingBefore && face.LastKit is not null;
        hands.Run(2);
        var passed = spawned && wheelPainted != Color.White && wheelFigures.StartsWith("H : ", StringComparison.Ordinal) && finalPainted != Color.White
            && saturation < 0.5f && value > 0.6f && jaw == (0, 100) && chin == (100, 0) && repainted;
        return new ToolCheck(passed, new Dictionary<string, object>
        {
            ["spawned"] = spawned,
            ["wheelFigures"] = wheelFigures,
            ["finalFigures"] = colours.debugInfo.Text,
            ["jawMinMax"] = $"{jaw.Min}, {jaw.Max}",
            ["chinMinMax"] = $"{chin.Min}, {chin.Max}",
            ["texturesPaintedAgain"] = repainted,
            ["shapes"] = mesh.Mesh.BlendShapes.Count,
        });
    }

    /// <summary>Where a fraction of a box lies on the screen, from its bottom left.</summary>
    static Vector2 At(Box box, float across, float up) => box.ToScreen((new Vector2(across, up) - box.Pivot) * box.Extent);

    /// <summary>Drags a feature's knob to one end of its rail and lets go: the weights of its smaller and larger shapes.</summary>
    static (float Min, float Max) Push(IToolHands hands, PlayerCustomizationController face, string feature, bool toTheEnd)
    {
        var slider = face.customizationSliders.Single(slider => slider.Name == $"{feature} row");
        var knob = slider.sliderHandle.Box.ScreenCentre;
        hands.Drag(knob, At(slider.sliderHandle.sliderRail, toTheEnd ? 1.1f : -0.1f, 0.5f));
        var map = face.GetCustomizationBlendMap(slider.customizationType)!;
        var shapes = face.playerMeshRenderer!.Mesh.BlendShapes;
        return (face.playerMeshRenderer.GetBlendShapeWeight(shapes[map.minMeshBlendShapeIndex].Name),
            face.playerMeshRenderer.GetBlendShapeWeight(shapes[map.maxMeshBlendShapeIndex].Name));
    }
}
