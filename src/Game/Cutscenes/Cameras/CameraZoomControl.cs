namespace Ostrevin.Game.Cutscenes.Cameras;

/// <summary>The one camera through which play is seen. It follows a target, or stands and zooms like a broadcast camera.</summary>
public sealed class CameraZoomControl : SceneSingleton<CameraZoomControl>, IMatchCamera
{
    const float defaultPositionSpeed = 2f;

    public required Camera selfCamera;
    public required TelecastCameraController telecastCameraController;
    public Transform? target;
    public Vector3 lookOffset, targetOffset;
    public GameCameraMode cameraMode;

    /// <summary>The camera follows no further than this from the ground's centre, which keeps it out of the stands.</summary>
    public int camMaxDistance = 120;

    /// <summary>The share of the way that is closed in a second.</summary>
    public float positionSpeed = defaultPositionSpeed, rotationSpeed = 2f;

    /// <summary>Turns to the target without moving.</summary>
    public bool fixCamera;

    /// <summary>Neither moves nor turns.</summary>
    public bool lockCamera;

    public bool enableFollowing = true, enableTelecastCamera = true, updateCameraPosition = true, updateCameraRotation = true;
    public bool isReplaying;
    public event Action<Transform?, CameraControllerOffset?, bool>? onCutsceneStart;

    Vector3 defaultLookOffset, defaultTargetOffset, defaultPosition;
    Quaternion defaultRotation;

    public float defaultFov { get; private set; }

    Camera IMatchCamera.selfCamera => selfCamera;

    GameCameraMode IMatchCamera.cameraMode => cameraMode;

    bool IMatchCamera.fixCamera { get => fixCamera; set => fixCamera = value; }

    int IMatchCamera.camMaxDistance { get => camMaxDistance; set => camMaxDistance = value; }

    /// <summary>After the replay's recorders and posers, so that targets have finished moving.</summary>
    public override int Order => 900;

    /// <param name="lookTarget">What to follow, if anything.</param>
    /// <param name="cameraControllerOffset">Null keeps the present offsets.</param>
    /// <param name="cutsscene">A cutscene is taking the camera.</param>
    /// <param name="lockCamera">Hold still from now on.</param>
    /// <param name="updatePosition">Cut to the new place instead of gliding there.</param>
    public void SetTarget(Transform? lookTarget, CameraControllerOffset? cameraControllerOffset, bool cutsscene, bool lockCamera, bool updatePosition)
    {
        target = lookTarget;
        cameraMode = GameCameraMode.Dynamic;
        this.lockCamera = lockCamera;
        if (cameraControllerOffset is not null)
        {
            SetCameraOffset(cameraControllerOffset);
        }

        if (lookTarget is not null && updatePosition)
        {
            UpdateCameraPosition(resetOffset: false, ignoreRotation: false);
        }

        if (cutsscene)
        {
            onCutsceneStart?.Invoke(lookTarget, cameraControllerOffset, lockCamera);
        }
    }

    /// <summary>Cuts to the target. The camera is always aimed, whatever <paramref name="ignoreRotation"/> says.</summary>
    public void UpdateCameraPosition(bool resetOffset, bool ignoreRotation)
    {
        var subject = target?.Position ?? throw new InvalidOperationException("The camera has no target");
        Transform.Position = subject + lookOffset;
        if (resetOffset)
        {
            ResetCameraOffset();
        }

        Transform.LookAt(subject + targetOffset);
    }

    public void SetCameraOffset(CameraControllerOffset offset) => (lookOffset, targetOffset) = (offset.lookOffset, offset.targetOffset);

    public void ResetCameraOffset() => (lookOffset, targetOffset) = (defaultLookOffset, defaultTargetOffset);

    public void ResetFov() => selfCamera.FieldOfView = defaultFov;

    public void ResetTransform() => Transform.SetPose(defaultPosition, defaultRotation);

    /// <summary>The zoom stays as it is, whatever <paramref name="resetFov"/> says.</summary>
    public void ExitTelecastMode(bool resetFov)
    {
        enableTelecastCamera = false;
        cameraMode = GameCameraMode.Dynamic;
    }

    public void EnterTelecastMode()
    {
        ResetFov();
        enableTelecastCamera = true;
    }

    public void OnResetScene()
    {
        fixCamera = isReplaying = lockCamera = false;
        enableFollowing = true;
        positionSpeed = defaultPositionSpeed;
        telecastCameraController.OnResetScene();
        EnterTelecastMode();
    }

    public void AimForNextBall(bool isUserBatting, Transform bowler)
    {
        var offset = isUserBatting ? CameraZoomConfig.BattingView : CameraZoomConfig.BowlingView(isMirrored: bowler.Position.X > 0f);
        var target = isUserBatting ? telecastCameraController.battingEndWicketsPosition : bowler;
        SetTarget(target, offset, cutsscene: false, lockCamera: false, updatePosition: true);
    }

    public void ProcessSettings(GameplaySettings settings) => cameraMode = settings.gameCameraMode;

    protected override void OnAttach()
    {
        base.OnAttach();
        SceneService<IMatchCamera>.Provide(this);
        defaultFov = selfCamera.FieldOfView;
        (defaultPosition, defaultRotation) = (Transform.Position, Transform.Rotation);
        (defaultLookOffset, defaultTargetOffset) = (lookOffset, targetOffset);
    }

    protected override void OnCreate()
    {
        if (GameConfig.IsMatch)
        {
            ProcessSettings(GameplaySettingsProvider.instance.gameplaySettings);
        }
    }

    protected override void OnLateFrame()
    {
        if (cameraMode == GameCameraMode.Telecast && enableTelecastCamera)
        {
            telecastCameraController.SetCameraView(Transform, selfCamera);
        }
        else if (cameraMode == GameCameraMode.Dynamic && enableFollowing && !lockCamera && target.Exists())
        {
            Follow(target.Position);
        }
    }

    // The camera keeps its height: a ball hit high is followed by turning, not by rising.
    void Follow(Vector3 subject)
    {
        var followPoint = (subject + lookOffset) with { Y = Transform.Position.Y };
        if (fixCamera)
        {
            Transform.LookAt(subject);
        }
        else if (updateCameraPosition && Vector3.Distance(followPoint, World.GroundCentre) < camMaxDistance)
        {
            Transform.Position = Vectors.Lerp(Transform.Position, followPoint, positionSpeed * Time.Delta);
        }

        if (updateCameraRotation)
        {
            var aim = Rotations.Slerp(Transform.Rotation, Rotations.Look(subject + targetOffset - Transform.Position), rotationSpeed * Time.Delta);

            // A blend of two level views is not itself level, and a tilted horizon looks like a fault.
            Transform.Forward = aim.Rotate(Vectors.Forward);
        }
    }
}
