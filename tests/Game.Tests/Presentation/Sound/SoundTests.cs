/*
 * Sounds are checked for when they play, in what order and how loudly. The first three tests drive
 * the audio and commentary controllers on the small stage that Studio builds, while the last two
 * play seeded bot matches. Loudness is measured from the sample blocks that Mixer.onSamples hands
 * out. That event is static, so each listener is removed in a finally block, or it would go on
 * hearing later tests.
 */
using Ostrevin.Playtest.Matches;

namespace Ostrevin.Game.Tests.Presentation.Sound;

public sealed class SoundTests : StageTest
{
    static SoundSource Source(GameAudioType type) => GameAudioController.instance.GetAudioSource(type)!;

    static CommentryController Studio()
    {
        new SceneObject("Settings").Add(new GameplaySettingsProvider());
        Stage.Build(SoundRig.AddPlayers);
        return Stage.Build(SoundRig.AddCommentator);
    }

    [Fact]
    public void OnlyTheNewestHeldEventIsSpokenAndAPauseLosesNothing()
    {
        var commentator = Studio();
        // Whichever of the event's lines was picked counts. Single also demands exactly one group
        // of lines for the event.
        bool IsSaying(CommentryEvent moment) =>
            commentator.commentryOptions.Single(lines => lines.commentryEvent == moment).options.Any(line => line.audioSource.IsPlaying);

        // A boundary is called a beat after it happens, and a pause holds the beat as well as the line.
        CommentryController.TriggerEvent(CommentryEvent.Four);
        Step(30);
        commentator.OnGamePaused();
        CommentryController.TriggerEvent(CommentryEvent.Appeal);
        CommentryController.TriggerEvent(CommentryEvent.Bowled);
        Step(600);
        Assert.False(IsSaying(CommentryEvent.Four));
        commentator.OnGameResume();
        Step(30);
        // The beat has now run for 30 frames before the pause and 30 after, and is not yet over.
        // The next 20 bring it to 80, which is enough. A beat restarted by the resume would have
        // had only 50, and one that ran on through the pause would have ended long before.
        Assert.False(IsSaying(CommentryEvent.Four));
        Step(20);
        Assert.True(IsSaying(CommentryEvent.Four));

        while (IsSaying(CommentryEvent.Four))
        {
            Step();
        }

        // Bowled, the later of the two events raised during the pause, follows as soon as the
        // boundary call ends.
        Step();
        Assert.True(IsSaying(CommentryEvent.Bowled));
        Step(400);
        // Silence after Bowled shows that the Appeal it replaced was dropped and not queued behind
        // it.
        Assert.Null(commentator.currentCommentryAudio);
    }

    [Fact]
    public void TwoPausesAreUndoneByOneResumeAndEachGroupHasItsVolume()
    {
        Studio();
        var audio = GameAudioController.instance;
        audio.PlayAudio(GameAudioType.Ambient);
        audio.PlayAudio(GameAudioType.Music);
        audio.OnGamePaused();
        // Nothing is playing at the second pause, so a controller that noted the playing sounds
        // afresh would forget the first set and resume nothing.
        audio.OnGamePaused();
        Assert.False(Source(GameAudioType.Ambient).IsPlaying);
        audio.OnGameResume();
        Assert.True(Source(GameAudioType.Ambient).IsPlaying);

        GameplaySettingsProvider.instance.UpdateGameplaySettings(new GameplaySettings { musicVolume = 0.1f, crowdVolume = 0.2f, effectsVolume = 0.3f });
        // Applause stands for the crowd group and Wicket for the effects.
        Assert.Equal([0.1f, 0.2f, 0.3f], new[] { GameAudioType.Music, GameAudioType.Applause, GameAudioType.Wicket }.Select(type => Source(type).Volume));
    }

    /// <summary>The ambience is long, and a line of commentary one of many: each is let go when it stops.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASoundLetGoOnStoppingSoundsTheSameWhenItStartsAgain(bool isCommentary)
    {
        var commentator = Studio();
        var sound = isCommentary
            ? commentator.commentryOptions.Single(lines => lines.commentryEvent == CommentryEvent.Four).options[0].audioSource
            : Source(GameAudioType.Ambient);
        List<float> heard = [];
        void Listen(ReadOnlySpan<float> samples) => heard.AddRange(samples);
        // Records 30 frames from the start of the sound. The frame after Stop gives it time to be
        // let go, and the result is a copy because the next call clears the shared list.
        float[] Opening()
        {
            heard.Clear();
            sound.Play();
            Step(30);
            sound.Stop();
            Step();
            return [.. heard];
        }

        Mixer.onSamples += Listen;
        try
        {
            var (first, again) = (Opening(), Opening());
            // Two silent recordings would be equal as well, so the first must be audible.
            Assert.True(first.Max(MathF.Abs) > 0.01f);
            Assert.Equal(first, again);
        }
        finally
        {
            Mixer.onSamples -= Listen;
        }
    }

    [Fact]
    public void InAMatchTheBatIsHeardOnTheFrameOfContactAndTheCrowdRisesToABoundary()
    {
        using var match = new BotMatch(new MatchSetup(Seed: 1, Overs: 10));
        var lines = CommentryController.instance.commentryOptions.SelectMany(moment => moment.options).ToArray();
        List<float> peaks = [], levels = [];
        int contact = 0, boundary = 0;
        var wasQuiet = false;
        // Each block adds one entry to both lists, so an index into either is a block number, and
        // peaks.Count is the index of the block still to come.
        void Listen(ReadOnlySpan<float> samples)
        {
            peaks.Add(samples.ToArray().Max(MathF.Abs));
            levels.Add(MathF.Sqrt(samples.ToArray().Average(sample => sample * sample)));
            Assert.True(lines.Count(line => line.audioSource.IsPlaying) <= 1);
        }

        // With the commentator turned down, what is left is the bat and the crowd.
        CommentryController.instance.ApplyAudioSettings(new GameplaySettings { effectsVolume = 0f });
        // Overwritten at each shot, so at a boundary these describe the stroke that led to it.
        ShotController.instance.onShotPlayed += _ =>
            (contact, wasQuiet) = (peaks.Count, !Source(GameAudioType.Crowd).IsPlaying && !Source(GameAudioType.Applause).IsPlaying);

        // Utter silence is the tutorial, which pauses everything at a player's first hit.
        BallController.instance.onBoundryScored += (_, type) => boundary = wasQuiet && type != RunType.Bye && peaks[contact] > 0f ? peaks.Count : 0;
        Mixer.onSamples += Listen;
        try
        {
            // Boundary stays at 0 after byes, a stroke played while the crowd was already up, or
            // one with a silent contact block, and play goes on until a four or six qualifies.
            match.PlayUntil(() => boundary > 0);
            // The roar is measured up to 90 blocks past the boundary, so play must run on to
            // record them.
            match.Session.Run(2f);
        }
        finally
        {
            Mixer.onSamples -= Listen;
        }

        Assert.True(peaks[contact] > 2f * peaks[contact - 1], string.Join(' ', peaks[(contact - 3)..(contact + 3)]));
        // A lofted hit lifts the crowd before it lands, so the roar is measured against the ground before the stroke.
        Assert.True(levels[(boundary + 30)..(boundary + 90)].Average() > 2f * levels[(contact - 60)..contact].Average());
        // A sample of 1 is full scale, so even the loudest mix has to stay below it.
        Assert.True(peaks.Max() < 1f);
    }

    [Fact]
    public void AFourRacingAlongTheGrassLiftsTheCrowdForHalfASecondAndMoreBeforeTheRoar()
    {
        using var match = new BotMatch(new MatchSetup(Seed: 8, Overs: 1));
        var cheer = CrowdSwell.instance.cheer;
        List<float> swell = [];
        // A frame without the cheer is stored as 0, so a gap in it fails the check below.
        match.Session.onFrame += () => swell.Add(cheer.IsPlaying ? cheer.Volume : 0f);
        var isAlongTheGrass = false;
        // A first flight that ends within half a second means the ball came down early and did not
        // carry to the rope.
        BallController.instance.onBoundryScored += (_, type) => isAlongTheGrass = type == RunType.Four
            && BallTrajectoryController.instance.GetBallTrajectoryCollection(BallAnimationType.Shot)!.trajectoryAtTimes[0].endTime < 0.5f;
        match.PlayUntil(() => isAlongTheGrass);

        // The cheer builds by itself once started; its volume only has to keep growing under it.
        var halfASecond = swell[^(int)(0.5f / match.Session.FrameSeconds)..];
        // Play stops at the boundary, so the last entries are the half second before it: 25 of
        // them at 0.02 seconds a frame.
        Assert.All(halfASecond, volume => Assert.True(volume > 0f));
        Assert.True(halfASecond[^1] > halfASecond[0]);
    }
}
