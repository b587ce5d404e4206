namespace Ostrevin.Playtest.Rewards;

/// <summary>
/// The prompts to rate and to follow the game, over seeded runs: how often one follows the disclaimer, where accepting one leads, that
/// never stops it, and that none comes once both are answered, or with no addresses at all.
/// </summary>
sealed partial class RewardsWalk
{
    // On this machine only, should the window hand the address to a browser.
    const string RateAddress = "http://127.0.0.1:9/rate", FollowAddress = "http://127.0.0.1:9/follow";

    const int CountedRuns = 40;

    void Prompts()
    {
        Environment.SetEnvironmentVariable("OSTREVIN_RATE_ADDRESS", RateAddress);
        Environment.SetEnvironmentVariable("OSTREVIN_SOCIAL_ADDRESS", FollowAddress);
        var shown = Enumerable.Range(100, CountedRuns).Count(seed => Prompted(seed) is not null);
        Note("promptedRuns", $"{shown} of {CountedRuns}");

        var answers = new Dictionary<string, object?>();
        var opened = new List<string>();
        void Record(Uri address) => opened.Add(address.AbsoluteUri);
        Host.onOpenAddress += Record;
        try
        {
            // The first prompt shown is accepted and the other is refused for good; both by pointer.
            var accepted = AnswerTheNext(seed: 200, accept: true);
            answers["accepted"] = new { prompt = accepted, opened = opened.ToList() };
            var refused = AnswerTheNext(seed: 300, accept: false);
            answers["refusedForGood"] = new { prompt = refused, opened = opened.Count };
        }
        finally
        {
            Host.onOpenAddress -= Record;
        }

        answers["afterBothAnswered"] = Enumerable.Range(400, 12).Count(seed => Prompted(seed) is not null);
        Note("promptAnswers", answers);

        PersistanceManager.SaveData(new PromotionActionSettings());
        Environment.SetEnvironmentVariable("OSTREVIN_RATE_ADDRESS", null);
        Environment.SetEnvironmentVariable("OSTREVIN_SOCIAL_ADDRESS", null);
        Note("promptsWithoutAddresses", Enumerable.Range(500, 12).Count(seed => Prompted(seed) is not null));
    }

    /// <summary>A run of the game with this seed: the prompt that followed the disclaimer, if any, which is then put off for later.</summary>
    string? Prompted(int seed)
    {
        using var session = Start(seed);
        session.PassTheWelcome();
        session.Run(0.2f);
        var prompt = ShownPrompt();
        if (prompt is not null)
        {
            session.Click("LATER");
        }

        return prompt;
    }

    /// <summary>Runs until a prompt comes, and accepts it or refuses it for good.</summary>
    string? AnswerTheNext(int seed, bool accept)
    {
        for (var run = seed; run < seed + 20; run++)
        {
            using var session = Start(run);
            session.PassTheWelcome();
            session.Run(0.2f);
            if (ShownPrompt() is { } prompt)
            {
                session.Click(accept ? prompt == "review" ? "RATE IT" : "FOLLOW" : "NEVER");
                return prompt;
            }
        }

        return null;
    }

    static string? ShownPrompt()
    {
        var prompts = Stage.All<PromotionActionsController>().Single();
        return prompts.reviewPromotionActions.IsActiveSelf ? "review" : prompts.socialPromotionActions.IsActiveSelf ? "follow" : null;
    }
}
