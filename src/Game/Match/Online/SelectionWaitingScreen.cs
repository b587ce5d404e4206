namespace Ostrevin.Game.Match.Online;

/// <summary>Covers the match while the other player chooses a bowler or a batsman, and says which.</summary>
public sealed class SelectionWaitingScreen : Component
{
    public required SceneObject panel;
    public required Label message;

    public bool IsShown => panel.IsActive;

    public void Show(string text)
    {
        message.Text = text;
        panel.SetActive(true);
    }

    public void Hide() => panel.SetActive(false);

    protected override void OnCreate() => Hide();
}
