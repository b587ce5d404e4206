namespace Ostrevin.Game.Match;

/// <summary>Takes a finished match through its closing cutscene to the result, the bonuses and the way out.</summary>
public sealed class PostGameController : SceneSingleton<PostGameController>
{
    const string victoryText = "YOU WIN!", lossText = "YOU LOSE!", tiedText = "MATCH TIED!";

    public required SceneObject postGameUi, inGamePauseOption;
    public required Label matchResultText;
    public required Button openScorecardMenu, headerBackButton;
    public SceneObject[] careerPostMatchElements = [], quickGamePostMatchElements = [];

    /// <summary>Shown after a custom tournament's match in place of the career's; its way on leads back to the tournament.</summary>
    public SceneObject[] tournamentPostMatchElements = [];

    /// <summary>Names the tournament and the stage of a career or tournament fixture, which the match itself does not know.</summary>
    public Label? careerFixtureLine;
    public Func<Fixture, string>? describeCareerFixture;

    /// <summary>Null until the match is over.</summary>
    public Fixture? fixture { get; private set; }

    public bool hasUserWon { get; private set; }

    bool IsCareer => fixture?.matchMode == MatchMode.Career;

    bool IsTournament => fixture?.matchMode == MatchMode.Tournament;

    // A career or a custom tournament: a fixture of a competition, which goes back to it.
    bool IsCompetition => IsCareer || IsTournament;

    public void StartPostGameflow(Fixture finished)
    {
        fixture = finished;
        var result = finished.result!;
        var score = ScoreController.instance;
        hasUserWon = score.HasUserWon(result);
        matchResultText.Text = !result.hasResult ? tiedText : hasUserWon ? victoryText : lossText;

        if (PauseMenuController.instance.isGamePaused)
        {
            PauseMenuController.instance.DisablePauseMenu(triggerEvent: false);
        }

        inGamePauseOption.SetActive(false);
        GameController.instance.scoreUI.SetActive(false);
        postGameUi.SetActive(false);
        if (IsCompetition && careerFixtureLine is not null && describeCareerFixture is not null)
        {
            careerFixtureLine.Text = describeCareerFixture(finished);
        }

        // An element that both show is in both lists, and the second one decides.
        foreach (var element in careerPostMatchElements)
        {
            element.SetActive(IsCareer);
        }

        foreach (var element in tournamentPostMatchElements)
        {
            element.SetActive(IsTournament);
        }

        foreach (var element in quickGamePostMatchElements)
        {
            element.SetActive(!IsCompetition);
        }

        // Either competition names its tournament and stage.
        careerFixtureLine?.SceneObject.SetActive(IsCompetition);

        var finish = CutsceneController.instance.matchFinishCutscenePlayer;
        finish.onCutsceneComplete = OnCutsceneComplete;
        finish.PlayCutscene(finished, score.scoreContext);
    }

    public void OnBackButtonClicked()
    {
        if (ScorecardController.instance.isShowing)
        {
            ScorecardController.instance.ExitScorecardMenu();
        }
        else if (IsCareer)
        {
            GameController.instance.GoToCareeer();
        }
        else if (IsTournament)
        {
            GameController.instance.GoToTournament();
        }
        else
        {
            GameController.instance.GoToMainMenu();
        }
    }

    protected override void OnCreate()
    {
        headerBackButton.onClick += OnBackButtonClicked;
        openScorecardMenu.onClick += OpenScorecard;
    }

    void OnCutsceneComplete()
    {
        postGameUi.SetActive(true);
        MatchBonusController.instance.UpdateBonusDetails(fixture!.result!, ScoreController.instance);
        if (!IsCompetition)
        {
            OpenScorecard();
        }
    }

    static void OpenScorecard() => ScorecardController.instance.EnterScorecardMenu(performCountdown: false);
}
