namespace Ostrevin.Game.Core.Judgement;

/// <summary>Ranks the fielding side's bowlers, and picks the next one for the computer.</summary>
public sealed class NextBowlerDeterminer
{
    const int BowlersNeeded = 5;

    /// <summary>Everyone but the wicket-keeper, best first.</summary>
    public List<Player> sortedBowlers = [];

    public void UpdateBowlersList(ScoreContext scoreContext)
    {
        var bowlingTeam = scoreContext.GetBowlingTeam();
        var match = MatchContext.instance;
        var keeper = match.GetWicketKeeper(scoreContext.GetSide(bowlingTeam));
        sortedBowlers =
        [
            .. bowlingTeam.bowlers
                .Select(entry => scoreContext.GetPlayer(bowlingTeam, entry.bowlerId))
                .Where(player => player.primaryRole != PlayerRole.WicketKeeper || player.id != keeper.id)
                .OrderByDescending(player => player.bowlingAttributes.GetAverage()),
        ];
    }

    public Player DecideNextBowler(ScoreContext context)
    {
        UpdateBowlersList(context);
        var battingTeam = context.GetBattingTeam();
        var resting = battingTeam.overs.Count > 0 ? context.GetBowler()?.bowlerId : null;
        var quota = GetBowlerQuota(context.oversPerInnings);

        // Ten bowlers have twice the overs that an innings needs, so somebody always qualifies.
        return sortedBowlers.First(player => player.id != resting && battingTeam.GetOversBowledByBowler(player.id).Count < quota);
    }

    public int GetBowlerQuota(int oversPerInning) => Math.Max(1, oversPerInning / BowlersNeeded);

    /// <summary>Whether a player may bowl the next over: he did not bowl the last, and has overs of his share left.</summary>
    public bool MayBowl(ScoreContext context, int playerId) => playerId != context.lastBowlerId
        && context.GetBattingTeam().GetOversBowledByBowler(playerId).Count < GetBowlerQuota(context.oversPerInnings);

    /// <summary>What a prompt offers first: the best of the ranked bowlers who may bowl, or null if none may.</summary>
    public Player? SuggestNextBowler(ScoreContext context) => sortedBowlers.Find(player => MayBowl(context, player.id));
}
