/*
 * Shows one player's texts, model and skill rows, and raises a skill by whichever means its row
 * offers. EnableView sets the player, and UpdateSkillDisplay then gives each row its level, price
 * and mode. A press reaches ProcessTraining, which acts on the mode that the row kept. The coin,
 * point and advert paths meet in StartTraining, which trains, saves, reloads the squad list and
 * works out the modes afresh. The squad list must have been shown first, because its static
 * instance supplies the team and does the reloading.
 */
namespace Ostrevin.Game.Modes.Squads;

/// <summary>Shows the one selected player, and trains him: for a point, for coins, or, one skill at a time, for an advert.</summary>
public sealed class SinglePlayerViewController : SquadViewController
{
    const int TopLevel = 100;

    public required Label batsmanName, batsmenType, bowlerType;
    public required IReadOnlyList<PlayerAttributePresentor> attributePresentors;
    public required Transform stand;
    public required PreviewPlayerProvider previewPlayerProvider;
    public required AccessoryPurchaseController accessoryPurchaseController;

    /// <summary>Set before the panel is first shown.</summary>
    public Player player = null!;
    public event Action? onBattingSkillUpdgrade;

    readonly RewardOffer offer = new();
    PlayerAttributePresentor? currentRewardSkill;

    static ApplicationStateController State => ApplicationStateController.instance;

    /// <summary>
    /// The level is the one being bought, not the present one: a row at 41 is priced with 42.
    /// </summary>
    public static int GetSkillPrice(int level) => UpgradePrice.Of(level);

    public override void EnableView(Player? firstPlayer, Player? secondPlayer)
    {
        player = firstPlayer ?? throw new ArgumentNullException(nameof(firstPlayer));
        SceneObject.SetActive(true);
        batsmanName.Text = SquadTexts.Name(player);
        batsmenType.Text = SquadTexts.Batting(player);
        bowlerType.Text = SquadTexts.Bowling(player);
        UpdatePlayerModel(player);
        UpdateSkillDisplay();
    }

    public void UpdatePlayerModel(Player shown)
    {
        previewPlayerProvider.Show(
            PreviewPlayerType.SquadPreview, shown, PlayerType.Fielder, TeamService.RequireTeam(UISquadController.instance.teamId), stand);
        accessoryPurchaseController.player = shown;
        accessoryPurchaseController.UpdateAllAccessories();
    }

    /// <summary>
    /// Reads the levels, points and balance anew, so it must run after a change to any of them.
    /// </summary>
    public void UpdateSkillDisplay()
    {
        List<PlayerAttributePresentor> outOfReach = [];
        foreach (var row in attributePresentors)
        {
            row.value = row.playerSkillType == PlayerSkillType.Batting
                ? player.battingAttributes.GetAverage()
                : player.bowlingAttributes.GetAverage();
            row.priceAmount = GetSkillPrice(row.value + 1);
            var points = State.profile.career.playerSkillPoints.GetValueOrDefault(row.playerSkillType);
            var withoutPoints = row.priceAmount < State.profile.balance ? SkillUpgradeMode.Coins : SkillUpgradeMode.None;
            // The order matters: a row at 100 gets None even with points in hand, and a row at 60
            // with 2 points gets Points whatever the balance.
            row.UpdateDisplay(row.value >= TopLevel ? SkillUpgradeMode.None : points > 0 ? SkillUpgradeMode.Points : withoutPoints, points);
            // A row at the top level is also None, but it has nothing left to gain, so it is kept
            // from the advert draw.
            if (row.purchaseMode == SkillUpgradeMode.None && row.value < TopLevel)
            {
                outOfReach.Add(row);
            }
        }

        // Drawn afresh at each refresh, so the advert may move to another row. When nothing is out
        // of reach this is null, and OnFrame leaves the offer alone.
        currentRewardSkill = outOfReach.Count > 0 ? ShowRng.Pick(outOfReach) : null;
        // Replaces the None that the loop gave this row, so that its button shows and
        // ProcessTraining takes the advert branch.
        currentRewardSkill?.UpdateDisplay(SkillUpgradeMode.Rewards);
    }

    /// <summary>
    /// The player and skill are copied first because an advert or a purchase ends later, when
    /// another player may be on the panel; the training must still go to the one it was started
    /// for. A row in mode None matches no case and does nothing.
    /// </summary>
    public void ProcessTraining(PlayerAttributePresentor row)
    {
        (var pupil, var skill) = (player, row.playerSkillType);
        switch (row.purchaseMode)
        {
            case SkillUpgradeMode.Coins:
                UpgradeSkillWithCoin(pupil, skill, row.value, row.priceAmount);
                break;
            case SkillUpgradeMode.Points:
                UpgradeSkillWithPoint(pupil, skill);
                break;
            case SkillUpgradeMode.Rewards:
                offer.Show(() => UpgradeSkill(pupil, skill));
                break;
        }
    }

    public void OnKitAssigned()
    {
        PlayerSkillUpdater.UpdatePlayer(player, PlayerSkillPersistanceType.File);
        UISquadController.instance.ReloadPlayers();
    }

    protected override void OnCreate()
    {
        State.onCoinBalanceChange += OnBalanceChange;
        foreach (var row in attributePresentors)
        {
            // One handler serves all three buttons, since the row's mode at the time of the press
            // decides the path. The loop variable is new for each row, so each handler keeps its
            // own.
            row.coinPurchaseGraphics.onClick = row.pointUpgradeGraphics.onClick = row.rewardUpgradeGraphics.onClick =
                () => ProcessTraining(row);
        }
    }

    protected override void OnFrame()
    {
        // The button can be pressed only while the offer is ready, which is checked again each
        // frame.
        if (currentRewardSkill is not null)
        {
            offer.KeepLoaded();
            currentRewardSkill.skillRewardButton.ShowReady(offer.IsReady);
            currentRewardSkill.rewardUpgradeGraphics.Interactable = offer.IsReady;
        }
    }

    void OnBalanceChange()
    {
        // The balance can change before EnableView has supplied a player, and the refresh would
        // then fail on null.
        if (player is not null)
        {
            UpdateSkillDisplay();
        }
    }

    void UpgradeSkillWithCoin(Player pupil, PlayerSkillType skill, int level, int price)
    {
        GameAnalytics.AddEvent("AccessoryPurchaseStart");
        // The service is shared, so an abort handler set for another purchase must not run for
        // this one.
        TransactionService.Instance.onTransactionAborted = null;
        var entity = new TransactionEntity { productId = level + 1, cost = price };
        TransactionService.Instance.StartTransaction(
            entity, _ => StartTraining(pupil, skill), onError: null, SceneObject.FindInParents<Canvas>()?.SceneObject,
            UpgradeReceipts.Of(pupil, Training(skill)));
    }

    void UpgradeSkillWithPoint(Player pupil, PlayerSkillType skill)
    {
        // The point is spent before the training because StartTraining's refresh reads the count:
        // a last point leaves 0, and the row falls back to coins. The key is there, since Points
        // is offered only when the count is above zero.
        State.Credit(profile => profile.career.playerSkillPoints[skill]--, UpgradeReceipts.Of(pupil, Training(skill)));
        StartTraining(pupil, skill);
    }

    void UpgradeSkill(Player pupil, PlayerSkillType skill)
    {
        GameAnalytics.AddEvent("SkillUpgraded");
        StartTraining(pupil, skill);
    }

    void StartTraining(Player pupil, PlayerSkillType skill)
    {
        PlayerSkillUpdater.UpdateTrainingPoints(Training(skill), pupil);
        PlayerService.UpdatePlayer(pupil, TeamPersistanceType.Career);
        UISquadController.instance.ReloadPlayers();
        UpdateSkillDisplay();
        // Raised after bowling training as well as batting, once the list and rows are up to date.
        onBattingSkillUpdgrade?.Invoke();
    }

    static TrainingType Training(PlayerSkillType skill) => skill == PlayerSkillType.Batting ? TrainingType.Batting : TrainingType.Bowling;
}
