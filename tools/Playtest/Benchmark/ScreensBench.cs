/*
 * Compares the cost of the main panel with that of opening gift bags. Run stores one unlocked bag
 * of each type, opens the menu, and then takes turns: some seconds of the main panel, then one bag
 * opened up to its summary. Two FrameMeters share the window and the session, and each records
 * only the frames played through it.
 */
using Ostrevin.Playtest.Matches;

namespace Ostrevin.Playtest.Benchmark;

/// <summary>
/// Times the main panel's frames against those of a gift bag's opening, in a real window, measured as a match's are: one bag of each
/// kind is opened, with the main panel timed before each.
/// </summary>
static class ScreensBench
{
    /// <summary>
    /// Seconds of play, not of the clock: both are turned into frames with session.FrameSeconds, so
    /// a slow machine plays just as many.
    /// </summary>
    const float MainPanelSeconds = 5, OpeningLimitSeconds = 30;

    public static object Run(string? dataFolder)
    {
        using var window = Windows.Open("Ostrevin bench");
        using var session = new Session(dataFolder: dataFolder);
        // Stored before the menu opens, and unlocked because the loop below looks for that state
        // only.
        GiftBagService.SaveInventory(new GiftBagInventory
        {
            giftBags = [.. Enum.GetValues<GiftBagType>().Select(type => new GiftBag { id = Guid.NewGuid().ToString(), type = type, giftBagState = GiftBagState.Unlocked })],
        });
        session.Open(SceneNames.Menu);
        window.Draw();
        session.PassTheWelcome();
        window.Draw();

        var row = Stage.All<GiftBagController>().Single();
        // FrameMeter asks this before and after each step, so a frame in which the panel changes
        // is timed but left out of the bytes per frame.
        var main = new FrameMeter(window, session, () => MenuFlowController.instance.activeRole == MenuRole.Main);
        var opening = new FrameMeter(window, session, () => MenuFlowController.instance.activeRole == MenuRole.GiftBagOpening);
        // Searched afresh each turn, and empty slots are passed over. The loop ends only because
        // an opened bag is no longer unlocked.
        while (row.singleGiftBagDisplays.FirstOrDefault(slot => slot.currentBag?.giftBagState == GiftBagState.Unlocked) is { } slot)
        {
            // At 1/32 s a frame this is 160 frames.
            for (var frames = Maths.CeilToInt(MainPanelSeconds / session.FrameSeconds); frames > 0; frames--)
            {
                main.Play();
            }

            session.ClickAt(slot.open.Box.ScreenCentre);
            // The text is looked for before each frame, so none is timed once the summary shows.
            for (var frames = 0; !InterfaceProbe.Texts().Contains("YOUR REWARDS"); frames++)
            {
                if (frames * session.FrameSeconds > OpeningLimitSeconds)
                {
                    throw new PlaytestFailure($"A {slot.currentBag?.type} bag's opening showed no summary in {OpeningLimitSeconds} s");
                }

                opening.Play();
            }

            // Goes back to the main panel, with this draw outside both meters.
            session.Click("CONTINUE");
            window.Draw();
        }

        // The openings of all types are pooled into one set of figures.
        return new
        {
            renderer = window.Device.Name,
            mainPanel = main.Figures(),
            opening = opening.Figures(),
        };
    }
}
