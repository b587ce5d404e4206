namespace Ostrevin.Game.Presentation.Appearance.Previews;

/// <summary>How to frame one part of the body: the offset is the camera's, and the direction runs from the model to it.</summary>
public sealed record CharacterCustomizationViewEntry(HumanBone target, Vector2 offset, float fov, Vector3 direction);

/// <summary>Frames the player editor's camera on the part being edited.</summary>
public sealed class CharacterCustomizationPreviewController : Component
{
    public required CameraOffsetFocus cameraOffsetFocus;
    public required List<CharacterCustomizationViewEntry> viewEntries;
    public float cameraDistance;

    Animator? previewModelAnimator;
    int current = -1, selected;

    public void SetAnimator(Animator animator) => (previewModelAnimator, current) = (animator, -1);

    public void UpdatePreview(HumanBone bone) =>
        selected = viewEntries.FindLastIndex(entry => entry.target == bone) is >= 0 and var index ? index : selected;

    protected override void OnFrame()
    {
        if (selected == current || previewModelAnimator is null)
        {
            return;
        }

        current = selected;
        var view = viewEntries[current];
        cameraOffsetFocus.focusPosition = previewModelAnimator.Bone(view.target).Position;
        cameraOffsetFocus.offset = view.offset;
        cameraOffsetFocus.fov = view.fov;
        var camera = cameraOffsetFocus.Transform;
        camera.Position = previewModelAnimator.Transform.Position with { Y = camera.Position.Y } + view.direction * cameraDistance;
    }
}
