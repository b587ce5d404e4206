/*
 * Posts work to MainLoopQueue and runs frames with Step to see when it is carried out: not at
 * once, but in the next frame, in the order of posting and even at a time scale of 0.
 */
namespace Ostrevin.Engine.Tests.Platform;

public sealed class MainLoopQueueTests : StageTest
{
    [Fact]
    public async Task WorkPostedFromAnotherThreadRunsOnTheNextFrameInOrderEvenWithPlayFrozen()
    {
        List<int> ran = [];
        await Task.Run(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                // Each closure needs its own copy, since the loop has one variable for all its
                // turns.
                var n = i;
                MainLoopQueue.Post(() => ran.Add(n));
            }
        });
        Assert.Empty(ran);

        Time.Scale = 0;
        Step();
        Assert.Equal(Enumerable.Range(0, 100), ran);
    }

    [Fact]
    public void WorkPostedWhileTheQueueRunsWaitsForTheNextFrame()
    {
        List<string> ran = [];
        MainLoopQueue.Post(() =>
        {
            ran.Add("first");
            MainLoopQueue.Post(() => ran.Add("second"));
        });
        Step();
        Assert.Equal(["first"], ran);
        Step();
        Assert.Equal(["first", "second"], ran);
    }
}
