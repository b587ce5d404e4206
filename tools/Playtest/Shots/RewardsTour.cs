using Ostrevin.Playtest.Matches;

namespace Ostrevin.Playtest.Shots;

/// <summary>Coins during a match: the kit upgrades, an achievement and the bonus.</summary>
sealed class RewardsTour : ITour
{
    public void Run(Session session, Action<string> shoot)
    {
        using var match = new BotMatch(new MatchSetup(Seed: 1, Overs: 1));
        ApplicationStateController.instance.AddCoins(30);
        match.Bot.Plays = false;
        match.PlayUntil(() => Time.Scale > 0 && InterfaceProbe.Find("KIT") is not null);
        match.Session.Click("KIT");
        match.Session.Run(0.4f);
        shoot("kit-upgrades");

        match.Session.Click("Close kit");
        match.Bot.Plays = true;
        var banner = GameAchivementsController.instance.achivementAnimator.SceneObject;
        match.PlayUntil(() => banner.IsActive || BotMatch.IsFinished);
        match.Session.Run(0.4f);
        shoot("achievement");

        match.PlayToEnd();
        match.Session.Click("CLOSE");
        match.Session.Run(2.5f);
        shoot("match-bonus");
    }
}
