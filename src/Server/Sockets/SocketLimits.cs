namespace Ostrevin.Server.Sockets;

/// <summary>What one socket may send: the largest message and how many a second.</summary>
readonly record struct SocketLimits(int MaxMessageBytes, int MessagesPerSecond);
