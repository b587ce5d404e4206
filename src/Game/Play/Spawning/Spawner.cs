namespace Ostrevin.Game.Play.Spawning;

/// <summary>Rebuilds the field before every ball, in a match or in the nets. Every per-ball component clears itself on its event.</summary>
public abstract class Spawner : SceneSingleton<Spawner>, IFieldCast
{
    public required Template shadowControllerPrefab;
    public event Action? onBeforeResetScene;
    public event Action? onResetScene;

    readonly List<SceneObject> shadowControllers = [];

    public BatsmenSpawner batsmenSpawner => BatsmenSpawner.instance;
    public BowlerSpawner bowlerSpawner => BowlerSpawner.instance;

    SceneObject IFieldCast.striker => batsmenSpawner.strikerBatsmen;
    SceneObject IFieldCast.nonStriker => batsmenSpawner.nonStrikerBatsmen;
    SceneObject IFieldCast.bowler => bowlerSpawner.bowler;
    SceneObject IFieldCast.ball => bowlerSpawner.ball;

    /// <summary>Created first, so that the camera hears of a reset before anybody else.</summary>
    public override int Order => -50;

    public SceneObject CreateShadowController(SceneObject shadowSubject)
    {
        var shadow = shadowControllerPrefab.Spawn();
        shadow.Get<PlayerShadowController>().Follow(shadowSubject.Transform);
        shadowControllers.Add(shadow);
        return shadow;
    }

    public void ClearAllShadowControllers()
    {
        foreach (var shadow in shadowControllers)
        {
            shadow.Destroy();
        }

        shadowControllers.Clear();
    }

    public void HidePlayerControls()
    {
        BattingUIController.instance.HideControls();
        BallDeliveryController.instance.HideBowlingControl();
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        SceneService<IFieldCast>.Provide(this);
    }

    protected override void OnCreate() => onResetScene += SceneService<IMatchCamera>.instance.OnResetScene;

    protected void RaiseBeforeResetScene() => onBeforeResetScene?.Invoke();

    /// <summary>Tells every per-ball component that the field is set for the next ball.</summary>
    protected void RaiseResetScene() => onResetScene?.Invoke();

    /// <summary>Puts the camera behind the batting stumps, or over the bowler's shoulder.</summary>
    protected void AimCamera(bool isUserBatting) =>
        SceneService<IMatchCamera>.instance.AimForNextBall(isUserBatting, bowlerSpawner.bowler.Transform);
}
