namespace Ostrevin.Game.Modes.Careers.Start;

/// <summary>Shows the club's crest on the main panel's tile.</summary>
public sealed class ContinueCareerDisplay : Component
{
    public required Picture logo;

    public void UpdateLogo(Texture? texture) => logo.Sprite = texture;
}
