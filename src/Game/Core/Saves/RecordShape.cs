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
    sealed record Member(FieldInfo Field, NullabilityInfo Nullability, bool MayHoldUnknownValues);

    static readonly Lock gate = new();
    static readonly Dictionary<Type, Member[]> members = [];
    static readonly Dictionary<Type, bool> records = [];
    static readonly NullabilityInfoContext nullability = new();

    /// <summary>A fault when the text is an object that has none of a <typeparamref name="T"/>'s fields: some other record.</summary>
    public static string? Foreign<T>(string text)
    {
        // Only the top level's keys matter, and the first one known settles it: a long record is not parsed whole for this.
        var fields = MembersOf(typeof(T)).Select(member => member.Field.Name).ToHashSet();
        var reader = new Utf8JsonReader(System.Text.Encoding.UTF8.GetBytes(text));
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
        {
            return null;
        }

        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            if (fields.Contains(reader.GetString()!))
            {
                return null;
            }

            reader.Read();
            reader.Skip();
        }

        return $"It holds none of the fields of a {typeof(T).Name}";
    }

    /// <summary>The first fault found, as a path from the record and what is wrong there, or null.</summary>
    public static string? Fault(object record) =>
        Walk(record, new(ReferenceEqualityComparer.Instance)) is { } fault ? record.GetType().Name + fault : null;

    // Each fault is told from the value it was found in, and its path is put together only on the way back out, so that a
    // sound record, the common case, builds no text at all.
    static string? Walk(object value, HashSet<object> seen)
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
                if ((Enumeration(entry.Key) ?? Item(entry.Value, type.GenericTypeArguments.ElementAtOrDefault(1), null, seen)) is { } fault)
                {
                    return $"[{entry.Key}]{fault}";
                }
            }

            return null;
        }

        if (value is IList list)
        {
            var element = type.IsArray ? type.GetElementType() : type.GenericTypeArguments.FirstOrDefault();
            for (var i = 0; i < list.Count; i++)
            {
                if (Item(list[i], element, null, seen) is { } fault)
                {
                    return $"[{i}]{fault}";
                }
            }

            return null;
        }

        foreach (var member in MembersOf(type))
        {
            if (member.MayHoldUnknownValues)
            {
                continue;
            }

            if (Item(member.Field.GetValue(value), member.Field.FieldType, member.Nullability, seen) is { } fault)
            {
                return $".{member.Field.Name}{fault}";
            }
        }

        return null;
    }

    /// <param name="declared">Null for an item of a collection, whose own nullability is not kept at run time: it must be present.</param>
    static string? Item(object? value, Type? type, NullabilityInfo? declared, HashSet<object> seen)
    {
        if (value is null)
        {
            var mayBeNull = type is null || Nullable.GetUnderlyingType(type) is not null || declared?.ReadState == NullabilityState.Nullable;
            return mayBeNull ? null : " is missing";
        }

        return Enumeration(value) ?? (IsRecord(value.GetType()) ? Walk(value, seen) : null);
    }

    static string? Enumeration(object? value) =>
        value is Enum && !value.GetType().IsDefined(typeof(FlagsAttribute)) && !Enum.IsDefined(value.GetType(), value)
            ? $" is {value}, which is no {value.GetType().Name}"
            : null;

    static bool IsRecord(Type type)
    {
        lock (gate)
        {
            if (!records.TryGetValue(type, out var isRecord))
            {
                records[type] = isRecord = type.Namespace?.StartsWith(nameof(Ostrevin), StringComparison.Ordinal) == true && !type.IsEnum
                    && !type.IsPrimitive || type.IsArray || type.IsAssignableTo(typeof(IList)) || type.IsAssignableTo(typeof(IDictionary));
            }

            return isRecord;
        }
    }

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
                    .Select(field => new Member(field, nullability.Create(field), field.IsDefined(typeof(MayHoldUnknownValuesAttribute))))];
            }

            return known;
        }
    }
}
