namespace Ostrevin.Game.Presentation.Effects;

/// <summary>Sets off bursts of interface particles.</summary>
public sealed class UIParticleController : Widget
{
    public required Confetti uiParticleSystem;
    public int particleCount = 100;

    /// <summary>Asks for one burst on the next frame.</summary>
    public bool emitParticles;

    public void EmitParticles() => uiParticleSystem.Emit(particleCount);

    protected override void OnFrame()
    {
        if (emitParticles)
        {
            emitParticles = false;
            EmitParticles();
        }
    }
}
