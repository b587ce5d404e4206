/*
 * Shows two players side by side and colours their averages by who leads. EnableView works out the
 * batting and bowling leads once, turns them into colours and hands these to each player's half,
 * which fills its own labels and bars.
 */
namespace Ostrevin.Game.Modes.Squads;

/// <summary>One player's half of a comparison.</summary>
public sealed class PlayerComparisionBasicInfo
{
    const int KitSegments = 5;

    public required Label playerName, battingAttributes, bowlingAttributes, battingAverage, bowlingAverage;
    public required Picture battingBar, bowlingBar;
    public required PowerMeterPresentor battingKitLevel;

    public void Show(Player player, Color battingColor, Color bowlingColor)
    {
        playerName.Text = SquadTexts.Name(player);
        battingAttributes.Text = SquadTexts.Batting(player);
        bowlingAttributes.Text = SquadTexts.Bowling(player);
        ShowAverage(battingAverage, battingBar, player.battingAttributes.GetAverage(), battingColor);
        ShowAverage(bowlingAverage, bowlingBar, player.bowlingAttributes.GetAverage(), bowlingColor);
        // The cast drops the fraction, so a strength of 70 gives 3.5 and lights 3 of the 5
        // segments; it takes 100 to light them all.
        battingKitLevel.UpdateLevels((int)(player.GetBatsmenKit().strength / 100 * KitSegments));
    }

    static void ShowAverage(Label figure, Picture bar, int average, Color color)
    {
        figure.Text = $"{average}";
        // Only the bar is limited: an average of 120 would still read 120 beside a full bar.
        bar.Fill = Maths.Clamp01(average / 100f);
        figure.Color = bar.Color = color;
    }
}

/// <summary>Compares the two selected players.</summary>
public sealed class DoublePlayerViewController : SquadViewController
{
    public required PlayerComparisionBasicInfo firstPlayerInfo, secondPlayerInfo;
    public required Color comparisionLargerNumberColor, comparisionLesserNumbercolor, comparisionEqualNumbercolor;

    public override void EnableView(Player? firstPlayer, Player? secondPlayer)
    {
        // The base signature allows null, but a comparison needs both players, so a missing one
        // throws before the view is switched on.
        ArgumentNullException.ThrowIfNull(firstPlayer);
        ArgumentNullException.ThrowIfNull(secondPlayer);
        SceneObject.SetActive(true);
        // Leads are counted from the first player and negated for the second. With batting
        // averages of 72 and 65 the lead is 7, so the first gets the larger colour and the second,
        // at -7, the lesser; a tie gives both the equal colour.
        var battingLead = firstPlayer.battingAttributes.GetAverage() - secondPlayer.battingAttributes.GetAverage();
        var bowlingLead = firstPlayer.bowlingAttributes.GetAverage() - secondPlayer.bowlingAttributes.GetAverage();
        firstPlayerInfo.Show(firstPlayer, ColorOf(battingLead), ColorOf(bowlingLead));
        secondPlayerInfo.Show(secondPlayer, ColorOf(-battingLead), ColorOf(-bowlingLead));
    }

    Color ColorOf(int lead) =>
        lead > 0 ? comparisionLargerNumberColor : lead < 0 ? comparisionLesserNumbercolor : comparisionEqualNumbercolor;
}
