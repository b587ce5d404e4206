namespace Ostrevin.Game.Cutscenes.Tossing;

/// <summary>What the user's side does first.</summary>
public enum UserRole
{
    Batting,
    Bowling,
}

/// <summary>Starts the toss and gives the sides their roles from its result.</summary>
public sealed class TossController : SceneSingleton<TossController>
{
    public required TossCutscenePlayer tossCutscenePlayer;
    public required SceneObject inGamePauseOption;
    public required SceneObject scoreUi;

    /// <summary>The winner, loser and choice of the toss played in this scene.</summary>
    public readonly TossResult tossResult = new();

    /// <summary>Set by the match when it starts the toss.</summary>
    public Action<TossResult>? onTossComplete;
    public event Action<UserRole>? onPlayerRoleSelected;

    static IMatchConductor gameControlller => SceneService<IMatchConductor>.instance;

    public void Toss(Team home, Team away, bool isPlayerHome)
    {
        tossCutscenePlayer.onTossCutsceneComplete = OnTossCutsceneComplete;
        tossCutscenePlayer.PlayCustscene(home, away, isPlayerHome);
        inGamePauseOption.SetActive(false);
        scoreUi.SetActive(false);
        CommentryController.PlayMatchIntroduction(gameControlller.matchDetails.fixture);
    }

    void OnTossCutsceneComplete(TossResult result)
    {
        var score = ScoreController.instance;
        score.scoreMutationService.UpdateTossResult(result.hasPlayerWon);
        score.scoreMutationService.SelectTeamRoles(result.tossChoice == TossChoice.Bat);
        (tossResult.tossWinner, tossResult.tossLooser, tossResult.tossChoice) = (result.tossWinner, result.tossLooser, result.tossChoice);

        var userBats = score.scoreContext.GetBattingTeam().isUsersTeam;
        gameControlller.UpdatePlayerRole();
        onPlayerRoleSelected?.Invoke(userBats ? UserRole.Batting : UserRole.Bowling);

        inGamePauseOption.SetActive(true);
        onTossComplete?.Invoke(result);
    }
}
