namespace Ostrevin.Game.Presentation.Stadium;

/// <summary>Chooses a stand's form by its width on the screen. A stand out of view keeps the form it had.</summary>
public sealed class CrowdBillBoardLOD : Component
{
    public required StandLOD standLOD;

    /// <summary>The width in pixels above which the stand is close.</summary>
    public required int level;

    MeshRenderer? stand;

    protected override void OnFrame()
    {
        switch (CrowdSight.IsWiderThan(level, stand ??= SceneObject.Get<MeshRenderer>()))
        {
            case true:
                standLOD.DisplayCloseView();
                break;
            case false:
                standLOD.DisplayFarView();
                break;
        }
    }
}

/// <summary>The one test behind every choice of crowd detail.</summary>
public static class CrowdSight
{
    const float Margin = 0.2f;

    /// <summary>Whether the main camera sees it wider than so many pixels; no answer while it is off the screen and its margin.</summary>
    public static bool? IsWiderThan(int pixels, Renderer renderer) =>
        Camera.MainOrNull?.WorldToViewport(renderer.Transform.Position)
            is { X: > -Margin and < 1 + Margin, Y: > -Margin and < 1 + Margin, Z: > -Margin }
            ? RenderingUtils.GUIRectWithObject(renderer.Bounds).Width > pixels
            : null;
}
