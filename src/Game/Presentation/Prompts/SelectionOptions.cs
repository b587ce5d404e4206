/*
 * Writes a player's details into the widgets of one prompt row. The selectors fill the rows before
 * they open and set the buttons themselves; ShowRole runs again after each touch, while a bowler's
 * highlight is switched by his selector.
 */
namespace Ostrevin.Game.Presentation.Prompts;

/// <summary>A batsman's row in the prompt. A row whose button is not usable is greyed by the button itself.</summary>
public sealed record BatsmanSelectionOption(
    Button selectionButton, SceneObject highlight, Label batsmanName, Label batsmanType, Label batsmanAverage, Label batsmanRole,
    PowerMeterPresentor battingKit)
{
    const int KitSegments = 5;

    public void UpdateBatsman(Player batsman)
    {
        batsmanName.Text = ScoreText.FullName(batsman);
        batsmanType.Text = $"{batsman.battingHand} HANDED ".ToUpperInvariant();
        batsmanAverage.Text = $"{batsman.battingAttributes.GetAverage()}";
        // Scales strength from a hundred to five segments and cuts off the fraction: 79 gives 3.95
        // and so 3, and it takes 100 to fill all five.
        battingKit.UpdateLevels((int)(batsman.GetBatsmenKit().strength * KitSegments / 100f));
    }

    public void ShowRole(BatsmanRole? role)
    {
        highlight.SetActive(role != null);
        batsmanRole.Text = role switch { BatsmanRole.Striker => "STRIKER", BatsmanRole.NonStriker => "NON STRIKER", _ => "" };
    }
}

/// <summary>A bowler's row in the prompt.</summary>
public sealed record BowlerSelectionOption(
    Button selectionButton, SceneObject highlight, Label bowlerName, Label bowlerType, Label bowlerAverage, Label bowlerScore)
{
    public void UpdateBowler(Player bowler, BowlerStat? stat)
    {
        bowlerName.Text = ScoreText.FullName(bowler);
        bowlerType.Text = $"{bowler.bowlingHand} ARM {bowler.bowlingAttributes.bowlerType}".ToUpperInvariant();
        bowlerAverage.Text = $"{bowler.bowlingAttributes.GetAverage()}";
        // A missing entry, or one without a valid ball, shows a dash. Integer division counts
        // completed overs only: with six-ball overs, 10 balls show as 1.
        bowlerScore.Text = stat is { validBalls: > 0 } ? $"{stat.runs}-{stat.wickets} ({stat.validBalls / OverScore.BallsPerOver})" : "-";
    }
}
