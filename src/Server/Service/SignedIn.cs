using System.Net.WebSockets;

namespace Ostrevin.Server.Service;

/// <summary>The one live connection of each logged-in profile: a newer login closes the older socket.</summary>
sealed class SignedIn
{
    readonly Dictionary<string, ServiceSession> sessions = [];

    /// <summary>Records the login and returns the older session it closed, if any.</summary>
    public ServiceSession? Add(ServiceSession session)
    {
        ServiceSession? older;
        lock (sessions)
        {
            sessions.TryGetValue(session.ProfileHash!, out older);
            sessions[session.ProfileHash!] = session;
        }
        if (older != null && older != session)
        {
            older.Socket.Close(WebSocketCloseStatus.PolicyViolation, "logged in elsewhere");
            return older;
        }
        return null;
    }

    public void Remove(ServiceSession session)
    {
        lock (sessions)
        {
            if (session.ProfileHash != null && sessions.GetValueOrDefault(session.ProfileHash) == session)
            {
                sessions.Remove(session.ProfileHash);
            }
        }
    }
}
