namespace Ostrevin.Game.Modes.Careers.Transfers;

/// <summary>Narrows the market to one role and one band of prices.</summary>
public sealed class FiltersController : Component
{
    public static readonly IReadOnlyList<(string Label, PlayerRole? Role)> playerTypeOptions =
        [("ALL", null), ("BATSMEN", PlayerRole.Batsman), ("BOWLER", PlayerRole.Bowler), ("ALLROUNDER", PlayerRole.AllRounder)];

    public static readonly IReadOnlyList<PriceOption> priceOptions =
    [
        new("ANY PRICE", 0, 999999999), new("0 - 3000", 0, 3000), new("3000 - 5000", 3000, 5000), new("5000 - 8000", 5000, 8000),
        new("8000+", 8000, 999999999),
    ];

    public required OptionsInputController playerTypeInput, priceInput;
    public required Button applyButton;
    public required PlayerTransferController transferController;

    public void ApplyFilters()
    {
        transferController.keptFilter = (playerTypeOptions[playerTypeInput.currentIndex].Role, priceOptions[priceInput.currentIndex]);
        transferController.ListOnOffer();
    }

    protected override void OnCreate()
    {
        playerTypeInput.options = [.. playerTypeOptions.Select((option, index) => new OptionInput(option.Label, index))];
        priceInput.options = [.. priceOptions.Select((option, index) => new OptionInput(option.p_label, index))];
        applyButton.onClick += ApplyFilters;
    }

    // A fresh showing lists every player, so the arrows say so too rather than the choice of the last visit.
    protected override void OnEnable()
    {
        playerTypeInput.ChangeActiveIndex(0);
        priceInput.ChangeActiveIndex(0);
    }
}
