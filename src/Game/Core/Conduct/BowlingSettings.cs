namespace Ostrevin.Game.Core.Conduct;

/// <summary>The side of the wicket from which the next ball is bowled.</summary>
public sealed class BowlingSettings : SceneSingleton<BowlingSettings>
{
    public BowlingSide bowlingSide;

    /// <summary>A new bowler is to bowl, so the field is to be chosen again.</summary>
    public event Action? onNewBowler;

    /// <summary>A new bowler starts over the wicket, to a newly chosen field.</summary>
    public void UpdateBowlingSide(Player bowler)
    {
        bowlingSide = BowlingSide.OverTheWicket;
        onNewBowler?.Invoke();
    }
}
