/*
 * Builds a batsman's cutscene movement as poses strung along timed clips, plus two walks whose arm
 * swing follows the stride. Three base poses are made once, and clips and walks are assembled from
 * them afresh at every read. BroadcastStates.AddBatsman is the consumer: it turns the milestones
 * and sorrows into states that finish by themselves, and paces the walks by the ground covered.
 */
namespace Ostrevin.Content.Motion.Broadcast;

/// <summary>A batsman away from his stance: walking out and off, raising his bat, and taking a decision badly.</summary>
public static class BatsmanMoments
{
    /// <summary>
    /// Must stay above BatLevel and BatRaised: static initialisers run in the order written, and
    /// both of those start from this pose.
    /// </summary>
    static Pose Stand { get; } = Poses.WithBat.FeetApart(0.8f);

    static Pose BatLevel { get; } = Stand.LeftArm(swing: 55, spread: 20, elbow: 60).BatPointing(new(-0.2f, 0.1f, 1), Vectors.Up);

    static Pose BatRaised { get; } = Stand.LeftArm(swing: 92, spread: 40, elbow: 25).BatPointing(new(-0.5f, 1, 0.55f), Vectors.Forward);

    public static Blend1D Walk => Gaits.AnySpeed(CarryingBat);

    /// <summary>Head down, the bat trailing.</summary>
    public static Blend1D SadWalk => Gaits.AnySpeed((pose, phase) => pose.Chest(lean: 12).Head(lean: 34)
        .LeftArm(swing: -10 - 5 * MathF.Cos(phase * MathF.Tau), spread: 14, elbow: 10).BatPointing(new(-0.1f, -0.8f, -0.75f), Vectors.Down)
        .RightArm(swing: 6 + 9 * MathF.Cos(phase * MathF.Tau), elbow: 12));

    /// <summary>Shows the bat to one side of the ground and then to the other.</summary>
    public static Clip HalfCentury => Clip.Lasting(3.8f)
        .Key(0, Stand)
        .Key(0.4f, BatLevel)
        .Key(0.85f, BatRaised.Head(turn: -15, lean: -10))
        .Key(1.6f, last => last.Chest(turn: -25).Head(turn: -45, lean: -12).BatPointing(new(-0.7f, 1, 0.2f), Vectors.Forward))
        .Key(2.6f, last => last.Chest(turn: 30).Head(turn: 35, lean: -12).BatPointing(new(0.1f, 1, 0.6f), Vectors.Forward))
        .Hold(until: 2.9f)
        .Key(3.35f, BatLevel)
        .Key(3.8f, Stand);

    /// <summary>A leap, then both arms to the sky.</summary>
    public static Clip Century
    {
        get
        {
            // The arms-up pose is the base for the keys from 1 s to 2 s, so flight, landing and
            // recovery differ only in feet, height and arm bend. The turns at 2.8 s and 3.8 s then
            // work on the last of these.
            var aloft = Stand.Chest(lean: -10).Head(lean: -22).BothArms(swing: 160, spread: 35, elbow: 10)
                .BatPointing(new(-0.5f, 1, 0.1f), Vectors.Forward).Fingers(Grip.Fist);
            // Starts from BatLevel with the hips lowered to 1.75, so the bat is already up when he
            // springs at 0.7 s.
            var gathered = BatLevel.Hips(0, 1.75f, -0.18f, lean: 22).RightArm(swing: 30, spread: 18, elbow: 90).Fingers(Grip.Fist);
            return Clip.Lasting(5)
                .Key(0, Stand)
                .Key(0.5f, gathered)
                .Key(0.7f, BatRaised.FeetApart(0.8f, heel: 30).Shifted(0, 0.12f, 0).RightArm(swing: 90, spread: 20, elbow: 70).Fingers(Grip.Fist))
                .Key(1, aloft.FeetApart(0.9f, lift: 0.95f, heel: 40).Shifted(0, 0.75f, 0))
                .Key(1.3f, aloft.FeetApart(0.8f, heel: 20).Shifted(0, 0.08f, 0))
                .Key(1.5f, aloft.Hips(0, 1.85f, -0.1f, lean: 10).BothArms(swing: 125, spread: 35, elbow: 50))
                .Key(2, aloft)
                .Key(2.8f, last => last.Chest(turn: -22, lean: -12).Head(turn: -30, lean: -25))
                .Key(3.8f, last => last.Chest(turn: 22, lean: -12).Head(turn: 30, lean: -20))
                .Key(4.45f, BatLevel.RightArm(swing: 60, spread: 18, elbow: 60))
                .Key(5, Stand);
        }
    }

    /// <summary>
    /// Position decides the state number: AddNumbered gives index 0 the number 1, so reordering
    /// changes which clip a number plays.
    /// </summary>
    public static Clip[] Sorrows => [LookToHeaven, HandToHelmet, ShakeOfTheHead];

    public static Clip LookToHeaven => Clip.Lasting(3.4f)
        .Key(0, Stand)
        .Key(0.8f, Stand.Chest(lean: -12).Head(lean: -40).RightArm(swing: 20, spread: 35, elbow: 55, roll: -80).Fingers(Grip.Fist, Grip.Open))
        .Hold(until: 1.7f)
        .Key(2.6f, Stand.Chest(lean: 10).Head(lean: 35))
        .Key(3.4f, Stand.Head(lean: 18));

    public static Clip HandToHelmet => Clip.Lasting(3.4f)
        .Key(0, Stand)
        .Key(0.4f, Stand.RightArm(swing: 60, spread: 25, elbow: 100))
        .Key(0.85f, Stand.Chest(lean: 8).Head(lean: 28).RightHand(new(0.14f, 4.02f, 0.35f), Vectors.Down, elbowOut: 30))
        .Hold(until: 2.4f)
        .Key(2.9f, Stand.Head(lean: 25).RightArm(swing: 50, spread: 20, elbow: 80))
        .Key(3.4f, Stand.Head(lean: 18));

    /// <summary>
    /// The turn is a sine at 6 radians a second, counted from the start of the trace. Over 2.1 s
    /// that makes 12.6 radians, almost exactly two full shakes, so the head is within a degree of
    /// straight when the trace hands over to the last key.
    /// </summary>
    public static Clip ShakeOfTheHead => Clip.Lasting(3.4f)
        .Key(0, Stand)
        .Trace(0.6f, 2.7f, seconds => Stand.Chest(lean: 8).Head(turn: 22 * MathF.Sin((seconds - 0.6f) * 6), lean: 28)
            .RightHand(new(0.4f, 2.3f, 0.08f), new Vector3(-1, -0.4f, 0), elbowOut: 50))
        .Key(3.4f, Stand.Head(lean: 18));

    /// <summary>
    /// One stride is a phase from 0 to 1. The left arm swings from -10 degrees at phase 0 to 14 at
    /// phase 0.5 and back, so the cycle joins without a jump.
    /// </summary>
    public static Pose CarryingBat(Pose pose, float phase) =>
        pose.LeftArm(swing: 2 - 12 * MathF.Cos(phase * MathF.Tau), spread: 15, elbow: 35).BatPointing(new(-0.1f, -0.7f, 0.8f), Vectors.Up);
}
