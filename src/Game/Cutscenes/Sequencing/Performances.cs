namespace Ostrevin.Game.Cutscenes.Sequencing;

/// <summary>Starts the character cutscenes of a finished ball. Each returns the performer's attribute and calls back once.</summary>
static class Performances
{
    public static CutsceneAttribute PlayUmpireCutscene(string signal, Action done)
    {
        var umpire = Staging.Umpire();
        Staging.CloseUp(umpire);
        var attribute = Cue(umpire, done);
        attribute.PlayAnimationByName(signal, 0);
        if (signal == UmpireCutsceneController.Out)
        {
            Staging.Roar();
        }

        CommentryController.ProcessUmpireCutscene(signal);
        return attribute;
    }

    public static CutsceneAttribute PlayBatsmenCutscene(SceneObject batsman, string salute, Action done)
    {
        Staging.Frame(batsman, Staging.TurnedWith(batsman, CameraZoomConfig.umpireLookOffset), CameraZoomConfig.umpireTargetOffset);
        var attribute = Cue(batsman, done);
        attribute.PlayCutsceneAnimationByName(salute, 0);
        return attribute;
    }

    public static CutsceneAttribute PlayBowlerCutsene(SceneObject bowler, Action done)
    {
        Staging.CloseUp(bowler);
        var attribute = Cue(bowler, done);
        attribute.PlayCelebrations();
        return attribute;
    }

    /// <summary>The camera goes to the catcher at once, but he celebrates only when he has finished taking the catch.</summary>
    public static CutsceneAttribute PlayFielderCutsene(SceneObject catcher, Action done)
    {
        Staging.CloseUp(catcher);

        // The cut hides the turn; without it half of all catchers would celebrate with their backs to the camera.
        Staging.Place(catcher, catcher.Transform.Position, facing: CameraZoomControl.instance.Transform.Position);
        var attribute = catcher.Get<CutsceneAttribute>();
        var catching = catcher.Get<FielderCatchAnimator>();
        catching.onFieldingAnimationComplete += attribute.PlayCelebrations;
        attribute.OnceComplete(() =>
        {
            SceneService<IMatchConductor>.instance.SetCutsceneMode(false);
            catching.onFieldingAnimationComplete -= attribute.PlayCelebrations;
            done();
        });
        if (!catching.isAnimatingCatch)
        {
            attribute.PlayCelebrations();
        }

        return attribute;
    }

    static CutsceneAttribute Cue(SceneObject performer, Action done)
    {
        var attribute = performer.Get<CutsceneAttribute>();
        attribute.OnceComplete(done);
        return attribute;
    }
}
