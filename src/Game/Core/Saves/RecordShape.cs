using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ostrevin.Game.Core.Saves;

/// <summary>
/// Checks what any record read from a save can be checked for without knowing it: every field that may not be null holds
/// something, and every enumeration holds one of its values. A text of the wrong shape parses, with defaults where its keys are
/// missing, and this is what finds it.
/// </summary>
static class RecordShape
{
    sealed record Member(FieldInfo Field, NullabilityInfo Nullability);

    static readonly Lock gate = new();
    static readonly Dictionary<Type, Member[]> members = [];
    static readonly NullabilityInfoContext nullability = new();

    /// <summary>A fault when the text is an object that has none of a <typeparamref name="T"/>'s fields: some other record.</summary>
    public static string? Foreign<T>(string text)
    {
        using var document = JsonDocument.Parse(text);
        var fields = MembersOf(typeof(T)).Select(member => member.Field.Name).ToHashSet();
        return document.RootElement.ValueKind == JsonValueKind.Object && !document.RootElement.EnumerateObject().Any(key => fields.Contains(key.Name))
            ? $"It holds none of the fields of a {typeof(T).Name}"
            : null;
    }

    /// <summary>The first fault found, as a path from the record and what is wrong there, or null.</summary>
    public static string? Fault(object record) => Walk(record, record.GetType().Name, new(ReferenceEqualityComparer.Instance));

    static string? Walk(object value, string path, HashSet<object> seen)
    {
        var type = value.GetType();
        if (!type.IsValueType && !seen.Add(value))
        {
            return null;
        }

        if (value is IDictionary dictionary)
        {
            foreach (DictionaryEntry entry in dictionary)
            {
                var at = $"{path}[{entry.Key}]";
                if ((Enumeration(entry.Key, at) ?? Item(entry.Value, type.GenericTypeArguments.ElementAtOrDefault(1), null, at, seen)) is { } fault)
                {
                    return fault;
                }
            }

            return null;
        }

        if (value is IList list)
        {
            var element = type.IsArray ? type.GetElementType() : type.GenericTypeArguments.FirstOrDefault();
            for (var i = 0; i < list.Count; i++)
            {
                if (Item(list[i], element, null, $"{path}[{i}]", seen) is { } fault)
                {
                    return fault;
                }
            }

            return null;
        }

        foreach (var member in MembersOf(type))
        {
            if (member.Field.IsDefined(typeof(MayHoldUnknownValuesAttribute)))
            {
                continue;
            }

            if (Item(member.Field.GetValue(value), member.Field.FieldType, member.Nullability, $"{path}.{member.Field.Name}", seen) is { } fault)
            {
                return fault;
            }
        }

        return null;
    }

    /// <param name="declared">Null for an item of a collection, whose own nullability is not kept at run time: it must be present.</param>
    static string? Item(object? value, Type? type, NullabilityInfo? declared, string path, HashSet<object> seen)
    {
        if (value is null)
        {
            var mayBeNull = type is null || Nullable.GetUnderlyingType(type) is not null || declared?.ReadState == NullabilityState.Nullable;
            return mayBeNull ? null : $"{path} is missing";
        }

        return Enumeration(value, path) ?? (IsRecord(value.GetType()) ? Walk(value, path, seen) : null);
    }

    static string? Enumeration(object? value, string path) =>
        value is Enum && !value.GetType().IsDefined(typeof(FlagsAttribute)) && !Enum.IsDefined(value.GetType(), value)
            ? $"{path} is {value}, which is no {value.GetType().Name}"
            : null;

    static bool IsRecord(Type type) =>
        type.Namespace?.StartsWith(nameof(Ostrevin), StringComparison.Ordinal) == true && !type.IsEnum && !type.IsPrimitive
        || type.IsArray || type.IsAssignableTo(typeof(IList)) || type.IsAssignableTo(typeof(IDictionary));

    // Left out of saves, as the JSON writer leaves them out.
    static bool IsLive(Type type) =>
        type == typeof(SceneObject) || type == typeof(Transform) || type.IsAssignableTo(typeof(Component)) || type.IsAssignableTo(typeof(Delegate));

    static Member[] MembersOf(Type type)
    {
        lock (gate)
        {
            if (!members.TryGetValue(type, out var known))
            {
                members[type] = known = [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                    .Where(field => !field.IsDefined(typeof(JsonIgnoreAttribute)) && !IsLive(field.FieldType))
                    .Select(field => new Member(field, nullability.Create(field)))];
            }

            return known;
        }
    }
}
