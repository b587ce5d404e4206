namespace Ostrevin.Game.Presentation.Prompts;

/// <summary>Asks who bowls the next over. Nobody bowls two in a row, or more than his share.</summary>
public sealed class NextBowlerSelector : PlayerPrompt
{
    public required BowlerSelectionOption[] bowlerSelectionOptions;

    Player selectedBowler = null!;

    IEnumerable<(BowlerSelectionOption Row, Player Bowler)> Rows => bowlerSelectionOptions.Zip(Score.nextBowlerDeterminer.sortedBowlers);

    public void DisplayBowlerList()
    {
        Score.nextBowlerDeterminer.UpdateBowlersList(Score);
        var stats = ScorecardHelper.GetBowlerStats(Score, Score.currentInning);
        foreach (var (row, bowler) in Rows)
        {
            row.UpdateBowler(bowler, stats.Find(stat => stat.bowlerId == bowler.id));
            row.selectionButton.Interactable = MayBowl(bowler);
            row.selectionButton.onClick = () => OnBowlerSelection(bowler);
        }

        UpdateBowlerSelectionMenu(Score.nextBowlerDeterminer.sortedBowlers[GetNextBowlerID()]);
        Open();
    }

    public void CompleteBowlerSelection()
    {
        ExitSelectionMenu();
        SceneService<IMatchConductor>.instance.OnBowlerSelection(Score.GetBowlerScoreByID(selectedBowler.id)!);
    }

    protected override void OnCountDownComplete() => CompleteBowlerSelection();

    /// <summary>The place in the sorted list of the best bowler who may bowl.</summary>
    static int GetNextBowlerID() => Score.nextBowlerDeterminer.sortedBowlers.FindIndex(MayBowl);

    static bool MayBowl(Player bowler) => bowler.id != Score.lastBowlerId
        && Score.GetBattingTeam().GetOversBowledByBowler(bowler.id).Count < Score.nextBowlerDeterminer.GetBowlerQuota(Score.oversPerInnings);

    void OnBowlerSelection(Player touched)
    {
        WaitForContinue();
        UpdateBowlerSelectionMenu(touched);
    }

    void UpdateBowlerSelectionMenu(Player chosen)
    {
        selectedBowler = chosen;
        foreach (var (row, bowler) in Rows)
        {
            row.highlight.SetActive(bowler == chosen);
        }
    }
}
