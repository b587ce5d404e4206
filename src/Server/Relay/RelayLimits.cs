namespace Ostrevin.Server.Relay;

static class RelayLimits
{
    /// <summary>The game's receive buffer: nothing larger is read from a device or sent to one.</summary>
    public const int MaxMessageBytes = 524_288;
}
