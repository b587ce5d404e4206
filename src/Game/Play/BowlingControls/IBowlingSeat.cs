namespace Ostrevin.Game.Play.BowlingControls;

/// <summary>
/// Online, the device that plays the user's bowler: the controls on this device only choose, and each choice goes there as
/// it is made, so that all of them are in before that device's bowler lets go.
/// </summary>
public interface IBowlingSeat
{
    /// <param name="strength">How hard the ball spins or swings, 0 to 1.</param>
    void ChooseBall(BallType ballType, float strength, Vector3 target);

    void Aim(Vector3 target);

    void Leap(float timing, bool overstepped, float stretch, float strength);

    /// <summary>Nothing was chosen in time; the computer bowls this one.</summary>
    void BowlForMe();
}
