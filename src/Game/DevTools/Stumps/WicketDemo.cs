namespace Ostrevin.Game.DevTools.Stumps;

/// <summary>Breaks a set of stumps with a blow from where it stands, and puts them back, on request.</summary>
public sealed class WicketDemo : Component
{
    /// <summary>Of the blow: a fast bowler's ball lands about 30, and the nearer and higher the blow, the more of it a stump takes.</summary>
    public float power = 60;

    public required WicketController wicketController;

    [OneShot]
    public bool startDemo;

    [OneShot]
    public bool resetWickets;

    protected override void OnPhysicsStep()
    {
        if (startDemo)
        {
            startDemo = false;
            wicketController.BreakWickets(Transform.Position, power);
        }

        if (resetWickets)
        {
            resetWickets = false;
            wicketController.ResetWickets();
        }
    }
}
