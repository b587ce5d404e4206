/*
 * Reads the command line, settles where data goes and which scene comes first, then opens the
 * window and runs the game until it ends. Folders come first, since the startup profile, the log
 * and the save check that follow depend on them. The exit code is 0 after a normal run, 1 without
 * a display and 2 for an unknown tool.
 */
using System.CommandLine;

NativeHeap.StartWithTwoHeaps();

var dataFolder = new Option<string?>("--data-dir") { Description = "Keep saves and the log in this folder" };
var width = new Option<int>("--width") { Description = "Of the window", DefaultValueFactory = _ => Display.Width };
var height = new Option<int>("--height") { Description = "Of the window", DefaultValueFactory = _ => Display.Height };
var fullScreen = new Option<bool>("--full-screen") { Description = "Start in full screen; F11 switches" };
var tool = new Option<string?>("--tool")
{
    Description = "Open the development tools' launcher, or the named tool; saves then live apart from the player's",
    Arity = ArgumentArity.ZeroOrOne,
};
var toolOutput = new Option<string?>("--tool-output") { Description = "Where the tools write their files; the tools' saves folder by default" };
var replace = new Option<bool>("--replace") { Description = "Let the tools replace files that they did not write in this run without asking" };

var command = new RootCommand("Ostrevin, a cricket game.") { dataFolder, width, height, fullScreen, tool, toolOutput, replace };
command.SetAction(arguments =>
{
    DataFolder.Root = arguments.GetValue(dataFolder) ?? DataFolder.Root;
    var firstScene = SceneNames.Menu;
    // Asks whether the option was given at all, for its value is null both when it is absent and
    // when it stands without a name.
    if (arguments.GetResult(tool) is not null)
    {
        var toolName = arguments.GetValue(tool);
        if (toolName is not null && ToolList.Named(toolName) is null)
        {
            Console.Error.WriteLine($"There is no tool \"{toolName}\". The tools are: {string.Join(", ", ToolList.All.Select(each => each.Name))}.");
            return 2;
        }

        // No tool touches the player's saves or his resumable match.
        DataFolder.Root = Path.Combine(DataFolder.Root, "tools");
        // Read after the root has moved, so with --data-dir saves the default is saves/tools.
        OutputFolder.Root = arguments.GetValue(toolOutput) ?? DataFolder.Root;
        OutputFolder.ReplacesWithoutAsking = arguments.GetValue(replace);
        firstScene = toolName is null ? BenchKeys.LauncherScene : ToolList.Named(toolName)!.Scene;
    }

    // Apart from the saves, which it is no part of.
    StartupProfile.Begin(Path.Combine(DataFolder.Root, "startup"), firstScene);
    Log.Sink = TextLogger.ToFile(DataFolder.PathOf("ostrevin.log"), () => Host.Now);

    // Before any component reads a save, so that none starts on saves it cannot open or overwrites them.
    SaveKey.Check();
    Display.Resize(arguments.GetValue(width), arguments.GetValue(height));
    Display.IsFullScreen = arguments.GetValue(fullScreen);
    try
    {
        GameContent.WarmUp();
        using var window = GameWindow.Open("Ostrevin");
        GameContent.Install();
        // Needs the content installed just before it and the window already open.
        GameLoop.OpenScene(firstScene);
        window.Run();
        SaveTrouble.Summarise();
        return 0;
    }
    catch (NoDisplayException problem)
    {
        Console.Error.WriteLine($"Ostrevin cannot start. {problem.Message}");
        return 1;
    }
});
// Arguments that do not parse are reported by the library, and the action above does not run.
return command.Parse(args).Invoke();
