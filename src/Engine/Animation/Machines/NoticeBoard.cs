/*
 * Delivers queued notices to game code: TellCallbacks runs the callback methods for a state, and
 * TellComponents calls, by reflection, the method that a clip event names. Callback instances are
 * made on first use and kept per animator, while method lookups are shared by all boards.
 * AnimatedObjectCheck searches through the same Receiver, so the check at build and the call in
 * play agree on what receives an event.
 */
using System.Reflection;

namespace Ostrevin.Engine.Animation.Machines;

/// <summary>Hands one animator's notices to its state callbacks and to the components that receive clip events.</summary>
sealed class NoticeBoard(Animator animator)
{
    static readonly Dictionary<(Type, string, bool), MethodInfo?> Receivers = [];

    /// <summary>
    /// A slot on a group is listed by each state below it, so those states share one instance here.
    /// </summary>
    readonly Dictionary<CallbackSlot, StateCallback> callbacks = [];

    public void TellCallbacks(in Notice notice)
    {
        var info = new StateInfo(notice.Playhead);
        foreach (var slot in notice.Playhead.State!.Callbacks)
        {
            if (!callbacks.TryGetValue(slot, out var callback))
            {
                callback = callbacks[slot] = slot.Create();
            }

            switch (notice.Kind)
            {
                case NoticeKind.Enter:
                    // Contains is false for null, so a start with no earlier state also enters the
                    // group. Going from "stance" to "Signals.six" enters Signals, but not the root
                    // group, which holds both.
                    if (slot.Group?.Contains(notice.CameFrom) == false)
                    {
                        callback.OnMachineEnter(animator);
                    }

                    callback.OnStateEnter(animator, info);
                    break;
                case NoticeKind.Update:
                    callback.OnStateUpdate(animator, info);
                    break;
                case NoticeKind.Exit:
                    callback.OnStateExit(animator, info);
                    break;
            }
        }
    }

    public void TellComponents(in Notice notice)
    {
        (_, var method, var argument) = notice.Event;
        IReadOnlyList<Component> components = animator.SceneObject.Components;
        var wasReceived = false;
        for (var i = 0; i < components.Count; i++)
        {
            if (Receiver(components[i].GetType(), method, argument is not null) is { } receiver)
            {
                receiver.Invoke(components[i], BindingFlags.DoNotWrapExceptions, null, argument is null ? null : [argument], null);
                wasReceived = true;
            }
        }

        if (!wasReceived)
        {
            Log.Error($"No component of \"{animator.Name}\" receives the event \"{method}\" of \"{notice.Playhead.State!.Path}\".");
        }
    }

    public static MethodInfo? Receiver(Type type, string method, bool takesNumber)
    {
        if (!Receivers.TryGetValue((type, method, takesNumber), out var receiver))
        {
            // A miss is stored as null, so a type without the method is searched only once.
            receiver = Receivers[(type, method, takesNumber)] = type.GetMethod(method, takesNumber ? [typeof(float)] : []);
        }

        return receiver;
    }
}
