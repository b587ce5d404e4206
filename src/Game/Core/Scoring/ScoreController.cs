/*
 * Gives the rest of the game one entry point to the running match, passing most changes on to a
 * ScoreContextMutationService that works on the same ScoreContext. StartNewMatch or LoadScore must
 * come first, since until then both hold no context. During play, StartNewBall opens a ball,
 * MarkWicket and AddRuns record what happens, and MarkBallAsComplete processes and saves it. The
 * only state kept outside the context is whether a wicket has fallen on the current ball.
 */
namespace Ostrevin.Game.Core.Scoring;

/// <summary>Owns the scorebook of the match being played, and saves it after every ball.</summary>
public sealed class ScoreController : SceneSingleton<ScoreController>
{
    /// <summary>Null until the match starts; replaced for a super over.</summary>
    public ScoreContext scoreContext = null!;
    public readonly ScoreContextMutationService scoreMutationService = new();
    public event Action<ScoreContext>? onMatchStarted;
    public event Action<ScoreContext>? onMatchResume;

    /// <summary>
    /// Lives only in memory and for one ball: MarkWicket sets it, AddRuns reads it and StartNewBall
    /// clears it.
    /// </summary>
    bool hasWicketFallen;

    public void StartNewMatch(MatchDetails matchDetails, ScoreContextType scoreContextType)
    {
        // Both references must point to the same object, or the scorer would change one scorebook
        // while SaveScore wrote another. They are set before the event so that listeners can use
        // either.
        scoreMutationService.scoreContext = scoreContext = new ScoreContext(matchDetails, scoreContextType);
        onMatchStarted?.Invoke(scoreContext);
    }

    /// <summary>Resumes the super over if one was under way, otherwise the match itself.</summary>
    public ScoreContext LoadScore(MatchMode matchMode)
    {
        // Checked in this order because both saves may exist at once, and the super over is the
        // later stage of the match.
        var type = HasSavedScore(matchMode, ScoreContextType.SuperOver) ? ScoreContextType.SuperOver : ScoreContextType.Normal;
        scoreMutationService.scoreContext = scoreContext = PersistanceManager.LoadSavedScore(matchMode, type);
        onMatchResume?.Invoke(scoreContext);
        return scoreContext;
    }

    public bool HasSavedScore(MatchMode matchMode, ScoreContextType scoreContextType) =>
        PersistanceManager.HasSavedScore(matchMode, scoreContextType);

    /// <summary>
    /// Removes only what is stored; the context in memory stays as it is.
    /// </summary>
    public void DeleteScore(MatchMode matchMode) => PersistanceManager.DeleteScores(matchMode);

    public void SaveScore() => PersistanceManager.SaveScore(scoreContext);

    public void StartInnings() => scoreMutationService.StartInnings();

    public void StartNewBall()
    {
        hasWicketFallen = false;
        scoreMutationService.AddNewBall();
    }

    /// <summary>Keeps runs added during the rest of this ball from changing the strike.</summary>
    public void MarkWicket() => hasWicketFallen = true;

    public void AddRuns(int runs, RunType type)
    {
        scoreContext.GetBattingTeam().UpdateRuns(runs, type);
        // Odd runs leave the batsmen at opposite ends: 1 or 3 change the strike, 2 or 4 do not.
        // The order of calls counts: after MarkWicket a single still scores but leaves the strike
        // alone.
        if (runs % 2 != 0 && !hasWicketFallen)
        {
            scoreMutationService.ChangeStrike();
        }
    }

    public void MarkBallAsNo() => scoreContext.GetBattingTeam().MarkBallAsNo();

    public void MarkBallAsAppealed() => GetCurrentBallScore().isAppealed = true;

    public void MarkBallAsComplete()
    {
        // Processing comes first so that the save contains the ball's processed mark and the state
        // of the over and innings after it.
        scoreMutationService.ProcessCurrentBall();
        SaveScore();
    }

    public void StartBowlerOver(BowlerScore bowler) => scoreMutationService.StartBowlerOver(bowler);

    public void SelectNextBatsman(BatsmenScore nextBatsman) => scoreMutationService.SelectNextBatsmen(nextBatsman, skipEvent: false);

    public void SelectOpeningBatsmen(BatsmenScore striker, BatsmenScore nonStriker) =>
        scoreMutationService.SelectOpeningBatsmen(striker, nonStriker);

    public BallScore GetCurrentBallScore() => scoreContext.GetBattingTeam().GetCurrentOver().GetCurrentBall();

    public float GetCurrentInningsRequiredRunRate() => scoreContext.GetCurrentInningsRequiredRunRate();

    /// <summary>
    /// Team 1 is the fallback, so it is also returned when neither side is marked as the user's.
    /// </summary>
    public TeamScore GetUserTeamScore() => scoreContext.team2Score.isUsersTeam ? scoreContext.team2Score : scoreContext.team1Score;

    /// <summary>Online both sides may be the same team, so the winner is told by side there.</summary>
    public bool HasUserWon(FixtureResult result) => result.hasResult && (scoreContext.matchMode == MatchMode.Network
        ? result.winnerType == scoreContext.GetSide(GetUserTeamScore())
        : result.winner == GetUserTeamScore().teamId);

    public TeamScore GetUserOppositionScore() => scoreContext.GetOpponents(GetUserTeamScore());

    /// <summary>
    /// Without a debugger instance neither property pattern matches, and the verdict comes from the
    /// score. If both switches are on, the first wins and the user's team is awarded the match.
    /// </summary>
    public FixtureResult GenerateFixtureResult() => FieldDebugger.instanceOrNull switch
    {
        { alwaysMakeUserTeamWin: true } => MatchVerdict.AwardedTo(scoreContext, GetUserTeamScore()),
        { alwaysMakeUserTeamLoose: true } => MatchVerdict.AwardedTo(scoreContext, GetUserOppositionScore()),
        _ => MatchVerdict.Of(scoreContext),
    };
}
