namespace Ostrevin.Game.Presentation.Effects;

/// <summary>Tells a layered material how far down the ground the camera is, so that it can fade its layers.</summary>
public sealed class AlphaLOD : Component
{
    const float FadeDistance = 60;

    public required Material AlphaLayers;
    public required Transform activeCamera;

    protected override void OnFrame() => AlphaLayers.SetFloat("_acm", MathF.Abs(activeCamera.Position.Z) / FadeDistance);
}
