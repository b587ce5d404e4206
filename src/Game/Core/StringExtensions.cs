using System.Globalization;

namespace Ostrevin.Game.Core;

/// <summary>Short forms of names and numbers.</summary>
public static class StringExtensions
{
    /// <summary>The capital initial of the first name and a space, ready to go before the last name.</summary>
    public static string GetPlayerInitials(this Player player) =>
        player.firstName.Length == 0 ? "" : StringInfo.GetNextTextElement(player.firstName).ToUpperInvariant() + " ";

    public static string ToKMB(this decimal number)
    {
        var format = Math.Abs(number) switch
        {
            > 999_999_999 => "0,,,.###B",
            > 999_999 => "0,,.##M",
            > 999 => "0,.#K",
            _ => "G",
        };
        return number.ToString(format, CultureInfo.InvariantCulture);
    }
}
