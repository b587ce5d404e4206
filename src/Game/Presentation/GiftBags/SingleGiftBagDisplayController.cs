/*
 * Shows one bag and turns button clicks into events carrying that bag; the slot itself never
 * changes the bag's state. UpdateDisplay fills the slot and ResetDisplay empties it. While
 * updateCountdown is set, each frame rewrites the time left, until the countdown ends and
 * onCountDownComplete is raised.
 */
namespace Ostrevin.Game.Presentation.GiftBags;

/// <summary>One slot of the bag row, with the one action its bag's state allows and, while it unlocks, the time left.</summary>
public sealed class SingleGiftBagDisplayController : Widget
{
    public required Button unlock;
    public required Button unlockNow;
    public required Button open;
    public required Picture bagImage;
    public required SceneObject details;
    public required Label countdown;

    public GiftBag? currentBag;
    public bool updateCountdown;

    public event Action<GiftBag>? onStartUnlockBag;
    public event Action<GiftBag, int>? onUnlockBagNow;
    public event Action<GiftBag>? onOpenBag;
    public event Action? onCountDownComplete;

    public void UpdateDisplay(GiftBag bag, Sprite? bagTexture)
    {
        currentBag = bag;
        bagImage.Sprite = bagTexture;
        updateCountdown = false;
        unlock.SceneObject.SetActive(bag.giftBagState == GiftBagState.Locked);
        unlockNow.SceneObject.SetActive(bag.giftBagState == GiftBagState.Unlocking);
        countdown.SceneObject.SetActive(bag.giftBagState == GiftBagState.Unlocking);
        open.SceneObject.SetActive(bag.giftBagState == GiftBagState.Unlocked);
        details.SetActive(true);
        // Set only once the buttons match the bag's state; the call below then writes the time at
        // once instead of leaving old text until the next frame. If the time is already up, that
        // call raises onCountDownComplete before UpdateDisplay returns.
        updateCountdown = bag.giftBagState == GiftBagState.Unlocking;
        ShowCountdown();
    }

    public void ResetDisplay()
    {
        currentBag = null;
        updateCountdown = false;
        details.SetActive(false);
    }

    protected override void OnCreate()
    {
        // The event is read at the click, not here, so handlers added after creation are called
        // too.
        unlock.onClick += () => Raise(onStartUnlockBag);
        unlockNow.onClick += () =>
        {
            if (currentBag is { } bag)
            {
                onUnlockBagNow?.Invoke(bag, GiftBagService.unlockPrice);
            }
        };
        open.onClick += () => Raise(onOpenBag);
    }

    protected override void OnFrame()
    {
        if (updateCountdown)
        {
            ShowCountdown();
        }
    }

    void ShowCountdown()
    {
        if (!updateCountdown || currentBag is not { } bag)
        {
            return;
        }

        // A clock put back before the unlock began restarts it, which the panel's refresh does and saves.
        if (GiftBagTimes.Remaining(bag) <= TimeSpan.Zero || Host.UtcNow < bag.unlockStartTime.Utc)
        {
            // Cleared before the event, so that later frames do not raise it again, and a listener
            // that calls UpdateDisplay can start a new countdown.
            updateCountdown = false;
            onCountDownComplete?.Invoke();
            return;
        }

        countdown.Text = GiftBagTimes.Countdown(GiftBagTimes.Remaining(bag));
    }

    void Raise(Action<GiftBag>? handler)
    {
        if (currentBag is { } bag)
        {
            handler?.Invoke(bag);
        }
    }
}
