namespace Ostrevin.Server.Sockets;

/// <summary>What one socket may send: the largest message and how many a second; and how often it is pinged, and how late its answer may be.</summary>
readonly record struct SocketLimits(int MaxMessageBytes, int MessagesPerSecond, long PingMilliseconds, long PingTimeoutMilliseconds);
