/*
 * Keeps the practice progress of the batsman and bowler now in the nets. The change methods
 * remember each one's id and give him a fresh skill entry, and the two focus methods add 0.15 to
 * whoever was remembered last. Both players must therefore be announced before the first ball
 * ends.
 */
namespace Ostrevin.Game.Modes.Practice;

/// <summary>Every ball in the nets, whatever comes of it, adds to the focus and skill of both players.</summary>
public sealed class PractisePlayerTrainingController : SceneSingleton<PractisePlayerTrainingController>, IPracticeSkills
{
    const float batsmanFocusIncrementPerBall = 0.15f, bowlerFocusIncrementPerBall = 0.15f;

    public readonly PlayerSkillContext playerSkillContext = new();

    int lastBatsmanId, lastBowlerId;

    PlayerSkillContext IPracticeSkills.playerSkillContext => playerSkillContext;

    protected override void OnAttach()
    {
        base.OnAttach();
        SceneService<IPracticeSkills>.Provide(this);
    }

    public void Initialize(Team playerTeam) => playerSkillContext.OnPractiseStart(playerTeam);

    public void OnBatsmanChange(Player player) => StartAfresh(ref lastBatsmanId, player);

    public void OnBowlerChange(Player player) => StartAfresh(ref lastBowlerId, player);

    public void UpdateBatsmanFocus() => playerSkillContext.UpdatePlayerFocus(PlayerService.GetPlayerById(lastBatsmanId), TrainingType.Batting, batsmanFocusIncrementPerBall);

    public void UpdateBowlerFocus() => playerSkillContext.UpdatePlayerFocus(PlayerService.GetPlayerById(lastBowlerId), TrainingType.Bowling, bowlerFocusIncrementPerBall);

    /// <summary>
    /// The ref lets both roles share this code while keeping their own last id. Announcing the same
    /// player again changes nothing, but going from player 7 to 9 and back to 7 resets the entry of
    /// 7.
    /// </summary>
    void StartAfresh(ref int lastId, Player player)
    {
        if (lastId == player.id)
        {
            return;
        }

        lastId = player.id;
        if (playerSkillContext.GetPlayerSkillEntry(player.id) is { } entry)
        {
            entry.Reset();
        }
        else
        {
            playerSkillContext.allPlayers.Add(new PlayerSkillEntry { playerId = player.id });
        }
    }
}
