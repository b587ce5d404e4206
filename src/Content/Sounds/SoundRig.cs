namespace Ostrevin.Content.Sounds;

/// <summary>Gives the sound controllers their baked clips.</summary>
public static class SoundRig
{
    /// <summary>The two players that last the whole run.</summary>
    public static void AddPlayers()
    {
        var game = new SceneObject("Game audio");
        game.Add(new GameAudioController
        {
            audioSources = [.. Enum.GetValues<GameAudioType>().Select(type => new GameAudioSource(type, Source(game, $"Sounds/Game/{type}", Loops(type))))],
        });

        var screens = new SceneObject("Interface audio");
        screens.Add(new UIAudioController
        {
            audioSources = [.. Enum.GetValues<UIAudioType>().Select(type => new UIAudioSource(type, Source(screens, $"Sounds/Interface/{type}")))],
        });
    }

    public static CommentryController AddCommentator()
    {
        var box = new SceneObject("Commentary");
        return box.Add(new CommentryController { commentryOptions = [.. Enum.GetValues<CommentryEvent>().Select(moment => Lines(box, moment))] });
    }

    /// <summary>The rise of the ground under a lofted hit, on a cheer of its own so that the boundary's roar can follow it.</summary>
    public static void AddCrowdSwell()
    {
        var stand = new SceneObject("Crowd swell");
        stand.Add(new CrowdSwell { cheer = Source(stand, $"Sounds/Game/{GameAudioType.Crowd}") });
    }

    static CommentryOptions Lines(SceneObject box, CommentryEvent moment)
    {
        CommentryAudio[] lines =
            [.. Resources.Under($"Sounds/Commentary/{moment}/").Select(path => box.Add(new CommentryAudio { audioSource = Line(box, path) }))];
        return lines.Length > 0 ? new CommentryOptions(moment, lines) : throw new InvalidOperationException($"There is no commentary for {moment}");
    }

    static bool Loops(GameAudioType type) => type is GameAudioType.Music or GameAudioType.Ambient or GameAudioType.PractiseAmbient;

    static SoundSource Source(SceneObject owner, string path, bool loops = false) => owner.Add(new SoundSource { Clip = SoundClip.Load(path), Loops = loops });

    /// <summary>A match has over a hundred lines, of which one speaks at a time.</summary>
    static SoundSource Line(SceneObject owner, string path) =>
        owner.Add(new SoundSource { Clip = SoundClip.Load(path, isHeldOnlyWhilePlaying: true) });
}
