namespace Ostrevin.Game.Presentation.Menus;

/// <summary>
/// Shows a view that several panels share (there is one table and one bracket in a scene) in this place while the place is
/// shown. The view is moved here and shown afresh each time, so that it refreshes as any panel does when it opens; it stays
/// until another place takes it, since moving it while its old place is being hidden would leave it half hidden.
/// </summary>
public sealed class BorrowedView : Component
{
    public required SceneObject view;

    protected override void OnEnable()
    {
        view.SetActive(false);
        view.Transform.SetParent(Transform, keepWorldPose: false);
        view.SetActive(true);
    }
}

/// <summary>Shows something that lives elsewhere while this is shown: an editor, which brings its own room and camera.</summary>
public sealed class ShownWith : Component
{
    public required SceneObject shown;

    protected override void OnEnable() => shown.SetActive(true);

    protected override void OnDisable() => shown.SetActive(false);
}
