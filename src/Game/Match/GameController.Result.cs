namespace Ostrevin.Game.Match;

// The end of a match: a super over after a tie, or the stored result and the way out.
public sealed partial class GameController
{
    public void GoToMainMenu()
    {
        MenuFlowNavigation.career = MenuFlowNavigation.tournament = false;
        SceneLoader.instance.LoadScene(menuScene);
    }

    /// <summary>Back to the custom tournament whose match this was, which records the result waiting in the match details.</summary>
    public void GoToTournament()
    {
        MenuFlowNavigation.tournament = MenuFlowNavigation.processFixture = true;
        SceneLoader.instance.LoadScene(SceneNames.Menu);
    }

    public void GoToCareeer()
    {
        MenuFlowNavigation.career = MenuFlowNavigation.processFixture = true;
        SceneLoader.instance.LoadScene(SceneNames.Menu);
    }

    void CompleteNormalGame()
    {
        if (!IsLocal)
        {
            CompleteNetworkGame();
            return;
        }

        var wasSuperOver = Score.scoreContextType == ScoreContextType.SuperOver;
        GameAnalytics.AddEvent(wasSuperOver ? "NormalSuperOverCompleted" : "NormalNetworkMatchCompleted");
        var fixture = matchDetails.fixture;
        fixture.result = scoreController.GenerateFixtureResult();
        if (!wasSuperOver && (fixture.result.isTied || FieldDebugger.instance.alwaysStartSuperOver))
        {
            StartSuperOver();
            return;
        }

        fixture.isCompleted = true;

        // Paid now, with the result, as a run ended during the closing cutscene would otherwise lose it with the deleted scores.
        MatchBonusController.instanceOrNull?.Earn(fixture, fixture.result, scoreController);
        PersistanceManager.SaveMatchDetails(matchDetails, fixture.matchMode);
        scoreController.DeleteScore(fixture.matchMode);
        PostGameController.instance.StartPostGameflow(fixture);
    }

    void StartSuperOver()
    {
        var finished = Score;
        CreateScoreContext(ScoreContextType.SuperOver);
        CommentryController.TriggerEvent(CommentryEvent.SuperOver);

        // The side that has just batted bats again.
        Score.team1Score.SetRole(finished.team1Score.isBatting ? TeamRole.Batting : TeamRole.Bowling);
        Score.team2Score.SetRole(finished.team2Score.isBatting ? TeamRole.Batting : TeamRole.Bowling);
        UpdatePlayerRole();
        StartBowling(finished.tossResult);
    }
}
