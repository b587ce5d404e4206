/*
 * Draws the editor's keys as markers and turns clicks on them into times for the editor. After a
 * change of keys the editor calls DrawAnimationFrames and then, as it applies the time,
 * MarkActiveFrame, because fresh markers start unselected. A marker's place in drawnKeys is its
 * key's place in the animation's list, so a changed list needs a redraw before indexes are used.
 */
namespace Ostrevin.Game.DevTools.Strokes;

/// <summary>The timeline: a marker for each key, in the order the keys were added, at its time along the line.</summary>
public sealed class ElbowAnimationPresenter : Widget
{
    public required ElbowAnimationEditor elbowAnimationEditor;

    /// <summary>Makes a key's marker under the timeline.</summary>
    public required Func<Box, ElbowAnimationKeyPresenter> keyMarkerTemplate;

    public readonly List<ElbowAnimationKeyPresenter> drawnKeys = [];
    public bool hasSelectedKey;

    public void DrawAnimationFrames(ElbowAnimation animation)
    {
        DeleteDrawnKeys();
        for (var i = 0; i < animation.frames.Count; i++)
        {
            var marker = keyMarkerTemplate(Box);
            marker.Box.Position = marker.Box.Position with { X = (int)(animation.frames[i].normalizedTime * Box.Width) };
            (marker.keyIndex, marker.onKeySelection) = (i, OnAnimationKeySelection);
            drawnKeys.Add(marker);
        }
    }

    public void DeleteDrawnKeys()
    {
        drawnKeys.ForEach(marker => marker.SceneObject.Destroy());
        drawnKeys.Clear();
    }

    /// <param name="index">The key of the frame shown, or -1.</param>
    public void MarkActiveFrame(int index)
    {
        hasSelectedKey = index != -1;
        for (var i = 0; i < drawnKeys.Count; i++)
        {
            // Set before the calls below, because MarkInactive does nothing while isSelected is
            // true.
            drawnKeys[i].isSelected = i == index;
            if (drawnKeys[i].isSelected)
            {
                drawnKeys[i].MarkActive();
            }
            else
            {
                drawnKeys[i].MarkInactive();
            }
        }
    }

    /// <summary>
    /// Only sets the time; the running editor notices the change on its next frame, poses the
    /// stroke and marks the key.
    /// </summary>
    public void OnAnimationKeySelection(int index) =>
        elbowAnimationEditor.normalizedTime = elbowAnimationEditor.elbowAnimation!.frames[index].normalizedTime;

    public void CreateKey() => elbowAnimationEditor.AddFrame();

    public void UpdateKey() => elbowAnimationEditor.AddFrame();

    public void DeleteKey()
    {
        elbowAnimationEditor.DeleteFrame();
        hasSelectedKey = false;
    }
}
