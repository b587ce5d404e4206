namespace Ostrevin.Game.Core.Cameras;

/// <summary>The one camera through which play is seen, as the players, the field and the replay ask things of it.</summary>
public interface IMatchCamera
{
    Transform Transform { get; }

    Camera selfCamera { get; }

    GameCameraMode cameraMode { get; }

    /// <summary>Turns to the target without moving.</summary>
    bool fixCamera { get; set; }

    /// <summary>The camera follows no further than this from the ground's centre.</summary>
    int camMaxDistance { get; set; }

    void SetTarget(Transform? lookTarget, CameraControllerOffset? cameraControllerOffset, bool cutsscene, bool lockCamera, bool updatePosition);

    void UpdateCameraPosition(bool resetOffset, bool ignoreRotation);

    /// <summary>The field-reset handler.</summary>
    void OnResetScene();

    /// <summary>Puts the camera behind the batting stumps, or over the bowler's shoulder.</summary>
    void AimForNextBall(bool isUserBatting, Transform bowler);
}
