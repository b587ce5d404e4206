namespace Ostrevin.Game.Core.Profile;

/// <summary>Everything that is the player's own outside a match.</summary>
public sealed class ApplicationProfile
{
    public int balance;
    public Career career = new();

    /// <summary>-1 for none.</summary>
    public int multiplayerTeamId;
    public bool isCareerStarted;
    public int homeStadiumId;
    public int applicationStartCount;
    public string deviceID = "";
    public NetworkProfile? networkProfile;
    public bool hasNetworkProfile;
    public bool areAdsDisabled;

    /// <summary>
    /// The keys of the last things paid for or credited whose record is another file, saved with the coins or points that went with
    /// them, so that a run ended between the two saves neither pays twice nor loses what was paid (<see cref="Receipts"/>).
    /// </summary>
    public List<string> receipts = [];
}
