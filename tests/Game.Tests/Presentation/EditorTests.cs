/*
 * Works the kit, squad and player editors through a Session, by clicks, drags and keys on named
 * controls, and reads the outcome from the services, the shown controls or a running match. The
 * constructor opens the quick game screen, where every test starts. Session.Restart leaves that
 * screen, so a test that goes on in the menu must call OpenQuickGame again. Captain and
 * RequireTeam are asked anew after a restart, which shows that an edit was saved and not just held
 * in memory.
 */
using SkiaSharp;

namespace Ostrevin.Game.Tests.Presentation;

public sealed class EditorTests : IDisposable
{
    /// <summary>
    /// The id of the home team that the quick game screen shows at first; it serves both the player
    /// and the team lookups.
    /// </summary>
    const int Chariots = 1;

    readonly Session session = new();

    public EditorTests() => OpenQuickGame();

    /// <summary>
    /// Looked up on each use, so after a restart it gives the loaded player and not an object from
    /// before.
    /// </summary>
    static Player Captain => PlayerService.GetPlayers(Chariots)[0];

    public void Dispose() => session.Dispose();

    [Fact]
    public void AnEditedKitAndPlayerSurviveARestartAndShowInTheMatch()
    {
        Clicks("HOME kit", "PATTERN next", "SHIRT swatch");
        ClickWithin("Hue ring", 0.5f, 0.05f);
        // Together with the click on the ring this picks a nearly pure red, which is looked for on
        // the shirt in the match.
        ClickWithin("Shade box", 0.99f, 0.99f);
        Clicks("DONE", "SAVE", "Back", "NEXT", "Squad row 1", "EDIT PLAYER");
        // Worked out before the click changes the style. The styles wrap round, so 7 is followed
        // by 0.
        var beard = (Captain.appearance.beardStyleId + 1) % 8;
        Clicks("BEARD next");
        Rename("Ada de Quill");
        Clicks("FACE");
        // A click just inside the right end has to count as the full value, since the blend shape
        // is expected at exactly 100.
        ClickWithin("JAW slider", 0.999f, 0.5f);
        Clicks("SAVE");

        session.Restart();
        OpenQuickGame();
        Clicks("NEXT", "START MATCH");
        session.RunUntil(
            () => Stage.All<CharacterLOD>().Any(model => model.playerId == Captain.id) && GameController.instanceOrNull is not null);

        var captain = Stage.All<CharacterLOD>().First(model => model.playerId == Captain.id);
        using var kit = SKBitmap.FromImage(captain.highPoly.Material.MainTexture!.Image);
        var chest = kit.GetPixel(kit.Width / 10, kit.Height / 2);
        Assert.True(chest is { Red: > 240, Green: < 20, Blue: < 20 }, $"The shirt is {chest}");
        Assert.Equal(2, MatchContext.instance.matchDetails.homeTeam.jersey.shirtTexture);
        Assert.Equal(100, captain.highPoly.GetBlendShapeWeight("JawMax"));
        // If the style has no entry among the options, the left side is null, and the model must
        // then have no beard either.
        Assert.Same(Beards.Options.FirstOrDefault(option => option.id == beard)?.baseTexture, captain.Beard?.Material.MainTexture);

        var bot = new PlayerBot(seed: 1);
        session.onFrame += bot.Act;
        session.RunUntil(() => GameController.instance.Step == DeliveryStep.InPlay && InterfaceProbe.Find("Pause") is not null);
        // The bot is taken off before the pause menu is used, so that its own input does not mix
        // with the clicks.
        session.onFrame -= bot.Act;
        Clicks("Pause", "SCORECARD");
        // The name may be on another view of the scorecard. The loop turns at most four times and
        // stops as soon as the name is seen.
        for (var view = 0; view < 4 && !InterfaceProbe.Texts().Any(NamesHim); view++)
        {
            Clicks("View next");
        }

        Assert.Contains(InterfaceProbe.Texts(), NamesHim);

        static bool NamesHim(string text) => text.Contains("QUILL", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// The last word becomes the last name and the words before it the first name. Spaces are
    /// trimmed and joined, angle brackets are dropped, and the long last name keeps 20 characters.
    /// Null in the blank row stands for the name the captain had before typing, which must remain.
    /// </summary>
    [Theory]
    [InlineData("  Ada  de Quill ", "Ada de", "Quill")]
    [InlineData("Ada", "Ada", "")]
    [InlineData("विराट 李", "विराट", "李")]
    [InlineData("<b>Ada <sprite=41>", "bAda", "sprite=41")]
    [InlineData("Ada Wolfeschlegelsteinhausenbergerdorff", "Ada", "Wolfeschlegelsteinha")]
    [InlineData("   ", null, null)]
    public void AnyTypedNameIsSafeToKeep(string typed, string? first, string? last)
    {
        (first, last) = (first ?? Captain.firstName, last ?? Captain.lastName);
        Clicks("NEXT", "Squad row 1", "EDIT PLAYER");
        Rename(typed);

        Assert.Equal((first, last), (Captain.firstName, Captain.lastName));
        Assert.NotNull(JerseyGanerator.instance.canvas.Target.Image);
    }

    [Fact]
    public void OpeningTheEditorsChangesNothingAndShowsWhatIsThere()
    {
        string player = Json.Write(Captain), jersey = Json.Write(TeamService.RequireTeam(Chariots).jersey);
        Clicks("HOME kit");
        // SAVE is offered only after a change. Stepping the pattern forward and back below makes
        // it appear while the kit ends up as it began.
        Assert.Null(InterfaceProbe.Find("SAVE"));
        var shoes = Stage.All<ClothCustomizationColorInput>().Single(input => input.customizablePart == ClothCustomizablePart.ShoesColor);
        Assert.Equal(TeamService.RequireTeam(Chariots).jersey.shoeColor.toColor(), shoes.colorIndicator.Color);
        Clicks("PATTERN next", "PATTERN previous", "SAVE", "Back", "NEXT", "Squad row 1", "EDIT PLAYER", "Back", "EDIT PLAYER");

        Assert.Equal((player, jersey), (Json.Write(Captain), Json.Write(TeamService.RequireTeam(Chariots).jersey)));
        var editor = Stage.All<PlayerEditor>().Single();
        // The player editor has been opened twice by now, and the second visit must not leave a
        // second model beside the first.
        Assert.Single(editor.playerSpawnTransform.Children);
        Assert.All(editor.playerFaceEditor.customizationSliders, slider =>
            Assert.Equal(
                Captain.appearance.faceAppearance.GetFeatureValue(slider.customizationType) / 100f, slider.sliderHandle.normalizedValue));
    }

    [Fact]
    public void ColoursOnTheSeamsOfTheHueRingAreFoundAgain()
    {
        Clicks("HOME kit", "SHIRT swatch");
        var wheel = ClothColorpickerController.instance.colorWheel;
        foreach (var band in wheel.colorWheelEntries)
        {
            wheel.PreloadColor(band.startColor);
            // SignedAngle gives -180 to 180 while a band may start beyond that; DeltaAngle treats
            // 270 and -90 as the same direction.
            Assert.Equal(0, Maths.DeltaAngle(band.startRange, Vectors.SignedAngle(Vector2.UnitY, wheel.cursor.Position)), 0.1f);
            Assert.Equal(band.startColor, wheel.GetColor(band.startRange));
        }
    }

    [Fact]
    public void DraggingAcrossHalfThePreviewTurnsTheCameraAQuarterRound()
    {
        Clicks("HOME kit");
        var orbit = InterfaceProbe.Shown<ClothPreviewController>().Single();
        var before = orbit.clothCamera.Position.Flat();
        // A quarter of the width on either side of the centre makes a drag across half the
        // preview. ScaleFactor turns canvas units into screen units.
        var quarter = new Vector2(orbit.Box.Width * Canvas.ScaleFactor / 4, 0);
        session.Drag(orbit.Box.ScreenCentre - quarter, orbit.Box.ScreenCentre + quarter);
        Assert.Equal(90, Vectors.SignedAngle(before, orbit.clothCamera.Position.Flat(), Vectors.Up), 0.5f);
    }

    [Fact]
    public void ASelectionLeftInAnotherTeamIsNeverSwappedIn()
    {
        // Row 1 is selected in one team and row 12 in the next, so a selection that outlived the
        // change of team would look like a complete pair.
        Clicks("NEXT", "Squad row 1", "Back", "HOME team next", "NEXT", "Squad row 12");
        var squad = UISquadController.instance;
        var before = TeamService.RequireTeam(squad.teamId).players;
        Assert.Null(InterfaceProbe.Find("SWAP"));
        // Called directly because the button is hidden; the method itself must refuse as well.
        squad.SwapPlayers();
        Assert.Equal(before, TeamService.RequireTeam(squad.teamId).players);

        Clicks("Squad row 2", "Squad row 3", "SWAP");
        // Rows count from one. Row 12 is still selected from above and row 3 takes the place of
        // row 2, so indexes 11 and 2 change places and row 2 stays put.
        Assert.Equal([.. before[..2], before[11], .. before[3..11], before[2], .. before[12..]], TeamService.RequireTeam(squad.teamId).players);
    }

    [Fact]
    public void TrainingTakesPointsBeforeCoinsAndIsSaved()
    {
        var state = ApplicationStateController.instance;
        var level = Captain.bowlingAttributes.GetAverage();
        state.profile.career.playerSkillPoints[PlayerSkillType.Bowling] = 1;
        // The point pays for the first step, so the coins must cover the second, which leads to
        // level + 2. Spending them exactly leaves just the opening balance and the daily reward.
        state.AddCoins(UpgradePrice.Of(level + 2));
        Clicks("NEXT", "Squad row 1", "BOWLING for a point", "BOWLING for coins");
        session.Run(3);

        Assert.Equal(100 + DailyRewardDialog.Amounts[0], state.profile.balance);
        session.Restart();
        Assert.Equal(level + 2, Captain.bowlingAttributes.GetAverage());
    }

    void OpenQuickGame()
    {
        session.Open(SceneNames.Menu);
        session.PassTheWelcome();
        Clicks("QUICK GAME");
    }

    void Clicks(params string[] controls) => Array.ForEach(controls, control => session.Click(control));

    void ClickWithin(string name, float across, float up)
    {
        session.Run(0.3f);
        var box = InterfaceProbe.Shown<Control>().Single(control => control.Name == name).Box;
        // Turns fractions of the box into an offset from its pivot: with a pivot of 0.5, 0.99
        // across lies 0.49 of the width to the right of it.
        session.ClickAt(box.ToScreen((new Vector2(across, up) - box.Pivot) * box.Extent));
    }

    void Rename(string name)
    {
        session.Click("Player name");
        // Clears the field one character at a time, which is enough for names of up to 30
        // characters.
        for (var i = 0; i < 30; i++)
        {
            session.Press(Key.Backspace);
        }

        session.Type(name);
        session.Press(Key.Enter);
    }
}
