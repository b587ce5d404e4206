/*
 * Pins byte arrays in JSON to plain arrays of numbers, in writing and in reading, where
 * System.Text.Json by itself uses a Base64 string.
 */
using System.Text.Json;

namespace Ostrevin.Engine.Tests.Storage;

public sealed class JsonTests
{
    sealed class Packet
    {
        public int[] ids = [];
        public byte[] payload = [];
    }

    [Fact]
    public void ByteArraysAreArraysOfNumbersBothWays()
    {
        var text = Json.Write(new Packet { ids = [3], payload = [0, 255, 128] });
        Assert.Equal("""{"ids":[3],"payload":[0,255,128]}""", text);
        Assert.Equal([0, 255, 128], Json.Read<Packet>(text).payload);
    }

    /// <summary>
    /// 256 and -1 lie just outside a byte. A number in quotes and a Base64 string are refused too,
    /// so neither is quietly converted.
    /// </summary>
    [Theory]
    [InlineData("""{"payload":[256]}""")]
    [InlineData("""{"payload":[-1]}""")]
    [InlineData("""{"payload":["1"]}""")]
    [InlineData("""{"payload":"AAE="}""")]
    public void AnythingButNumbersFromZeroTo255IsRefused(string text) => Assert.Throws<JsonException>(() => Json.Read<Packet>(text));
}
