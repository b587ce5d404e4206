namespace Ostrevin.Content.Motion.Broadcast;

/// <summary>The signals of the Laws. Each starts and ends at ease.</summary>
public static class UmpireSignals
{
    public static Pose AtEase { get; } = Poses.Standing.FeetApart(0.8f).Hands(new(0, 2.12f, -0.4f), apart: 0.14f, palm: Vectors.Back, elbowOut: 20);

    /// <summary>The hands come round the hips on their way from and to the small of the back.</summary>
    static Pose ArmsDown { get; } = AtEase.BothArms(swing: 0, spread: 28, elbow: 25);

    static Pose RightArmDown { get; } = AtEase.RightArm(swing: -8, spread: 28, elbow: 30);

    public static Clip Stance => Idles.Waiting(AtEase, glance: 8);

    public static Clip Wide => Clip.Lasting(2.6f)
        .Key(0, AtEase)
        .Key(0.3f, ArmsDown)
        .Key(0.75f, AtEase.Chest(lean: -3).BothArms(swing: 0, spread: 90, elbow: 2).Fingers(Grip.Open))
        .Hold(until: 1.85f)
        .Key(2.3f, ArmsDown)
        .Key(2.6f, AtEase);

    public static Clip NoBall => Clip.Lasting(2.6f)
        .Key(0, AtEase)
        .Key(0.3f, RightArmDown)
        .Key(0.7f, AtEase.Head(turn: -20).RightArm(swing: 0, spread: 90, elbow: 2).Fingers(Grip.Relaxed, Grip.Open))
        .Hold(until: 1.85f)
        .Key(2.3f, RightArmDown)
        .Key(2.6f, AtEase);

    /// <summary>The arm sweeps from side to side and finishes across the chest.</summary>
    public static Clip Four => Clip.Lasting(3.2f)
        .Key(0, AtEase)
        .Key(0.25f, RightArmDown)
        .Trace(0.55f, 2.3f, seconds => Sweep(0.5f - 0.5f * MathF.Cos((seconds - 0.55f) / 0.35f * MathF.PI)))
        .Hold(until: 2.55f)
        .Key(2.9f, RightArmDown)
        .Key(3.2f, AtEase);

    public static Clip Six => Clip.Lasting(3)
        .Key(0, AtEase)
        .Key(0.25f, ArmsDown)
        .Key(0.55f, AtEase.BothArms(swing: 75, spread: 14, elbow: 85).Fingers(Grip.Pointing))
        .Key(0.9f, last => last.Chest(lean: -4).BothArms(swing: 170, spread: 10, elbow: 4, roll: 70))
        .Hold(until: 2.1f)
        .Key(2.4f, AtEase.BothArms(swing: 70, spread: 14, elbow: 70))
        .Key(2.7f, ArmsDown)
        .Key(3, AtEase);

    /// <summary>A nod, and the slow finger.</summary>
    public static Clip Out => Clip.Lasting(3)
        .Key(0, AtEase)
        .Key(0.35f, RightArmDown.Head(lean: 12))
        .Key(0.75f, AtEase.RightArm(swing: 50, spread: 10, elbow: 100).Fingers(Grip.Relaxed, Grip.Pointing))
        .Key(1.2f, last => last.RightArm(swing: 135, spread: 10, elbow: 38, roll: 30))
        .Hold(until: 2.15f)
        .Key(2.7f, RightArmDown)
        .Key(3, AtEase);

    /// <summary>A shake of the head, and the appeal is waved away.</summary>
    public static Clip NotOut => Clip.Lasting(2.8f)
        .Key(0, AtEase)
        .Key(0.25f, ArmsDown.Head(turn: 20))
        .Key(0.6f, Crossed.Head(turn: -24))
        .Key(0.95f, Parted.Head(turn: 24))
        .Key(1.3f, Crossed.Head(turn: -24))
        .Key(1.65f, Parted.Head(turn: 14))
        .Key(2.05f, Parted)
        .Key(2.5f, ArmsDown)
        .Key(2.8f, AtEase);

    /// <summary>Each hand touches the opposite shoulder: the last signal is revoked.</summary>
    public static Clip ChangeDecision => Clip.Lasting(2.6f)
        .Key(0, AtEase)
        .Key(0.3f, ArmsDown)
        .Key(0.55f, AtEase.Hands(new(0, 2.8f, 0.8f), apart: 0.5f).Fingers(Grip.Open))
        .Key(0.85f, last => last.LeftHand(new(0.3f, 3.15f, 0.28f), Vectors.Back).RightHand(new(-0.3f, 3.17f, 0.36f), Vectors.Back))
        .Hold(until: 1.65f)
        .Key(1.95f, AtEase.Hands(new(0, 2.6f, 0.8f), apart: 0.6f))
        .Key(2.3f, ArmsDown)
        .Key(2.6f, AtEase);

    static Pose Crossed => AtEase.Chest(lean: 5).Fingers(Grip.Open)
        .LeftHand(new(0.2f, 2.35f, 0.75f), Vectors.Down).RightHand(new(-0.2f, 2.5f, 0.8f), Vectors.Down);

    static Pose Parted => AtEase.Chest(lean: 3).Fingers(Grip.Open).Hands(new(0, 2.35f, 0.5f), apart: 2.7f, palm: Vectors.Down);

    /// <param name="across">0 with the arm out to his side, 1 with it across his chest.</param>
    static Pose Sweep(float across)
    {
        var hand = Rotations.Yaw(Maths.Lerp(70, -55, across)).Rotate(Vectors.Forward) * Maths.Lerp(1.35f, 0.95f, across);
        return AtEase.Chest(turn: Maths.Lerp(10, -12, across)).Fingers(Grip.Relaxed, Grip.Open)
            .RightHand(new Vector3(0.42f, 2.85f, 0) + hand, Vectors.Down, elbowOut: 55);
    }
}
