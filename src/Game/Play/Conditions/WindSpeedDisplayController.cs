/*
 * Looks up a sprite for a wind strength in a configurable list and shows it beside the strength's
 * name in capitals.
 */
namespace Ostrevin.Game.Play.Conditions;

public enum WindSpeedType { Low, Medium, Strong }

public sealed record WindSpeedIcon(WindSpeedType windSpeedType, Sprite icon);

/// <summary>Shows the wind's strength as a word and an icon.</summary>
public sealed class WindSpeedDisplayController : Component
{
    public required Label windTypeLabel;
    public required Picture windSpeedIcon;
    public required List<WindSpeedIcon> windSpeedIcons;

    /// <summary>
    /// The first matching entry wins; with none the result is null, which UpdateDisplay passes to
    /// the picture.
    /// </summary>
    public Sprite? GetWindIcon(WindSpeedType type) => windSpeedIcons.Find(entry => entry.windSpeedType == type)?.icon;

    public void UpdateDisplay(WindSpeedType type) => (windSpeedIcon.Sprite, windTypeLabel.Text) = (GetWindIcon(type), type.ToString().ToUpperInvariant());
}
