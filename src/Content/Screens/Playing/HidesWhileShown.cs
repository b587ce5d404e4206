namespace Ostrevin.Content.Screens.Playing;

/// <summary>Hides another widget while its own is shown, so that two steps' advice never stand side by side.</summary>
sealed class HidesWhileShown : Component
{
    public required SceneObject other;

    protected override void OnEnable() => other.SetActive(false);

    protected override void OnDisable() => other.SetActive(true);
}
