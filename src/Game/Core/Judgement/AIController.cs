namespace Ostrevin.Game.Core.Judgement;

public enum AIDeterminerTypes { WinLoose, ScoreEvents, BallTrajectory, FieldPosition }

/// <summary>Something that reads the state of the match and draws conclusions.</summary>
public interface AIDeterminer;

/// <summary>The match's determiners, by kind.</summary>
public sealed class AIController : SceneSingleton<AIController>
{
    readonly Dictionary<AIDeterminerTypes, AIDeterminer> determiners = [];

    public void Initialize() => determiners[AIDeterminerTypes.ScoreEvents] = new ScoreEventDeterminer(ScoreController.instance);

    public AIDeterminer GetIDeterminer(AIDeterminerTypes type) => determiners[type];
}
