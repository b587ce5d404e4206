/*
 * Writes values with NetworkWriter and reads them back with NetworkReader, which must be asked for
 * the same kinds in the same order, as the bytes are untagged here. Broken packets must end in one
 * of two known exceptions.
 */
namespace Ostrevin.Engine.Tests.Networking;

public sealed class NetworkWireTests
{
    [Fact]
    public void EveryKindReadsBackAsWrittenAndSmallIntegersOfEitherSignTakeOneByte()
    {
        var writer = new NetworkWriter();
        // 63 and -64 are the last values that fit seven bits with a sign, and 64 is the first past
        // them.
        int[] numbers = [0, -1, 1, 63, -64, 64, int.MaxValue, int.MinValue];
        foreach (var n in numbers)
        {
            writer.WritePackedInt(n);
        }
        writer.WriteFloat(-2.5f);
        writer.WriteBool(true);
        writer.WriteVector(new Vector3(1, -2, 3));
        writer.WriteString("Ünïcode");

        var reader = new NetworkReader(writer.Written);
        Assert.Equal(numbers, numbers.Select(_ => reader.ReadPackedInt()));
        Assert.Equal((-2.5f, true, new Vector3(1, -2, 3), "Ünïcode"), (reader.ReadFloat(), reader.ReadBool(), reader.ReadVector(), reader.ReadString()));
        Assert.Equal(0, reader.Remaining);

        var small = new NetworkWriter();
        small.WritePackedInt(-1);
        small.WritePackedInt(63);
        Assert.Equal(2, small.Length);
    }

    /// <summary>
    /// The first row breaks off while its bytes still promise more, the second is longer than the
    /// five groups of seven bits that 32 bits need, and the third has no byte left for the bool.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0x80, 0x80 })]
    [InlineData(new byte[] { 0x80, 0x80, 0x80, 0x80, 0x80, 0x01 })]
    [InlineData(new byte[] { 2 })]
    public void APacketThatEndsEarlyOrHoldsNonsenseThrows(byte[] bytes)
    {
        var reader = new NetworkReader(bytes);
        var error = Record.Exception(() =>
        {
            reader.ReadPackedInt();
            reader.ReadBool();
        });
        Assert.True(error is InvalidDataException or EndOfStreamException, error?.ToString());
    }
}
