using System.Text.Json.Serialization;

namespace Ostrevin.Game.Core.Scorebook;

public enum ScoreContextType { Normal, SuperOver }

public enum InningPhase { FieldRestriction, MiddleOvers, Slog }

/// <summary>
/// The scorebook of a match or a super over. Every figure is worked out from the balls on demand, and only
/// <see cref="ScoreContextMutationService"/> writes in it. It is saved whole after every ball.
/// </summary>
public sealed partial class ScoreContext : IJsonOnDeserialized, ICheckedRecord
{
    const float FieldRestrictionShare = 0.3f;
    const float SlogFromShare = 0.7f;

    /// <summary>A super over ends at its second wicket, as it does in any match.</summary>
    const int SuperOverWickets = 2;

    /// <summary>The home side.</summary>
    public TeamScore team1Score = new();
    public TeamScore team2Score = new();
    public int parScore;

    public event Action? onScoreChange;
    public event Action<Player>? onBowlerChange;
    public event Action? onFirstInningComplete;
    public event Action? onNewBatsmanSelected;

    /// <summary>Raised only while part of a match is being autoplayed.</summary>
    public event Action? onInningComplete;
    public event Action<BallScore>? onBallAdded;
    public event Action? onMatchComplete;

    /// <summary>
    /// Once for every ball settled in this book, live or brought in by the other device's book. It keeps records and shows
    /// nothing: a ball's presentation follows the ball processor, which never hears of balls a device missed.
    /// </summary>
    public event Action<BallScore>? onBallProcessed;

    // The scorer raises these after each mutation that they announce.
    internal void RaiseScoreChange() => onScoreChange?.Invoke();

    internal void RaiseBowlerChange(Player bowler) => onBowlerChange?.Invoke(bowler);

    internal void RaiseFirstInningComplete() => onFirstInningComplete?.Invoke();

    internal void RaiseNewBatsmanSelected() => onNewBatsmanSelected?.Invoke();

    internal void RaiseInningComplete() => onInningComplete?.Invoke();

    internal void RaiseBallAdded(BallScore ball) => onBallAdded?.Invoke(ball);

    internal void RaiseMatchComplete() => onMatchComplete?.Invoke();

    internal void RaiseBallProcessed(BallScore ball) => onBallProcessed?.Invoke(ball);

    /// <summary>
    /// Online, on the device that mirrors the match: the book was brought up to the other's, settling these balls here in the
    /// order they were bowled. A returning device may get several at once, having missed their own calls.
    /// </summary>
    public void RaiseReplicated(IReadOnlyList<BallScore> settled)
    {
        onScoreChange?.Invoke();
        foreach (var ball in settled)
        {
            onBallProcessed?.Invoke(ball);
        }
    }

    [JsonIgnore] public NextBowlerDeterminer nextBowlerDeterminer = new();

    public BatsmanRole lastDismissedBatsmen;
    public BatsmenScore? lastDismissedBatsmenScore;
    public ScoreContextType scoreContextType;
    public BatsmenScore? nextBatsmenScore;

    /// <summary>The batsmen crossed before the last wicket fell, so they change ends when the next one comes in.</summary>
    public bool isStrikeChangePending;
    public bool nextBatsmanSelectionPending;

    /// <summary>The whole match is simulated.</summary>
    public bool isAutoplaying;

    /// <summary>The user has handed the innings to the simulator for a while. Never saved: a resumed match is played by hand.</summary>
    [JsonIgnore] public bool isPartialAutoplaying;
    public int oversPerInnings;
    public int currentInning = 1;
    public bool hasStrikeChanged;
    public bool hasStartedGame;
    public int fixtureId;
    public MatchMode matchMode;

    /// <summary>The bowler whom the user may not pick for the next over, or -1.</summary>
    public int lastBowlerId;

    /// <summary>The innings is over, and changes once the last ball has been shown.</summary>
    public bool enqueInningsChange;
    public TossResult? tossResult;
    public bool hasToss;
    public bool hasProcessedCurrentBall;
    public BallScore? lastBallScore;
    public Fixture currentFixture = new();
    public PlayerSkillContext playerSkillContext = new();
    public bool isFreeHitEnqued;
    public int currentFieldId;

    /// <summary>For reading a saved score.</summary>
    public ScoreContext()
    {
    }

    public ScoreContext(MatchDetails matchDetails, ScoreContextType contextType)
    {
        currentFixture = matchDetails.fixture;
        scoreContextType = contextType;
        oversPerInnings = contextType == ScoreContextType.SuperOver ? 1 : currentFixture.oversPerInning;
        fixtureId = currentFixture.id;
        matchMode = currentFixture.matchMode;
        team1Score = TeamScore.For(currentFixture.homeId, matchDetails.homeTeamPlayers, currentFixture.userTeam == UserTeam.Home);
        team2Score = TeamScore.For(currentFixture.awayId, matchDetails.awayTeamPlayers, currentFixture.userTeam == UserTeam.Away);
        playerSkillContext.OnMatchStart(matchDetails);
        if (!GameSettings.parScoresPerBallsPerInnings.TryGetValue(InningsBalls, out parScore))
        {
            throw new ArgumentException($"An innings cannot last {oversPerInnings} overs", nameof(matchDetails));
        }
    }

    int InningsBalls => oversPerInnings * OverScore.BallsPerOver;

    /// <summary>The wickets at which an innings ends.</summary>
    [JsonIgnore] public int WicketsPerInnings => scoreContextType == ScoreContextType.SuperOver ? SuperOverWickets : TeamScore.WicketsPerInnings;

    public TeamScore? GetTeamScore(int id)
    {
        if (team2Score.teamId == id)
        {
            return team2Score;
        }

        return team1Score.teamId == id ? team1Score : null;
    }

    public TeamType GetSide(TeamScore teamScore) => teamScore == team1Score ? TeamType.Team1 : TeamType.Team2;

    public TeamScore GetOpponents(TeamScore teamScore) => teamScore == team1Score ? team2Score : team1Score;

    public TeamScore GetBattingTeam() => team1Score.isBatting ? team1Score : team2Score;

    public TeamScore GetBowlingTeam() => team1Score.isBowling ? team1Score : team2Score;

    /// <summary>The side that faced the ball, which after an innings change no longer bats.</summary>
    public TeamScore GetBattingTeam(BallScore ball) =>
        team1Score.overs.Exists(over => over.balls.Contains(ball)) ? team1Score
        : team2Score.overs.Exists(over => over.balls.Contains(ball)) ? team2Score
        : GetBattingTeam();

    public TeamScore GetBattingTeamScore(int innings) => innings >= currentInning ? GetBattingTeam() : GetBowlingTeam();

    public TeamScore GetBowlingTeamScore(int innings) => innings >= currentInning ? GetBowlingTeam() : GetBattingTeam();

    public BatsmenScore? GetBatsmenScoreById(int batsmenId) => Array.Find(GetBattingTeam().batsmen, entry => entry.batsmenId == batsmenId);

    public BowlerScore? GetBowlerScoreByID(int bowlerId) => Array.Find(GetBowlingTeam().bowlers, entry => entry.bowlerId == bowlerId);

    /// <summary>The batsman just dismissed while his end is empty; null before the openers are chosen.</summary>
    public BatsmenScore? GetStriker() => Array.Find(GetBattingTeam().batsmen, static entry => entry.onStrike) ?? lastDismissedBatsmenScore;

    /// <inheritdoc cref="GetStriker"/>
    public BatsmenScore? GetNonStriker() =>
        Array.Find(GetBattingTeam().batsmen, static entry => entry.isBatting && !entry.onStrike) ?? lastDismissedBatsmenScore;

    /// <summary>Null before the first over of an innings.</summary>
    public BowlerScore? GetBowler() => Array.Find(GetBowlingTeam().bowlers, static entry => entry.isBowling);

    public Player GetStrikerPlayer() =>
        GetPlayer(GetBattingTeam(), GetStriker()?.batsmenId ?? throw new InvalidOperationException("Nobody is on strike"));

    public Player GetBowlerPlayer() =>
        GetPlayer(GetBowlingTeam(), GetBowler()?.bowlerId ?? throw new InvalidOperationException("Nobody is bowling"));

    /// <summary>
    /// A player of the side. Online it is the record his own device sent, which this one may not know, and both sides may hold
    /// the same ids; in any other match it is the live record, so that upgrades bought during the match count at once.
    /// </summary>
    public Player GetPlayer(TeamScore side, int playerId) => matchMode == MatchMode.Network
        ? MatchContext.instance.matchDetails.GetPlayer(GetSide(side), playerId)
        : PlayerService.GetPlayerById(playerId);

    /// <inheritdoc cref="GetPlayer"/>
    public Team GetTeam(TeamScore side) => matchMode == MatchMode.Network
        ? MatchContext.instance.matchDetails.GetTeam(GetSide(side))
        : TeamService.RequireTeam(side.teamId);

    /// <summary>The winner of a decided match: online by side, as both sides may be one team.</summary>
    public Team GetWinner(FixtureResult result) => matchMode == MatchMode.Network
        ? GetTeam(result.winnerType == TeamType.Team1 ? team1Score : team2Score)
        : TeamService.RequireTeam(result.winner);

    /// <summary>What the batting side is aiming at: par in the first innings, the target in the second.</summary>
    public int GetParScore() => currentInning == 1 ? parScore : GetBowlingTeam().GetTotalRuns() + 1;

    public float GetCurrentInningsRunRate()
    {
        var balls = GetBattingTeam().GetValidBalls();
        return balls == 0 ? 0 : (float)GetBattingTeam().GetTotalRuns() * OverScore.BallsPerOver / balls;
    }

    /// <summary>Counts whole runs a ball, so it moves in steps of six.</summary>
    public float GetCurrentInningsRequiredRunRate()
    {
        var batting = GetBattingTeam();
        var ballsLeft = Math.Max(1, InningsBalls - batting.GetValidBalls());
        return (GetParScore() - batting.GetTotalRuns()) / ballsLeft * OverScore.BallsPerOver;
    }

    public InningPhase GetInningPhase()
    {
        var completedOvers = GetBattingTeam().GetValidBalls() / OverScore.BallsPerOver;
        if (scoreContextType == ScoreContextType.SuperOver || completedOvers >= MathF.Ceiling(oversPerInnings * SlogFromShare))
        {
            return InningPhase.Slog;
        }

        return completedOvers < MathF.Ceiling(oversPerInnings * FieldRestrictionShare) ? InningPhase.FieldRestriction : InningPhase.MiddleOvers;
    }

    public bool IsCurrentInningComplete()
    {
        var batting = GetBattingTeam();
        return batting.GetValidBalls() >= InningsBalls
            || batting.GetWickets() >= WicketsPerInnings
            || (currentInning == 2 && batting.GetTotalRuns() > GetBowlingTeam().GetTotalRuns());
    }

    /// <summary>Newest first, leaving out wides, and looking no further back than the previous over.</summary>
    public List<BallScore> GetLastBallScores(int count) =>
        [.. GetBattingTeam().overs.TakeLast(2).SelectMany(over => over.balls).Where(ball => !ball.isWide).Reverse().Take(count)];

    // A save holds copies of these entries; point them at the originals again.
    void IJsonOnDeserialized.OnDeserialized()
    {
        lastDismissedBatsmenScore = Original(lastDismissedBatsmenScore);
        nextBatsmenScore = Original(nextBatsmenScore);
    }

    BatsmenScore? Original(BatsmenScore? copy) => copy is null ? null : GetBatsmenScoreById(copy.batsmenId) ?? copy;
}
