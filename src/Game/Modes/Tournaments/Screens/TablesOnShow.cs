namespace Ostrevin.Game.Modes.Tournaments.Screens;

/// <summary>Shows the tournament's one table, or its two group tables side by side on a wider page, whichever it has.</summary>
public sealed class TablesOnShow : Component
{
    public required SceneObject table, groups;
    public required Box page;
    public required float tableWidth, groupsWidth;

    protected override void OnEnable()
    {
        var hasGroups = ShownTournament.Current.shownTournament?.hasGroupStages == true;
        table.SetActive(!hasGroups);
        groups.SetActive(hasGroups);
        page.Size = page.Size with { X = hasGroups ? groupsWidth : tableWidth };
    }
}
