using Ostrevin.Server.Hosting;

// The player service and the match relay: dotnet run --project src/Server [--urls ...] [--data-dir ...] [--role service|relay|both]
var app = await ServerApp.BuildAsync(args);
await app.RunAsync();
