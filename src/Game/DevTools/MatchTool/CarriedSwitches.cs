using System.Reflection;

namespace Ostrevin.Game.DevTools.MatchTool;

/// <summary>
/// The debug switches set on the start panel, carried into the match that it starts, whose scene makes a new
/// <see cref="FieldDebugger"/>. Its place goes too: it is the target of a forced shot.
/// </summary>
public static class CarriedSwitches
{
    static readonly FieldInfo[] Switches = typeof(FieldDebugger).GetFields(BindingFlags.Public | BindingFlags.Instance);

    static (object?[] Values, Vector3 Position)? carried;

    public static void Carry(FieldDebugger from) => carried = ([.. Switches.Select(field => field.GetValue(from))], from.Transform.Position);

    /// <summary>Sets the match's switches as they were carried, once.</summary>
    public static void Apply(FieldDebugger to)
    {
        if (carried is not { } switches)
        {
            return;
        }

        for (var i = 0; i < Switches.Length; i++)
        {
            Switches[i].SetValue(to, switches.Values[i]);
        }

        to.Transform.Position = switches.Position;
        carried = null;
    }

    public static void Forget() => carried = null;
}
