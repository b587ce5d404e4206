namespace Ostrevin.Game.Presentation.Stadium;

/// <summary>A live picture of the stadium that stands on a layer of its own.</summary>
public sealed record StadiumPreview(int stadiumId, string stadiumLayer, RenderTexture stadiumTexture)
{
    public Camera? previewCamera { get; set; }
}

/// <summary>Gives each live stadium picture a camera.</summary>
public sealed class StadiumPreviewGenerator : Component
{
    public required StadiumPreview[] stadiumPreviews;
    public required Template previewCamera;

    protected override void OnStart()
    {
        foreach (var preview in stadiumPreviews)
        {
            var camera = preview.previewCamera = previewCamera.Spawn().Get<Camera>();
            (camera.LayerMask, camera.TargetTexture) = (Layers.Mask(preview.stadiumLayer), preview.stadiumTexture);
        }
    }
}
