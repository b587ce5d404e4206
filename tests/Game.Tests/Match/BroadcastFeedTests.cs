/*
 * Checks that a picture of the scene survives the trip through the network format and is put back
 * by BroadcastFeed.Show. A test takes a sample with Travel, spoils the scene so that it looks like
 * the guest's, shows the sample and compares. The order matters, since sample and result come from
 * the same objects. The refusal tests write their messages field by field, so they must follow any
 * change to the wire format.
 */
using Ostrevin.Playtest.Matches;

namespace Ostrevin.Game.Tests.Match;

/// <summary>What the guest is shown of the host's broadcast. One real match scene plays both parts.</summary>
public sealed class BroadcastFeedTests
{
    [Fact]
    public void TheGuestTakesTheHostsPictureForAReplayAndItsOwnCameraAndSkippingBackWhenItPlaysTheFieldItself()
    {
        using var match = new BotMatch(new MatchSetup(Seed: 5, Overs: 1) { FramesPerSecond = 30f });
        var feed = new BroadcastFeed();
        match.PlayUntil(() => BotMatch.Step == DeliveryStep.InPlay);
        // With no main camera in the sample, the guest keeps his own view while the ball is in
        // play.
        Assert.Null(Travel(feed).Main);

        match.PlayUntil(() => BotMatch.Step == DeliveryStep.Replay);
        var camera = CameraZoomControl.instance;
        var replayBar = ReplayController.instance.replayUI.SceneObject;
        // Noted before the camera is moved below, as Show writes to this same camera.
        var (filmed, lens) = (camera.selfCamera.Transform.Position, camera.selfCamera.FieldOfView);
        var replay = Travel(feed);

        // As the guest stood before the host's replay reached it, with the marker he bowled his ball at.
        camera.Transform.Position += new Vector3(40, 0, 0);
        camera.selfCamera.FieldOfView = 20;
        replayBar.SetActive(false);
        var aimedAt = BowlerBehavior.instance.ballDeliveryHint;
        aimedAt.Initialize();
        // The same sample at both ends leaves nothing to blend, so the result must match it
        // exactly.
        feed.Show(replay, replay, share: 0);

        // The camera's own control has to be off while the host's picture is shown; Release turns
        // it on again.
        Assert.False(camera.Enabled);
        Assert.True(Vector3.Distance(filmed, camera.selfCamera.Transform.Position) < 1e-3f);
        Assert.Equal(lens, camera.selfCamera.FieldOfView);
        Assert.True(replayBar.IsActive);
        Assert.False(aimedAt.SceneObject.IsActive);
        Assert.False(ReplayController.instance.skipReplayButton.SceneObject.IsActive);

        // As the guest becomes the host at the innings change: his own player skips again.
        feed.Release();
        Assert.True(camera.Enabled);
        Assert.True(ReplayController.instance.skipReplayButton.SceneObject.IsActiveSelf);
        Assert.True(CutsceneController.instance.cutsceneUIController.skipClickMask.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void BrokenStumpsAndBailsGlowOnTheGuestAsTheyGlowOnTheHost()
    {
        using var match = new BotMatch(new MatchSetup(Seed: 5, Overs: 1) { FramesPerSecond = 30f });
        var feed = new BroadcastFeed();
        match.PlayUntil(() => BotMatch.Step == DeliveryStep.InPlay);
        var stumps = WicketSpawner.instance.battingEndWickets;
        // Struck directly, 0.6 above the middle stump's position, so the test need not wait for a
        // ball to hit.
        stumps.BreakWickets(stumps.wickets[1].Transform.Position + new Vector3(0, 0.6f, 0), power: 400);
        // A few steps let the pieces start moving before the sample is taken.
        for (var frame = 0; frame < 5; frame++)
        {
            match.Session.Step();
        }
        WicketPiece[] pieces = [.. stumps.wickets, .. stumps.bails];
        // ToArray reads the lights now. A lazy query would run after the reset and compare the
        // guest with itself.
        var lit = pieces.Select(piece => piece.IsLit).ToArray();
        // Without a lit piece the comparison below would pass on a dark wicket.
        Assert.Contains(true, lit);
        var broken = Travel(feed);

        // As the guest stood before the host's frame reached it: all standing, nothing lit.
        stumps.ResetWickets();
        feed.Show(broken, broken, share: 0);

        Assert.Equal(lit, pieces.Select(piece => piece.IsLit));
        // The pieces' displacement has to travel too, not only their glow.
        Assert.Contains(pieces, piece => !piece.IsAtRest);
    }

    [Fact]
    public void AFrameThatIsNoPictureIsRefused()
    {
        using var match = new BotMatch(new MatchSetup(Seed: 5, Overs: 1) { FramesPerSecond = 30f });
        var feed = new BroadcastFeed();
        var bad = new NetworkWriter();
        bad.WriteByte(1);
        bad.WriteVector(new Vector3(float.NaN, 0, 0));
        bad.WriteRotation(Quaternion.Identity);
        bad.WriteFloat(50);
        bad.WritePackedInt(-1);

        // Throws wants this exact type, so a reader that merely ran out of bytes would fail the
        // test.
        Assert.Throws<InvalidDataException>(() => feed.Read(new NetworkReader(bad.Written)));

        // A stump said to glow that the same frame does not place.
        var unplaced = new NetworkWriter();
        unplaced.WriteByte(0);
        unplaced.WritePackedULong(0);
        unplaced.WriteByte(0);
        unplaced.WriteByte(0);
        unplaced.WritePackedInt(0);
        unplaced.WritePackedInt(1);
        Assert.Throws<InvalidDataException>(() => feed.Read(new NetworkReader(unplaced.Written)));
    }

    [Fact]
    public void BallTrackingTravelsWholeAndAnythingElseIsRefused()
    {
        var facts = new LBWState
        {
            hasBatsmanImpact = true,
            batsmanImpactPoint = new(0.3f, 1.1f, -1.9f),
            hasBallPitched = true,
            ballPitchingPoint = new(0.1f, 0, -8),
            isImpactInLine = true,
            pitchingLine = LbwImpactLine.Leg,
            isHittingWickets = true,
        };
        List<Vector3> path = [new(0, 4.8f, -41.5f), new(0, 2, -20), new(0.1f, 0, -8), new(0.3f, 1.1f, -1.9f)];
        var writer = new NetworkWriter();
        NetworkLBWDataSync.Write(writer, path, facts);

        var (readPath, readFacts) = NetworkLBWDataSync.Read(new NetworkReader(writer.Written));

        Assert.Equal(path, readPath);
        // Compared as JSON text, so a difference in any written field shows.
        Assert.Equal(Json.Write(facts), Json.Write(readFacts));

        // The second case claims 5000 points but carries one. The name is the assertion's message,
        // so a failure tells which case got through.
        foreach (var (broken, count, point) in new[] { ("none", 0, Vector3.Zero), ("too many", 5000, Vector3.Zero), ("NaN", 1, new Vector3(float.NaN, 0, 0)) })
        {
            var bad = new NetworkWriter();
            bad.WritePackedInt(count);
            bad.WriteVector(point);
            Assert.True(Throws(bad), broken);
        }
    }

    /// <summary>
    /// Writes the scene as it stands at the moment of the call, then reads it back as the guest
    /// would.
    /// </summary>
    static BroadcastFeed.Sample Travel(BroadcastFeed feed)
    {
        var writer = new NetworkWriter();
        feed.Write(writer);
        return feed.Read(new NetworkReader(writer.Written));
    }

    /// <summary>
    /// Accepts either kind of refusal, since a false count may also end in running out of bytes.
    /// Any other exception escapes and fails the test.
    /// </summary>
    static bool Throws(NetworkWriter bad)
    {
        try
        {
            NetworkLBWDataSync.Read(new NetworkReader(bad.Written));
            return false;
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException)
        {
            return true;
        }
    }
}
