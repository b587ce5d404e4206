namespace Ostrevin.Game.Core.Fixtures;

public enum MatchMode { QuickGame, Career, Network, Tournament }

public enum UserTeam { Home, Away }

public enum TournamentStageType { League, Knockout, Final }

/// <summary>One match between two teams, with its result once played.</summary>
public sealed class Fixture
{
    public int id;
    public int homeId;
    public int awayId;
    public bool isCompleted;
    public bool isForfeited;
    public bool isKnockOut;

    /// <summary>The id of the team that goes through when a knock-out is tied.</summary>
    public int higherRankedTeam;
    public MatchMode matchMode;
    public UserTeam userTeam;
    public int oversPerInning;
    public int stadiumId;
    public bool isGiftBagAssured;
    public TournamentStageType tournamentStageType;
    public FixtureResult? result;

    /// <summary>The id when it is one of this fixture's teams, otherwise -1.</summary>
    public int GetTeam(int id) => id == homeId || id == awayId ? id : -1;
}
