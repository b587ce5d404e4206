using Ostrevin.Server.Sockets;

namespace Ostrevin.Server.Tests;

public sealed class MessageRateTests
{
    // Hours after the machine started, as the socket's clock reads.
    const long Now = 23_000_000;

    [Theory]
    [InlineData(85, 10, true)]
    [InlineData(400, 3, true)]
    [InlineData(401, 1, false)]
    public void A_socket_is_held_to_its_rate_in_every_second_not_to_a_total(int perSecond, int seconds, bool admitted)
    {
        var rate = new MessageRate(400);
        var all = Enumerable.Range(0, perSecond * seconds).Select(i => rate.Admit(Now + i * 1000L / perSecond)).ToList();
        Assert.Equal(admitted, all.All(admit => admit));
    }
}
