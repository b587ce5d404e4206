/*
 * Lists the bowlers with their figures, preselects the suggested one and reports the final choice
 * to the match conductor. DisplayBowlerList has to run first, since it refreshes the sorted list
 * that the rows are paired with and sets selectedBowler. A touch replaces that choice until
 * CompleteBowlerSelection reads it.
 */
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
            row.selectionButton.Interactable = Score.nextBowlerDeterminer.MayBowl(Score, bowler.id);
            row.selectionButton.onClick = () => OnBowlerSelection(bowler);
        }

        // Without a suggestion this throws before Open, so the countdown never starts with no
        // bowler to deliver.
        UpdateBowlerSelectionMenu(Score.nextBowlerDeterminer.SuggestNextBowler(Score) ?? throw new InvalidOperationException("Nobody may bowl the next over"));
        Open();
    }

    public void CompleteBowlerSelection()
    {
        ExitSelectionMenu();
        // The prompt deals in players but the conductor takes a score entry, hence the lookup by
        // id.
        SceneService<IMatchConductor>.instance.OnBowlerSelection(Score.GetBowlerScoreByID(selectedBowler.id)!);
    }

    protected override void OnCountDownComplete() => CompleteBowlerSelection();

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
