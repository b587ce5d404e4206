namespace Ostrevin.Content.Motion.Stock;

/// <summary>Poses that many clips start from. All face +z at the origin.</summary>
public static class Poses
{
    public static Pose Standing { get; } = new Pose().Hips(0, 2.155f, 0.02f, lean: 2).FeetApart(0.62f)
        .BothArms(swing: -2, spread: 11, elbow: 16, roll: 15);

    /// <summary>Weight on the right leg.</summary>
    public static Pose Easy { get; } = Standing.Hips(0.13f, 2.135f, 0.02f, turn: -4, lean: 2, tilt: -4).Chest(turn: 3, tilt: 7);

    public static Pose HandsOnHips { get; } = Standing.Hands(new(0, 2.3f, 0.08f), apart: 0.76f, palm: new(-1, -0.4f, 0), elbowOut: 50);

    public static Pose HandsBehindBack { get; } = Standing.BothArms(swing: -27, spread: 12, elbow: 52, twist: 62, roll: 40);

    public static Pose ArmsFolded { get; } = Standing
        .LeftArm(swing: 32, spread: 10, elbow: 100, twist: 72)
        .RightArm(swing: 40, spread: 10, elbow: 104, twist: 76);

    public static Pose HandsOnHead { get; } = Standing.Hands(new(0, 4.0f, -0.05f), apart: 0.36f, palm: new(-0.3f, -1, 0), elbowOut: 35);

    public static Pose ArmsAloft { get; } = Standing.Chest(lean: -8).Head(lean: -12).BothArms(swing: 168, spread: 24, elbow: 12, roll: 60);

    public static Pose HandsOnKnees { get; } = Standing.FeetApart(1.0f, toesOut: 14).Hips(0, 1.88f, -0.36f, lean: 42).Chest(lean: 14)
        .Hands(new(0, 1.38f, 0.36f), apart: 0.92f, palm: new(0, -0.6f, -1), elbowOut: 20);

    /// <summary>A fielder on his toes.</summary>
    public static Pose Ready { get; } = Standing.FeetApart(1.1f, toesOut: 14, heel: 8).Hips(0, 1.82f, -0.2f, lean: 30).Chest(lean: 10)
        .BothArms(swing: 42, spread: 14, elbow: 55, twist: 15, roll: -20).Fingers(Grip.Open);

    /// <summary>On his haunches, hands together near the ground.</summary>
    public static Pose Squat { get; } = Standing.LeftFoot(-0.58f, 0, -28, heel: 18, knee: 14).RightFoot(0.58f, 0, 28, heel: 18, knee: 14)
        .Hips(0, 1.02f, -0.36f, lean: 38).Chest(lean: 22)
        .Hands(new(0, 0.5f, 0.72f), apart: 0.26f, palm: new(-0.2f, 0.4f, 1)).Fingers(Grip.Open);

    /// <summary>A batsman between balls, the bat in his top hand with its toe on the ground.</summary>
    public static Pose WithBat { get; } = Standing.LeftArm(swing: 4, spread: 15, elbow: 22)
        .BatPointing(new(-0.08f, -1, 0.3f), face: Vectors.Forward);
}
