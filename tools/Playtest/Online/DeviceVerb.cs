using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Ostrevin.Playtest.Online;

/// <summary>
/// One device of an online run, at real speed: it taps its way from the menu to a match and then reports its connection, a line
/// at each change, while it obeys the lines it reads ("swap" asks the host to swap roles, "quit" ends it).
/// </summary>
public static class DeviceVerb
{
    public static Command Create()
    {
        var stadium = Verb.Option("--stadium", "JAIPUR", "The card to tap");
        var leaveWhenPaired = Verb.Option("--leave-when-paired", false, "Quit once paired, as a player who never arrives");
        var seconds = Verb.Option("--seconds", 170f, "The longest the device runs");
        var play = Verb.Option("--play", false, "Play the match with a bot in this device's seat, and say the book after every ball");
        var seed = Verb.Option("--seed", 1, "The random seed of this device");
        var speed = Verb.Option("--speed", 1f, "Times real speed, at most 4");
        var country = new Option<string?>("--country") { Description = "Play online with this country's side" };
        var newSide = Verb.Option("--new-side", false, "Play online with a side founded for the run, of players that only this device knows");
        var forfeit = Verb.Option("--forfeit-after", 0, "Forfeit through the pause menu once this many balls have been processed; 0 plays on");
        var superOver = Verb.Option("--super-over", false, "Have the development switch start a super over after the match, tied or not");
        var watch = Verb.Option("--watch", false, "The bot watches every cutscene, replay and check to its end instead of skipping it");
        var shots = new Option<string?>("--shots") { Description = "Photograph this device's screen at the match's moments into this folder; needs a display" };
        var stay = Verb.Option("--stay-after-result", 0f, "Seconds to stay on the result screen, saying whether anything on it changed");
        var late = Verb.Option("--arrive-after", 0f, "Once paired, stand still for so many seconds of the game's pace before going on to the match, as a slow device");
        var reviewThought = Verb.Option("--review-thought", 0f, "Look at a review offer for so many seconds of the game's pace before answering it");
        var misses = Verb.Option("--misses", false, "Have the development switch make every stroke miss, so that balls strike the pad and are appealed");
        return Verb.Create("online-device", "One device of an online run, driven by lines on its input", [stadium, leaveWhenPaired, seconds, play, seed, speed, country, newSide, forfeit, superOver, shots, watch, stay, late, reviewThought, misses], arguments =>
        {
            using var session = new Session(seed: arguments.GetValue(seed), dataFolder: arguments.GetValue(Verb.DataDirectory));
            var commands = new ConcurrentQueue<string>();
            var reading = new Thread(() =>
            {
                while (Console.ReadLine() is { } line)
                {
                    commands.Enqueue(line);
                }
                commands.Enqueue("quit");
            })
            { IsBackground = true };
            reading.Start();
            var clock = Stopwatch.StartNew();
            var paced = new Pacer(session, clock, Math.Clamp(arguments.GetValue(speed), 0.1f, 4f));

            session.Open(SceneNames.Menu);
            session.PassTheWelcome();
            paced.Until(() => MultiplayerService.instance.state == MultiplayerServiceState.Ready, 20, "the service's login");
            Say($"ready {clock.ElapsedMilliseconds}");
            session.Click("ONLINE");
            if (arguments.GetValue(country) is { } name)
            {
                var side = TeamService.GetInternationalTeams().Find(team => team.country.Equals(name, StringComparison.OrdinalIgnoreCase))
                    ?? throw new PlaytestFailure($"No side of {name}");
                Stage.All<MultiplayerTeamSelectionController>().Single().SetSelectedTeam(side);
            }
            if (arguments.GetValue(newSide))
            {
                Stage.All<MultiplayerTeamSelectionController>().Single().SetSelectedTeam(NewSide.Found());
            }
            var paired = false;
            MultiplayerService.instance.onMatchCreated += _ => paired = true;
            session.Click(arguments.GetValue(stadium)!);
            var asked = clock.ElapsedMilliseconds;
            paced.Until(() => paired, 60, "an opponent");
            Say($"paired {clock.ElapsedMilliseconds - asked}");
            if (arguments.GetValue(leaveWhenPaired))
            {
                return new { paired = true };
            }
            if (arguments.GetValue(late) is > 0f and var standing)
            {
                // Nothing steps meanwhile, so the game's own clock stands too; the other device's runs at the pace.
                Thread.Sleep(TimeSpan.FromSeconds(standing / Math.Clamp(arguments.GetValue(speed), 0.1f, 4f)));
                Say("arriving");
            }
            paced.Until(() => SceneLibrary.CurrentName == SceneNames.Network && NetworkStateController.instanceOrNull != null, 30, "the network scene");

            var connection = NetworkStateController.instance;
            string? ended = null;
            connection.onNetworkStateChange += state => Say($"state {state} {connection.networkRole}");
            connection.onNetworkRoleChangeComplete += () => Say($"swapped {connection.networkRole}");
            connection.onConnectionEnded += reason => Say($"ended {ended = reason}");

            // How long this device had been without its link when it stopped trying, by its own clock.
            connection.onNetworkConnectionAbort += () => Say(string.Create(CultureInfo.InvariantCulture,
                $"gave up disconnected={connection.disconnectedDuration:0.0} limit={connection.reconnectionDurationLimit}"));

            FieldDebugger.instance.alwaysStartSuperOver = arguments.GetValue(superOver);
            if (arguments.GetValue(misses))
            {
                FieldDebugger.instance.overrideShotResult = true;
                FieldDebugger.instance.shotResult = ShotResult.Miss;
            }
            var live = new LiveBallTraffic();
            if (arguments.GetValue(play))
            {
                var bot = new PlayerBot(arguments.GetValue(seed)) { Skipping = arguments.GetValue(watch) ? Skipping.None : Skipping.All, ReviewThought = arguments.GetValue(reviewThought) };
                var banner = new BannerWatch(Stage.All<NetworkStateUIController>().Single());
                session.onFrame += () => banner.Watch(Say);
                // The match's warnings, such as a call of the opponent's that was dropped, the releases held for his leap, and his review answers.
                Log.onLine += (level, message) =>
                {
                    if (level >= Microsoft.Extensions.Logging.LogLevel.Warning || message.StartsWith("The release was held", StringComparison.Ordinal)
                        || message.StartsWith("The opponent answered the review", StringComparison.Ordinal)
                        || message.StartsWith("Caught up on", StringComparison.Ordinal))
                    {
                        Say($"log {level} {message}");
                    }
                };
                session.onFrame += bot.Act;
                session.onFrame += live.Watch;
                if (arguments.GetValue(shots) is { } folder)
                {
                    session.onFrame += new DeviceShots(folder, $"seed{arguments.GetValue(seed)}").Watch;
                }
                // The balls that this device's book announced as settled, which its players' progress counts as they come: each
                // must be announced once, whether it was played here, came with its own call or came in a whole book after a drop.
                var announced = 0;
                void Listen(ScoreContext book)
                {
                    announced = 0;
                    book.onBallProcessed += _ => announced++;
                }
                ScoreController.instance.onMatchStarted += Listen;
                if (ScoreController.instance.scoreContext is { } started)
                {
                    Listen(started);
                }
                NetworkGameController.instance!.onBookSettled += (moment, book) =>
                {
                    Say($"at={moment} {BookLine.Of(book)}");
                    if (moment is "ball" or "end")
                    {
                        // Every ball moves the focus of both sides on both devices alike, so a ball that one of them never
                        // counted shows as a difference from the other's line of the same ball.
                        var processed = book.team1Score.overs.Concat(book.team2Score.overs).Sum(over => over.balls.Count(ball => ball.isProcessed));
                        var focus = book.playerSkillContext.allPlayers.Where(entry => entry.focus <= 1f).OrderBy(entry => entry.playerId)
                            .Select(entry => string.Create(CultureInfo.InvariantCulture, $"{entry.playerId}:{entry.focus:0.000}"));
                        Say($"progress processed={processed} announced={announced} focus={string.Join(',', focus)}");
                    }
                };
                var moment = new MatchMoment();
                NetworkGameController.instance.onResynchronised += () =>
                {
                    Say("resynced");
                    if (!NetworkGameController.instance.IsHost)
                    {
                        moment.SayAgain();
                    }
                };
                session.onFrame += () => moment.Watch(Say);
            }
            var forfeitAfter = arguments.GetValue(forfeit);
            var processed = 0;
            if (forfeitAfter > 0)
            {
                NetworkGameController.instance!.onBookSettled += (moment, _) => processed += moment == "ball" ? 1 : 0;
            }
            var limit = arguments.GetValue(seconds);
            var swapAsked = false;
            while (clock.Elapsed.TotalSeconds < limit)
            {
                while (commands.TryDequeue(out var command))
                {
                    switch (command)
                    {
                        case "swap": swapAsked = true; break;
                        case "quit": return new { quit = true };
                    }
                }
                // A match hands over only once its guest has long been seated; a host just made may not have heard the guest's
                // arrival yet, and refuses a swap then.
                if (swapAsked && connection.cricketNetworkManager.Connections.Count > 0)
                {
                    swapAsked = false;
                    connection.RequestRoleSwap();
                }
                paced.Step();
                if (ended != null && arguments.GetValue(play))
                {
                    paced.Until(() => InterfaceProbe.Find("MENU") != null, 10, "the way to the menu");
                    session.Click("MENU");
                    paced.Until(() => SceneLibrary.CurrentName == SceneNames.Menu, 20, "the menu");
                    Say("menu");
                    return new { ended };
                }
                if (forfeitAfter > 0 && processed >= forfeitAfter)
                {
                    Forfeit(paced, session);
                    var left = PersistanceManager.FindMatchDetails(MatchMode.Network);
                    Say($"forfeited scene={SceneLibrary.CurrentName} recorded={left?.fixture.result is not null || left?.fixture.isCompleted == true}");
                    return new { forfeited = true };
                }
                // The result is the player's once its screen is up, after the closing cutscene.
                if (arguments.GetValue(play) && PostGameController.instance is { fixture.result: { } result, postGameUi.IsActive: true })
                {
                    if (arguments.GetValue(shots) is not null)
                    {
                        paced.For(1f);
                    }
                    Say($"traffic {live.Report()}");
                    Say($"result {(PostGameController.instance.hasUserWon ? "won" : result.hasResult ? "lost" : "tied")} {PostGameController.instance.matchResultText.Text}");
                    if (arguments.GetValue(stay) is > 0f and var staying)
                    {
                        // Its figures count up as it comes in.
                        paced.For(2f);
                        var shown = InterfaceProbe.Texts();
                        paced.For(staying);
                        var now = InterfaceProbe.Texts();
                        Say(shown.SequenceEqual(now) && PostGameController.instance.postGameUi.IsActive
                            ? "result stayed"
                            : $"result changed: {string.Join(", ", now.Except(shown))}");
                    }
                    return new { finished = true };
                }
            }
            return new { quit = false };
        });
    }

    /// <summary>Pause, FORFEIT and FORFEIT MATCH, as a player gives up, and back in the menu.</summary>
    static void Forfeit(Pacer paced, Session session)
    {
        paced.Until(() => InterfaceProbe.Find("Pause") is { } pause && pause.SceneObject.IsActive, 30, "the Pause button");
        session.Click("Pause");
        foreach (var control in new[] { "FORFEIT", "FORFEIT MATCH" })
        {
            paced.Until(() => InterfaceProbe.Find(control) is not null, 10, control);
            session.Click(control);
        }
        paced.Until(() => SceneLibrary.CurrentName == SceneNames.Menu, 30, "the menu after the forfeit");
    }

    static void Say(string line)
    {
        Console.WriteLine(line);
        Console.Out.Flush();
    }

    /// <summary>Steps the game no faster than the wall clock, or a few times it, so that sockets and timers see real time.</summary>
    sealed class Pacer(Session session, Stopwatch clock, float speed = 1f)
    {
        double due;

        public void Step()
        {
            due += session.FrameSeconds / speed;
            var ahead = due - clock.Elapsed.TotalSeconds;
            if (ahead > 0)
            {
                Thread.Sleep(TimeSpan.FromSeconds(ahead));
            }
            else
            {
                // A device that fell behind carries on from now: catching up would play faster than the pace, and flood the relay.
                due = clock.Elapsed.TotalSeconds;
            }
            session.Step();
        }

        /// <summary>Plays on for so many seconds of the wall clock.</summary>
        public void For(float seconds)
        {
            var end = clock.Elapsed.TotalSeconds + seconds;
            while (clock.Elapsed.TotalSeconds < end)
            {
                Step();
            }
        }

        public void Until(Func<bool> condition, float limitSeconds, string awaited)
        {
            var end = clock.Elapsed.TotalSeconds + limitSeconds;
            while (!condition())
            {
                if (clock.Elapsed.TotalSeconds > end)
                {
                    throw new PlaytestFailure($"Waited {limitSeconds} s for {awaited}");
                }
                Step();
            }
        }
    }
}
