/*
 * Shoots one fixed view of the first stadium through a row of image effects, one picture for each,
 * named after the effect's type. The camera and viewpoint are set once, so the pictures differ by
 * effect.
 */
namespace Ostrevin.Playtest.Shots;

/// <summary>One view through each image effect.</summary>
sealed class EffectsTour : ITour
{
    public void Run(Session session, Action<string> shoot)
    {
        var camera = StadiumTour.Open(session, StadiumPlan.All[0]);
        new StadiumTour.Viewpoint("", new(2, 2, 5), new(0, 12, -60), 55).Take(camera, session);
        Component[] effects =
        [
            new BloomEffect { threshold = 0.8f }, new QuickGlow(), new ChromaticAberration(), new Vignette(), new DeferredFogEffect(),
            new DepthOfFieldEffect { focusDistance = 5 }, new MobileDOF(), new SimpleBlur(), new LensDistortion(),
            new ReplacementShaderEffect { OverDrawColor = Color.Yellow },
        ];
        foreach (var effect in effects)
        {
            camera.SceneObject.Add(effect);
            shoot($"effect-{effect.GetType().Name}");
            // Switched off but left on the camera; otherwise the next picture would show both
            // effects.
            effect.Enabled = false;
        }
    }
}
