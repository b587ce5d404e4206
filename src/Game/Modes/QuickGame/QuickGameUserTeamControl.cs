/*
 * Remembers which side the user plays and moves the marker to match. The three buttons all go
 * through Choose, which keeps the stored side, the position and the visible arrow in step.
 */
namespace Ostrevin.Game.Modes.QuickGame;

public enum UserTeamRole { Home, Away }

/// <summary>The marker that slides towards whichever side the user will play.</summary>
public sealed class QuickGameUserTeamControl : Widget
{
    const int horizontalOffset = 200;

    public required Button leftButton;
    public required Button rightButton;
    public required Button toggleButton;

    UserTeamRole side = UserTeamRole.Home;

    public UserTeamRole GetUserTeamRole() => side;

    public void HandleLeftClick() => Choose(UserTeamRole.Home);

    public void HandleRightClick() => Choose(UserTeamRole.Away);

    public void ToggleSides() => Choose(side == UserTeamRole.Home ? UserTeamRole.Away : UserTeamRole.Home);

    protected override void OnCreate()
    {
        leftButton.onClick += HandleLeftClick;
        rightButton.onClick += HandleRightClick;
        toggleButton.onClick += ToggleSides;
        // Brings the marker and arrows in line with the starting side before any click.
        Choose(side);
    }

    void Choose(UserTeamRole chosen)
    {
        side = chosen;
        // Home puts the marker at X -200 and leaves the right button showing; Away puts it at 200
        // with the left one.
        Box.Position = Box.Position with { X = side == UserTeamRole.Home ? -horizontalOffset : horizontalOffset };
        leftButton.SceneObject.SetActive(side == UserTeamRole.Away);
        rightButton.SceneObject.SetActive(side == UserTeamRole.Home);
    }
}
