namespace Ostrevin.Engine.Rendering;

/// <summary>
/// A picture being painted ahead, on another thread. They are painted one at a time, for each holds its full-size pixels and its
/// painting surface while it paints, and a whole side's kits are started together: at the change of innings three at once added
/// about 10 MB to the most the game ever holds. Whoever needs one that has not started yet paints it there and then, so nothing
/// ever waits for a painting that is only queued, and the kits in view are painted in their first frame all the same.
/// </summary>
sealed class PaintingAhead
{
    const int AtOnce = 1;

    static readonly Lock Gate = new();
    static readonly Queue<PaintingAhead> Waiting = [];
    static int running;

    readonly Func<IDisposable> paint;
    readonly TaskCompletionSource<IDisposable> done = new(TaskCreationOptions.RunContinuationsAsynchronously);
    int isClaimed;

    PaintingAhead(Func<IDisposable> paint) => this.paint = paint;

    /// <summary>The painted result, which the caller owns; an exception of the painter is thrown here.</summary>
    public IDisposable Result
    {
        get
        {
            if (TryClaim())
            {
                Run();
            }

            return done.Task.GetAwaiter().GetResult();
        }
    }

    /// <summary>Whether nothing is being painted or waits to be.</summary>
    public static bool IsIdle
    {
        get
        {
            lock (Gate)
            {
                return running == 0 && Waiting.Count == 0;
            }
        }
    }

    public static PaintingAhead Start(Func<IDisposable> paint)
    {
        var painting = new PaintingAhead(paint);
        lock (Gate)
        {
            Waiting.Enqueue(painting);
        }

        StartWaiting();
        return painting;
    }

    /// <summary>Nobody will take the result: one not started is never painted, and one being painted is freed when it is done.</summary>
    public void Forget()
    {
        if (TryClaim())
        {
            done.SetCanceled();
            return;
        }

        done.Task.ContinueWith(static painting => painting.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    static void StartWaiting()
    {
        lock (Gate)
        {
            while (running < AtOnce && Waiting.TryDequeue(out var next))
            {
                if (!next.TryClaim())
                {
                    continue;
                }

                running++;
                ThreadPool.QueueUserWorkItem(static painting =>
                {
                    painting.Run();
                    lock (Gate)
                    {
                        running--;
                    }

                    StartWaiting();
                }, next, preferLocal: false);
            }
        }
    }

    bool TryClaim() => Interlocked.Exchange(ref isClaimed, 1) == 0;

    void Run()
    {
        try
        {
            done.SetResult(paint());
        }
        catch (Exception exception)
        {
            // Handed to whoever takes the result.
            done.SetException(exception);
        }
    }
}
