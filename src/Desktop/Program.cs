using System.CommandLine;

var dataFolder = new Option<string?>("--data-dir") { Description = "Keep saves and the log in this folder" };
var width = new Option<int>("--width") { Description = "Of the window", DefaultValueFactory = _ => Display.Width };
var height = new Option<int>("--height") { Description = "Of the window", DefaultValueFactory = _ => Display.Height };
var fullScreen = new Option<bool>("--full-screen") { Description = "Start in full screen; F11 switches" };

var command = new RootCommand("Ostrevin, a cricket game.") { dataFolder, width, height, fullScreen };
command.SetAction(arguments =>
{
    DataFolder.Root = arguments.GetValue(dataFolder) ?? DataFolder.Root;
    Log.Sink = TextLogger.ToFile(DataFolder.PathOf("ostrevin.log"), () => Host.Now);

    // Before any component reads a save, so that none starts on saves it cannot open or overwrites them.
    SaveKey.Check();
    Display.Resize(arguments.GetValue(width), arguments.GetValue(height));
    Display.IsFullScreen = arguments.GetValue(fullScreen);
    try
    {
        using var window = GameWindow.Open("Ostrevin");
        GameContent.Install();
        GameLoop.OpenScene(SceneNames.Menu);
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
return command.Parse(args).Invoke();
