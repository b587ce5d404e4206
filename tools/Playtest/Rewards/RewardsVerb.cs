using System.CommandLine;
using Ostrevin.Playtest.Matches;

namespace Ostrevin.Playtest.Rewards;

/// <summary>
/// Walks a fresh data folder through the rewards by pointer, as a player would, on a clock it sets and moves: bags won in matches,
/// the daily reward over several days, unlocking and opening a bag, a kit bought and given, the career's stadium shop, and the prompts
/// to rate and to follow the game. It reports what it saw.
/// </summary>
public static class RewardsVerb
{
    public static Command Create()
    {
        var start = Verb.Option("--clock", "2027-03-01T10:00:00Z", "Where the wall clock starts");
        var matches = Verb.Option("--matches", 3, "Won one-over matches to play first, for their bags");
        var windowed = Verb.Option("--window", false, "Draw every frame in a real window");
        return Verb.Create("rewards", "Daily rewards, gift bags, kits, stadiums and prompts, by pointer, on a clock this sets", [start, matches, windowed], arguments =>
        {
            using var window = arguments.GetValue(windowed) ? Windows.Open("Ostrevin rewards") : null;
            var folder = arguments.GetValue(Verb.DataDirectory) ?? Directory.CreateTempSubdirectory("ostrevin-").FullName;
            var clock = new SteppedClock(DateTimeOffset.Parse(arguments.GetValue(start)!, System.Globalization.CultureInfo.InvariantCulture));
            return new RewardsWalk(folder, clock, window).Run(arguments.GetValue(matches));
        });
    }
}
