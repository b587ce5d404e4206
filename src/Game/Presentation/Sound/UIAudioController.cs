/*
 * Plays interface sounds by type from a configured list, and sets every source to the music volume
 * at creation and again on each settings update.
 */
namespace Ostrevin.Game.Presentation.Sound;

public enum UIAudioType { CardMoving, CardReveal, Click }

public sealed record UIAudioSource(UIAudioType audioType, SoundSource audioSource);

/// <summary>Plays the interface's sounds, which follow the music volume.</summary>
public sealed class UIAudioController : RunSingleton<UIAudioController>
{
    public required UIAudioSource[] audioSources;

    /// <summary>
    /// Only the first source of the type plays, and First throws if there is none, so each type
    /// played needs an entry.
    /// </summary>
    public void PlayAudio(UIAudioType type) => audioSources.First(source => source.audioType == type).audioSource.Play();

    public void PlayClickSound() => PlayAudio(UIAudioType.Click);

    public void ApplyAudioSettings(GameplaySettings settings)
    {
        foreach (var source in audioSources)
        {
            source.audioSource.Volume = settings.musicVolume;
        }
    }

    protected override void OnCreate()
    {
        GameplaySettingsProvider.instance.onGameplaySettingsUpdate += ApplyAudioSettings;
        ApplyAudioSettings(GameplaySettingsProvider.instance.gameplaySettings);
    }
}
