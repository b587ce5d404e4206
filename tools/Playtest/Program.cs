using System.CommandLine;

var playtest = new RootCommand("Plays, photographs and measures Ostrevin.");
playtest.Options.Add(Ostrevin.Playtest.Verb.DataDirectory);

return playtest.Parse(args).Invoke();
