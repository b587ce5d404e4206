namespace Ostrevin.Game.Core.Conduct;

/// <summary>What the rule areas tell the conductor: the ball's runs and its end, and the user's answers to its prompts.</summary>
public interface IMatchConductor : IMatchSituation
{
    /// <summary>Against the computer, not online, where another device plays the other side.</summary>
    bool IsLocal { get; }

    void UpdateRuns(int runs, RunType type);

    /// <summary>The ball is dead. Only the first call for a ball counts.</summary>
    void ProcessBall();

    /// <summary>The cutscenes that follow a ball have all played.</summary>
    void OnCutsceneComplete();

    /// <summary>The sequencer says when a cutscene before a ball starts and ends.</summary>
    void SetCutsceneMode(bool isOn);

    /// <summary>After the replay: the cutscenes that follow it, then the next ball.</summary>
    void ProcessPostReplayCutscenes();

    void GoToNextBall();

    /// <summary>Reads from the scorebook which side the user is on.</summary>
    void UpdatePlayerRole();

    void GoToMainMenu();

    /// <summary>Online: closes this device's link to the other and goes back to the menu.</summary>
    void LeaveOnlineMatch();

    void GoToCareeer();

    void GoToTournament();

    void SelectOpeningBatsmen(BatsmenScore striker, BatsmenScore nonStriker);

    void OnBatsmanSelection(BatsmenScore batsmenScore);

    void OnBowlerSelection(BowlerScore bowlerScore);

    void OnInningsChange(bool skipSummary);
}
