namespace Ostrevin.Playtest.Matches;

/// <summary>How far the ball is from the blade when it is hit, and from the hand when it is taken, as the player would see them.</summary>
public sealed class Gaps
{
    bool wasHitThisFrame;

    public List<float> Contacts { get; } = [];
    public List<float> Takes { get; } = [];

    public static float Percentile(IEnumerable<float> values, float share) =>
        values.Order().ToArray() is { Length: > 0 } sorted ? sorted[Math.Min((int)(sorted.Length * share), sorted.Length - 1)] : 0f;

    /// <summary>Call once for each scene.</summary>
    public void Attach()
    {
        ShotController.instance.onShotPlayed += direction => wasHitThisFrame = direction != Vector3.Zero;
        FieldVisualizer.instanceOrNull?.onBallTaken += (_, gap) => Takes.Add(gap);
    }

    /// <summary>Call between frames, when the bat has been posed.</summary>
    public void Measure()
    {
        if (!wasHitThisFrame)
        {
            return;
        }

        wasHitThisFrame = false;
        var ball = ShotController.instance.shotAnimator.handBat.ToLocalPoint(BallAnimator.instance.Transform.Position);
        var onBlade = Vector3.Clamp(ball, new(-BatShape.Width / 2f, -BatShape.Length, 0f), new(BatShape.Width / 2f, -BatShape.HandleLength, 0f));
        Contacts.Add(Vector3.Distance(ball, onBlade));
    }
}
