using System.Security.Cryptography;
using System.Text;

namespace Ostrevin.Server.Service;

/// <summary>A profile id is the player's one credential: it is issued once and only its hash is ever kept or logged.</summary>
static class ProfileIds
{
    public static string NewId() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));

    public static string Hash(string id) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(id)));

    /// <summary>An invented handle such as "PLAYER 4821".</summary>
    public static string NewName() => "PLAYER " + RandomNumberGenerator.GetInt32(1000, 10000);

    /// <summary>Enough of a hash to follow one profile through the log.</summary>
    public static string Short(string hash) => hash[..12];
}
