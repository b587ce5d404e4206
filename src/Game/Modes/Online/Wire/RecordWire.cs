/*
 * Turns a ball delivery or a camera offset into a run of plain values on a NetworkWriter, and
 * builds a new record from the same run on a NetworkReader. Neither field names nor a record
 * marker are written, so each reader has to take the same types in the same order as its writer. A
 * field added, removed or moved in one method needs the same change in its partner.
 */
namespace Ostrevin.Game.Modes.Online.Wire;

/// <summary>
/// The two records that travel whole as call arguments, field by field in declaration order; both devices run this code, so
/// the order is the layout. A record must be present: a call whose record may be absent has a form without it.
/// </summary>
public static class RecordWire
{
    /// <summary>
    /// ReadDelivery mirrors this order. A mismatch between neighbours of one type would go
    /// unnoticed: with isWide and isNoBall exchanged on one side only, a wide would arrive as a
    /// no-ball.
    /// </summary>
    public static void WriteDelivery(this NetworkWriter writer, BallDeliveryProperties delivery)
    {
        writer.WriteFloat(delivery.ballLengthShift);
        writer.WriteBool(delivery.isWide);
        writer.WriteBool(delivery.isNoBall);
        writer.WriteBool(delivery.isFreeHit);
        writer.WriteBool(delivery.isEdged);
        writer.WriteVector(delivery.ballDeliveryOriginalPoint);
        writer.WriteVector(delivery.ballDeliveryFinalPoint);
        writer.WriteVector(delivery.expectedDeliveryPoint);
        // The enums travel as their numbers and are cast back on reading, so both devices must
        // agree on the numbering as well as the names.
        writer.WritePackedInt((int)delivery.ballType);
        writer.WritePackedInt((int)delivery.bowlerType);
        writer.WritePackedInt((int)delivery.ballLength);
        writer.WriteBool(delivery.hasSpin);
        writer.WriteBool(delivery.hasSwing);
        writer.WriteFloat(delivery.allowedTimingVariation);
        writer.WriteFloat(delivery.ballSwingDelivation);
        writer.WriteFloat(delivery.ballSpinAngle);
        writer.WriteFloat(delivery.bowlerTiming);
        writer.WriteVector(delivery.batsmanImpactPoint);
        writer.WriteBool(delivery.hasRecordedImpact);
    }

    /// <summary>A new record, never the sender's.</summary>
    public static BallDeliveryProperties ReadDelivery(this NetworkReader reader) => new()
    {
        ballLengthShift = reader.ReadFloat(),
        isWide = reader.ReadBool(),
        isNoBall = reader.ReadBool(),
        isFreeHit = reader.ReadBool(),
        isEdged = reader.ReadBool(),
        ballDeliveryOriginalPoint = reader.ReadVector(),
        ballDeliveryFinalPoint = reader.ReadVector(),
        expectedDeliveryPoint = reader.ReadVector(),
        ballType = (BallType)reader.ReadPackedInt(),
        bowlerType = (BowlerType)reader.ReadPackedInt(),
        ballLength = (BallLengthType)reader.ReadPackedInt(),
        hasSpin = reader.ReadBool(),
        hasSwing = reader.ReadBool(),
        allowedTimingVariation = reader.ReadFloat(),
        ballSwingDelivation = reader.ReadFloat(),
        ballSpinAngle = reader.ReadFloat(),
        bowlerTiming = reader.ReadFloat(),
        batsmanImpactPoint = reader.ReadVector(),
        hasRecordedImpact = reader.ReadBool(),
    };

    /// <summary>
    /// Both values are vectors, so only their order tells them apart; the look offset goes first.
    /// </summary>
    public static void WriteCameraOffset(this NetworkWriter writer, CameraControllerOffset offset)
    {
        writer.WriteVector(offset.lookOffset);
        writer.WriteVector(offset.targetOffset);
    }

    /// <summary>
    /// An object initializer assigns in the order written, so the first vector read becomes
    /// lookOffset. Reordering these lines changes what is read into each field.
    /// </summary>
    public static CameraControllerOffset ReadCameraOffset(this NetworkReader reader) => new()
    {
        lookOffset = reader.ReadVector(),
        targetOffset = reader.ReadVector(),
    };
}
