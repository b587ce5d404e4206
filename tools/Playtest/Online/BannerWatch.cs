namespace Ostrevin.Playtest.Online;

/// <summary>Says what the connection's banner or its end card reads, each time that changes.</summary>
sealed class BannerWatch(NetworkStateUIController screen)
{
    string said = "";

    public void Watch(Action<string> say)
    {
        var now = screen.endPanel.IsActive ? $"card {screen.endMessage.Text}" : screen.banner.IsActive ? $"banner {screen.networkMessage.Text}" : "clear";
        if (now != said)
        {
            said = now;
            say(now == "clear" ? "banner clear" : now);
        }
    }
}
