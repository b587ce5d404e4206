namespace Ostrevin.Game.Presentation.Appearance.Branding;

/// <summary>A crest that the player may give his own club, and the name under which the team's record keeps it.</summary>
public sealed record TeamLogoOption(Texture logo, string fileName);

/// <summary>Steps round the crests on offer.</summary>
public sealed class TeamLogoSelector : Component
{
    public required IReadOnlyList<TeamLogoOption> options;
    public required Picture logoPreview;
    public required Button next, previous;
    public int logoIndex;
    public event Action<string>? onLogoSelected;

    public void NextLogo() => SelectOption((logoIndex + 1) % options.Count);

    public void PreviousLogo() => SelectOption((logoIndex + options.Count - 1) % options.Count);

    public void SelectOption(int index)
    {
        logoIndex = index;
        ApplyLogo();
    }

    public void ApplyLogo()
    {
        logoPreview.Sprite = options[logoIndex].logo;
        onLogoSelected?.Invoke(options[logoIndex].fileName);
    }

    protected override void OnCreate()
    {
        next.onClick += NextLogo;
        previous.onClick += PreviousLogo;
    }
}
