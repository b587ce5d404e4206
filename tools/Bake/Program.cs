/*
 * Hands the arguments to the teams or sounds subcommand and returns its exit code.
 */
using System.CommandLine;

var bake = new RootCommand("Remakes the files that are committed under src/Content/Data.");

bake.Subcommands.Add(Ostrevin.Bake.Teams.TeamsCommand.Create());
bake.Subcommands.Add(Ostrevin.Bake.Sounds.SoundsCommand.Create());
return bake.Parse(args).Invoke();
