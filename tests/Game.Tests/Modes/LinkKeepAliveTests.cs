/*
 * Drives a LinkKeepAlive with made-up times instead of a clock, so that a stall of any length
 * plays out instantly. DeadAt runs a link in a loop, jumping from one due moment to the next, and
 * the stall test reads the moment of death from it. The other tests hand single messages to Take
 * and look at what it claims, what it sends back and whether the link still dies.
 */
using System.Text;

namespace Ostrevin.Game.Tests.Modes;

public sealed class LinkKeepAliveTests
{
    const long Interval = 10_000, Timeout = 20_000;

    /// <summary>
    /// Plays a link whose bytes are held both ways from <paramref name="stallStart"/> for <paramref name="stallLength"/>: a ping
    /// sent before it is answered at once, one sent during it when it ends. Returns when the keep-alive found the link dead, if it did.
    /// </summary>
    static long? DeadAt(long stallStart, long stallLength, long until = 200_000)
    {
        var keepAlive = new LinkKeepAlive(Interval, Timeout);
        var answers = new List<(long At, byte[] Pong)>();
        keepAlive.Start(0);
        // Time leaps to whatever moment NextDueAt names, so the loop ends by the link dying or by
        // passing until, which yields null.
        for (var now = keepAlive.NextDueAt; now <= until; now = keepAlive.NextDueAt)
        {
            // Pongs due by now go in before the death check, so an answer that comes on the
            // deadline itself still counts.
            foreach (var (_, pong) in answers.Where(answer => answer.At <= now).ToList())
            {
                Assert.True(keepAlive.Take(pong, _ => Assert.Fail("a pong is not answered")));
            }
            answers.RemoveAll(answer => answer.At <= now);
            if (keepAlive.IsDead(now))
            {
                return now;
            }
            if (keepAlive.TakeDuePing(now) is { } ping)
            {
                // With a stall from 30,000 for 8,000, a ping sent at 30,000 is answered at 38,000,
                // while one sent at 38,000 is no longer held.
                var held = now >= stallStart && now < stallStart + stallLength;
                answers.Add((held ? stallStart + stallLength : now, LinkKeepAlive.AnswerTo(ping)!));
            }
        }
        return null;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5_000)]
    [InlineData(9_999)]
    public void AStallIsDroppedWithinTwentyToThirtySecondsWhereverItFallsAmongThePingsAndOneOfEightIsNot(long phase)
    {
        var start = 30_000 + phase;
        Assert.Null(DeadAt(start, 8_000));
        // Half of the largest long stands for a stall without end; the full value would overflow
        // when the start is added to it.
        foreach (var length in new[] { 30_000L, long.MaxValue / 2 })
        {
            var dead = DeadAt(start, length);
            Assert.NotNull(dead);
            // A stall that begins just after a ping has been answered stays unnoticed until the
            // next ping, which is where the extra Interval comes from.
            Assert.InRange(dead.Value - start, Timeout, Timeout + Interval);
        }
    }

    [Theory]
    [InlineData("""{"action":"ping","ping":7}""", true, """{"action":"pong","ping":7}""")]
    [InlineData("""{"action":"pong","ping":7}""", true, null)]
    [InlineData("""{"action":"ping"}""", false, null)]
    [InlineData("""{"action":"ping","ping":7,"more":1}""", false, null)]
    [InlineData("""{"action":"ping","ping":-7}""", false, null)]
    [InlineData("""{"action":"transport","payload":[1],"sender":0}""", false, null)]
    [InlineData("", false, null)]
    public void OnlyAPingOrPongOfExactlyThisShapeIsTakenOffTheLinkAndAPingIsAnswered(string message, bool taken, string? answer)
    {
        var sent = new List<string>();
        Assert.Equal(taken, new LinkKeepAlive(Interval, Timeout).Take(Encoding.UTF8.GetBytes(message), bytes => sent.Add(Encoding.UTF8.GetString(bytes))));
        // A null answer expects an empty list, so a pong must be taken without a word sent back.
        Assert.Equal(answer == null ? [] : [answer], sent);
    }

    [Fact]
    public void AnAnswerToNoPingOfOursKeepsNothingAlive()
    {
        var keepAlive = new LinkKeepAlive(Interval, Timeout);
        keepAlive.Start(0);
        // Taking the due ping leaves one outstanding, for which neither pong below may pass as the
        // answer.
        Assert.NotNull(keepAlive.TakeDuePing(Interval));
        keepAlive.Take(Encoding.UTF8.GetBytes("""{"action":"pong","ping":0}"""), _ => { });
        keepAlive.Take(Encoding.UTF8.GetBytes("""{"action":"pong","ping":99}"""), _ => { });
        Assert.True(keepAlive.IsDead(Interval + Timeout));
    }
}
