/*
 * Checks that cutscene animations report their end through onCompleteCutScene as the match
 * expects. Performer puts a controller on a built rig, and the tests play states on it by name and
 * step time forward. AssertEachEnds does this for whole lists of states, while the other test
 * replaces one signal with another halfway.
 */
namespace Ostrevin.Game.Tests.Cutscenes;

public class CutsceneAnimationTests : StageTest
{
    /// <summary>The match waits for these states to be left, so one that loops or has no way out stops it for good.</summary>
    [Fact]
    public void EveryAwaitedStateEndsByItselfExactlyOnce()
    {
        var fielder = new AnimatorController("Fielder");
        BroadcastStates.AddFieldingSide(fielder, rest: "Cutscenes.Idle");
        var batsman = new AnimatorController("Batsman");
        BroadcastStates.AddBatsman(batsman);
        string[] sad = [.. Enumerable.Range(1, CutsceneAttribute.SadAnimations).Select(number => $"Celebrations.sad-{number}")];

        AssertEachEnds(OfficialControllers.Umpire, CutsceneCast.Umpire, "wide", "no-ball", "four", "six", "out", "not-out", "change-decision");
        AssertEachEnds(fielder, CutsceneCast.FieldingSide, [.. sad, .. Enumerable.Range(1, CutsceneAttribute.Celebrations).Select(number => $"Celebrations.{number}")]);
        AssertEachEnds(batsman, CutsceneCast.Batsman, [.. sad, "Cutscenes.HalfCentury", "Cutscenes.Century"]);
    }

    [Fact]
    public void ASignalThatIsReplacedEndsNothing()
    {
        var umpire = Performer(OfficialControllers.Umpire, CutsceneCast.Umpire);
        var ends = 0;
        umpire.PlayAnimationByName("wide", 0);
        Step(30);
        // The counter is attached while "wide" is still playing, so an end reported for the
        // replaced signal would be counted. After sixty steps "six" is only a third through and
        // can't have ended itself.
        umpire.onCompleteCutScene = () => ends++;
        umpire.PlayAnimationByName("six", 0);
        Step(60);

        Assert.Equal(0, ends);
        Assert.Equal(1 / 3f, umpire.GetNormalizedTime(), 0.02f);
    }

    static void AssertEachEnds(AnimatorController controller, CutsceneCast cast, params string[] states)
    {
        var performer = Performer(controller, cast);
        foreach (var state in states)
        {
            // Each state gets its own counter although the performer is shared. Seven seconds
            // leave room for a second end, so a state that never ends shows 0 and one that reports
            // again shows 2.
            var ends = 0;
            performer.onCompleteCutScene = () => ends++;
            performer.PlayAnimationByName(state, 0);
            Step(frames: 70, seconds: 0.1f);
            Assert.True(ends == 1, $"{controller.Name}'s {state} ended {ends} times");
        }
    }

    static CutsceneAttribute Performer(AnimatorController controller, CutsceneCast cast)
    {
        var model = new SceneObject(controller.Name);
        RigBuilder.Build(model.Transform);
        model.Get<Animator>().Controller = controller;
        return model.Add(new CutsceneAttribute { cast = cast });
    }
}
