namespace Ostrevin.Game.DevTools.MatchTool;

/// <summary>
/// Takes the bench's panels out of the way while the match's own menus are up (the pause menu, the result), whose buttons lie
/// under them, and puts them back when play goes on. Escape still leads to the launcher meanwhile.
/// </summary>
public sealed class BenchAside : Component
{
    public required IReadOnlyList<SceneObject> panels;
    public required Func<bool> isMenuUp;

    bool isAside;

    protected override void OnLateFrame()
    {
        if (isMenuUp() == isAside)
        {
            return;
        }

        isAside = !isAside;
        foreach (var panel in panels)
        {
            panel.SetActive(!isAside);
        }
    }
}
