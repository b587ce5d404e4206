/*
 * Holds, for one per-frame callback, the components whose class overrides it, so that Run makes no
 * empty calls. Stage.Schedule offers a component to the phases as it is created, and Stage.Sweep
 * has destroyed ones dropped. Stage also sorts creations and starts by RunOrder.
 */
using System.Reflection;

namespace Ostrevin.Engine.Scenes;

enum Callback { Create, Enable, Start, PhysicsStep, Frame, Animate, LateFrame, Disable, Destroy }

/// <summary>The components that override one per-frame callback, in the order in which they run.</summary>
sealed class Phase(Callback callback)
{
    public static readonly Comparison<Component> RunOrder = (a, b) => (a.Order, a.Serial).CompareTo((b.Order, b.Serial));

    readonly Dictionary<Type, bool> overrides = [];
    readonly List<Component> members = [];
    bool isSorted = true;

    public void Offer(Component component)
    {
        var type = component.GetType();
        if (!overrides.TryGetValue(type, out var takesPart))
        {
            // The name is built from the enum, so Callback.Frame finds OnFrame; without an
            // override, the method found is the one Component declares.
            var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            overrides[type] = takesPart = method!.DeclaringType != typeof(Component);
        }

        if (!takesPart)
        {
            return;
        }

        members.Add(component);
        isSorted = false;
    }

    public void Run()
    {
        if (!isSorted)
        {
            members.Sort(RunOrder);
        }

        // Set before the calls, because a component added by one of them must leave the list
        // marked unsorted.
        isSorted = true;

        // Components that join during the phase wait for its next run.
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i].TakesFrames)
            {
                members[i].Call(callback);
            }
        }
    }

    public void DropDestroyed() => members.RemoveAll(static component => component.IsDestroyed);
}
