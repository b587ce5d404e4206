/*
 * Checks the online part of the menu while the multiplayer service cannot be reached. The
 * constructor points the service address at a dead port, starts a session and passes the welcome,
 * so each test begins at the menu with a connection bound to fail. Tests wait for that failure
 * with RunUntilAnswered, or set the service state by hand once it is over. The last test checks
 * the address rule alone.
 */
namespace Ostrevin.Game.Tests.Modes;

public sealed class OnlineLobbyTests : IDisposable
{
    // A loopback port nothing listens on: the service is as good as stopped.
    const string StoppedService = "ws://127.0.0.1:9/service";
    readonly Session session;

    public OnlineLobbyTests()
    {
        // The address must be in place before the session exists, or the service could start with
        // another one. The variable holds for the whole process, which is why Dispose clears it.
        Environment.SetEnvironmentVariable(MultiplayerService.AddressSetting, StoppedService);
        session = new Session();
        session.Open(SceneNames.Menu);
        session.PassTheWelcome();
    }

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(MultiplayerService.AddressSetting, null);
        session.Dispose();
    }

    [Fact]
    public void WithTheServiceStoppedTheEntrySaysSoAndATapTriesAgainWhileTheOfflineModesStay()
    {
        session.RunUntilAnswered(() => InterfaceProbe.Texts().Contains("NOT CONNECTED"));
        Assert.Contains("TAP TO RETRY", InterfaceProbe.Texts());
        Assert.NotNull(InterfaceProbe.Find("QUICK GAME"));

        session.Click("ONLINE");
        // Filtering keeps just these two texts, so both must be on screen right after the click,
        // in this order.
        Assert.Equal(["CONNECTING", "JOINING SERVICE"], InterfaceProbe.Texts().Where(text => text is "CONNECTING" or "JOINING SERVICE"));
        session.RunUntilAnswered(() => InterfaceProbe.Texts().Contains("NOT CONNECTED"));

        // Back at the menu, the entry shows the state at once, not at its next change.
        session.Open(SceneNames.Menu);
        Assert.Contains("NOT CONNECTED", InterfaceProbe.Texts());
    }

    [Fact]
    public void EightCardsTakeFiveStepsEachEasedToItsFifthAndTheArrowsGreyAtEitherEnd()
    {
        MenuFlowController.instance.NavigateToMenu(MenuRole.NetworkMatchChoices);
        session.Step();
        var strip = Stage.All<MultiplayerMatchChoicesViewport>().Single();
        Assert.Equal(8, strip.options.Count);
        Assert.Equal((true, false), (strip.nextStadium.Interactable, strip.lastStadium.Interactable));

        // Five steps of 0.2 lead from 0 to 1. The sixth call goes one past the end, where Math.Min
        // holds the expected position at 1. Each run of 0.6 seconds gives the easing time to
        // finish before the position is read.
        for (var step = 1; step <= 6; step++)
        {
            strip.GoToNextStadium();
            session.Run(0.6f);
            Assert.Equal(Math.Min(step, 5) * 0.2f, strip.scrollRect.HorizontalPosition, 3);
        }
        Assert.Equal((false, true), (strip.nextStadium.Interactable, strip.lastStadium.Interactable));
        Assert.Contains("MUMBAI", InterfaceProbe.Texts());
    }

    [Fact]
    public void TheCountShowsFourteenASecondInAndEndsAtNoughtAfterFifteen()
    {
        // The stopped service's refusal comes in real time and sends the waiting screen back to the menu: let it come first.
        session.RunUntilAnswered(() => InterfaceProbe.Texts().Contains("NOT CONNECTED"));
        MenuFlowController.instance.NavigateToMenu(MenuRole.MatchmakingInformation);
        session.Step();
        var countdown = Stage.All<MatchmakingCountdownController>().Single();
        var ended = 0;
        countdown.onCountdownComplete += () => ended++;
        countdown.StartCountdown();
        // The runs add up to 1.01, then 14.91, then 15.11 seconds: just past the first tick, just
        // short of the end, and just past it. The counter also shows that completion is reported
        // once.
        session.Run(1.01f);
        Assert.Equal("14", countdown.countdownText.Text);
        session.Run(13.9f);
        Assert.Equal(0, ended);
        session.Run(0.2f);
        Assert.Equal(("0", 1), (countdown.countdownText.Text, ended));
    }

    [Theory]
    [InlineData(MenuRole.NetworkMatchChoices)]
    [InlineData(MenuRole.MatchmakingInformation)]
    public void AServiceLostOnTheOnlineScreensLeadsBackToTheMenuThatSaysSo(MenuRole screen)
    {
        // The refusal from the start is waited out first; if it came later, it could lead back to
        // the menu by itself and hide a failure to react to the state set below.
        session.RunUntilAnswered(() => InterfaceProbe.Texts().Contains("NOT CONNECTED"));
        MenuFlowController.instance.NavigateToMenu(screen);
        session.Step();
        // The text must be absent here, or finding it afterwards would not prove that the menu
        // came back.
        Assert.DoesNotContain("NOT CONNECTED", InterfaceProbe.Texts());

        // As when the service closes the connection under a player who is choosing or waiting.
        MultiplayerService.instance.SetServiceState(MultiplayerServiceState.Failed);
        session.Step();
        Assert.Contains("NOT CONNECTED", InterfaceProbe.Texts());
    }

    /// <summary>
    /// Unencrypted ws passes for the loopback address in IPv4 and IPv6 form and for localhost, but
    /// not for another host, which needs wss. Plain http is refused even on this machine, and an
    /// empty address gives false rather than an exception.
    /// </summary>
    [Theory]
    [InlineData("ws://127.0.0.1:5180/service", true)]
    [InlineData("ws://[::1]:5180/relay", true)]
    [InlineData("ws://localhost:5180/relay", true)]
    [InlineData("wss://play.example/service", true)]
    [InlineData("ws://play.example/service", false)]
    [InlineData("http://127.0.0.1:5180/service", false)]
    [InlineData("", false)]
    public void PlainWebsocketsGoOnlyToThisMachine(string address, bool allowed) => Assert.Equal(allowed, MessageLink.IsAllowed(address, out _, out _));
}
