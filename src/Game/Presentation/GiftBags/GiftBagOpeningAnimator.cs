namespace Ostrevin.Game.Presentation.GiftBags;

/// <summary>
/// The opening screen: the bag opens its lid, then one card for each item, coins first, and then the items are credited. The items
/// are drawn once the lid is open, so a run that ends before the credit draws them anew at the next opening.
/// </summary>
public sealed class GiftBagOpeningAnimator : Widget
{
    public required GiftItemDisplay card;
    public required GiftBagLidAnimator lidAnimator;
    public required GiftBagDisplayController bagModel;
    public required GiftBagLooks looks;

    /// <summary>
    /// Films the bag for the screen. Once the bag is at rest its last picture stands, for filming it again would repaint the whole
    /// picture and everything under it every frame while the cards play over it.
    /// </summary>
    public required Camera camera;

    public GiftBag? currentBag;
    public List<GiftItem> giftItems = [];
    public int lastDisplayedGiftItem = -1;

    public event Action<List<GiftItem>, GiftBag>? onGiftBagOpen;

    public void SetTargetGiftBag(GiftBag bag) => currentBag = bag;

    protected override void OnCreate()
    {
        lidAnimator.onAnimationComplete += OnLidOpened;
        card.onAnimationComplete += ShowNextCard;
    }

    protected override void OnEnable()
    {
        if (currentBag is not { } bag)
        {
            return;
        }

        card.SceneObject.SetActive(false);
        giftItems = [];
        bagModel.Dress(bag.type);
        lidAnimator.StartLidOpeningAnimation();
    }

    protected override void OnLateFrame() => camera.Enabled = !lidAnimator.IsAtRest;

    void OnLidOpened()
    {
        if (currentBag is not { } bag)
        {
            return;
        }

        giftItems = GiftItemAmounts.DetermineGiftItems(bag.type);
        lastDisplayedGiftItem = -1;
        ShowNextCard();
    }

    void ShowNextCard()
    {
        if (currentBag is not { } bag)
        {
            return;
        }

        lastDisplayedGiftItem++;
        if (lastDisplayedGiftItem >= giftItems.Count)
        {
            currentBag = null;
            onGiftBagOpen?.Invoke(giftItems, bag);
            return;
        }

        var item = giftItems[lastDisplayedGiftItem];
        var config = looks.GetGiftItemDisplayConfig(item.giftItemType);
        card.StartAnimation(item, looks.LevelBackground(item.level), config.icon, config.label);
    }
}
