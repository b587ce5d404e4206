/*
 * Defines the command that empties the sound folder and fills it again. Its action reads the
 * commentary script, seeds Rng, then bakes the effects and the commentary in turn. Both go through
 * Save, which writes a temporary wave file and has oggenc encode it. A failing outside program
 * throws and leaves the folder partly filled.
 */
using System.CommandLine;

namespace Ostrevin.Bake.Sounds;

/// <summary>Synthesises every sound and speaks every line of commentary, into Ogg files.</summary>
static class SoundsCommand
{
    const string Folder = "src/Content/Data/Sounds";
    const string Script = "tools/Bake/Sounds/Commentary.txt";

    /// <summary>Well above the cheer's, so that the commentator is heard over it.</summary>
    const float SpeechLevel = 0.2f;

    public static Command Create()
    {
        var command = new Command("sounds", "Remakes the sounds. Run it from the repository's root; it needs flite and oggenc.");
        command.SetAction(_ =>
        {
            // Reading comes before deleting, so a run from the wrong directory fails here with
            // nothing lost.
            var script = File.ReadAllLines(Script);
            if (Directory.Exists(Folder))
            {
                Directory.Delete(Folder, recursive: true);
            }

            // The effects draw from one sequence, so changing how many draws one makes also
            // changes those baked after it.
            Rng.Seed(1);
            BakeEffects();
            BakeCommentary(script);
        });
        return command;
    }

    static void BakeEffects()
    {
        // Every value needs a case below, or the bake stops with an exception. Stereo pairs call
        // the maker twice to get channels that differ.
        foreach (var type in Enum.GetValues<GameAudioType>())
        {
            Save($"Game/{type}", type switch
            {
                GameAudioType.Music => Music.Theme(),
                GameAudioType.StadiumMusic => Music.Sting(),
                GameAudioType.Crowd => [Crowds.Cheer(), Crowds.Cheer()],
                GameAudioType.Applause => [Crowds.Applause(), Crowds.Applause()],
                GameAudioType.Ambient => [Crowds.Murmur(), Crowds.Murmur()],
                GameAudioType.PractiseAmbient => [Crowds.Nets(), Crowds.Nets()],
                GameAudioType.Appeal => [Crowds.Appeal()],
                GameAudioType.SlowShot => [Impacts.Bat(0f)],
                GameAudioType.MediumShot => [Impacts.Bat(0.5f)],
                GameAudioType.HardShot => [Impacts.Bat(1f)],
                GameAudioType.Wicket => [Impacts.Wicket()],
                GameAudioType.BodyHit => [Impacts.Pad()],
                _ => throw new InvalidOperationException($"Nothing makes the sound {type}"),
            });
        }

        Save($"Interface/{UIAudioType.Click}", [Impacts.ButtonClick()]);
        Save($"Interface/{UIAudioType.CardMoving}", [Impacts.CardSlide()]);
        Save($"Interface/{UIAudioType.CardReveal}", [Impacts.CardChime()]);
    }

    static void BakeCommentary(string[] script)
    {
        // A line in square brackets names the event for the lines after it and restarts the
        // numbering at 1, so a repeated heading would overwrite the earlier files.
        var (commentryEvent, count) = (default(CommentryEvent), 0);
        foreach (var line in script.Where(line => line != "" && line[0] != '#'))
        {
            if (line[0] == '[')
            {
                (commentryEvent, count) = (Enum.Parse<CommentryEvent>(line[1..^1]), 0);
                continue;
            }

            // A line with an exclamation mark is spoken higher and a little faster.
            var voice = line.Contains('!') ? Speech.Say(line, "awb", pitch: 158f, stretch: 0.93f) : Speech.Say(line, "awb", pitch: 124f);
            Save($"Commentary/{commentryEvent}/{++count}", [voice.HighPass(110f).LevelAt(SpeechLevel).Limit(0.8f)], "--resample", "22050");
        }
    }

    static void Save(string name, Signal[] channels, params string[] options)
    {
        using var scratch = new ScratchFile();
        // The inner block closes the wave file before oggenc opens it.
        using (var wave = new WaveFile(scratch.Path, Signal.Rate, channels.Length))
        {
            // Samples are interleaved, left then right for each moment. The first channel sets the
            // length, so the others must be at least as long.
            wave.Write([.. Enumerable.Range(0, channels[0].Samples.Length).SelectMany(i => channels.Select(channel => channel.Samples[i]))]);
        }

        // A fixed serial replaces oggenc's random one, which would make the files differ on every
        // run.
        Programs.Run("oggenc", ["--quiet", "--quality", "3", "--serial", "1", .. options, "--output", $"{Folder}/{name}.ogg", scratch.Path]);
    }
}
