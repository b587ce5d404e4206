namespace Ostrevin.Game.Economy.DailyRewards;

/// <summary>One day's tile: masked until its day comes, grey once it has passed.</summary>
public sealed class DailyRewardItemDisplay : Widget
{
    public required SceneObject mask;
    public required Picture baseBg;
    public required Picture bgPattern;
    public required Picture dayBg;
    public required Picture coinImage;

    Color[]? ownColours;

    public void Cover()
    {
        Restore();
        mask.SetActive(true);
    }

    /// <param name="isGrey">For a day already claimed in this run.</param>
    public void RevealRewards(bool isGrey)
    {
        Restore();
        mask.SetActive(false);
        foreach (var picture in Pictures)
        {
            picture.IsGrey = isGrey;
        }
    }

    public void UpdateGraphicsColor(Color bgColor, Color patternColor, Color dayLabel) =>
        (baseBg.Color, bgPattern.Color, dayBg.Color) = (bgColor, patternColor, dayLabel);

    IEnumerable<Picture> Pictures => [baseBg, bgPattern, dayBg, coinImage];

    // The tiles are drawn again at every showing, and the inactive colours of one showing must not stay for the next.
    void Restore()
    {
        ownColours ??= [baseBg.Color, bgPattern.Color, dayBg.Color];
        (baseBg.Color, bgPattern.Color, dayBg.Color) = (ownColours[0], ownColours[1], ownColours[2]);
    }
}
