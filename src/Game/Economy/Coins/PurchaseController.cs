/*
 * Runs the coin shop's window, hiding the caller's canvas meanwhile. OpenShopWindow shows the
 * window and its cameras, then has the offer request an advert. ProcessVideoReward adds the coins
 * and shows the success panel, while the offer's onUnavailable brings up the failure panel.
 * CloseWindow restores the canvas before it runs onShopWindowClosed.
 */
namespace Ostrevin.Game.Economy.Coins;

/// <summary>The coin shop's window. Its one offer is coins for an advert.</summary>
public sealed class PurchaseController : SceneSingleton<PurchaseController>
{
    public required RewardedVideoButton offer;
    public required SceneObject coinPurchaseSuccessWindow;
    public required SceneObject coinPurchaseFailureWindow;
    public required Camera[] renderCameras;
    /// <summary>One handler: the transaction service puts its own here, replacing any other.</summary>
    public Action? onShopWindowClosed;

    SceneObject? previousCanvas;

    public bool IsOpen => SceneObject.IsActive;

    /// <summary>Hides <paramref name="lastCanvas"/> until the shop closes.</summary>
    public void OpenShopWindow(SceneObject? lastCanvas)
    {
        // A second opening would find the first canvas already hidden and forget it, so closing
        // would not bring it back.
        if (IsOpen)
        {
            return;
        }

        // A canvas that was already inactive is not remembered, or closing would turn it on.
        previousCanvas = lastCanvas is { IsActiveSelf: true } ? lastCanvas : null;
        previousCanvas?.SetActive(false);
        Show(true);
        // The offer deactivates itself when no advert is available, so each opening switches it on
        // again.
        offer.SceneObject.SetActive(true);
        offer.LoadRewardedVideo();
    }

    public void CloseWindow()
    {
        GameAnalytics.AddEvent("ShopWindowClosed");
        previousCanvas?.SetActive(true);
        Show(false);
        onShopWindowClosed?.Invoke();
    }

    public void ProcessVideoReward(int amount)
    {
        GameAnalytics.AddEvent("VideoRewardProcessed");
        ApplicationStateController.instance.AddCoins(amount);
        ShowOutcome(coinPurchaseSuccessWindow);
    }

    protected override void OnCreate() => offer.onUnavailable += () => ShowOutcome(coinPurchaseFailureWindow);

    protected override void OnEnable() => GameAnalytics.AddEvent("CoinShopWindowOpen");

    void Show(bool isShown)
    {
        ShowOutcome(null);
        SceneObject.SetActive(isShown);
        foreach (var camera in renderCameras)
        {
            camera.SceneObject.SetActive(isShown);
        }
    }

    void ShowOutcome(SceneObject? panel)
    {
        coinPurchaseSuccessWindow.SetActive(false);
        coinPurchaseFailureWindow.SetActive(false);
        panel?.SetActive(true);
    }
}
