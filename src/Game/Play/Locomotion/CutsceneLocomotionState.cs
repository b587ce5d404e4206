namespace Ostrevin.Game.Play.Locomotion;

/// <summary>How far a cutscene walker has got.</summary>
public enum CutsceneLocomotionState
{
    Turning,
    Walking,
    Idle,
}
