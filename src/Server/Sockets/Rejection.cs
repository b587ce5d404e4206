namespace Ostrevin.Server.Sockets;

/// <summary>A message refused for what it says; the connection lives on.</summary>
sealed class Rejection(string reason) : Exception(reason);
