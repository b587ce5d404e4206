/*
 * Checks how the teams of two devices are brought into one online match: looked up by side, held
 * to valid ranges and told apart by kit. The tests start from SameTeamTwice, where both sides
 * share every player id but hold different records, so a lookup by id alone would return the wrong
 * man. Some then call OnlineSides on that data directly, and others go through MatchContext,
 * ScoreContext or the save.
 */
using Ostrevin.Game.Tests.Core;

namespace Ostrevin.Game.Tests.Match;

public sealed class OnlineSidesTests : StageTest
{
    /// <summary>The same team on both sides, as each device has it: the away device renamed its men and improved them.</summary>
    static MatchDetails SameTeamTwice()
    {
        var details = MatchDetails.For(new Fixture { homeId = 1, awayId = 2, oversPerInning = 2, matchMode = MatchMode.Network });
        details.fixture.awayId = 1;
        // A round trip through JSON makes separate objects, so changing the away men below leaves
        // the home men as they were.
        details.awayTeam = Json.Read<Team>(Json.Write(details.homeTeam));
        details.awayTeamPlayers = Json.Read<List<Player>>(Json.Write(details.homeTeamPlayers));
        foreach (var player in details.awayTeamPlayers)
        {
            (player.lastName, player.battingAttributes.shotPower) = ("AWAYMAN", 99);
        }
        return details;
    }

    [Fact]
    public void EachSidePlaysWithItsOwnRecordsThoughBothHoldTheSameIds()
    {
        var details = SameTeamTwice();
        var context = new SceneObject("match").Add(new MatchContext());
        // Has to be set before PopulateWicketKeeper, which chooses from the elevens held in it.
        context.matchDetails = details;
        context.PopulateWicketKeeper();
        var score = new ScoreContext(details, ScoreContextType.Normal);
        var id = details.homeTeamPlayers[0].id;

        Assert.NotEqual("AWAYMAN", score.GetPlayer(score.team1Score, id).lastName);
        Assert.Equal("AWAYMAN", score.GetPlayer(score.team2Score, id).lastName);
        Assert.Same(details.awayTeam, score.GetTeam(score.team2Score));
        // 99 is the away device's improved value, so the record came from the side asked for.
        Assert.Equal(99, details.GetPlayer(TeamType.Team2, id).battingAttributes.shotPower);
    }

    [Fact]
    public void ASideOfPlayersThisDeviceDoesNotKnowIsSavedAndReadBack()
    {
        var details = SameTeamTwice();
        details.awayTeam.id = 9001;
        details.fixture.awayId = 9001;
        foreach (var (player, i) in details.awayTeamPlayers.Select((player, i) => (player, i)))
        {
            // Gives the men ids from 90000 up, for which this device has no players of its own.
            player.id = 90000 + i;
        }

        PersistanceManager.SaveMatchDetails(details, MatchMode.Network);
        Assert.Equal(90000, PersistanceManager.LoadMatchDetails(MatchMode.Network).awayTeamPlayers[0].id);
    }

    [Fact]
    public void WhatTheOtherDeviceSentIsHeldToItsRanges()
    {
        var details = SameTeamTwice();
        var (team, eleven) = (details.awayTeam, details.awayTeamPlayers);
        (team.name, team.abbreviation, team.logo) = ("<size=200>HUGE <b>SIDE</b> OF ENORMOUS LENGTH", "AB<b>", "no such crest");
        team.jersey.shirtColor.red = 900;
        (eleven[0].firstName, eleven[0].battingAttributes.shotPower, eleven[0].bowlingAttributes.bowlSpeed) = ("A\n<color=#ff0000>B", 250, -40);
        eleven[0].accessories.batLevel = 1_000_000;

        // Changes the team and players in place, so the same variables are read afterwards.
        OnlineSides.Tidy(team, eleven);

        // Angle brackets become look-alikes that form no tag, and the texts are cut to 24 and 4
        // characters, even in the middle of a tag.
        Assert.Equal(("‹size=200›HUGE ‹b›SIDE‹/", "AB‹b"), (team.name, team.abbreviation));
        Assert.Equal(team.name, RichText.Plain(team.name));
        // An unknown crest is replaced by one that can be found.
        Assert.NotNull(TeamLogos.Find(team.logo));
        Assert.Equal(255, team.jersey.shirtColor.red);
        // The line break has become a space.
        Assert.Equal("A ‹color=#ff0000›B", eleven[0].firstName);
        // Values are moved to the nearest limit: 250 to 100, -40 to 0, and a bat level of a
        // million to the highest upgrade.
        Assert.Equal((100, 0, AccessoryConfig.maxUpgrade), (eleven[0].battingAttributes.shotPower, eleven[0].bowlingAttributes.bowlSpeed, eleven[0].accessories.batLevel));
    }

    [Fact]
    public void OnlyElevensOfDistinctPlayersCanPlay()
    {
        var eleven = SameTeamTwice().homeTeamPlayers;
        Assert.True(OnlineSides.IsEleven(eleven));
        Assert.False(OnlineSides.IsEleven(eleven[..10]));
        // Eleven entries, but the first man is there twice.
        Assert.False(OnlineSides.IsEleven([.. eleven[..10], eleven[0]]));
    }

    [Fact]
    public void TheAwaySideChangesKitOnlyWhenBothWouldWearTheSameColours()
    {
        var details = SameTeamTwice();
        var (home, away) = (details.homeTeam.jersey, details.awayTeam.jersey);
        // Copies the numbers, because DressApart changes jerseys in place and the object itself
        // could not show the old colour.
        var shirt = (home.shirtColor.red, home.shirtColor.green, home.shirtColor.blue);

        OnlineSides.DressApart(details.homeTeam, details.awayTeam);
        Assert.Equal(shirt, (home.shirtColor.red, home.shirtColor.green, home.shirtColor.blue));
        // Only the away shirt is inverted, channel by channel: a red of 200 would become 55.
        Assert.Equal((255 - shirt.red, 255 - shirt.green, 255 - shirt.blue), (away.shirtColor.red, away.shirtColor.green, away.shirtColor.blue));

        // Apart already, they stay as they came.
        var changed = Json.Write(away);
        OnlineSides.DressApart(details.homeTeam, details.awayTeam);
        Assert.Equal(changed, Json.Write(away));
    }

    [Fact]
    public void AnElevenWithoutAKeeperGivesTheGlovesToItsFirstManOnline()
    {
        var details = SameTeamTwice();
        foreach (var player in details.homeTeamPlayers.Concat(details.awayTeamPlayers))
        {
            // Keepers become batsmen and the other roles stay, so neither side has a keeper to
            // find.
            player.primaryRole = player.primaryRole == PlayerRole.WicketKeeper ? PlayerRole.Batsman : player.primaryRole;
        }
        var context = new SceneObject("match").Add(new MatchContext());
        context.matchDetails = details;
        context.PopulateWicketKeeper();

        Assert.Equal((0, 0), (context.homeTeamKeeperIndex, context.awayTeamKeetperIndex));
    }
}
