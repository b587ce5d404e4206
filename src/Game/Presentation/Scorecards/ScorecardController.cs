/*
 * Runs the scorecard screen: it offers the views that the match has reached and shows the card for
 * the selected one. EnterScorecardMenu rebuilds the selector's options and sets one; cards are
 * drawn only in ProcessScorecardView, when the selector raises onOptionChanged. The screen closes
 * through ExitScorecardMenu, called by the back button or at the end of the countdown, and the
 * countdown also announces that the over break is done.
 */
namespace Ostrevin.Game.Presentation.Scorecards;

/// <summary>The kinds of scorecard.</summary>
public enum ScorecardType
{
    Batting,
    Bowling,
    Summary,
}

/// <summary>A view of the scorecard screen. It is offered from the innings that it shows.</summary>
public sealed record ScorecardOption(string label, int inning, ScorecardType scorecardType);

/// <summary>The card that draws one kind.</summary>
public sealed record ScorecardMenu(ScorecardType scorecardType, ScorecardDisplay menu);

/// <summary>The scorecard screen: to leaf through when paused and after the match, or against a countdown between overs.</summary>
public sealed class ScorecardController : SceneSingleton<ScorecardController>
{
    /// <summary>
    /// Order matters here: an option's id is its place in this table plus one, and the last entry
    /// is the view set on entry. The summary carries innings 1 so that it is offered from the
    /// start.
    /// </summary>
    static readonly ScorecardOption[] scorecardOptions =
    [
        new("FIRST INNINGS BATTING", 1, ScorecardType.Batting),
        new("FIRST INNINGS BOWLING", 1, ScorecardType.Bowling),
        new("SECOND INNINGS BATTING", 2, ScorecardType.Batting),
        new("SECOND INNINGS BOWLING", 2, ScorecardType.Bowling),
        new("MATCH SUMMARY", 1, ScorecardType.Summary),
    ];

    public required Button backButton;
    public required OptionsInputController scorecardViewOptions;
    public required ScoremenuCountdownController scoremenuCountdownController;

    /// <summary>The title, the view selector and the way back, which the countdown's header replaces.</summary>
    public required SceneObject normalHeader;

    public required ScorecardMenu[] scorecardMenus;

    public event Action? onExit;
    /// <summary>
    /// Raised only when the countdown runs out, after onExit; leaving by the back button raises
    /// onExit alone.
    /// </summary>
    public event Action? onOverBreakComplete;

    public bool isShowing => SceneObject.IsActive;

    SceneObject countdownHeader => scoremenuCountdownController.SceneObject;

    static ScoreContext scoreContext => ScoreController.instance.scoreContext;

    public void EnterScorecardMenu(bool performCountdown)
    {
        SceneObject.SetActive(true);
        UpdateScorecardOptions();
        normalHeader.SetActive(!performCountdown);
        countdownHeader.SetActive(performCountdown);
        if (performCountdown)
        {
            scoremenuCountdownController.InitializeCountdown();
        }
    }

    public void ExitScorecardMenu()
    {
        SceneObject.SetActive(false);
        onExit?.Invoke();
    }

    protected override void OnCreate()
    {
        backButton.onClick += ExitScorecardMenu;
        scorecardViewOptions.onOptionChanged += ProcessScorecardView;
        scoremenuCountdownController.onCountdownComplete += OnCountdownComplete;
    }

    void UpdateScorecardOptions()
    {
        // Places are numbered before the filter, so an id still points into the full table. In the
        // first innings the ids are 1, 2 and 5; in the second, 1 to 5.
        scorecardViewOptions.options =
        [
            .. scorecardOptions.Index().Where(view => view.Item.inning <= scoreContext.currentInning)
                .Select(view => new OptionInput(view.Item.label, view.Index + 1)),
        ];
        scorecardViewOptions.SetOption(scorecardViewOptions.options.Count - 1);
    }

    void ProcessScorecardView(OptionInput selected)
    {
        // Undoes the plus one of the id: the summary's 5 finds index 4, even when only three
        // options are offered.
        var view = scorecardOptions[selected.id - 1];
        foreach (var (type, card) in scorecardMenus)
        {
            if (type == view.scorecardType)
            {
                card.SceneObject.SetActive(true);
                card.UpdateDisplay(scoreContext, view.inning);
            }
            else
            {
                card.HideScorecard();
            }
        }
    }

    void OnCountdownComplete()
    {
        // The pause menu is closed without its event and this screen is hidden before
        // onOverBreakComplete, so listeners that resume play find the scorecard already gone.
        PauseMenuController.instance.DisablePauseMenu(triggerEvent: false);
        ExitScorecardMenu();
        onOverBreakComplete?.Invoke();
    }
}
