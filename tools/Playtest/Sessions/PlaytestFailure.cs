namespace Ostrevin.Playtest.Sessions;

/// <summary>The game stalled or logged an error.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
