/*
 * Drives the stadium tool through simulated input and reports whether it behaved. Check first
 * builds every listed ground by typing its id, then tries two ids that must leave the last ground
 * standing, then clicks each switch off and on again. Builds does the typing and reads the outcome
 * from the spawner, while Switches pairs each control with a test of the scene's state. The scene
 * must be open beforehand.
 */
namespace Ostrevin.Content.Tools.Stadiums;

/// <summary>What the developer does with the stadium tool: builds every ground, tries two bad ids, and flips every switch.</summary>
public static partial class StadiumsTool
{
    public static ToolCheck Check(IToolHands hands)
    {
        var spawner = StadiumSpawner.instance;
        var debugger = Stage.All<StadiumDebugger>().Single();
        var ids = spawner.stadiumDetails.Select(detail => detail.id).ToList();
        var built = ids.Where(id => Builds(hands, $"{id}") == id).ToList();
        var last = spawner.stadium;
        // The good ids were built in order, so the last of them must still be the spawned one.
        // Comparing the stadium by reference also catches a refusal that quietly rebuilt the same
        // ground. The messages checked here rely on no ground having the id 99.
        var refused = new[] { "abc", "99" }.Count(typed => Builds(hands, typed) == ids[^1] && spawner.stadium == last && !last!.IsDestroyed
            && debugger.message.StartsWith(typed == "abc" ? "\"abc\" is not a stadium id" : "There is no stadium 99", StringComparison.Ordinal));

        var list = Stage.Find("Inspector list")!.Get<Box>().ScreenCentre;
        var failed = new List<string>();
        foreach (var (control, hidden) in Switches(spawner, debugger))
        {
            // The inspector's lower rows are below its fold until it is scrolled.
            if (control is "RenderingDebugController.stadiumToggle" or "RenderDebugger.playerToggle")
            {
                // This scroll is not undone until the loop ends, so the order of Switches must
                // follow the inspector's rows downwards.
                hands.Scroll(list, -3);
            }

            var drawn = Drawn();
            hands.Click(control);
            hands.Run(2);
            var (isHidden, fewer) = (hidden(), Drawn() < drawn);
            hands.Click(control);
            hands.Run(2);
            // A switch passes if its target was hidden, fewer things were drawn, and the second
            // click restored both exactly. Comparing with the count from before the first click
            // reveals anything left hidden.
            if (!isHidden || !fewer || hidden() || Drawn() != drawn)
            {
                failed.Add(control);
            }
        }

        hands.Scroll(list, 12);
        return new ToolCheck(built.Count == ids.Count && refused == 2 && failed.Count == 0, new Dictionary<string, object>
        {
            ["stadiumsBuilt"] = $"{built.Count} of {ids.Count}",
            ["badIdsKept"] = refused,
            ["switchesThatFailed"] = failed.Count == 0 ? "none" : string.Join(", ", failed),
        });
    }

    /// <summary>Types an id and presses the button; says which stadium stands afterwards.</summary>
    static int Builds(IToolHands hands, string typed)
    {
        hands.TypeInto("StadiumDebugger.stadiumId", typed);
        hands.Click(nameof(StadiumDebugger.updateStadium));
        hands.Run(2);
        // A ground that is missing, destroyed or inactive gives -1, which matches no expected id.
        return StadiumSpawner.instance.stadium is { IsDestroyed: false, IsActive: true } ? StadiumSpawner.instance.spawnedStadiumId : -1;
    }

    /// <summary>
    /// Things are hidden in two ways here, by disabling a renderer or by deactivating its object,
    /// and either one lowers this count.
    /// </summary>
    static int Drawn() => Renderer.All.Count(renderer => renderer.IsLive && renderer.Enabled && renderer.SceneObject.IsActive);

    /// <summary>Each switch, and what shows that what it names is out of the picture.</summary>
    static (string Control, Func<bool> Hidden)[] Switches(StadiumSpawner spawner, StadiumDebugger debugger)
    {
        var render = Stage.All<RenderDebugger>().Single();
        var rendering = Stage.All<RenderingDebugController>().Single();
        static bool Hidden(CharacterLOD figure) => !figure.highPoly.Enabled;
        // The tests run when called, after each click, so they see the current stadium. "Fielder 5
        // shown" uses index 4 and wants exactly one man hidden, which also proves that the switch
        // for all fielders was undone before it. The environment test is false for a null
        // environment, so a ground without one fails.
        return
        [
            ("StadiumDebugger.displayStadium", () => !spawner.stadium!.IsActive && !debugger.lightCollection.IsActive && !debugger.ground.IsActive && !spawner.boundry.SceneObject.IsActive),
            ("StadiumDebugger.battingTeamDisplay", () => debugger.battingTeamCharacters.All(Hidden)),
            ("StadiumDebugger.umpiresDisplay", () => debugger.umpiresCharacters.All(Hidden)),
            ("StadiumDebugger.hideAllFielders", () => debugger.fielderDisplayToggles.All(toggle => Hidden(toggle.fielder) && !toggle.toggle.IsOn)),
            ("Fielder 5 shown", () => Hidden(debugger.fielderDisplayToggles[4].fielder) && debugger.fielderDisplayToggles.Count(toggle => Hidden(toggle.fielder)) == 1),
            ("RenderingDebugController.stadiumToggle", () => !spawner.stadium!.IsActive),
            ("RenderingDebugController.boundryToggle", () => !rendering.boundry.IsActive && !rendering.billboard.IsActive),
            ("RenderingDebugController.pitchToggle", () => !rendering.pitch.IsActive),
            ("RenderingDebugController.environmentToggle", () => rendering.environment() is { IsActive: false }),
            ("RenderDebugger.playerToggle", () => render.players.All(player => !player.IsActive)),
            ("RenderDebugger.groundToggle", () => !render.ground.IsActive),
        ];
    }
}
