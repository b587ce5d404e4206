using Ostrevin.Playtest.Matches;

namespace Ostrevin.Game.Tests.Cutscenes;

/// <summary>Ways of watching a match as it plays.</summary>
static class Watching
{
    public static CutsceneController Sequencer => CutsceneController.instance;

    public static ReplayController Replay => ReplayController.instance;

    public static CameraZoomControl MatchCamera => CameraZoomControl.instance;

    public static bool Reads(string text) => InterfaceProbe.Texts().Contains(text);

    /// <summary>Waits for something to begin, and returns how many seconds it lasts.</summary>
    public static float SecondsOf(this BotMatch match, Func<bool> isOn)
    {
        match.PlayUntil(isOn);
        var start = Time.Now;
        match.PlayUntil(() => !isOn());
        return Time.Now - start;
    }

    /// <summary>Every change in what is seen, in order, until something is so.</summary>
    public static List<string> Sequence(this BotMatch match, Func<string?> seen, Func<bool> until)
    {
        List<string> changes = [];
        string? last = null;
        match.PlayUntil(() =>
        {
            var now = seen();
            if (now != last && now != null)
            {
                changes.Add(now);
            }

            last = now;
            return until();
        });
        return changes;
    }

    public static bool IsInView(Vector3 point) => MatchCamera.selfCamera.WorldToViewport(point) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };

    public static Vector3 Bone(this SceneObject character, HumanBone bone) => character.Get<Animator>().Bone(bone).Position;
}
