namespace Ostrevin.Game.Core.Saves;

/// <summary>A moment as it is saved: 100-nanosecond steps since the start of 1601, UTC.</summary>
public struct JsonDateTime
{
    public long value;

    public static implicit operator JsonDateTime(DateTime time) => new() { value = time.ToUniversalTime().ToFileTimeUtc() };

    public static implicit operator DateTime(JsonDateTime time) => DateTime.FromFileTime(time.value);
}
