namespace Ostrevin.Game.Play.Bowling;

/// <summary>Moves a landing point by the pitch's bounce and by who has the upper hand, batsman or bowler.</summary>
public sealed class BallDeliveryDeterminer(ScoreController scoreController, PitchAttributes pitch)
{
    const float FocusWeight = 0.4f;
    const float SkillWeight = 0.6f;
    const float MaxFocusRatio = 2;
    const float TemperamentReach = 0.25f;

    public Vector3 DetermineBallingTarget(Vector3 target)
    {
        var score = scoreController.scoreContext;
        var striker = BatsmenSpawner.instance.spawnedPlayer;
        var bowler = BowlerSpawner.instance.spawnedPlayer;
        var strikerFocus = score.playerSkillContext.GetPlayerSkillEntry(striker.id)?.focus ?? 0;
        var bowlerFocus = score.playerSkillContext.GetPlayerSkillEntry(bowler.id)?.focus ?? 0;
        return target
            + GetPitchBounceOffset(pitch.bounce, bowler.bowlingAttributes)
            + GetTempramaentOffset(bowler.bowlingAttributes, striker.battingAttributes, bowlerFocus, strikerFocus);
    }

    public static Vector3 GetPitchBounceOffset(float bounce, BowlingAttributes bowler) =>
        Vectors.Forward * (bounce - PitchAttributes.NeutralBounce) / PitchAttributes.NeutralBounce * (bowler.GetAverage() / 100f);

    public static Vector3 GetTempramaentOffset(BowlingAttributes bowler, BattingAttributes striker, float bowlerFocus, float strikerFocus)
    {
        var skillRatio = (striker.temprament + striker.GetAverage()) / Math.Max(1, bowler.temprament + bowler.GetAverage());

        // Focus starts a match at 10 and can fall close to 0: unbounded, the ratio would aim the ball off the pitch.
        bowlerFocus = Maths.Clamp01(bowlerFocus);
        var focusRatio = bowlerFocus < 1e-6f ? 1 : MathF.Min(Maths.Clamp01(strikerFocus) / bowlerFocus, MaxFocusRatio);

        var shift = TemperamentReach * (FocusWeight * focusRatio + SkillWeight * skillRatio);
        return new Vector3(shift, 0, shift);
    }
}
