/*
 * Drives a session from the menu to the quick game and reports the texts, ball counts and errors
 * met on the way. An unanswered key warning ends the walk early with a shorter report. Otherwise
 * it answers if told to, notes whether a match can be resumed, and may resume it until a ball is
 * bowled. A second ball can follow once a named file has been deleted.
 */
using System.CommandLine;

namespace Ostrevin.Playtest.Saves;

/// <summary>
/// Starts the game on a data folder as a player would, walks to the quick game and says what shows on the way: for folders that
/// have been damaged, keyed otherwise, or cannot be written.
/// </summary>
public static class StartVerb
{
    public enum Answer { None, Play, Afresh }

    public static Command Create()
    {
        var answer = Verb.Option("--answer", Answer.None, "What to answer if the saves will not open with this key");
        var resume = Verb.Option("--resume", false, "Resume the match, if one is offered, and play until a ball is bowled");
        var free = new Option<string?>("--then-delete") { Description = "After that ball, delete this file, to free space, and play one more" };
        return Verb.Create("start", "Starts the menu on a data folder, walks to the quick game and reports what shows",
            [answer, resume, free], arguments => Start(arguments.GetValue(Verb.DataDirectory), arguments.GetValue(answer), arguments.GetValue(resume), arguments.GetValue(free)));
    }

    static object Start(string? folder, Answer answer, bool resume, string? free)
    {
        // Errors are gathered for the report instead of ending the run. Without a folder the
        // session makes a scratch one and deletes it when disposed.
        using var session = new Session(dataFolder: folder, errorsEndIt: false);
        session.Open(SceneNames.Menu);
        session.Run(1);
        // The pattern merely names the title; it counts as a warning if that exact text is on
        // screen.
        var warning = SaveKeyNotice.Title(SaveKey.Fit) is var title && InterfaceProbe.Texts().Contains(title) ? title : null;
        if (warning is not null && answer == Answer.None)
        {
            return new { warning, notSaving = NotSaving(), errors = session.Errors };
        }

        if (answer != Answer.None)
        {
            // Clicked whether or not a warning was found: if the button does not appear within 5
            // seconds, the click throws a PlaytestFailure.
            session.Click(answer == Answer.Play ? "PLAY WITHOUT SAVING" : "START AFRESH");
            session.Run(3);
        }

        session.PassTheWelcome();
        session.Click("QUICK GAME");
        session.Run(1);
        var offered = InterfaceProbe.Find("RESUME") is not null;
        var resumePanel = offered ? ResumeTexts() : [];
        var shownThen = NotSaving();
        int? ballsBefore = null, ballsAfter = null;
        string? notSavingAfterBall = null, notSavingAfterFreeing = null;
        if (resume && offered)
        {
            session.Click("RESUME");
            // Balls() gives 0 until there is a score context. Without this wait, a save of 7 balls
            // could be read as 0 before and 7 after, and pass for a ball bowled.
            session.RunUntil(() => GameController.instanceOrNull is not null && ScoreController.instanceOrNull?.scoreContext is not null, 60);
            ballsBefore = Balls();
            session.RunUntil(() => Balls() > ballsBefore, 240, "a ball bowled in the resumed match");
            ballsAfter = Balls();
            session.Run(1);
            notSavingAfterBall = NotSaving();
            // The path is used as given, not looked up in the data folder. With 7 balls saved,
            // ballsAfter is 8 before this step and at least 9 after it.
            if (free is not null)
            {
                File.Delete(free);
                session.RunUntil(() => Balls() > ballsAfter, 240, "a ball bowled after the space was freed");
                ballsAfter = Balls();
                session.Run(1);
                // Null already means that this step was not reached, so a notice that has
                // disappeared is reported as "gone".
                notSavingAfterFreeing = NotSaving() ?? "gone";
            }
        }

        // Built before the session is disposed, while a scratch folder can still be listed for
        // setAside.
        return new
        {
            warning,
            notSaving = shownThen,
            notSavingAfterBall,
            notSavingAfterFreeing,
            offered,
            resumePanel,
            ballsBefore,
            ballsAfter,
            coins = ApplicationStateController.instance.profile.balance,
            setAside = Directory.GetFileSystemEntries(DataFolder.Root, "*.unreadable").Select(Path.GetFileName).Order().ToList(),
            errors = session.Errors,
        };
    }

    static string? NotSaving() => InterfaceProbe.Texts().FirstOrDefault(text => text.StartsWith("NOT SAVING", StringComparison.Ordinal));

    /// <summary>
    /// Adds both teams' valid balls, so the count carries on through a change of innings.
    /// </summary>
    static int Balls() =>
        ScoreController.instance.scoreContext is { } score ? score.team1Score.GetValidBalls() + score.team2Score.GetValidBalls() : 0;

    static List<string> ResumeTexts() =>
        [.. InterfaceProbe.Shown<Label>().Where(label => label.SceneObject.FindInParents<QuickGameResumeController>() is not null).Select(label => label.PlainText)];
}
