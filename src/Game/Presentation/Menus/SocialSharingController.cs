/*
 * Wires the two buttons once on creation, and decides which of them to show each time the object
 * is enabled. Sharing only copies the address and shows a notice for a moment, while rating opens
 * its address through the host.
 */
namespace Ostrevin.Game.Presentation.Menus;

/// <summary>Shares the game's address and opens its rating page. A button without an address is not shown.</summary>
public sealed class SocialSharingController : Component
{
    const float NoticeSeconds = 2.5f;

    public required Button share;
    public required Button rate;
    public required SceneObject copiedNotice;
    public string shareAddress = PromotionAddresses.Share;
    public string rateAddress = PromotionAddresses.Rate;

    public void OnApplicationShare()
    {
        GameAnalytics.AddEvent("SocialShare");
        Host.CopyToClipboard(shareAddress);
        copiedNotice.SetActive(true);
        // Drops the timer of an earlier click, which would hide the notice too soon: after clicks
        // at 0 and 2 seconds it stays until 4.5, not 2.5.
        StopAllRoutines();
        AfterReal(NoticeSeconds, () => copiedNotice.SetActive(false));
    }

    public void OnApplicationRate()
    {
        GameAnalytics.AddEvent("PlayStoreRating");
        Host.OpenAddress(rateAddress);
    }

    protected override void OnCreate()
    {
        share.onClick += OnApplicationShare;
        rate.onClick += OnApplicationRate;
    }

    protected override void OnEnable()
    {
        share.SceneObject.SetActive(shareAddress.Length > 0);
        rate.SceneObject.SetActive(rateAddress.Length > 0);
        copiedNotice.SetActive(false);
    }
}
