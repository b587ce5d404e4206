/*
 * Tests buying players in a new career, mostly through the buttons of the transfer page. The
 * constructor clicks from the menu into a fresh career, and each test then opens the transfers
 * itself. Market and Profile are looked up at each use, so they show the present state after a
 * purchase, a new visit or a deleted career. What the page lists is compared with the squad, the
 * balance and the inbox.
 */
namespace Ostrevin.Game.Tests.Modes;

public sealed class TransferMarketTests : IDisposable
{
    readonly Session session = new();

    public TransferMarketTests()
    {
        session.Open(SceneNames.Menu);
        session.PassTheWelcome();
        session.Click("START CAREER");
        session.Click("START CAREER");
        session.RunUntil(() => InterfaceProbe.Find("START MATCH") is not null);
    }

    /// <summary>
    /// Single throws if there is no such page or more than one, so this is for use when the
    /// transfer page exists.
    /// </summary>
    static PlayerTransferController Market => Stage.All<PlayerTransferController>().Single();

    static ApplicationProfile Profile => ApplicationStateController.instance.profile;

    public void Dispose() => session.Dispose();

    [Fact]
    public void TheListLoadsAPageAtATimeAsItIsScrolledToItsEnd()
    {
        session.Click("TRANSFERS");
        var offered = Market.players.Count;
        Assert.True(offered > 45, $"Only {offered} players are on offer");
        // Empty entries are left out, so this counts the rows that are really there.
        int Rows() => Market.menuItems.Count(row => row is not null);
        Assert.Equal(20, Rows());
        // Position 0 is the end of the list and 1 its top. Going back up makes the next arrival at
        // the end a new one, which loads 20 more. With 50 on offer, the pages checked are 2 and 3,
        // giving 40 and then 50 rows.
        for (var page = 2; page <= offered / 20 + 1; page++)
        {
            Market.scrollView.Position = 0;
            session.Step();
            Assert.Equal(Math.Min(20 * page, offered), Rows());
            Market.scrollView.Position = 1;
            session.Step();
        }

        Market.scrollView.Position = 0;
        session.Step();
        Assert.Equal(offered, Rows());
        Assert.True(Market.players.Select(player => player.player.transferValue).SequenceEqual(Market.players.Select(player => player.player.transferValue).OrderDescending()));
    }

    [Fact]
    public void FortyFivePlayersArePagedTwentyTwentyAndFiveAndAPriceOnABoundIsInNeitherBand()
    {
        session.Click("TRANSFERS");
        // Cutting the list to 45 makes the last page a short one. The third scroll comes when all
        // rows are there and must add none.
        Market.players = Market.players[..45];
        Market.ResetListing();
        List<int> rows = [Market.menuItems.Count(row => row is not null)];
        for (var scroll = 0; scroll < 3; scroll++)
        {
            Market.OnPlayerListScroll(0.1f);
            rows.Add(Market.menuItems.Count(row => row is not null));
        }

        Assert.Equal([20, 40, 45, 45], rows);

        var player = Market.players[0].player;
        // Puts one player priced 3000 alone on the market and tells whether the filter keeps him.
        // As a bound is outside its band, 3000 falls out of both 0 to 3000 and 3000 to 5000.
        bool Kept(int lower, int upper)
        {
            Market.players = [new(player, 3000)];
            Market.FilterByPrice(lower, upper);
            return Market.players.Count == 1;
        }

        Assert.Equal((true, false, false), (Kept(0, 999999999), Kept(0, 3000), Kept(3000, 5000)));
    }

    [Fact]
    public void PriceBandsLeaveOutTheirBoundsAndEveryRoleFilterKeepsOnlyItsRole()
    {
        session.Click("TRANSFERS");
        // The full list is kept before any filter, to count by hand what the last filter should
        // leave.
        var everyone = Market.GetAllPlayers();
        session.Click("PRICE next");
        session.Click("APPLY");
        Assert.All(Market.players, player => Assert.InRange(player.price, 1, 2999));
        // The second filter has to start from all players again: taken from the first band's
        // result, with prices up to 2999, the band above 3000 would be empty.
        session.Click("PRICE next");
        session.Click("ROLE next");
        session.Click("APPLY");
        Assert.All(Market.players, player => Assert.True(player.price is > 3000 and < 5000 && player.player.primaryRole == PlayerRole.Batsman));
        Assert.Equal(everyone.Count(player => player.price is > 3000 and < 5000 && player.player.primaryRole == PlayerRole.Batsman), Market.players.Count);
    }

    [Fact]
    public void ABoughtPlayerIsTheFirstReserveAndTheInboxHearsOfHim()
    {
        // The first price band stays below 3000, so 4000 more coins are enough for whichever
        // player stands in row 1.
        ApplicationStateController.instance.AddCoins(4000);
        session.Click("TRANSFERS");
        session.Click("PRICE next");
        session.Click("APPLY");
        session.Click("Transfer row 1");
        var bought = Market.selectedPlayer!;
        var (coins, messages) = (Profile.balance, Inbox().Count);
        session.Click("BUY PLAYER");

        var squad = TeamService.RequireTeam(Profile.career.teamId).players;
        // The first eleven places of the squad are the team, so index 11 is the first reserve, and
        // the squad has 16 with him.
        Assert.Equal((16, bought.player.id, coins - bought.price), (squad.Length, squad[11], Profile.balance));
        Assert.Equal(messages + 1, Inbox().Count);
        Assert.DoesNotContain(Market.players, player => player.player.id == bought.player.id);

        // The list drawn up again after the purchase still shows the band its arrows say, not every player.
        Assert.Equal("0 - 3000", Stage.All<FiltersController>().Single().priceInput.selectionLabel!.Text);
        Assert.NotEmpty(Market.players);
        Assert.All(Market.players, player => Assert.InRange(player.price, 1, 2999));

        // Too dear: the coin shop opens and nothing changes.
        session.Click("PRICE previous");
        session.Click("PRICE previous");
        session.Click("APPLY");
        session.Click("Transfer row 1");
        var left = Profile.balance;
        session.Click("BUY PLAYER");
        Assert.True(PurchaseController.instance.IsOpen);
        // The squad and the balance must be the same as before the second attempt, so a refused
        // purchase takes neither coins nor a place.
        Assert.Equal((16, left), (TeamService.RequireTeam(Profile.career.teamId).players.Length, Profile.balance));
    }

    [Fact]
    public void AFreshVisitListsEveryPlayerAndItsArrowsSaySo()
    {
        session.Click("TRANSFERS");
        var everyone = Market.players.Count;
        session.Click("ROLE next");
        session.Click("APPLY");
        // The filter must really have shortened the list, or the full list on the next visit would
        // prove nothing.
        Assert.True(Market.players.Count < everyone);
        MenuFlowController.instance.NavigateToMenu(MenuRole.ExistingCareer);
        session.Click("TRANSFERS");
        Assert.Equal((everyone, "ALL"), (Market.players.Count, Stage.All<FiltersController>().Single().playerTypeInput.selectionLabel!.Text));
    }

    [Fact]
    public void ADeletedCareersPlayersAreNotOnOffer()
    {
        // The ids are read while the first career still exists, since its team cannot be looked up
        // that way after the deletion.
        var first = TeamService.RequireTeam(Profile.career.teamId).players;
        ApplicationStateController.instance.DeleteCareer();
        MenuFlowController.instance.NavigateToMenu(MenuRole.Main);
        session.Click("START CAREER");
        session.Click("START CAREER");
        session.RunUntil(() => InterfaceProbe.Find("START MATCH") is not null);
        session.Click("TRANSFERS");
        Assert.DoesNotContain(Market.players, player => first.Contains(player.player.id));
        // Finding a team for each player on offer also rules out those left behind without one by
        // the deletion.
        Assert.All(Market.players, player => Assert.NotNull(Market.GetFirstTeamOfPlayer(player.player.id)));
    }

    static List<CareerMessage> Inbox() => Stage.All<CareerMessageController>().Single().careerMessageInbox.messages;
}
