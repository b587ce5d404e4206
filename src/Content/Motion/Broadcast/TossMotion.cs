namespace Ostrevin.Content.Motion.Broadcast;

/// <summary>The captains and the umpire at the toss.</summary>
public static class TossMotion
{
    /// <summary>Where the coin is meant to come down, in the umpire's own space.</summary>
    public static readonly Vector3 CoinAtUmpiresFeet = new(0.3f, 0, 1.25f);

    /// <summary>Half the distance between the captains.</summary>
    const float Midway = 1.53f;

    static Pose Stand { get; } = Poses.Standing.FeetApart(0.7f);

    public static Clip Waiting => Idles.Waiting(Poses.Easy);

    public static Clip Flip => Clip.Lasting(4)
        .Key(0, Poses.Easy)
        .Key(0.45f, Stand.RightHand(new(0.3f, 2.7f, 0.8f), Vectors.Left).Fingers(Grip.Relaxed, Grip.Fist).Head(lean: 22))
        .Key(0.8f, last => last.Hips(0, 2.02f, -0.05f, lean: 8).RightHand(new(0.32f, 2.25f, 0.75f), Vectors.Left))
        .Key(1.05f, Stand.RightHand(new(0.3f, 3.35f, 1), Vectors.Left).Fingers(Grip.Relaxed, new Grip(0.8f, 1, 0)).Head(lean: -12))
        .Key(2.1f, Stand.Chest(lean: -8).Head(turn: 15, lean: -45).RightArm(swing: 15, elbow: 55))
        .Key(2.7f, last => last.RightArm(swing: 4, elbow: 25))
        .Key(3.6f, Stand.Chest(lean: 6).Head(turn: 40, lean: 32))
        .Hold(until: 4)
        .Event(0.98f, nameof(TossCutsceneAttribute.StartCoinThrow));

    /// <summary>A step in, three shakes and a step back.</summary>
    /// <param name="reachesForTheOther">Whether this captain's hand is steered into the other's.</param>
    public static Clip Handshake(bool reachesForTheOther)
    {
        var close = Stand.LeftFoot(-0.35f, 0.2f, -10).RightFoot(0.3f, 0.75f, 5).Hips(0, 2.1f, 0.42f, turn: -8, lean: 5).Chest(turn: -10);
        var clip = Clip.Lasting(3.2f)
            .Key(0, Stand)
            .Key(0.35f, Stand.RightFoot(0.3f, 0.75f, 5).Shifted(0, -0.04f, 0.25f).RightArm(swing: 15, elbow: 60).Fingers(Grip.Relaxed, Grip.Open))
            .Trace(0.75f, 2.25f, seconds => close.Fingers(Grip.Relaxed, Grip.Ball)
                .RightHand(new(0, 2.55f + 0.09f * MathF.Sin((seconds - 0.75f) * 2 * MathF.Tau), Midway), Vectors.Left))
            .Key(2.7f, Stand.RightFoot(0.3f, 0.75f, 5).Shifted(0, -0.04f, 0.2f))
            .Key(3.2f, Stand);
        return reachesForTheOther
            ? clip.Event(0.65f, nameof(HandShakeCutsceneAttributes.EnableHandIK)).Event(2.25f, nameof(HandShakeCutsceneAttributes.DisableHandIK))
            : clip;
    }

    /// <summary>Reads the coin, picks it up, and holds out a hand to the captain who has won.</summary>
    /// <param name="bearing">Degrees from straight ahead to that captain; they both stand to his left.</param>
    public static Clip Verdict(float bearing)
    {
        var stooped = Stand.LeftFoot(-0.4f, 0, -10).RightFoot(0.55f, 0.55f, 12).Hips(0, 1.35f, -0.1f, lean: 62).Chest(lean: 22).Head(lean: 60)
            .LeftArm(swing: 30, spread: 20, elbow: 70).RightHand(CoinAtUmpiresFeet + new Vector3(0, 0.15f, 0), Vectors.Down);
        var towardsWinner = new Vector3(-0.42f, 2.8f, 0) + Rotations.Yaw(bearing).Rotate(Vectors.Forward) * 1.25f;
        return Clip.Lasting(4)
            .Key(0, UmpireSignals.AtEase.Head(lean: 30))
            .Key(0.35f, Stand.Chest(lean: 12).Head(lean: 40))
            .Key(1, stooped.Fingers(Grip.Relaxed, Grip.Open))
            .Key(1.2f, stooped.Fingers(Grip.Relaxed, Grip.Fist))
            .Key(1.85f, Stand.RightArm(swing: 15, elbow: 75).Fingers(Grip.Relaxed, Grip.Fist))
            .Key(2.3f, last => last.Chest(turn: bearing / 4).Head(turn: bearing).LeftHand(towardsWinner, Vectors.Up).Fingers(Grip.Open, Grip.Fist))
            .Hold(until: 3.2f)
            .Key(3.65f, Stand)
            .Key(4, UmpireSignals.AtEase)
            .Event(1.2f, nameof(TossCutsceneAttribute.UmpireCoinPickup));
    }
}
