using System.CommandLine;
using System.Text.Json;

namespace Ostrevin.Playtest;

/// <summary>What all verbs share: the data folder option, one JSON object as the last line, and an exit code that tells the truth.</summary>
public static class Verb
{
    /// <summary>Hand its value to <see cref="Session"/>.</summary>
    public static readonly Option<string?> DataDirectory = new("--data-dir") { Description = "Keep saves here, not in a scratch folder", Recursive = true };

    /// <summary>Whether this launch replayed what an earlier one of the same verb compiled, which makes it faster.</summary>
    public static bool IsStartupReplayed { get; set; }

    public static readonly JsonSerializerOptions ReportFormat = new(JsonSerializerDefaults.Web);

    public static Option<T> Option<T>(string name, T byDefault, string description) =>
        new(name) { Description = description, DefaultValueFactory = _ => byDefault };

    /// <param name="run">Returns the report. It fails by throwing, or by logging an error.</param>
    public static Command Create(string name, string description, Option[] options, Func<ParseResult, object> run)
    {
        var command = new Command(name, description);
        foreach (var option in options)
        {
            command.Options.Add(option);
        }

        command.SetAction(arguments => Report(() => run(arguments)));
        return command;
    }

    static int Report(Func<object> run)
    {
        var errors = 0;
        Log.onError += message =>
        {
            if (errors++ < 5)
            {
                Console.Error.WriteLine(message);
            }
        };

        object report;
        try
        {
            report = run();
        }
        catch (PlaytestFailure failure)
        {
            errors = Math.Max(errors, 1);
            report = new { finished = false, errors, failure = failure.Message };
        }

        Console.WriteLine(JsonSerializer.Serialize(report, ReportFormat));
        return errors == 0 ? 0 : 1;
    }
}
