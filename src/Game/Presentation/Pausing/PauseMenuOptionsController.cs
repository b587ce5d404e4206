namespace Ostrevin.Game.Presentation.Pausing;

/// <summary>Whom an option of the pause menu is for.</summary>
public enum PauseMenuUserRole
{
    Batting,
    Bowling,
    Any,
}

/// <summary>An option of the pause menu; some make no sense online, where the other side is played on another device.</summary>
public sealed record PauseMenuOptionDetails(Box button, PauseMenuUserRole pauseMenuUserRole = PauseMenuUserRole.Any, bool isOfferedOnline = true);

/// <summary>Hides the options that are not for the user's role, and closes up the rest.</summary>
public sealed class PauseMenuOptionsController(params PauseMenuOptionDetails[] pauseMenuOptions)
{
    readonly Vector2[] defaultAnchoredPosition = Array.ConvertAll(pauseMenuOptions, option => option.button.Position);

    public void UpdateMenuOptions(PauseMenuUserRole userRole, bool isOnline)
    {
        var place = 0;
        foreach (var (button, role, isOfferedOnline) in pauseMenuOptions)
        {
            var isOffered = (role == PauseMenuUserRole.Any || role == userRole) && (isOfferedOnline || !isOnline);
            button.SceneObject.SetActive(isOffered);
            if (isOffered)
            {
                button.Position = defaultAnchoredPosition[place++];
            }
        }
    }
}
