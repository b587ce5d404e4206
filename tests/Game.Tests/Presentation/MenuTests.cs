/*
 * Goes through the main menu in a new session: the dialogs of a first start, the settings and the
 * Escape key. Tests press controls by name, then look at the shown texts, the saved profile or the
 * static display and graphics values. Opening the menu scene again stands for a later visit,
 * Session.Restart for a new start of the game.
 */
namespace Ostrevin.Game.Tests.Presentation;

public sealed class MenuTests : IDisposable
{
    readonly Session session = new();

    public MenuTests() => session.Open(SceneNames.Menu);

    public void Dispose()
    {
        session.Dispose();
        // The size is static and one test changes it, so it is put back for whichever test comes
        // next.
        Display.Resize(1280, 720);
    }

    [Fact]
    public void AFirstStartShowsTheDisclaimerOnceThenTheDailyRewardOverTheMainPanelWithAHundredCoins()
    {
        Assert.Null(InterfaceProbe.Find("QUICK GAME"));
        Assert.Null(InterfaceProbe.Find("CLAIM"));
        session.Click("CONTINUE");
        Assert.Contains("100", InterfaceProbe.Texts());
        Assert.Null(InterfaceProbe.Find("SHARE"));

        // Put off, the day's reward is offered again the next time the main panel shows, and paid once.
        session.Click("LATER");
        session.Open(SceneNames.Menu);
        Assert.Null(InterfaceProbe.Find("CONTINUE"));
        session.Click("CLAIM");
        // The balance is the hundred coins of the start plus the first day's amount, so putting
        // the reward off has paid nothing.
        Assert.Equal(100 + DailyRewardDialog.Amounts[0], ApplicationStateController.instance.profile.balance);
        session.Open(SceneNames.Menu);
        Assert.Null(InterfaceProbe.Find("CLAIM"));
        session.Click("EXIT");
        session.Click("STAY");
        Assert.False(Host.IsQuitRequested);
        session.Click("EXIT");
        session.Click("LEAVE");
        Assert.True(Host.IsQuitRequested);
    }

    [Fact]
    public void EverySettingTakesEffectAndSurvivesARestart()
    {
        Display.Resize(2560, 1440);
        session.PassTheWelcome();
        Clicks("SETTINGS", "SOUND", "PICTURE", "GAME");
        // Looking through the tabs must not write a settings file; only a change does.
        Assert.False(PersistanceManager.HasPersistantData<GameplaySettings>());

        Clicks("HARD", "TELECAST", "PICTURE", "Resolution 1", "Frame rate 1", "Textures 0", "AUTOMATIC RESOLUTION", "SOUND", "Mute Crowd");
        session.Run(0.3f);
        var knob = Stage.All<GameplaySettingsController>().Single().musicVolume.handle;
        // The knob starts at the middle of its rail, and a quarter of the rail to the right makes
        // 0.75, the volume expected after the restart.
        var target = knob.Box.ScreenCentre + new Vector2(knob.sliderRail.Width * Canvas.ScaleFactor / 4, 0);
        session.Drag(knob.Box.ScreenCentre, target);
        Assert.Equal(target.X, knob.Box.ScreenCentre.X, 1f);

        (Display.FrameCap, Display.RenderScale, Graphics.TextureHalvings) = (60, 1, 0);
        // The static values were just overwritten with others, so the checks below pass only if
        // the start applies the saved settings.
        session.Restart();
        session.Open(SceneNames.Menu);
        var kept = GameplaySettingsProvider.instance.gameplaySettings;
        Assert.Equal((GameDifficultyType.Hard, GameCameraMode.Telecast), (kept.gameDifficultyType, kept.gameCameraMode));
        Assert.Equal((0f, 0.5f, false), (kept.crowdVolume, kept.effectsVolume, kept.enabledAutomaticResolution));
        Assert.Equal(0.75f, kept.musicVolume, 0.01f);
        Assert.Equal((30, 2), (Display.FrameCap, Graphics.TextureHalvings));
        Assert.Equal(4f / 9, Display.RenderScale, 0.001f);
    }

    [Fact]
    public void EscapeFromTheShopOverAPanelLeavesOnlyTheMainPanel()
    {
        session.PassTheWelcome();
        Clicks("SETTINGS", "Add coins");
        // One press has to close both the shop and the settings panel under it.
        session.Press(Key.Escape);
        session.Run(0.3f);
        Assert.NotNull(InterfaceProbe.Find("QUICK GAME"));
        Assert.DoesNotContain("DIFFICULTY", InterfaceProbe.Texts());
    }

    void Clicks(params string[] controls)
    {
        foreach (var control in controls)
        {
            session.Click(control);
        }
    }
}
