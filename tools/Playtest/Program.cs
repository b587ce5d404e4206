/*
 * Builds the command line of the playtest tool and runs the one verb that the arguments name.
 * Process-wide setup comes first: the native heaps, the startup profile and the save-death hook
 * are in place before a verb is created or run. Each verb's Create then returns a command that is
 * hung on the root, and parsing picks one of them.
 */
using System.CommandLine;

Ostrevin.Engine.Desktop.Windowing.NativeHeap.StartWithTwoHeaps();

// Beside the build, since every verb starts differently and a rebuild makes the old profile useless.
Ostrevin.Playtest.Verb.IsStartupReplayed = StartupProfile.Begin(
    Path.Combine(AppContext.BaseDirectory, "startup-profiles"), args.FirstOrDefault(each => !each.StartsWith('-')) ?? "help");
Ostrevin.Playtest.Saves.DeathInSave.InstallFromEnvironment();

var playtest = new RootCommand("Plays, photographs and measures Ostrevin.");
playtest.Options.Add(Ostrevin.Playtest.Verb.DataDirectory);

// Create only declares a verb's options and its action; nothing is played until Invoke below. A
// verb left off this list cannot be reached from the command line, and its name is rejected as a
// parse error.
playtest.Subcommands.Add(Ostrevin.Playtest.Drills.SweepVerb.Create());
playtest.Subcommands.Add(Ostrevin.Playtest.Sheets.PosesVerb.Create());
playtest.Subcommands.Add(Ostrevin.Playtest.Shots.ShotsVerb.Create());
playtest.Subcommands.Add(Ostrevin.Playtest.Shots.PostcardsVerb.Create());
playtest.Subcommands.Add(Ostrevin.Playtest.Simulation.SimulateVerb.Create());
playtest.Subcommands.Add(Ostrevin.Playtest.Careers.SeasonsVerb.Create());
playtest.Subcommands.Add(Ostrevin.Playtest.Tournaments.TournamentsVerb.Create());
playtest.Subcommands.Add(Ostrevin.Playtest.Matches.MatchVerb.Create());
playtest.Subcommands.Add(Ostrevin.Playtest.Careers.CareerVerb.Create());
playtest.Subcommands.Add(Ostrevin.Playtest.Tournaments.TournamentVerb.Create());
playtest.Subcommands.Add(Ostrevin.Playtest.Matches.SoakVerb.Create());
playtest.Subcommands.Add(Ostrevin.Playtest.Listening.SoundVerb.Create());
playtest.Subcommands.Add(Ostrevin.Playtest.Benchmark.BenchVerb.Create());
playtest.Subcommands.Add(Ostrevin.Playtest.Saves.StartVerb.Create());
playtest.Subcommands.Add(Ostrevin.Playtest.Saves.DamageVerb.Create());
playtest.Subcommands.Add(Ostrevin.Playtest.Saves.KillsVerb.Create());
playtest.Subcommands.Add(Ostrevin.Playtest.Rewards.RewardsVerb.Create());
playtest.Subcommands.Add(Ostrevin.Playtest.Replays.ReplaysVerb.Create());
playtest.Subcommands.Add(Ostrevin.Playtest.Online.DeviceVerb.Create());
playtest.Subcommands.Add(Ostrevin.Playtest.Online.OnlineVerb.Create());
playtest.Subcommands.Add(Ostrevin.Playtest.Online.OnlineMatchVerb.Create());
playtest.Subcommands.Add(Ostrevin.Playtest.Online.Hostile.OnlineHostileVerb.Create());
playtest.Subcommands.Add(Ostrevin.Playtest.RelayBench.RelayBenchVerb.Create());
playtest.Subcommands.Add(Ostrevin.Playtest.Tools.ToolsVerb.Create());
// The returned number becomes the process's exit code, so a script can tell failure from success.
// Arguments that do not parse print their errors and give a nonzero code without running a verb.
return playtest.Parse(args).Invoke();
