namespace Ostrevin.Game.Core.Fields;

/// <summary>Tuning shared by fielders, keeper and throws. Distances are world units, times seconds, angles degrees.</summary>
public static class FieldingConfig
{
    public const float throwSpeed = 35;

    public const float locomotionSpeed = 6;

    /// <summary>The least time by which a fielder must beat the ball to a point.</summary>
    public const float minimumCatchTime = 0.25f;

    /// <summary>The most time by which he should beat it; with more to spare he meets the ball earlier.</summary>
    public const float maximumCatchTime = 1;

    /// <summary>Seen from the centre of the ground, fielders this far off the line of the ball leave it to others.</summary>
    public const float fieldingCutoffAngle = 60;

    public const float ballCatchCutoffHeight = 5;
    public const float maximumFieldingWaitTime = 10;
    public const float maximumInfieldWaitTime = 0.1f;

    /// <summary>The stride, in path points, of the walks along a path.</summary>
    public const int secondaryInterceptResolution = 5;

    /// <summary>The share of the way to their own points that the fielders backing up cover.</summary>
    public const float secondaryFielderMovementRatio = 0.5f;

    /// <summary>A fielder's reach with a dive, which he need not run.</summary>
    public const float fielderColliderWidth = 7.2f;

    public const float wicketKeeperZOffset = 30;
    public const float forwardBallGrabAttachementTime = 0.5f;
    public const float backwardDiveBallAttachementTime = 0.5f;
    public const float throwBallAttchmentNormalized = 8f / 11f;
    public const float maxKeeperReach = 2.5f;
    public const float keeperStumpingRunSpeed = 10;

    /// <summary>The fraction of the boundary distance at which the outfield begins.</summary>
    public const float outfieldMinDistance = 0.75f;

    /// <summary>Frame numbers of fielding clips count at this rate.</summary>
    public const float clipFrameRate = 30;

    public static readonly Vector3 ballLocalPositionInHand = new(0.085f, 0.211f, -0.013f);

    /// <summary>The catch state of each catch collider; a negative index is the mirrored catch.</summary>
    public static readonly IReadOnlyDictionary<int, string> catchAnimations = new Dictionary<int, string>
    {
        [1] = "Base Layer.Fielding.1",
        [2] = "Base Layer.Fielding.2",
        [4] = "Base Layer.Fielding.4",
        [5] = "Base Layer.Fielding.5",
        [6] = "Base Layer.Fielding.6",
        [-1] = "Base Layer.Fielding.1-m",
        [-2] = "Base Layer.Fielding.2-m",
        [-4] = "Base Layer.Fielding.4-m",
        [-5] = "Base Layer.Fielding.5-m",
        [-6] = "Base Layer.Fielding.6-m",
    };
}
