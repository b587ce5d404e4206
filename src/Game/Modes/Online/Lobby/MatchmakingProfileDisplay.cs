namespace Ostrevin.Game.Modes.Online.Lobby;

/// <summary>One player's card on the matchmaking screen: a spinner while waiting, then his name and level.</summary>
public sealed class MatchmakingProfileDisplay : Component
{
    public required SceneObject spinner;
    public readonly List<SceneObject> detailsItems = [];
    public required Label username;
    public required Label level;
    public string levelTextTemplate = "LEVEL {0}";

    public void DisplayLoadingIndicator()
    {
        detailsItems.ForEach(item => item.SetActive(false));
        spinner.SetActive(true);
    }

    public void UpdateDisplay(NetworkProfile profile)
    {
        detailsItems.ForEach(item => item.SetActive(true));
        spinner.SetActive(false);
        username.Text = profile.name.ToUpperInvariant();
        level.Text = string.Format(levelTextTemplate, profile.level);
    }
}
