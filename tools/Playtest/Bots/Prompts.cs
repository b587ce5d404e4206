namespace Ostrevin.Playtest.Bots;

/// <summary>What a bot says to the questions that a match asks.</summary>
public static class Prompts
{
    static readonly string[][] questions = [["HEADS", "TAILS"], ["BAT", "FIELD"], ["REVIEW", "NO REVIEW"], ["GOT IT"], ["CONTINUE"]];

    /// <summary>The control to press now, if any. Choices of batsman and bowler are left to their countdowns.</summary>
    public static Control? Answer(Random random, bool skips, bool answersReviews = true)
    {
        var usable = InterfaceProbe.Usable();
        foreach (var answers in questions)
        {
            var offered = usable.FindAll(control => answers.Contains(InterfaceProbe.Caption(control)));
            if (offered.Count == answers.Length && (answersReviews || answers[0] != "REVIEW"))
            {
                return offered[random.Next(offered.Count)];
            }
        }

        return skips ? usable.FindLast(control => control.Name == SkipBars.Skip) : null;
    }

    /// <summary>Both answers to a review offer are up to be pressed.</summary>
    public static bool IsReviewOffered()
    {
        var usable = InterfaceProbe.Usable();
        return questions[2].All(answer => usable.Exists(control => InterfaceProbe.Caption(control) == answer));
    }

    /// <summary>Pauses, perhaps moves the field, and resumes.</summary>
    public static IEnumerable<bool> Meddle(Random random)
    {
        Input.Post(Key.Escape);
        yield return true;
        if (!PauseMenuController.instance.isGamePaused)
        {
            yield break;
        }

        foreach (var control in new[] { "MATCH SETTINGS", "Field next" }.Take(random.Next(3)))
        {
            foreach (var frame in Gestures.Pause(0.4f).Concat(Later(() => Gestures.Tap(control))))
            {
                yield return frame;
            }
        }

        Input.Post(Key.Escape);
        yield return true;
    }

    static IEnumerable<bool> Later(Func<IEnumerable<bool>> gesture)
    {
        foreach (var frame in gesture())
        {
            yield return frame;
        }
    }
}
