namespace Ostrevin.Game.Modes.Squads;

public enum SquadPlayerSelectionType { Single, Double, None }

/// <summary>A panel beside the squad list, for one kind of selection.</summary>
public abstract class SquadViewController : Widget
{
    public abstract void EnableView(Player? firstPlayer, Player? secondPlayer);

    public void DisableView() => SceneObject.SetActive(false);
}

/// <summary>The panel for when nobody is selected.</summary>
public sealed class NoPlayerViewController : SquadViewController
{
    public override void EnableView(Player? firstPlayer, Player? secondPlayer) => SceneObject.SetActive(true);
}

/// <summary>A panel and the selection that it is for.</summary>
public sealed record SquadPlayerView(SquadPlayerSelectionType selectionType, SquadViewController squadViewController);

/// <summary>Shows the panel that suits the selection, and hides the others.</summary>
public sealed class SquadAttributePresenter(params SquadPlayerView[] playerViews)
{
    public void UpdateView(SquadPlayerSelectionType type, Player? firstPlayer, Player? secondPlayer)
    {
        foreach ((var selectionType, var view) in playerViews)
        {
            if (selectionType == type)
            {
                view.EnableView(firstPlayer, secondPlayer);
            }
            else
            {
                view.DisableView();
            }
        }
    }
}
