namespace Ostrevin.Game.Core.Debugging;

/// <summary>Switches that force an outcome while developing. All are off in play. Its position is the target of a forced shot.</summary>
public sealed class FieldDebugger : SceneSingleton<FieldDebugger>
{
    public bool hardCodeBallDeliveryPoint;
    public bool hardCodeStadium;
    public int stadiumId = 1;
    public bool hardCodeShot;
    public bool overrideShotResult;
    public ShotResult shotResult = ShotResult.Hit;
    public bool debugFielderStates;
    public float postShotTimeScale = 1;
    public bool alwaysMakeUserTeamWin;
    public bool alwaysMakeUserTeamLoose;
    public bool alwaysStartSuperOver;
    public bool missBatsmanCollision;

    /// <summary>The speed of a forced shot, in units a second.</summary>
    public float shotPower;
}
