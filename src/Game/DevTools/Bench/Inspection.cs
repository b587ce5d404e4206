using System.Reflection;

namespace Ostrevin.Game.DevTools.Bench;

public enum FieldKind { Toggle, Number, Choice, Text, Vector, Rotation, Colour, Reference }

/// <summary>One public field of an inspected component, read and written by reflection.</summary>
public sealed record InspectedField(Component Owner, FieldInfo Field, FieldKind Kind)
{
    public string Name => Field.Name;

    public RangeAttribute? Range => Field.GetCustomAttribute<RangeAttribute>();

    public bool IsWhole => Field.FieldType == typeof(int);

    public object? Value
    {
        get => Field.GetValue(Owner);
        set => Field.SetValue(Owner, value);
    }
}

/// <summary>A button of the inspector: a one-shot switch that it sets, or an operation that it calls and whose result it logs.</summary>
public sealed record InspectedAction(string Name, Action Run);

/// <summary>What the inspector shows of a component: its public fields by type, and its one-shot switches and operations as buttons.</summary>
public static class Inspection
{
    public static IReadOnlyList<InspectedField> FieldsOf(Component component) =>
    [
        .. component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.GetCustomAttribute<OneShotAttribute>() is null && !field.IsInitOnly)
            .Select(field => KindOf(field.FieldType) is { } kind ? new InspectedField(component, field, kind) : null)
            .OfType<InspectedField>(),
    ];

    public static IReadOnlyList<InspectedAction> ActionsOf(Component component)
    {
        var type = component.GetType();
        var switches = type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.FieldType == typeof(bool) && field.GetCustomAttribute<OneShotAttribute>() is not null)
            .Select(field => new InspectedAction(field.Name, () => field.SetValue(component, true)));
        var operations = type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(method => !method.IsSpecialName && !method.IsGenericMethod && ArgumentsFor(component, method) is not null)
            .Select(method => new InspectedAction(method.Name, () => Call(component, method)));
        return [.. switches, .. operations];
    }

    static FieldKind? KindOf(Type type) => type switch
    {
        _ when type == typeof(bool) => FieldKind.Toggle,
        _ when type == typeof(int) || type == typeof(float) => FieldKind.Number,
        { IsEnum: true } => FieldKind.Choice,
        _ when type == typeof(string) => FieldKind.Text,
        _ when type == typeof(Vector3) => FieldKind.Vector,
        _ when type == typeof(Quaternion) => FieldKind.Rotation,
        _ when type == typeof(Color) => FieldKind.Colour,
        _ when typeof(Component).IsAssignableFrom(type) || type == typeof(SceneObject) || type == typeof(Transform) => FieldKind.Reference,
        _ => null,
    };

    /// <summary>An operation's arguments are the component's fields of the same names; one without such a field is not offered.</summary>
    static object?[]? ArgumentsFor(Component component, MethodInfo method)
    {
        var parameters = method.GetParameters();
        var arguments = new object?[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            if (component.GetType().GetField(parameters[i].Name!, BindingFlags.Public | BindingFlags.Instance) is not { } field
                || !parameters[i].ParameterType.IsAssignableFrom(field.FieldType))
            {
                return null;
            }

            arguments[i] = field.GetValue(component);
        }

        return arguments;
    }

    static void Call(Component component, MethodInfo method)
    {
        var result = method.Invoke(component, ArgumentsFor(component, method));
        Log.Info(method.ReturnType == typeof(void) ? $"{component.GetType().Name}.{method.Name} done" : $"{component.GetType().Name}.{method.Name}: {result}");
    }
}
