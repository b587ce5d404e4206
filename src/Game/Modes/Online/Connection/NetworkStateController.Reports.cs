namespace Ostrevin.Game.Modes.Online.Connection;

// What the controller does with each of the relay's reports, as it arrives.
public sealed partial class NetworkStateController
{
    void OnParticipentConnected(string deviceID)
    {
        if (attemptToReconnect && networkRole != NetworkRole.None)
        {
            ClearReconnection();
            if (networkRole == NetworkRole.Server)
            {
                cricketNetworkManager.StartServer();
            }
            else
            {
                cricketNetworkManager.StartClient();
            }
            return;
        }

        // A device that had no role when it lost its link joins the election as a new one.
        ClearReconnection();
        if (deviceID != matchSocket.deviceID)
        {
            networkRole = NetworkRole.Server;
            cricketNetworkManager.StartServer();
            SetNetworkState(NetworkState.Connecting);
        }
        else
        {
            SetNetworkState(NetworkState.Waiting);
        }
    }

    void OnServerStarted(string deviceID)
    {
        isHandingOver = false;
        if (deviceID != matchSocket.deviceID)
        {
            // The relay also says so to a device that comes back while the other hosts, and a guest already asking stays as he is.
            if (networkRole == NetworkRole.Client && cricketNetworkManager.IsClient)
            {
                return;
            }
            Log.Info("starting client " + deviceID);
            networkRole = NetworkRole.Client;

            // A host that lost its link as it handed the match over asked to host again on its return, which the relay refused.
            if (cricketNetworkManager.IsServer)
            {
                cricketNetworkManager.StopHost();
            }
            cricketNetworkManager.StartClient();
            return;
        }

        // A host that took its match back from an opponent who left keeps waiting for him.
        if (networkState != NetworkState.OpponentDisconnected)
        {
            SetNetworkState(NetworkState.Connected);
        }
        if (isRoleSwitchPending)
        {
            Log.Info("server role change complete");
            CompleteRoleChange();
        }
    }

    void OnClientConnected(string deviceID, int connectionID, string address)
    {
        if (deviceID != matchSocket.deviceID)
        {
            // The host's guest is back: its own confirmation came long ago.
            opponentEverConnected = true;
            if (networkState == NetworkState.OpponentDisconnected)
            {
                SetNetworkState(NetworkState.Connected);
            }
            return;
        }
        opponentEverConnected = true;
        SetNetworkState(NetworkState.Connected);
        if (isRoleSwitchPending)
        {
            Log.Info("Client role change complete");
            CompleteRoleChange();
        }
    }

    void OnServerStopped(string deviceID)
    {
        if (!isRoleSwitchPending)
        {
            return;
        }
        if (deviceID != matchSocket.deviceID)
        {
            networkRole = NetworkRole.Server;
            cricketNetworkManager.StartServer();
        }
        else
        {
            SetNetworkState(NetworkState.Waiting);
        }
    }

    /// <summary>
    /// A swap needs both devices, so one whose opponent left in its middle is called off. The host that was handing the match
    /// over hosts it again, and hands it over once he is back; a guest waits for whichever host the relay then reports.
    /// </summary>
    void OnOpponentDisconnected()
    {
        SetNetworkState(NetworkState.OpponentDisconnected);
        isRoleSwitchPending = false;
        if (isHandingOver)
        {
            Log.Info("The opponent left before he took the match over: this device hosts it again");
            isHandingOver = false;
            networkRole = NetworkRole.Server;
            cricketNetworkManager.StartServer();
        }
        else if (networkRole == NetworkRole.Client)
        {
            cricketNetworkManager.StopClient();
        }
    }

    void OnSelfDisconnected()
    {
        if (!isDisconnected)
        {
            isDisconnected = true;
            disconnectedDuration = 0;
            attemptToReconnect = !IsMatchOver;
        }
        SetNetworkState(NetworkState.SelfDisconnected);
        isReconnecting = false;
        if (disconnectedDuration > reconnectionDurationLimit)
        {
            attemptToReconnect = false;
            onNetworkConnectionAbort?.Invoke();
            EndMatch("CONNECTION LOST");
        }
    }

    void CompleteRoleChange()
    {
        isRoleSwitchPending = false;
        onNetworkRoleChangeComplete?.Invoke();
    }

    /// <summary>The link is back: a later loss is measured afresh.</summary>
    void ClearReconnection() => (isDisconnected, isReconnecting, attemptToReconnect, waitingTime, disconnectedDuration) = (false, false, false, 0, 0);

    void WatchTheOpponent(float delta)
    {
        var waiting = !IsMatchOver && !isRoleSwitchPending && networkState is NetworkState.Waiting or NetworkState.OpponentDisconnected;
        opponentAbsence = waiting ? opponentAbsence + delta : 0;
        if (opponentAbsence > opponentWaitLimit)
        {
            EndMatch(opponentEverConnected ? "OPPONENT LEFT THE MATCH" : "OPPONENT DID NOT ARRIVE");
        }
    }

    /// <summary>The match cannot go on; the reason is shown with the way back to the menu.</summary>
    public void EndMatch(string reason)
    {
        // Once the result is up the match is over on both devices, and an ending has nothing more to tell.
        if (!IsMatchOver && Close(reason))
        {
            onConnectionEnded?.Invoke(reason);
        }
    }

    /// <summary>This device's player leaves the match: the link closes at once, and the relay tells the other device.</summary>
    public void Leave() => Close("this player left");

    bool Close(string reason)
    {
        if (hasEnded)
        {
            return false;
        }
        hasEnded = true;
        Log.Info($"The online match ended: {reason}");
        attemptToReconnect = false;
        matchSocket.Disconnect();
        return true;
    }
}
