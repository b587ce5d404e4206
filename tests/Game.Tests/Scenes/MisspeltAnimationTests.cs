/*
 * Builds small scenes that each hold one misspelt animation name and checks the exact sentence
 * with which loading fails. Each row of Misspellings gives a label, a builder and that sentence,
 * and the test registers the builder as a scene and opens it. Animated makes the rigged object
 * that the builders hang their controllers on.
 */
namespace Ostrevin.Game.Tests.Scenes;

/// <summary>A name that the code and a controller spell differently stops the scene from loading, and the sentence says which.</summary>
public sealed class MisspeltAnimationTests : StageTest
{
    public static TheoryData<string, Action, string> Misspellings => new()
    {
        {
            "clip event", () =>
            {
                var bowler = new AnimatorController("Bowler");
                // Nothing on the rig receives "DeliverBal", so the check has to name the clip
                // event and its state.
                bowler.State("run-up", Idles.Standing.Event(0.5f, "DeliverBal"));
                Animated("Bowler", bowler);
            },
            "No component of \"Bowler\" receives the event \"DeliverBal\" of \"Base Layer.run-up\" in controller \"Bowler\"."
        },
        {
            "state", () =>
            {
                var umpire = new AnimatorController("Umpire").Bool(CutsceneAttribute.PlayCutscene);
                umpire.State(CutsceneAttribute.CutsceneState(CutsceneAttribute.Walk), Idles.Standing);
                // Each signal gets its state and only the no-ball is spelt wrongly, so no other
                // missing state can be the one reported.
                foreach (var signal in UmpireCutsceneController.Signals.Prepend(UmpireCutsceneController.defaultAnimation))
                {
                    umpire.State(signal == UmpireCutsceneController.NoBall ? "noball" : signal, Idles.Standing);
                }

                var official = Animated("Main umpire", umpire);
                official.Add(new CutsceneAttribute { cast = CutsceneCast.Umpire });
                official.Add(new UmpireCutsceneController());
            },
            "UmpireCutsceneController on \"Main umpire\" asks \"Main umpire\" for the state \"no-ball\", which controller \"Umpire\" lacks."
        },
        {
            "parameter", () =>
            {
                // The behaviour on the Waiting group sets "IdleIndex", which this spelling does
                // not provide.
                var striker = new AnimatorController("Striker").Int("IdleIndx");
                striker.State("idle", Idles.Standing);
                striker.State("Waiting.bounce", Idles.Standing);
                striker.Group("Waiting").With<IdleSubStateBehaviour>();
                Animated("Striker", striker);
            },
            "IdleSubStateBehaviour on \"Base Layer.Waiting.bounce\" of \"Striker\" sets the parameter \"IdleIndex\", which its controller \"Striker\" lacks."
        },
    };

    [Theory]
    [MemberData(nameof(Misspellings))]
    public void AMisspeltNameStopsTheSceneFromLoading(string what, Action build, string sentence)
    {
        // The label is part of the scene name, so the rows do not register over one another.
        // Registering stays outside the Throws, which means the failure has to come from opening
        // the scene.
        SceneLibrary.Register($"misspelt {what}", build);
        var failure = Assert.Throws<InvalidOperationException>(() => GameLoop.OpenScene($"misspelt {what}"));
        Assert.Equal(sentence, failure.Message);
    }

    /// <summary>
    /// The rig builder also supplies the Animator, so it must run before the controller is
    /// assigned.
    /// </summary>
    static SceneObject Animated(string name, AnimatorController controller)
    {
        var model = new SceneObject(name);
        RigBuilder.Build(model.Transform);
        model.Get<Animator>().Controller = controller;
        return model;
    }
}
