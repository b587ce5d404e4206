using System.IO.Compression;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ostrevin.Game.Match.Online;

/// <summary>
/// The scorebook as it travels from the device that runs the match to the one that mirrors it: the same JSON as a saved score,
/// deflated. The mirror takes it into the scorebook it already holds, so that everybody listening to it goes on hearing it;
/// what belongs to this device alone (whose side is whose, its fixture, its players' progress) stays its own.
/// </summary>
public static class ScorebookWire
{
    /// <summary>A book of a whole match is a few kilobytes deflated; anything near this is not a book.</summary>
    const int MaxInflatedBytes = 4 << 20;

    static readonly FieldInfo[] bookFields = [.. PlainFields<ScoreContext>().Where(field =>
        field.Name is not (nameof(ScoreContext.team1Score) or nameof(ScoreContext.team2Score) or nameof(ScoreContext.currentFixture)
            or nameof(ScoreContext.playerSkillContext)))];

    static readonly FieldInfo[] sideFields = [.. PlainFields<TeamScore>().Where(field => field.Name != nameof(TeamScore.isUsersTeam))];

    public static void Write(NetworkWriter writer, ScoreContext book)
    {
        using var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            deflate.Write(Encoding.UTF8.GetBytes(Json.Write(book)));
        }
        writer.WritePackedInt((int)packed.Length);
        writer.WriteBytes(packed.GetBuffer().AsSpan(0, (int)packed.Length));
    }

    /// <exception cref="InvalidDataException">The bytes are not a scorebook.</exception>
    public static ScoreContext Read(NetworkReader reader)
    {
        var length = reader.ReadPackedInt();
        if (length < 0 || length > reader.Remaining)
        {
            throw new InvalidDataException($"A scorebook of {length} bytes does not fit the message");
        }
        using var deflate = new DeflateStream(new MemoryStream(reader.ReadBytes(length).ToArray()), CompressionMode.Decompress);
        using var text = new MemoryStream();
        var buffer = new byte[16384];
        for (int read; (read = deflate.Read(buffer)) > 0;)
        {
            text.Write(buffer, 0, read);
            if (text.Length > MaxInflatedBytes)
            {
                throw new InvalidDataException("The scorebook inflates past any real one");
            }
        }
        try
        {
            var book = Json.Read<ScoreContext>(Encoding.UTF8.GetString(text.GetBuffer(), 0, (int)text.Length));
            return book.team1Score is null || book.team2Score is null ? throw new InvalidDataException("The scorebook has no sides") : book;
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"The scorebook does not read: {e.Message}", e);
        }
    }

    /// <summary>Makes <paramref name="mine"/> the book that <paramref name="received"/> is, keeping this device's own parts.</summary>
    /// <returns>The balls settled in <paramref name="received"/> that were not settled in <paramref name="mine"/>, in the order bowled.</returns>
    public static List<BallScore> Adopt(ScoreContext mine, ScoreContext received)
    {
        var settled = NewlySettled(mine, received);
        foreach (var field in bookFields)
        {
            field.SetValue(mine, field.GetValue(received));
        }
        Copy(mine.team1Score, received.team1Score);
        Copy(mine.team2Score, received.team2Score);
        return settled;
    }

    /// <summary>
    /// The received book carries on from this one, so its settled balls of each side begin with the ones settled here. A book of
    /// the other kind (a super over's after the match's) carries nothing on, and all its settled balls are new.
    /// </summary>
    static List<BallScore> NewlySettled(ScoreContext mine, ScoreContext received)
    {
        var isSameKind = mine.scoreContextType == received.scoreContextType;
        return [.. new[] { (received.team1Score, mine.team1Score), (received.team2Score, mine.team2Score) }
            .OrderBy(sides => sides.Item1.battingInning)
            .SelectMany(sides => Settled(sides.Item1).Skip(isSameKind ? Settled(sides.Item2).Count() : 0))];
    }

    static IEnumerable<BallScore> Settled(TeamScore side) => side.overs.SelectMany(over => over.balls).Where(ball => ball.isProcessed);

    static void Copy(TeamScore mine, TeamScore received)
    {
        foreach (var field in sideFields)
        {
            field.SetValue(mine, field.GetValue(received));
        }
    }

    static IEnumerable<FieldInfo> PlainFields<T>() =>
        typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.IsInitOnly && field.GetCustomAttribute<JsonIgnoreAttribute>() is null);
}
