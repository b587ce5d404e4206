using System.CommandLine;

var bake = new RootCommand("Remakes the files that are committed under src/Content/Data.");

return bake.Parse(args).Invoke();
