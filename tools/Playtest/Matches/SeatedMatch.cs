namespace Ostrevin.Playtest.Matches;

/// <summary>A match in which the caller has the mouse, and lends it to the bot only to play on to some moment.</summary>
public sealed class SeatedMatch : IDisposable
{
    readonly BotMatch match;

    SeatedMatch(MatchSetup setup)
    {
        match = new BotMatch(setup);
        Session.onFrame -= match.Bot.Act;
    }

    public Session Session => match.Session;

    public static bool IsAwaitingDelivery => BotMatch.Step == DeliveryStep.AwaitingDelivery && !IsInterrupted;

    static bool IsInterrupted => Time.Scale == 0 || GameHelpDisplayController.instance.isShowingPanel;

    /// <summary>Stops at the first prompt after the toss, taking the first seed in which the toss can be made to go the wanted way.</summary>
    public static SeatedMatch Start(bool batsFirst, int overs = 2)
    {
        for (var seed = 1; ; seed++)
        {
            var seated = new SeatedMatch(new MatchSetup(seed, overs));
            string[] answers = ["HEADS", batsFirst ? "BAT" : "FIELD"];
            while (!GameController.instance.isMatchStarted)
            {
                if (answers.Select(InterfaceProbe.Find).FirstOrDefault(control => control is not null) is { } answer)
                {
                    seated.Session.ClickAt(answer.Box.ScreenCentre);
                }

                seated.Session.Run(0.1f);
            }

            if (BotMatch.Score.GetBattingTeam().isUsersTeam == batsFirst)
            {
                return seated;
            }

            seated.Dispose();
        }
    }

    public static bool Shows(string text) => InterfaceProbe.Texts().Contains(text);

    public void PlayUntil(Func<bool> condition, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        Session.onFrame += match.Bot.Act;
        match.PlayUntil(condition, awaited);
        Session.onFrame -= match.Bot.Act;
    }

    /// <summary>For the screens that freeze the game.</summary>
    public void PlayUntilShown(string text) =>
        PlayUntil(() => IsInterrupted && Shows(text), $"\"{text}\" was shown");

    /// <summary>Pauses, sits through the advert, and returns as the first ball is about to be simulated.</summary>
    public void StartAutoplay(string until)
    {
        foreach (var control in new[] { "Pause", "AUTOPLAY", until, "START AUTOPLAY" })
        {
            Session.Click(control);
        }

        Session.RunUntil(() => PauseMenuController.instance.autoplayController.enableSimulation);
    }

    public void KillAndResume() => match.KillAndResume();

    public void Dispose() => match.Dispose();
}
