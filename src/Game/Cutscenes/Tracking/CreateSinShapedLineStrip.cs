namespace Ostrevin.Game.Cutscenes.Tracking;

/// <summary>Draws a ball's path as a glowing line that only the cameras of ball tracking see.</summary>
public sealed class CreateSinShapedLineStrip : Component
{
    const float Width = 0.1f;

    public required Material m_volumetricLineStripMaterial;
    public Color m_color = Color.White;

    LineRenderer? volumetricLineStrip;

    /// <summary>Makes the line, or gives the one that there is new points.</summary>
    public void Draw(ReadOnlySpan<Vector3> vertices)
    {
        volumetricLineStrip ??= new SceneObject("Line", Transform) { Layer = Layers.Named(LBWCutscenePlayer.ViewLayer) }
            .Add(new LineRenderer { Material = m_volumetricLineStripMaterial, Color = m_color, Width = Width, MinPixels = 4 });
        UpdateVertices(vertices);
    }

    public void UpdateVertices(ReadOnlySpan<Vector3> vertices) => volumetricLineStrip?.SetPoints(vertices);

    public void DeleteLine()
    {
        volumetricLineStrip?.SceneObject.Destroy();
        volumetricLineStrip = null;
    }
}
