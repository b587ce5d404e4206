namespace Ostrevin.Game.Fielding.Flow;

/// <summary>The sounds of fielding, for scenes that have any.</summary>
static class FieldingSounds
{
    public static void Play(GameAudioType sound) => GameAudioController.instanceOrNull?.PlayAudioAdditive(sound);

    public static void Cheer()
    {
        Play(GameAudioType.Crowd);
        Play(GameAudioType.StadiumMusic);
    }
}
