/*
 * Holds the fielding side's celebrations and dejection as clips of about three and a half seconds,
 * made either from keyed poses or from traces that compute a pose from the time. Most set out from
 * Stand, with Rising or Crouch as a stepping stone to bigger movements. The arrays Joys and
 * Sorrows are what BroadcastStates.AddFieldingSide reads, and it numbers the states by array
 * position. In a keyed clip, a step written with "last" alters the pose before it, so a change to
 * one key carries into those that follow.
 */
namespace Ostrevin.Content.Motion.Broadcast;

/// <summary>Nine ways to greet a wicket or a win, and three to rue one. All stay on the spot, so that a huddle can do them.</summary>
public static class Celebrating
{
    /// <summary>
    /// Has to be declared before Crouch and Rising, whose initialisers read it. Its feet are 0.85
    /// apart, which is where the 0.425 to either side in Jig and KickTheTurf comes from.
    /// </summary>
    static Pose Stand { get; } = Poses.Standing.FeetApart(0.85f);

    static Pose Crouch { get; } = Stand.Hips(0, 1.7f, -0.2f, lean: 26).BothArms(swing: -25, spread: 16, elbow: 50).Fingers(Grip.Clenched);

    /// <summary>
    /// Half-raised arms, used on the way up and again on the way down so that the arms bend through
    /// a middle position.
    /// </summary>
    static Pose Rising { get; } = Stand.BothArms(swing: 70, spread: 20, elbow: 85).Fingers(Grip.Clenched);

    /// <summary>
    /// The order is the numbering: ArmsAloft becomes celebration state 1 and Jig state 9. A new
    /// clip put at the end leaves the existing numbers alone.
    /// </summary>
    public static Clip[] Joys => [ArmsAloft, FistPumps, LeapAndPunch, Roar, Aeroplane, PointToSky, Applause, Salute, Jig];

    /// <summary>
    /// Numbered from 1 like Joys. These clips end with the head still leaning by 14 degrees instead
    /// of in plain Stand.
    /// </summary>
    public static Clip[] Sorrows => [HeadInHands, DoubledOver, KickTheTurf];

    /// <summary>
    /// The keys at 1.6 s and 2.5 s set only the arms, so the chest and head keep the turn given by
    /// the key before.
    /// </summary>
    public static Clip ArmsAloft => Clip.Lasting(3.4f)
        .Key(0, Stand)
        .Key(0.3f, Rising)
        .Key(0.6f, Poses.ArmsAloft.FeetApart(0.85f, heel: 18).Shifted(0, 0.08f, 0).Fingers(Grip.Clenched))
        .Key(1.2f, last => last.Chest(turn: 25, lean: -10).Head(turn: 30, lean: -15).BothArms(swing: 150, spread: 34, elbow: 45))
        .Key(1.6f, last => last.BothArms(swing: 168, spread: 28, elbow: 8))
        .Key(2.1f, last => last.Chest(turn: -25, lean: -10).Head(turn: -30, lean: -15).BothArms(swing: 150, spread: 34, elbow: 45))
        .Key(2.5f, last => last.BothArms(swing: 168, spread: 28, elbow: 8))
        .Key(3, Rising)
        .Key(3.4f, Stand);

    public static Clip FistPumps
    {
        get
        {
            // Both the wound and the driven pose grow from this lunge, so the feet stay planted
            // while hips, chest and right arm pump.
            var lunge = Stand.LeftFoot(-0.45f, 0.6f, -10).RightFoot(0.5f, -0.35f, 25).Fingers(Grip.Clenched).LeftArm(swing: 10, spread: 25, elbow: 80);
            var wound = lunge.Hips(0, 2f, 0.05f, turn: 18).Chest(turn: 12).RightArm(swing: 75, spread: 25, elbow: 100);
            var driven = lunge.Hips(0, 1.68f, 0.1f, turn: 5, lean: 24).Chest(lean: 12).RightArm(swing: -12, spread: 14, elbow: 115, roll: -70);
            // Three pumps: each drive takes 0.25 s and each winding back 0.4 s, which makes the
            // blow quicker than the recovery.
            return Clip.Lasting(3.2f).Key(0, Stand).Key(0.45f, wound).Key(0.7f, driven).Key(1.1f, wound).Key(1.35f, driven)
                .Key(1.75f, wound).Key(2, driven).Hold(until: 2.5f).Key(3.2f, Stand);
        }
    }

    /// <summary>
    /// At the top, 0.9 s, hips and feet are raised separately: the hips go to 3.15 and the feet get
    /// lifts of 1.7 and 1.2. Change the height of one and the others need to follow, or the legs
    /// change shape.
    /// </summary>
    public static Clip LeapAndPunch => Clip.Lasting(3.2f)
        .Key(0, Stand)
        .Key(0.4f, Crouch)
        .Key(0.58f, Rising.FeetApart(0.85f, heel: 35).Shifted(0, 0.15f, 0))
        .Key(0.9f, Rising.Hips(0, 3.15f, 0, turn: -20).LeftFoot(-0.35f, 0.2f, lift: 1.7f, heel: 30).RightFoot(0.35f, -0.4f, lift: 1.2f, heel: 50)
            .RightArm(swing: 170, spread: 12, elbow: 6).LeftArm(swing: -15, spread: 25, elbow: 90).Head(lean: -15))
        .Key(1.22f, Rising.FeetApart(0.85f, heel: 25).Shifted(0, 0.1f, 0).RightArm(swing: 130, spread: 15, elbow: 50))
        .Key(1.42f, Crouch.BothArms(swing: 25, spread: 20, elbow: 100))
        .Key(1.9f, Rising.RightArm(swing: 150, spread: 25, elbow: 35).LeftArm(swing: 0, spread: 14, elbow: 40))
        .Hold(until: 2.5f)
        .Key(2.85f, last => last.RightArm(swing: 60, spread: 15, elbow: 70))
        .Key(3.2f, Stand);

    public static Clip Roar
    {
        get
        {
            // Feet 1.5 apart puts the left one at -0.75, the spot that the key at 0.3 s has
            // already stepped to. He therefore widens his stance one foot at a time, and at 2.85 s
            // the right foot comes in first.
            var braced = Stand.FeetApart(1.5f, toesOut: 25).Fingers(Grip.Clenched);
            return Clip.Lasting(3.2f)
                .Key(0, Stand)
                .Key(0.3f, Stand.LeftFoot(-0.75f, 0, -25).BothArms(swing: 40, spread: 20, elbow: 90).Fingers(Grip.Clenched))
                .Key(0.7f, braced.Hips(0, 1.62f, -0.2f, lean: 28).Chest(lean: 18).BothArms(swing: 40, spread: 35, elbow: 75, twist: 45))
                .Hold(until: 1.1f)
                .Key(1.5f, braced.Hips(0, 1.85f, 0.15f, lean: -8).Chest(lean: -18).Head(lean: -35)
                    .BothArms(swing: -8, spread: 42, elbow: 75, roll: -70))
                .Key(2.4f, last => last.Chest(lean: -22).BothArms(swing: -12, spread: 48, elbow: 88, roll: -70))
                .Key(2.85f, Stand.LeftFoot(-0.75f, 0, -25))
                .Key(3.2f, Stand);
        }
    }

    public static Clip Aeroplane => Clip.Lasting(3.4f)
        .Key(0, Stand)
        .Trace(0.45f, 2.85f, seconds =>
        {
            // Swings between -1 and 1 every 1.2 s. The trace lasts 2.4 s, two whole cycles, so he
            // is level at both ends; another length or period would leave him banked when the last
            // key takes over.
            var bank = MathF.Sin((seconds - 0.45f) / 1.2f * MathF.Tau);
            return Stand.Hips(-0.18f * bank, 1.98f, -0.05f, turn: 14 * bank, lean: 12, tilt: 8 * bank).Chest(turn: 12 * bank, tilt: 20 * bank)
                .Head(turn: 20 * bank, tilt: 14 * bank).BothArms(swing: -5, spread: 88, elbow: 4).Fingers(Grip.Open);
        })
        .Key(3.4f, Stand);

    public static Clip PointToSky => Clip.Lasting(3.4f)
        .Key(0, Stand)
        .Key(0.5f, Stand.Head(lean: 18).RightHand(new(-0.12f, 3.0f, 0.36f), Vectors.Back).Fingers(Grip.Relaxed, Grip.Clenched))
        .Hold(until: 0.95f)
        .Key(1.25f, Stand.RightArm(swing: 95, spread: 14, elbow: 80).Fingers(Grip.Relaxed, Grip.Pointing))
        .Key(1.55f, last => last.Chest(lean: -10, tilt: -6).Head(lean: -38).RightArm(swing: 165, spread: 14, elbow: 3))
        .Hold(until: 2.6f)
        .Key(3, Stand.RightArm(swing: 70, elbow: 70))
        .Key(3.4f, Stand);

    public static Clip Applause => Clip.Lasting(3.2f)
        .Key(0, Stand)
        .Key(0.3f, Rising.Fingers(Grip.Open))
        .Trace(0.6f, 2.5f, seconds =>
        {
            // The absolute sine comes to zero three times a second, so the hands meet at 0.6 s,
            // 0.93 s, 1.27 s and so on. The gap runs from 0.1 up to 0.7 and never closes to
            // nothing.
            var apart = 0.1f + 0.6f * MathF.Abs(MathF.Sin((seconds - 0.6f) * 3 * MathF.PI));
            return Stand.Chest(lean: -5).Head(turn: 25 * MathF.Sin(seconds * 2), lean: -6).Fingers(Grip.Open)
                .Hands(new(0, 4.2f, 0.5f), apart, palm: Vectors.Left, elbowOut: 20);
        })
        .Key(2.85f, Rising.Fingers(Grip.Relaxed))
        .Key(3.2f, Stand);

    public static Clip Salute
    {
        get
        {
            // The keys below place the feet themselves: the left stays near its place in Stand
            // while the right is lifted and set down at 0. The shift of -0.2 brings the body about
            // midway between them.
            var attention = Stand.FeetApart(0.4f, toesOut: 18).Chest(lean: -6).BothArms(swing: 0, spread: 6, elbow: 4).Fingers(Grip.Clenched);
            return Clip.Lasting(3.2f)
                .Key(0, Stand)
                .Key(0.3f, attention.RightFoot(0.25f, 0.4f, lift: 0.9f).LeftFoot(-0.42f, 0, -10).Shifted(-0.2f, 0, 0))
                .Key(0.55f, attention.RightFoot(0, 0, 15).LeftFoot(-0.42f, 0, -10).Shifted(-0.2f, 0, 0))
                .Key(0.8f, last => last.RightArm(swing: 20, spread: 70, elbow: 70).Fingers(Grip.Clenched, Grip.Open))
                .Key(1.05f, last => last.Head(lean: -6).RightHand(new(0.16f, 3.78f, 0.24f), new Vector3(-0.3f, -1, 0.3f), elbowOut: 70))
                .Hold(until: 2.2f)
                .Key(2.45f, last => last.RightArm(swing: 50, spread: 55, elbow: 20))
                .Key(3.2f, Stand);
        }
    }

    /// <summary>Hops from foot to foot, elbows going.</summary>
    public static Clip Jig => Clip.Lasting(3.2f)
        .Key(0, Stand)
        .Trace(0.3f, 2.7f, seconds =>
        {
            // Three cycles of 0.8 s fill the 2.4 s trace, so it begins and ends with both feet
            // down.
            var beat = MathF.Sin((seconds - 0.3f) / 0.8f * MathF.Tau);
            // Splits the beat so that at most one foot is off the ground. At 0.5 s the beat is 1:
            // the left foot is lifted by 0.75, the hips move 0.2 towards the right foot, and the
            // right arm swings to 145 while the left drops to 25.
            var (left, right) = (MathF.Max(0, beat), MathF.Max(0, -beat));
            return Stand.Hips(0.2f * beat, 1.98f + 0.14f * MathF.Abs(beat), 0, turn: 14 * beat, lean: 6).Chest(turn: -28 * beat).Fingers(Grip.Clenched)
                .LeftFoot(-0.425f, 0.3f * left, -10, lift: 0.75f * left).RightFoot(0.425f, 0.3f * right, 10, lift: 0.75f * right)
                .LeftArm(swing: 85 - 60 * beat, spread: 25, elbow: 80).RightArm(swing: 85 + 60 * beat, spread: 25, elbow: 80);
        })
        .Key(3.2f, Stand);

    public static Clip HeadInHands => Clip.Lasting(3.6f)
        .Key(0, Stand)
        .Key(0.4f, Rising.Fingers(Grip.Open))
        .Key(0.8f, Poses.HandsOnHead.FeetApart(0.85f).Chest(lean: -6).Head(lean: -20).Fingers(Grip.Open))
        .Key(1.7f, last => last.Head(turn: 14, lean: -8))
        .Key(2.6f, last => last.Chest(lean: 3).Head(turn: -10, lean: 16))
        .Key(3.1f, Rising.Head(lean: 20).Fingers(Grip.Relaxed))
        .Key(3.6f, Stand.Head(lean: 14));

    public static Clip DoubledOver => Clip.Lasting(3.6f)
        .Key(0, Stand)
        .Key(0.8f, Poses.HandsOnKnees.Head(lean: 55))
        .Key(1.3f, last => last.Head(turn: 18, lean: 60))
        .Key(1.8f, last => last.Head(turn: -18, lean: 60))
        .Key(2.6f, last => last.Head(lean: 50))
        .Key(3.6f, Stand.Head(lean: 14));

    /// <summary>
    /// The right foot goes from 0.6 behind to 0.7 in front in 0.2 s, which is the kick, then
    /// returns to its place in the stance. The hands stay on the hips through the "last" steps
    /// until the final key.
    /// </summary>
    public static Clip KickTheTurf => Clip.Lasting(3.6f)
        .Key(0, Stand)
        .Key(0.6f, Poses.HandsOnHips.FeetApart(0.85f).Head(lean: -22))
        .Key(1.3f, last => last.Head(lean: 32))
        .Key(1.65f, last => last.RightFoot(0.35f, -0.6f, lift: 0.35f, heel: 35))
        .Key(1.85f, last => last.RightFoot(0.3f, 0.7f, lift: 0.2f))
        .Key(2.2f, last => last.RightFoot(0.425f, 0, 10).Head(turn: 20, lean: 30))
        .Key(2.9f, last => last.Head(turn: -18, lean: 28))
        .Key(3.6f, Stand.Head(lean: 14));
}
