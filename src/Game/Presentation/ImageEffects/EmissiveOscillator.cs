namespace Ostrevin.Game.Presentation.ImageEffects;

/// <summary>Pulses the glow of its object's material between white and black, once in two seconds.</summary>
public sealed class EmissiveOscillator : Component
{
    protected override void OnFrame() =>
        SceneObject.Get<MeshRenderer>()
            .OwnMaterial.SetColor("_Emission", Color.Lerp(Color.White, Color.Black, 0.5f + 0.5f * float.SinPi(Time.Now)));
}
