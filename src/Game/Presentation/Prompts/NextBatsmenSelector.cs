/*
 * Offers the batting side as rows, keeps the current choice and hands it to the match conductor.
 * DisplayBatsmenList puts a suggestion in place before the countdown starts, touches change it
 * through OnBatsmanSelection, and CompleteSelection delivers it, whether the countdown or the
 * continue button ends the prompt. isSelectingOpeners decides both how a touch is read and which
 * conductor call is made.
 */
namespace Ostrevin.Game.Presentation.Prompts;

/// <summary>Asks who opens the batting, or who goes in next.</summary>
public sealed class NextBatsmenSelector : PlayerPrompt
{
    const string openersSelectionLabel = "PICK OPENING BATSMEN";
    const string nextBatsmanSelectionLabel = "PICK NEXT BATSMAN";

    public required BatsmanSelectionOption[] batsmanSelectionOptions;
    public required Label title;

    BatsmenScore strikerBatsman = null!;
    BatsmenScore? nonStrikerBatsman;
    bool isSelectingOpeners;

    /// <summary>
    /// Pairs rows with batsmen by position, stopping at the shorter list, and is evaluated afresh
    /// at each use.
    /// </summary>
    IEnumerable<(BatsmanSelectionOption Row, BatsmenScore Entry)> Rows => batsmanSelectionOptions.Zip(Score.GetBattingTeam().batsmen);

    public void DisplayBatsmenList(bool openers)
    {
        foreach (var (row, entry) in Rows)
        {
            row.UpdateBatsman(Score.GetPlayer(Score.GetBattingTeam(), entry.batsmenId));
            row.selectionButton.Interactable = !entry.isOut && !entry.isBatting;
            // Assigned rather than added, so reopening the prompt replaces the handler and its
            // captured entry.
            row.selectionButton.onClick = () => OnBatsmanSelection(entry);
        }

        var order = Score.GetBattingTeam().batsmen;
        isSelectingOpeners = openers;
        title.Text = openers ? openersSelectionLabel : nextBatsmanSelectionLabel;
        strikerBatsman = openers ? order[0] : ScoreController.instance.scoreMutationService.GetNextBatsmanInSquence()!;
        nonStrikerBatsman = openers ? order[1] : null;
        UpdateBatsmanSelectionMenu();
        Open();
    }

    public void CompleteSelection()
    {
        ExitSelectionMenu();
        if (isSelectingOpeners)
        {
            // The second opener is set by now: locally a touch stops the countdown and Continue
            // stays disabled until the pair is complete, and online the pair is never broken.
            SceneService<IMatchConductor>.instance.SelectOpeningBatsmen(strikerBatsman, nonStrikerBatsman!);
        }
        else
        {
            SceneService<IMatchConductor>.instance.OnBatsmanSelection(strikerBatsman);
        }
    }

    protected override void OnCountDownComplete() => CompleteSelection();

    void OnBatsmanSelection(BatsmenScore touched)
    {
        WaitForContinue();
        if (isSelectingOpeners && IsOnline)
        {
            ProcessOpenerSelectionNetworked(touched);
        }
        else if (isSelectingOpeners)
        {
            ProcessOpenerSelection(touched);
        }
        else
        {
            strikerBatsman = touched;
        }

        UpdateBatsmanSelectionMenu();
    }

    /// <summary>
    /// Works as a toggle, so the pair may be incomplete for a while. With A as striker and B as
    /// non-striker, touching B drops him, touching A promotes B, and touching C replaces B.
    /// Touching a lone striker changes nothing, so there is always a striker.
    /// </summary>
    void ProcessOpenerSelection(BatsmenScore touched)
    {
        if (touched != strikerBatsman)
        {
            nonStrikerBatsman = touched == nonStrikerBatsman ? null : touched;
        }
        else if (nonStrikerBatsman != null)
        {
            (strikerBatsman, nonStrikerBatsman) = (nonStrikerBatsman, null);
        }

        continueButton.Interactable = nonStrikerBatsman != null;
    }

    /// <summary>Online the countdown takes whatever pair is chosen when it ends, so a touch never leaves a batsman out of it.</summary>
    void ProcessOpenerSelectionNetworked(BatsmenScore touched)
    {
        var rows = Score.GetBattingTeam().batsmen;
        if (touched == nonStrikerBatsman)
        {
            (strikerBatsman, nonStrikerBatsman) = (nonStrikerBatsman, strikerBatsman);
        }
        else if (touched != strikerBatsman && Array.IndexOf(rows, touched) < Array.IndexOf(rows, strikerBatsman))
        {
            // A batsman higher in the order replaces the striker, any other the non-striker. With
            // places 2 and 3 chosen, touching 1 gives 1 and 3, while touching 4 gives 2 and 4.
            strikerBatsman = touched;
        }
        else if (touched != strikerBatsman)
        {
            nonStrikerBatsman = touched;
        }
    }

    void UpdateBatsmanSelectionMenu()
    {
        foreach (var (row, entry) in Rows)
        {
            row.ShowRole(entry == strikerBatsman ? BatsmanRole.Striker : entry == nonStrikerBatsman ? BatsmanRole.NonStriker : null);
        }
    }
}
