namespace Ostrevin.Game.Modes.QuickGame;

/// <summary>The marker that slides towards whichever side the user will play.</summary>
public sealed class QuickGameUserTeamControl : Widget
{
    private const int horizontalOffset = 200;

    public required Button leftButton;
    public required Button rightButton;
    public required Button toggleButton;

    private UserTeam side = UserTeam.Home;

    public UserTeam GetUserTeamRole() => side;

    public void HandleLeftClick() => Choose(UserTeam.Home);

    public void HandleRightClick() => Choose(UserTeam.Away);

    public void ToggleSides() => Choose(side == UserTeam.Home ? UserTeam.Away : UserTeam.Home);

    protected override void OnCreate()
    {
        leftButton.onClick += HandleLeftClick;
        rightButton.onClick += HandleRightClick;
        toggleButton.onClick += ToggleSides;
        Choose(side);
    }

    private void Choose(UserTeam chosen)
    {
        side = chosen;
        Box.Position = Box.Position with { X = side == UserTeam.Home ? -horizontalOffset : horizontalOffset };
        leftButton.SceneObject.SetActive(side == UserTeam.Away);
        rightButton.SceneObject.SetActive(side == UserTeam.Home);
    }
}
