namespace Ostrevin.Game.Core;

/// <summary>A queue that forgets its oldest items once it holds <see cref="Limit"/> of them.</summary>
public sealed class LimitedQueue<T>(int limit) : Queue<T>(limit)
{
    public int Limit { get; } = limit;

    public new void Enqueue(T item)
    {
        while (Count >= Limit)
        {
            Dequeue();
        }

        base.Enqueue(item);
    }
}
