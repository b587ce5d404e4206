/*
 * Opens the menu, the match for either side and the nets in both modes, relying on the load itself
 * to throw when a scene is wired wrongly.
 */
using Ostrevin.Playtest.Matches;

namespace Ostrevin.Game.Tests.Scenes;

/// <summary>Every scene builds whole: each animated object has a receiver for every clip event and every name asked of it.</summary>
public sealed class SceneLoadingTests
{
    [Fact]
    public void TheMenuLoads()
    {
        using var session = new Session();
        session.Open(SceneNames.Menu);
        Assert.Equal(SceneNames.Menu, SceneLibrary.CurrentName);
    }

    [Theory]
    [InlineData(UserTeam.Home)]
    [InlineData(UserTeam.Away)]
    public void TheMatchLoadsWhicheverSideTheUserTakes(UserTeam side)
    {
        // Creating the match already opens its scene, so no play is needed.
        using var match = new BotMatch(new MatchSetup(Seed: 4) { UserTeam = side });
        Assert.Equal(SceneNames.Match, SceneLibrary.CurrentName);
    }

    [Theory]
    [InlineData(PractiseMode.Batting)]
    [InlineData(PractiseMode.Bowling)]
    public void TheNetsLoadForBattingAndBowling(PractiseMode mode)
    {
        using var session = new Session();
        new NetSession(session, mode).Start();
        // Two seconds of running also take the nets through their first frames, beyond the load
        // alone.
        session.Run(2);
        Assert.Equal(SceneNames.Practice, SceneLibrary.CurrentName);
    }
}
