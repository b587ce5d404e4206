namespace Ostrevin.Game.Cutscenes.Sequencing;

/// <summary>Something on air that can say how far it has got and can be cut short.</summary>
public interface ICutscene
{
    /// <summary>Progress from 0 to 1.</summary>
    float GetNormalizedTime();

    /// <summary>Ends it at once, as if it had run out.</summary>
    void SkipCutscene();
}
