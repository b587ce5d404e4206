namespace Ostrevin.Game.Presentation.Sound;

public enum GameAudioType { Music, Crowd, SlowShot, MediumShot, HardShot, Wicket, Appeal, Applause, Ambient, StadiumMusic, PractiseAmbient, BodyHit }

public sealed record GameAudioSource(GameAudioType audioType, SoundSource audioSource);

/// <summary>Plays music, the crowd and the sounds of play, by type and at the player's volumes.</summary>
public sealed class GameAudioController : RunSingleton<GameAudioController>
{
    public required GameAudioSource[] audioSources;

    readonly List<SoundSource> pausedAudioSources = [];

    /// <summary>Each sound of play and of the crowd as it starts.</summary>
    public event Action<GameAudioType>? onPlayedAdditive;

    /// <summary>Plays that type alone, sparing only the ground's murmur.</summary>
    public void PlayAudio(GameAudioType type)
    {
        foreach (var (audioType, audioSource) in audioSources)
        {
            if (audioType == type)
            {
                audioSource.Play();
            }
            else if (audioType != GameAudioType.Ambient)
            {
                audioSource.Stop();
            }
        }
    }

    public void PlayAudioAdditive(GameAudioType type)
    {
        onPlayedAdditive?.Invoke(type);
        foreach (var (audioType, audioSource) in audioSources)
        {
            if (audioType == type)
            {
                audioSource.Play();
            }
        }
    }

    public void PlayMultipleAudio(params ReadOnlySpan<GameAudioType> types)
    {
        foreach (var type in types)
        {
            PlayAudioAdditive(type);
        }
    }

    public void StopAllAudio()
    {
        foreach (var source in audioSources)
        {
            source.audioSource.Stop();
        }
    }

    /// <summary>
    /// A second pause adds to the first, so that one resume brings everything back. While only play is held, for help, the ground's
    /// murmur goes on: its falling silent for a moment is a drop-out to the ear.
    /// </summary>
    public void OnGamePaused(bool groundCarriesOn = false)
    {
        foreach (var (audioType, audioSource) in audioSources)
        {
            if (groundCarriesOn && audioType == GameAudioType.Ambient)
            {
                continue;
            }

            if (audioSource.IsPlaying)
            {
                pausedAudioSources.Add(audioSource);
            }

            audioSource.Pause();
        }
    }

    public void OnGameResume()
    {
        foreach (var source in pausedAudioSources)
        {
            source.Resume();
        }

        pausedAudioSources.Clear();
    }

    public SoundSource? GetAudioSource(GameAudioType type) => Array.Find(audioSources, source => source.audioType == type)?.audioSource;

    public void ApplyAudioSettings(GameplaySettings settings)
    {
        foreach (var (audioType, audioSource) in audioSources)
        {
            audioSource.Volume = audioType switch
            {
                GameAudioType.Music => settings.musicVolume,
                GameAudioType.Crowd or GameAudioType.Applause or GameAudioType.Ambient => settings.crowdVolume,
                _ => settings.effectsVolume,
            };
        }
    }

    protected override void OnCreate()
    {
        GameplaySettingsProvider.instance.onGameplaySettingsUpdate += ApplyAudioSettings;
        ApplyAudioSettings(GameplaySettingsProvider.instance.gameplaySettings);
    }
}
