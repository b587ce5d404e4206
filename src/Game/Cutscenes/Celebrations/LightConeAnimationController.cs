namespace Ostrevin.Game.Cutscenes.Celebrations;

/// <summary>Keeps a bank of light cones sweeping about the sky for as long as the fireworks burn.</summary>
public sealed class LightConeAnimationController : Component
{
    const float Tilt = 45;
    const float QuickestSweep = 0.25f;
    const float SlowestSweep = 2;

    public required LightConeAnimationAttribute[] cones;

    /// <summary>Euler angles that stand a cone upright.</summary>
    public Vector3 defaultRotation = new(90, 0, 0);

    protected override void OnCreate()
    {
        foreach (var cone in cones)
        {
            cone.onAnimationComplete += StartAnimation;
        }
    }

    public void StartLightConeAnimations()
    {
        SceneObject.SetActive(true);
        foreach (var cone in cones)
        {
            cone.Transform.LocalRotation = RandomOrientation();
            StartAnimation(cone);
        }
    }

    public void StopLightConeAnimations() => SceneObject.SetActive(false);

    void StartAnimation(LightConeAnimationAttribute cone) => cone.StartAnimation(RandomOrientation(), ShowRng.Range(QuickestSweep, SlowestSweep));

    Quaternion RandomOrientation() => Rotations.AngleAxis(Tilt, ShowRng.InsideUnitSphere().Normalized()) * Rotations.Euler(defaultRotation);
}
