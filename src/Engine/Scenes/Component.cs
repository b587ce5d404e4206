namespace Ostrevin.Engine.Scenes;

/// <summary>
/// Behaviour attached to a scene object. Its callbacks come in this order: <see cref="OnCreate"/> when the object is first shown,
/// <see cref="OnEnable"/>, <see cref="OnStart"/> before its first frame, the per-frame phases, <see cref="OnDisable"/>,
/// <see cref="OnDestroy"/>. One that throws is logged, and the frame goes on.
/// </summary>
public abstract class Component
{
    bool isEnabled = true, isCreated, isLive, isStarted;

    public SceneObject SceneObject { get; private set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public string Name => SceneObject.Name;
    public bool IsDestroyed { get; private set; }

    /// <summary>Within a phase, and among creation callbacks, components run by rising order and then in order of addition.</summary>
    public virtual int Order => 0;

    /// <summary>A disabled component gets no frame callbacks, but takes direct calls and keeps its routines.</summary>
    public bool Enabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            if (SceneObject is not null)
            {
                RefreshState();
            }
        }
    }

    /// <summary>Enabled, on a shown object, and not destroyed.</summary>
    public bool IsLive => isLive && !IsDestroyed;

    internal int Serial { get; private set; }
    internal int RunningRoutines { get; set; }
    internal bool TakesFrames => isStarted && IsLive;

    /// <summary>Runs the routine to its first wait, inside this call. Hiding the object ends it.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Calls back after some seconds of game time.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(Delayed(Wait.Seconds(seconds), action));

    public Routine AfterReal(float seconds, Action action) => StartRoutine(Delayed(Wait.RealSeconds(seconds), action));

    public void StopAllRoutines() => Routine.StopAll(this);

    /// <summary>Removes this component alone; <c>SceneObject.Destroy()</c> removes the whole object.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Stage.Retire(this);
    }

    /// <summary>Called inside <see cref="SceneObject.Add"/>, even on a hidden object or in a scene still being built.</summary>
    protected virtual void OnAttach() { }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>The phase between routines and late callbacks, for animators and agents.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Attach(SceneObject sceneObject)
    {
        SceneObject = sceneObject;
        Serial = Stage.Enter(this);
        OnAttach();
        if (sceneObject.IsDestroyed)
        {
            Destroy();
        }

        RefreshState();
    }

    /// <summary>Makes whichever callbacks are owed. State is read afresh at each step, because any callback may change it.</summary>
    internal void RefreshState()
    {
        if (IsDestroyed || (!isCreated && Stage.IsBuilding(this)))
        {
            return;
        }

        if (!SceneObject.IsActive)
        {
            StopAllRoutines();
        }

        if (!isCreated && SceneObject.IsActive)
        {
            isCreated = true;
            Stage.Schedule(this);
            Call(Callback.Create);
        }

        var shouldBeLive = isCreated && isEnabled && SceneObject.IsActive && !IsDestroyed;
        if (isLive == shouldBeLive)
        {
            return;
        }

        isLive = shouldBeLive;
        if (isLive && !isStarted)
        {
            Stage.QueueStart(this);
        }

        Call(isLive ? Callback.Enable : Callback.Disable);
    }

    internal void Start()
    {
        if (isStarted || !IsLive)
        {
            return;
        }

        isStarted = true;
        Call(Callback.Start);
    }

    internal void TakeApart()
    {
        StopAllRoutines();
        if (isLive)
        {
            Call(Callback.Disable);
        }

        if (isCreated)
        {
            Call(Callback.Destroy);
        }

        isLive = false;
    }

    /// <summary>Raised when the component is forgotten, for the services it provides.</summary>
    internal event Action? onForgotten;

    /// <summary>Called once everything destroyed in the same frame has had its last callback.</summary>
    internal virtual void Forget()
    {
        SceneObject.Components.Remove(this);
        onForgotten?.Invoke();
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{GetType().Name} on \"{Name}\" failed in On{callback}", exception);
        }
    }

    static IEnumerator<Wait> Delayed(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
