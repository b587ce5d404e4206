namespace Ostrevin.Game.Core.Saves;

/// <summary>
/// On an enumeration field of a saved record: a value this version does not know, written by a later one, is kept as it stands
/// rather than making the whole record unusable. Whoever reads the field must pass over such a value.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MayHoldUnknownValuesAttribute : Attribute;
