namespace Ostrevin.Game.Modes.Online.Service;

// What the game asks of the player service, written with their keys in this order.

public sealed class CreateProfileRequest
{
    public string action = "create-new-profile";
}

public sealed class LoginRequest
{
    public string action = "login";
    public string identifier = "";
    public string user = "";
}

public sealed class MatchmakingRequest
{
    public string action = "matchmaking";
    public int stadium;
    public Team team = new();
    public List<Player> players = [];
}

public sealed class GetFriendlistRequest
{
    public string action = "get-friend-list";
}

public sealed class AbortMatchmakingRequest
{
    public string action = "abort-matchmaking";
    public string matchmakingRequestID = "";
}
