using Ostrevin.Server.Sockets;

namespace Ostrevin.Server.Tests;

public sealed class MessageRateTests
{
    // Hours after the machine started, as the socket's clock reads.
    const long Now = 23_000_000;

    [Theory]
    [InlineData(85 * 60, 60_000, true)]
    [InlineData(400 * 10, 10_000, true)]
    [InlineData(450 * 60, 60_000, false)]
    [InlineData(400 * MessageRate.BurstSeconds, 0, true)]
    [InlineData(400 * MessageRate.BurstSeconds + 1, 0, false)]
    public void A_socket_is_held_to_its_rate_on_average_with_a_few_seconds_at_once(int messages, long overMilliseconds, bool admitted)
    {
        var rate = new MessageRate(400);
        var all = Enumerable.Range(0, messages).Select(i => rate.Admit(Now + i * overMilliseconds / messages)).ToList();
        Assert.Equal(admitted, all.All(admit => admit));
    }

    [Fact]
    public void A_backlog_read_at_once_after_a_stall_of_seconds_is_not_a_flood()
    {
        var rate = new MessageRate(400);
        var steady = Enumerable.Range(0, 850).All(i => rate.Admit(Now + i * 1000L / 85));
        // Eight seconds of a device at 85 a second held up, then read in one millisecond, and the steady rate on after it.
        var backlog = Enumerable.Range(0, 8 * 85).All(_ => rate.Admit(Now + 18_000));
        var after = Enumerable.Range(0, 850).All(i => rate.Admit(Now + 18_000 + i * 1000L / 85));
        Assert.True(steady && backlog && after);
    }
}
