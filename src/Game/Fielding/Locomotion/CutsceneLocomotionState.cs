namespace Ostrevin.Game.Fielding.Locomotion;

/// <summary>How far a cutscene walker has got.</summary>
public enum CutsceneLocomotionState
{
    Turning,
    Walking,
    Idle,
}
