/*
 * Writes a ball delivery and a camera offset into one buffer, reads them back in the same order
 * and compares them. Sharing a buffer matters: a delivery read a byte too short or too long would
 * also spoil the offset behind it.
 */
namespace Ostrevin.Game.Tests.Modes;

public sealed class RecordWireTests
{
    [Fact]
    public void EveryFieldOfADeliveryAndACameraOffsetComesBackInANewRecord()
    {
        // The numbers and points all differ from one another, so two fields swapped on the way
        // show up as a difference.
        var delivery = new BallDeliveryProperties
        {
            ballLengthShift = 0.5f,
            isWide = true,
            isNoBall = false,
            isFreeHit = true,
            isEdged = true,
            ballDeliveryOriginalPoint = new(1, 2, 3),
            ballDeliveryFinalPoint = new(4, 5, 6),
            expectedDeliveryPoint = new(7, 8, 9),
            ballType = BallType.InSwing,
            bowlerType = BowlerType.Spin,
            ballLength = BallLengthType.Short,
            hasSpin = true,
            hasSwing = false,
            allowedTimingVariation = 0.1f,
            ballSwingDelivation = -0.2f,
            ballSpinAngle = 12,
            bowlerTiming = 0.9f,
            batsmanImpactPoint = new(-1, 0.5f, 2),
            hasRecordedImpact = true,
        };
        var offset = new CameraControllerOffset { lookOffset = new(1, 2, 3), targetOffset = new(-4, -5, -6) };
        var writer = new NetworkWriter();
        writer.WriteDelivery(delivery);
        writer.WriteCameraOffset(offset);

        var reader = new NetworkReader(writer.Written);
        var (deliveryBack, offsetBack) = (reader.ReadDelivery(), reader.ReadCameraOffset());
        Assert.NotSame(delivery, deliveryBack);
        // Comparing the JSON text compares the contents, which a comparison of two separate
        // objects might not.
        Assert.Equal(Json.Write(delivery), Json.Write(deliveryBack));
        Assert.Equal(Json.Write(offset), Json.Write(offsetBack));
        // Nothing may be left over, so the readers must take exactly as many bytes as the writers
        // put in.
        Assert.Equal(0, reader.Remaining);
    }
}
