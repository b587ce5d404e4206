/*
 * Awaits each sweep before asking for the next tick, so sweeps never overlap, and ticks missed
 * during a slow one arrive as one.
 */
using Ostrevin.Server.Relay;

namespace Ostrevin.Server.Hosting;

/// <summary>Closes the relay's abandoned rooms once a second.</summary>
sealed class RoomSweeper(MatchRelay relay) : BackgroundService
{
    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        using var timer = new PeriodicTimer(TimeSpan.FromSeconds(1));
        while (await timer.WaitForNextTickAsync(stoppingToken))
        {
            await relay.SweepAsync();
        }
    }
}
