/*
 * Spawns player models through one MeshService and checks what they wear: kit pixels, material
 * textures, beards, caps, light and face shape. A typical test dresses a model with Dressed or
 * SpawnMesh, keeps its textures or pixels, then calls ApplyCustomizations on the same scene object
 * and compares. Where freed textures matter, Step runs a frame before the check. Players and teams
 * come from PlayerService and TeamService, and tests alter those objects directly, so an
 * appearance or logo has to be set before the model is dressed or the data saved.
 */
namespace Ostrevin.Game.Tests.Presentation;

public sealed class DressingTests : StageTest
{
    readonly MeshService wardrobe;

    // Built after the stage has been cleared for the test, so that it takes frames.
    public DressingTests() => wardrobe = Stage.Build(Wardrobe.Build);

    [Fact]
    public void DressingOnePlayerNeverChangesAnotherWhoIsPaintedLater()
    {
        // The pixels are taken while no other model has been dressed, which makes them the
        // reference for a kit painted with nothing after it.
        var alone = Pixels(Dressed(team: 1, position: 0));
        // The first model repeats the reference player but is painted before the other two. If
        // painting reused one image, reading it afterwards would show the opponent's kit.
        CharacterLOD first = Dressed(team: 1, position: 0), teamMate = Dressed(team: 1, position: 1), opponent = Dressed(team: 2, position: 0);

        Assert.Equal(alone, Pixels(first));
        Assert.NotEqual(alone, Pixels(teamMate));
        Assert.NotEqual(alone, Pixels(opponent));
    }

    [Fact]
    public void DressingAModelAgainLeavesNothingOfTheLastPlayer()
    {
        // The first wearer needs a beard and the second none, or there would be nothing to find
        // left over on the head.
        PlayerService.GetPlayers(1)[0].appearance.beardStyleId = 3;
        var shaven = PlayerService.GetPlayers(2)[0];
        shaven.appearance.beardStyleId = 0;
        var model = Dressed(team: 1, position: 0, PlayerType.Batsman);
        // The textures are held here because the materials point to others once the model is
        // dressed again, and the old ones could no longer be reached.
        Texture?[] old =
            [model.highPoly.Material.MainTexture, model.highPoly.Material.GetTexture("_Texture2"), model.headGear.Material.MainTexture];

        wardrobe.ApplyCustomizations(model.SceneObject, shaven, PlayerType.Batsman, TeamService.RequireTeam(2), inGame: false);
        Step();

        Assert.All(old, texture => Assert.True(texture!.IsDisposed));
        // Filtering by both names and expecting a single entry catches a beard left behind as well
        // as a second head of hair.
        Assert.Equal(["Hair"], model.headBone.Children.Select(part => part.Name).Where(name => name is "Hair" or "Beard"));
        Assert.Equal(TeamService.RequireTeam(2).jersey.pantColor.toColor(),
            model.pads[0].SceneObject.Get<Renderer>().Material.GetColor("_DiffuseColor"));
        Assert.Equal(shaven.id, model.playerId);
    }

    [Fact]
    public void InAMatchModelsThatChangePlayersShareTheirTexturesAndOnlyThoseNobodyWearsAreFreed()
    {
        var team = TeamService.RequireTeam(1);
        Player first = PlayerService.GetPlayers(1)[0], second = PlayerService.GetPlayers(1)[1], third = PlayerService.GetPlayers(1)[2];
        CharacterLOD striker = DressedInMatch(null, first), nonStriker = DressedInMatch(null, second);
        // Each pair is kept before any change of player, as the models are later compared with
        // what they wore at the start.
        var (firstKit, secondKit) = (Worn(striker), Worn(nonStriker));

        // They cross, and then the second is out.
        DressedInMatch(striker, second);
        // After the call above both models wear the second player's kit and neither wears the
        // first's. No frame runs between the two calls, and the first kit must still be usable
        // when this one asks for it.
        DressedInMatch(nonStriker, first);
        Step();
        Assert.Equal(secondKit, Worn(striker));
        Assert.Equal(firstKit, Worn(nonStriker));
        Assert.All([.. firstKit, .. secondKit], texture => Assert.False(texture.IsDisposed));

        // Since the crossing the striker has worn the second kit, so giving him the third player's
        // leaves the second without a wearer, while the first is still on the non-striker.
        DressedInMatch(striker, third);
        Step();
        Assert.All(secondKit, texture => Assert.True(texture.IsDisposed));
        Assert.All([.. firstKit, .. Worn(striker)], texture => Assert.False(texture.IsDisposed));

        // With no model it spawns one, otherwise it dresses the given one in place and returns it.
        // Both ways pass inGame as true, unlike Dressed, because sharing between models is what
        // this test is about.
        CharacterLOD DressedInMatch(CharacterLOD? model, Player player)
        {
            if (model is null)
            {
                return wardrobe.SpawnMesh(player, PlayerType.Batsman, team, inGame: true).Get<CharacterLOD>();
            }

            wardrobe.ApplyCustomizations(model.SceneObject, player, PlayerType.Batsman, team, inGame: true);
            return model;
        }

        static Texture[] Worn(CharacterLOD model) => [model.highPoly.Material.MainTexture!, model.highPoly.Material.GetTexture("_Texture2")!];
    }

    [Fact]
    public void OnlineTheSamePlayerOfTheAwaySideWearsItsChangeKitAndCap()
    {
        var home = TeamService.RequireTeam(1);
        // A round trip through JSON gives a separate Team with the same saved data, so a
        // difference in kit or cap can only come from DressApart.
        var away = Json.Read<Team>(Json.Write(home));
        OnlineSides.DressApart(home, away);
        // The caps are made after DressApart, from the colours the two sides will really wear.
        wardrobe.capTextureGenerator.CreateTeamTextures(new MatchDetails { homeTeam = home, awayTeam = away });
        var player = PlayerService.GetPlayers(1)[0];
        var model = wardrobe.SpawnMesh(player, PlayerType.Fielder, home, inGame: true).Get<CharacterLOD>();
        var (homeKit, homeCap) = (Pixels(model), model.headGear.Material.MainTexture);

        Assert.True(model.IsDressedAs(player, home));
        // The player is the same for both sides, so the answer has to depend on the team passed in
        // and not on the player alone.
        Assert.False(model.IsDressedAs(player, away));
        wardrobe.ApplyCustomizations(model.SceneObject, player, PlayerType.Fielder, away, inGame: true);
        Assert.NotEqual(homeKit, Pixels(model));
        // This compares the texture objects, not their pixels: the away side must have a cap of
        // its own.
        Assert.NotSame(homeCap, model.headGear.Material.MainTexture);
    }

    [Fact]
    public void TheBeardsAndHeadGearOfBothElevensAndOnlyTheirsGoToTheCardBeforePlay()
    {
        var beards = wardrobe.jerseyGanerator.beardCustomizationController.beardCustomizationOptions;
        List<Player> home = PlayerService.GetPlayers(1), away = PlayerService.GetPlayers(2);
        // The set-up below needs a home player outside the eleven and three different beards;
        // without them the test would prove nothing or fail on an index.
        Assert.True(home.Count > Team.PlayersInEleven && beards.Count >= 3);
        // Every beard is cleared first, so the ones given out below are the only ones that can
        // reach the device.
        foreach (var player in home.Concat(away))
        {
            player.appearance.beardStyleId = 0;
        }

        (home[0].appearance.beardStyleId, home[1].appearance.beardStyleId, away[10].appearance.beardStyleId) =
            (beards[0].id, beards[1].id, beards[1].id);
        // This index is the first one past the eleven, so the third beard belongs to a player who
        // is not on the field and must be missing from the prepared textures. The second beard has
        // a wearer in each team.
        home[Team.PlayersInEleven].appearance.beardStyleId = beards[2].id;
        Team[] teams = [TeamService.RequireTeam(1), TeamService.RequireTeam(2)];
        foreach (var team in teams)
        {
            wardrobe.helmetTextureGenerator.AddSingleTeamTexture(team);
            wardrobe.capTextureGenerator.AddSingleTeamTexture(team);
        }

        var device = new PreparingDevice();
        Graphics.Device = device;
        // Graphics.Device is static and would outlive the test, so it is cleared even when
        // preparing throws.
        try
        {
            wardrobe.PrepareHeads(teams);
        }
        finally
        {
            Graphics.Device = null;
        }

        Texture[] headGear =
            [.. teams.SelectMany(team => new[] { wardrobe.GetHelmetTexture(team, inGame: true)!, wardrobe.GetCapTexture(team, inGame: true)! })];
        // Two teams with a helmet and a cap each make four. Were two of them the same texture, the
        // comparison below would no longer show that each team's own was prepared.
        Assert.Equal(4, headGear.Distinct().Count());
        // Distinct keeps the order of first appearance, so this also fixes the order: beards
        // first, then helmet and cap team by team. A texture prepared twice is accepted.
        Assert.Equal([beards[0].baseTexture, beards[1].baseTexture, .. headGear], device.Prepared.Distinct());
    }

    [Fact]
    public void APlayerStandingStillIsDimmedAgainOnceHeIsDressedAgain()
    {
        var model = Dressed(team: 1, position: 0, PlayerType.Batsman);
        model.Transform.Position = World.GroundCentre + new Vector3(GameSettings.boundryDistance / 2, 0, 0);
        // This first update dims the model where it stands. Its position does not change
        // afterwards, so the second update must reach the new materials without any movement to
        // prompt it.
        model.UpdateLightIntensity();

        wardrobe.ApplyCustomizations(model.SceneObject, PlayerService.GetPlayers(2)[3], PlayerType.Batsman, TeamService.RequireTeam(2), inGame: false);
        Step();
        model.UpdateLightIntensity();

        // Hair may be missing; OfType below drops a null entry before the renderers are read.
        Transform?[] parts = [model.highPoly.Transform, model.lowPoly.Transform, model.headGear.Transform, model.hairMesh, .. model.pads];
        Assert.InRange(model.currentLightIntensity, 0.8f * model.originalLightIntensity, 0.9f * model.originalLightIntensity);
        // A material on which the intensity was never set returns NaN, which cannot equal the
        // intensity that has just been found in range, so a forgotten part fails instead of
        // passing on a default.
        Assert.All(parts.OfType<Transform>(), part => Assert.Equal(
            model.currentLightIntensity, part.SceneObject.Get<Renderer>().Material.GetFloat("_LightIntensity", unset: float.NaN)));
    }

    [Fact]
    public void EveryFaceValueMovesTheFaceAndTheBeardFollows()
    {
        PlayerService.GetPlayers(1)[0].appearance.beardStyleId = 3;
        var model = Dressed(team: 1, position: 0);
        foreach (var feature in Enum.GetValues<PlayerCustomizationType>())
        {
            Assert.True(Travel(model.highPoly, feature) > 0.02f, $"{feature} hardly shows");
        }

        // The jaw value is applied to face and beard together, but here the beard's own vertices
        // are measured.
        Assert.True(Travel(model.Beard!, PlayerCustomizationType.Jaw) > 0.02f);

        // Pairs the vertices by index at values 0 and 100 and takes the longest distance any of
        // them moved. The feature is left at 100, so later features are measured on a face already
        // changed by the earlier ones.
        float Travel(SkinnedRenderer part, PlayerCustomizationType feature) =>
            At(part, feature, 0).Zip(At(part, feature, 100), Vector3.Distance).Max();

        // Whichever part is measured, the value goes to both the face and the beard. The positions
        // are copied into an array before the caller sets the next value.
        Vector3[] At(SkinnedRenderer part, PlayerCustomizationType feature, int value)
        {
            wardrobe.ProcessCustomizationValue(model.highPoly, model.Beard, feature, value);
            return [.. part.Pose().Mesh.Vertices.Select(vertex => vertex.Position)];
        }
    }

    [Fact]
    public void ACareerSavedWithTheCountriesFormerCrestsShowsTheirCrestsOfNow()
    {
        string[] former = ["ind-wheel", "pak-crescent", "aus-sun", "eng-crown", "rsa-flame", "nzl-mountain", "sri-lion", "win-palm"];
        var career = TeamCollection.Load(TeamPersistanceType.Career);
        var countries = career.teams.FindAll(team => team.isInternational);
        // ToList reads the crests now; a lazy query would run only after the logos had been
        // replaced.
        var crests = countries.Select(TeamService.GetTeamLogo).ToList();
        // Zip pairs by position and stops at the shorter list, so the order of the names must
        // follow the order of the countries in the career.
        foreach (var (team, logo) in countries.Zip(former))
        {
            team.logo = logo;
        }

        career.Save();

        Assert.Equal(crests, countries.Select(team => TeamService.GetTeamLogo(team.id)));
        // Without this, crests missing both before and after would compare as equal.
        Assert.All(crests, Assert.NotNull);
    }

    [Fact]
    public void EveryShippedTeamAndPlayerHasHisArtwork()
    {
        var teams = TeamService.GetAllTeams(TeamPersistanceType.Default);
        // OfType drops missing logos and Distinct merges shared ones, so either fault makes the
        // count fall below the number of teams.
        Assert.Equal(teams.Count, teams.Select(TeamService.GetTeamLogo).OfType<Texture>().Distinct().Count());
        Assert.All(TeamLogos.Names, name => Assert.NotNull(TeamLogos.Find(name)!.Image));
        Assert.All(teams, team => Assert.Contains(ShirtPatterns.Options, option => option.id == team.jersey.shirtTexture));
        Assert.All(PlayerService.GetAllPlayers().Select(player => player.appearance), looks =>
        {
            Assert.Contains(Complexions.Options, option => option.id == looks.skinColorId);
            Assert.Contains(Haircuts.Colors, option => option.id == looks.hairColorId);
            Assert.Contains(Haircuts.Colors, option => option.id == looks.beardColorId);
        });
    }

    [Fact]
    public void TheBodyChangesOnlyOutsideTheBandAroundItsThreshold()
    {
        // With an orthographic camera the width on screen is inversely proportional to
        // OrthographicSize, which lets the loop below set an exact width.
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera { IsOrthographic = true });
        camera.Transform.Position = new(0, 2, -10);
        var model = Dressed(team: 1, position: 0);
        Step();
        // The order of the rows matters, because each starts from the body the last one left.
        // Growing, 170 is still far and 180 is near; shrinking, 130 is still near and 120 is far.
        // Widths between 130 and 170 therefore keep whichever body is active.
        foreach ((var width, var isNear) in ((float, bool)[])[(100, false), (170, false), (180, true), (130, true), (120, false)])
        {
            // Scales by measured width over wanted width: a model 200 wide that should be 100
            // doubles the size and so halves on screen. The body now showing is the one measured.
            camera.OrthographicSize *= model.GetScreenRect(model.isHighPoly ? model.highPoly : model.lowPoly).Width / width;
            Step();
            Assert.Equal((isNear, !isNear), (model.highPoly.SceneObject.IsActive, model.lowPoly.SceneObject.IsActive));
        }
    }

    [Fact]
    public void TheTextureSettingResizesKitsAndCachedCaps()
    {
        // The cap is made at the earlier setting on purpose, so that the change has a cached
        // texture to resize. The kit is dressed only after the change.
        wardrobe.capTextureGenerator.AddSingleTeamTexture(TeamService.RequireTeam(1));
        var capWidth = wardrobe.capTextureGenerator.GetTeamTexture(TeamService.RequireTeam(1))!.Width;
        var lowest = new GameplaySettings { selectedTextures = 0 };
        wardrobe.jerseyGanerator.OnGameSettingsUpdate(lowest);
        wardrobe.capTextureGenerator.OnGameSettingsUpdate(lowest);

        Assert.Equal(KitLayout.Size / 4, Dressed(team: 1, position: 0).highPoly.Material.MainTexture!.Image.Width);
        Assert.Equal(capWidth / 4, wardrobe.capTextureGenerator.GetTeamTexture(TeamService.RequireTeam(1))!.Width);
    }

    [Fact]
    public void TheAccessoryFileIsSeededOnceAndThenIsThePlayersOwn()
    {
        // Load has to come first, as it writes the accessory file that the next line compares with
        // the built-in text.
        Assert.Equal(1, CustomizationCollection.Load().items[0].GetTransform(1)!.scale.x);
        Assert.Equal(Resources.Text(CustomizationCollection.defaultAccessoriesPath), DataFolder.Read("Accessories.gd"));
        DataFolder.Write("Accessories.gd", """{"items":[]}""");
        // An empty list is a valid choice of the player's, so loading again must not bring the
        // default items back.
        Assert.Empty(CustomizationCollection.Load().items);
    }

    /// <summary>
    /// ToArray copies the bytes, so the result stays as it was even if the image is painted over
    /// later.
    /// </summary>
    static byte[] Pixels(CharacterLOD model) => model.highPoly.Material.MainTexture!.Image.PeekPixels().GetPixelSpan().ToArray();

    /// <summary>
    /// Spawns a new model on each call. The team number selects both the player list and the kit,
    /// and inGame is false.
    /// </summary>
    CharacterLOD Dressed(int team, int position, PlayerType type = PlayerType.Fielder) =>
        wardrobe.SpawnMesh(PlayerService.GetPlayers(team)[position], type, TeamService.RequireTeam(team), inGame: false).Get<CharacterLOD>();
}
