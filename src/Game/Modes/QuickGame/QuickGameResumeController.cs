namespace Ostrevin.Game.Modes.QuickGame;

/// <summary>One side of the match that is waiting to be resumed.</summary>
public sealed record SavedSideDisplay(Picture logo, Label teamName, Label teamScore);

/// <summary>Offers to go on with an interrupted quick game.</summary>
public sealed class QuickGameResumeController : Widget
{
    const string scoreFormat = "{0}-{1} <size=18>({2}.{3} OVERS)</size>";

    public required SavedSideDisplay home;
    public required SavedSideDisplay away;
    public required Button resumeCurrentMatch;
    public required Button startNewMatch;
    public event Action? onSaveMatchDelete;

    /// <summary>A score is of no use without the details of its match.</summary>
    public static bool HasMatchToResume() => SavedScore() is not null && PersistanceManager.HasMatchDetails(MatchMode.QuickGame);

    public static void ResumeSaveMatch()
    {
        MenuFlowNavigation.matchMode = MatchMode.QuickGame;
        MenuFlowController.instance.GoToMatchScene();
    }

    public void UpdateMatchData()
    {
        var score = SavedScore() ?? throw new InvalidOperationException("Scorecontext is invalid!");
        var details = PersistanceManager.LoadMatchDetails(MatchMode.QuickGame);
        Show(home, details.homeTeam, score.team1Score);
        Show(away, details.awayTeam, score.team2Score);
    }

    public void DeleteSaveMatch()
    {
        PersistanceManager.DeleteScores(MatchMode.QuickGame);
        onSaveMatchDelete?.Invoke();
    }

    protected override void OnCreate()
    {
        resumeCurrentMatch.onClick += ResumeSaveMatch;
        startNewMatch.onClick += DeleteSaveMatch;
    }

    // The match itself says more than its super over, so it is shown when both are saved.
    static ScoreContext? SavedScore() => Enum.GetValues<ScoreContextType>()
        .Where(type => PersistanceManager.HasSavedScore(MatchMode.QuickGame, type))
        .Select(type => PersistanceManager.LoadSavedScore(MatchMode.QuickGame, type))
        .FirstOrDefault();

    static void Show(SavedSideDisplay display, Team team, TeamScore score)
    {
        var (overs, balls) = Math.DivRem(score.GetValidBalls(), OverScore.BallsPerOver);
        display.logo.Sprite = TeamLogos.Find(team.logo);
        display.teamName.Text = team.name.ToUpperInvariant();
        display.teamScore.Text = score.isBatting || score.hasCompletedBatting
            ? string.Format(scoreFormat, score.GetTotalRuns(), score.GetWickets(), overs, balls)
            : "-";
    }
}
