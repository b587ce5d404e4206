/*
 * Checks that the host's scorebook reaches another device's mirror whole, and that bad data is
 * refused. Travel packs a book with ScorebookWire and reads it back, Adopt moves the result into
 * the mirror and returns the balls that are new to it, and RaiseReplicated then announces those to
 * the listeners. Player progress hangs on that last step, so a ball reported twice would count
 * twice and a missed one not at all.
 */
using System.IO.Compression;
using Ostrevin.Game.Tests.Core;

namespace Ostrevin.Game.Tests.Match;

public sealed class ScorebookWireTests : StageTest
{
    [Fact]
    public void TheMirroredBookIsTheHostsBallForBallButItsSidesAndFixtureStayTheMirrorsOwn()
    {
        var host = new PaperMatch().Bowl("4 wd 1rs nb 2 W 1 0 0 lbw b2 6");
        host.Score.team2Score.bowlingReview = 0;
        var away = MatchDetails.For(host.Score.currentFixture);
        // The fixture is copied first, or making the user the away side would change the host's
        // book as well.
        away.fixture = Json.Read<Fixture>(Json.Write(host.Score.currentFixture));
        away.fixture.userTeam = UserTeam.Away;
        var mirror = new ScoreContext(away, ScoreContextType.Normal);
        // Keeps the objects themselves, to prove that Adopt fills them and does not swap them for
        // the received ones.
        var (home, visitors, fixture) = (mirror.team1Score, mirror.team2Score, mirror.currentFixture);
        var changes = 0;
        mirror.onScoreChange += () => changes++;

        mirror.RaiseReplicated(ScorebookWire.Adopt(mirror, Travel(host.Score)));

        Assert.Same(home, mirror.team1Score);
        Assert.Same(visitors, mirror.team2Score);
        Assert.Same(fixture, mirror.currentFixture);
        Assert.Equal((false, true), (mirror.team1Score.isUsersTeam, mirror.team2Score.isUsersTeam));
        // One change is raised for the whole book, not one for each ball.
        Assert.Equal(1, changes);
        foreach (var (mine, theirs) in new[] { (mirror.team1Score, host.Score.team1Score), (mirror.team2Score, host.Score.team2Score) })
        {
            Assert.Equal(Json.Write(theirs.overs), Json.Write(mine.overs));
            Assert.Equal(Json.Write(theirs.batsmen), Json.Write(mine.batsmen));
            Assert.Equal((theirs.battingReview, theirs.bowlingReview, theirs.isBatting), (mine.battingReview, mine.bowlingReview, mine.isBatting));
        }
        Assert.Equal((host.Score.GetStriker()!.batsmenId, host.Score.GetNonStriker()!.batsmenId), (mirror.GetStriker()!.batsmenId, mirror.GetNonStriker()!.batsmenId));
        Assert.Equal(host.Score.GetBowler()!.bowlerId, mirror.GetBowler()!.bowlerId);

        // The man out is the one in the mirror's own side, so that bringing the next one in moves him.
        Assert.Contains(mirror.lastDismissedBatsmenScore!, mirror.GetBattingTeam().batsmen);
    }

    [Fact]
    public void BallsMissedDuringADropCountForProgressOnceWhenTheWholeBookComesBack()
    {
        var host = new PaperMatch(overs: 1);
        host.Score.matchMode = MatchMode.Network; // so that each device progresses only its own side
        // One mirror hears of every ball and sets the standard; the other loses its link for a
        // while.
        var (live, returning) = (Mirror(host.Score), Mirror(host.Score));
        var isLinked = true;
        // Runs after each ball bowled and reads isLinked at that moment, so changing the flag
        // takes effect from the next ball.
        host.AfterBall = () =>
        {
            Replicate(live, host.Score);
            if (isLinked)
            {
                Replicate(returning, host.Score);
            }
        };
        host.Bowl("1 4 0 0 0");
        var beforeDrop = Progress(returning);

        // The last ball of an innings and the first of the next: each counts for the sides that played it.
        isLinked = false;
        host.Bowl("6 | wd");
        // The six and the wide are the two balls it missed.
        Assert.Equal(2, Replicate(returning, host.Score));
        // Shows that the missed balls do move progress, so that the equality below means
        // something.
        Assert.NotEqual(beforeDrop, Progress(returning));
        Assert.Equal(Progress(live), Progress(returning));

        // The same book again, and a ball that came with its own call and then in the next whole book.
        Assert.Equal(0, Replicate(returning, host.Score));
        isLinked = true;
        host.Bowl("2");
        // The ball already came through AfterBall, so the whole book brings nothing new.
        Assert.Equal(0, Replicate(returning, host.Score));
        Assert.Equal(Progress(live), Progress(returning));
    }

    /// <summary>The away device's book of the host's match, listening for its own players' progress.</summary>
    static ScoreContext Mirror(ScoreContext host)
    {
        var away = MatchDetails.For(host.currentFixture);
        away.fixture = Json.Read<Fixture>(Json.Write(host.currentFixture));
        away.fixture.userTeam = UserTeam.Away;
        var mirror = new ScoreContext(away, ScoreContextType.Normal);
        // Listeners must be attached before the first book is adopted, or the progress of its
        // balls would be lost.
        PlayerSkillUpgradeController.AttachListners(mirror);
        return mirror;
    }

    /// <summary>
    /// Returns how many balls were new to the mirror, which is zero for a book it already has.
    /// </summary>
    static int Replicate(ScoreContext mirror, ScoreContext host)
    {
        var settled = ScorebookWire.Adopt(mirror, Travel(host));
        mirror.RaiseReplicated(settled);
        return settled.Count;
    }

    static string Progress(ScoreContext book) => Json.Write(book.playerSkillContext.allPlayers);

    [Theory]
    [InlineData("a length past the message")]
    [InlineData("bytes that do not inflate")]
    [InlineData("text that is not a book")]
    [InlineData("a book that inflates without end")]
    public void WhatIsNotABookIsRefusedAsBadData(string sent)
    {
        var writer = new NetworkWriter();
        switch (sent)
        {
            case "a length past the message":
                // Claims 1000 bytes where only three follow.
                writer.WritePackedInt(1000);
                writer.WriteBytes([1, 2, 3]);
                break;
            case "bytes that do not inflate":
                writer.WritePackedInt(4);
                // The length is true this time, so the refusal has to come from inflating.
                writer.WriteBytes([0xff, 0xff, 0xff, 0xff]);
                break;
            default:
                // Both remaining cases are properly compressed: one holds JSON that breaks off,
                // the other 64 MiB of zeros that pack into a small message.
                var packed = Deflate(sent == "text that is not a book" ? "{\"team1Score\":"u8.ToArray() : new byte[64 << 20]);
                writer.WritePackedInt(packed.Length);
                writer.WriteBytes(packed);
                break;
        }

        // All four must surface as this exact type, whatever failed underneath.
        Assert.Throws<InvalidDataException>(() => ScorebookWire.Read(new NetworkReader(writer.Written)));
    }

    static ScoreContext Travel(ScoreContext book)
    {
        var writer = new NetworkWriter();
        ScorebookWire.Write(writer, book);
        return ScorebookWire.Read(new NetworkReader(writer.Written));
    }

    static byte[] Deflate(byte[] bytes)
    {
        using var packed = new MemoryStream();
        // The inner block has to close before ToArray, because the compressor writes its last
        // bytes only when disposed.
        using (var deflate = new DeflateStream(packed, CompressionLevel.Fastest))
        {
            deflate.Write(bytes);
        }
        return packed.ToArray();
    }
}
