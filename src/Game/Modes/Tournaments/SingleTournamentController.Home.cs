namespace Ostrevin.Game.Modes.Tournaments;

/// <summary>What the open tournament's page offers when it is shown.</summary>
public enum TournamentHomeState
{
    /// <summary>Nothing is open, or nothing is left to play in it.</summary>
    None,

    /// <summary>Over: the champion and the result.</summary>
    Complete,

    /// <summary>The user's fixture waits to be started.</summary>
    StartMatch,

    /// <summary>The user's fixture waits, but another tournament's match is under way and must be finished or given up first.</summary>
    OtherMatchUnderWay,

    /// <summary>The user's match was begun and its score saved: it goes on from there.</summary>
    ResumeMatch,

    /// <summary>The fixtures before the user's are being simulated, in their view.</summary>
    Searching,

    /// <summary>A result that came back was recorded, and the panel that follows it was opened instead.</summary>
    Recorded,
}

public sealed partial class SingleTournamentController
{
    /// <summary>
    /// Does what a showing of the tournament's page does: a result that came back is recorded, a match begun is offered again, a
    /// fixture found is offered, and otherwise the search for the next one starts.
    /// </summary>
    public TournamentHomeState ShowHome()
    {
        if (tournament is null)
        {
            return TournamentHomeState.None;
        }

        if (tournament.isComplete)
        {
            return TournamentHomeState.Complete;
        }

        if (store.MatchUnderWay is { } underWay && underWay.fileName == store.FileOf(tournament))
        {
            if (PersistanceManager.HasMatchDetails(MatchMode.Tournament) && PersistanceManager.LoadMatchDetails(MatchMode.Tournament).fixture.isCompleted)
            {
                screens.Show(ProcessOutstandingFixture());
                return TournamentHomeState.Recorded;
            }

            return PersistanceManager.HasSavedScore(MatchMode.Tournament, ScoreContextType.Normal)
                || PersistanceManager.HasSavedScore(MatchMode.Tournament, ScoreContextType.SuperOver)
                ? TournamentHomeState.ResumeMatch
                : TournamentHomeState.StartMatch;
        }

        if (WaitingFixture() is null)
        {
            GoToNextPlayerMatch();
        }

        // The search may find the user's fixture at once, or end the tournament when he is out.
        return runner.IsSearching ? TournamentHomeState.Searching
            : tournament.isComplete ? TournamentHomeState.Complete
            : WaitingFixture() is null ? TournamentHomeState.None
            : store.MatchUnderWay is null ? TournamentHomeState.StartMatch
            : TournamentHomeState.OtherMatchUnderWay;
    }
}
