namespace Ostrevin.Game.DevTools.Strokes;

/// <summary>
/// Plays the chosen stroke at speed, the elbow editor standing aside meanwhile, with a seek bar that follows and scrubs it and the
/// editor's frame shown beside.
/// </summary>
public sealed class ShotPreviewController : Component
{
    /// <summary>Display name, state, the frame at which the hands leave the bat, and the frames, at the clip's rate.</summary>
    public static readonly IReadOnlyDictionary<string, PreviewAnimationDetails> shotList = new Dictionary<string, PreviewAnimationDetails>
    {
        ["Sweep"] = new("sweep", 43, 65),
        ["Pull"] = new("pull", 46, 90),
        ["Hook"] = new("hook", 46, 90),
        ["Cover Drive BF"] = new("cover-drive-bf", 61, 80),
        ["Cover Drive FF"] = new("cover-drive-ff", 46, 75),
        ["Glance FF"] = new("glance-ff", 51, 65),
        ["Glance BF"] = new("glance-bf", 46, 80),
        ["On Drive BF"] = new("on-drive-bf", 46, 80),
        ["On Drive FF"] = new("on-drive-ff", 56, 80),
        ["Straight Drive FF"] = new("straight-drive-ff", 55, 90),
        ["Straight Drive BF"] = new("straight-drive-bf", 46, 80),
        ["Square Cut"] = new("square-cut", 51, 80),
        ["Sway Away"] = new("sway-away", 41, 70),
        ["Leave FF"] = new("leave-ff", 51, 80),
        ["Straight Defence FF"] = new("straight-drive-ff-defence", 46, 80),
        ["Straight Defence BF"] = new("straight-drive-bf-defence", 51, 80),
        ["Cover Defence FF"] = new("cover-drive-ff-defence", 46, 80),
        ["Cover Defence BF"] = new("cover-drive-bf-defence", 51, 80),
        ["Onside Defence FF"] = new("on-drive-ff-defence", 46, 80),
        ["Onside Defence BF"] = new("on-drive-bf-defence", 51, 80),
        ["Step Out"] = new("step-out", 60, 60),
        ["Reverse Sweep"] = new("reverse-sweep", 45, 70),
    };

    public required Label previewFrameCount;
    public required ElbowAnimationEditor elbowEditor;
    public required SceneObject previewMask;
    public required Toggle previewToggle;
    public required PreviewSeekbarController previewSeekbar;
    public required ShotAnimatorPOC shotAnimator;

    /// <summary>The display name chosen in the list.</summary>
    public string selectedShot = "Cover Drive FF";

    /// <summary>Whether the editor ran when the preview began, to be given back when it ends.</summary>
    bool editorWasOn;

    protected override void OnStart()
    {
        previewSeekbar.onValueChanged = SetPlaybackTime;
        previewToggle.onValueChange = TogglePreview;
    }

    protected override void OnFrame() => previewFrameCount.Text = $"{elbowEditor.frameCount}";

    /// <summary>Chooses a stroke for the editor, and plays it if the preview is on.</summary>
    public void SelectShot(string displayName)
    {
        if (!shotList.TryGetValue(displayName, out var details))
        {
            Log.Warning($"There is no stroke \"{displayName}\" in the preview's list");
            return;
        }

        selectedShot = displayName;
        elbowEditor.ChooseShot(details);
        if (previewToggle.IsOn)
        {
            StartAnimation();
        }
    }

    public void TogglePreview(bool isOn)
    {
        if (!isOn)
        {
            previewMask.SetActive(true);
            elbowEditor.enableEditor = editorWasOn;
            elbowEditor.lastNormalizedTime = float.PositiveInfinity;
            return;
        }

        editorWasOn = elbowEditor.enableEditor;
        elbowEditor.enableEditor = false;
        previewMask.SetActive(false);
        StartAnimation();
    }

    /// <summary>The chosen stroke from its start at speed 1, from his stance, as a stroke with no ball to meet.</summary>
    public void StartAnimation()
    {
        if (shotList.TryGetValue(selectedShot, out var details))
        {
            elbowEditor.batsmenStance.UpdateStance();
            shotAnimator.StartAnimation(details.animationName, 1, isShot: true, hitTargetTime: -1);
        }
    }

    public void PauseAnimations() => shotAnimator.PauseAnimations();

    public void ResumeAnimations() => shotAnimator.ResumeAnimations();

    /// <summary>A stroke played from a time stands where its footwork has taken him by then, once the editor knows it.</summary>
    public void SetPlaybackTime(float normalizedTime)
    {
        shotAnimator.SetPlaybackTime(normalizedTime);
        if (elbowEditor.motionCatche is { } footwork && footwork.shotName == shotAnimator.currentShotName)
        {
            footwork.EnqueMotionUpdate(footwork.GetRootMotionFrame(normalizedTime));
        }
    }
}
