namespace Ostrevin.Game.DevTools.Stumping;

/// <summary>
/// A batsman caught out of his ground scrambles back to his crease while the keeper sidesteps towards the stumps and breaks them
/// once they are in his reach, to judge the two against each other.
/// </summary>
public sealed class BatsmanStumpingPreviewController : Component
{
    public const string AvoidStumping = "AvoidStumping", AvoidStumpingAngle = "AvoidStumpingAngle", IsLeftHander = "IsLeftHander";
    public const string PerformSidestep = "PerformSidestep", PerformStumping = "PerformStumping";
    public const string SidestepDirection = "SidestepDirection", StumpingAngle = "StumpingAngle";

    const float SidestepTurn = 45;

    public required Animator batsman, wicketKeeper;

    /// <summary>Where he grounds his bat; its x is his own, added to it.</summary>
    public Vector3 battingCrease, battingEndWickets;

    [OneShot]
    public bool startPreview;

    /// <summary>The way he faces once back, down the pitch.</summary>
    public Vector3 batsmanForward = Vectors.Back;

    public Vector3 initialBatsmanPosition, finalBatsmanPosition;

    /// <summary>Seconds from the start of his scramble to his crease.</summary>
    public float animationDuration = 1.33f;

    public float currentAnimationDuration;
    public bool isAnimating, isKeeperAnimationPending;

    /// <summary>Metres along x from which the keeper's gloves get to the stumps without a step.</summary>
    public float maxKeeperReach = 2.5f;

    /// <summary>Metres a second of his sidestep.</summary>
    public float keeperXSpeed = 10;

    protected override void OnFrame()
    {
        if (startPreview)
        {
            StartBatsman();
            startPreview = false;
            StartKeeper();
        }

        if (isAnimating)
        {
            MoveBatsman();
        }

        if (isKeeperAnimationPending)
        {
            StepKeeper();
        }
    }

    void StartBatsman()
    {
        var angle = Vectors.SignedAngle(batsman.Transform.Forward, batsmanForward, Vectors.Up);
        batsman.SetFloat(AvoidStumpingAngle, batsman.GetBool(IsLeftHander) ? -angle / 90 : angle / 90);
        batsman.SetTrigger(AvoidStumping);
        isAnimating = true;
        initialBatsmanPosition = batsman.Transform.Position;
        finalBatsmanPosition = battingCrease + Vectors.Right * batsman.Transform.Position.X;
        currentAnimationDuration = 0;
    }

    void MoveBatsman()
    {
        currentAnimationDuration += Time.Delta;
        if (currentAnimationDuration > animationDuration)
        {
            isAnimating = false;
            currentAnimationDuration = 0;
            batsman.Transform.Position = finalBatsmanPosition;
            return;
        }

        batsman.Transform.Position = Vector3.Lerp(initialBatsmanPosition, finalBatsmanPosition, currentAnimationDuration / animationDuration);
    }

    float OffsetToStumps => battingEndWickets.X - wicketKeeper.Transform.Position.X;

    void StartKeeper()
    {
        var offset = OffsetToStumps;
        wicketKeeper.Transform.Forward = Vectors.Back;
        if (MathF.Abs(offset) > maxKeeperReach)
        {
            wicketKeeper.Transform.Rotate(Vectors.Up, offset > 0 ? -SidestepTurn : SidestepTurn);
            wicketKeeper.SetInt(SidestepDirection, offset > 0 ? 1 : -1);
            wicketKeeper.SetBool(PerformSidestep, true);
            isKeeperAnimationPending = true;
            return;
        }

        wicketKeeper.SetFloat(StumpingAngle, offset / maxKeeperReach);
        wicketKeeper.SetTrigger(PerformStumping);
    }

    void StepKeeper()
    {
        var offset = OffsetToStumps;
        wicketKeeper.Transform.Position += Vectors.Right * ((offset == 0 ? 1 : MathF.Sign(offset)) * keeperXSpeed * Time.Delta);
        if (maxKeeperReach > MathF.Abs(offset))
        {
            wicketKeeper.Transform.Forward = Vectors.Back;
            wicketKeeper.SetFloat(StumpingAngle, offset / maxKeeperReach);
            wicketKeeper.SetTrigger(PerformStumping);
            wicketKeeper.SetBool(PerformSidestep, false);
            isKeeperAnimationPending = false;
        }
    }
}
