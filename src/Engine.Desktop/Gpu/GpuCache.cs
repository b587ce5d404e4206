/*
 * Pairs an owner with its copy: the indexer creates the copy on first use and records it in a weak
 * table, for lookup, and in a list, through which Sweep disposes the copies of owners that were
 * collected or are discarded.
 */
using System.Runtime.CompilerServices;

namespace Ostrevin.Engine.Desktop.Gpu;

/// <summary>The graphics card's copies of engine objects: made on first use, and freed once their owners are gone.</summary>
sealed class GpuCache<TOwner, TCopy>(Func<TOwner, TCopy> create, Func<TOwner, bool> isDiscarded)
    where TOwner : class
    where TCopy : class, IDisposable
{
    readonly ConditionalWeakTable<TOwner, TCopy> copies = [];
    readonly List<(WeakReference<TOwner> Owner, TCopy Copy)> all = [];

    public TCopy this[TOwner owner]
    {
        get
        {
            if (!copies.TryGetValue(owner, out var copy))
            {
                copies.Add(owner, copy = create(owner));
                all.Add((new WeakReference<TOwner>(owner), copy));
            }

            return copy;
        }
    }

    public void Sweep()
    {
        // Backwards, so that RemoveAt shifts only entries already visited.
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Owner.TryGetTarget(out var owner) && !isDiscarded(owner))
            {
                continue;
            }

            // A discarded owner may still be alive, and a later lookup must create a new copy, not
            // return the disposed one.
            if (owner is not null)
            {
                copies.Remove(owner);
            }

            all[i].Copy.Dispose();
            all.RemoveAt(i);
        }
    }
}
