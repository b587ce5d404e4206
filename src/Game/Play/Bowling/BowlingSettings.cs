namespace Ostrevin.Game.Play.Bowling;

/// <summary>The side of the wicket from which the next ball is bowled.</summary>
public sealed class BowlingSettings : SceneSingleton<BowlingSettings>
{
    public BowlingSide bowlingSide;

    /// <summary>A new bowler starts over the wicket, to a newly chosen field.</summary>
    public void UpdateBowlingSide(Player bowler)
    {
        bowlingSide = BowlingSide.OverTheWicket;
        FieldPositioningAIController.instance.DecideFielding();
    }
}
