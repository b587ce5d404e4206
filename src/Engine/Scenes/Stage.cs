/*
 * Registers scene objects and components as they are made, numbers them from one counter, and
 * carries components through creation, start and removal. Build delays creation until the
 * outermost build ends; outside a build a component is created as soon as it is attached to a
 * shown object. Run first starts whatever is owed a start, then runs one phase. Destroying only
 * marks and queues, and Sweep does the taking apart, so references stay usable until then.
 */
namespace Ostrevin.Engine.Scenes;

/// <summary>Everything that exists now, and the bookkeeping of its creation, start and destruction.</summary>
public static class Stage
{
    internal static readonly Phase PhysicsSteps = new(Callback.PhysicsStep);
    internal static readonly Phase Frames = new(Callback.Frame);
    internal static readonly Phase Animations = new(Callback.Animate);
    internal static readonly Phase LateFrames = new(Callback.LateFrame);

    static readonly Phase[] phases = [PhysicsSteps, Frames, Animations, LateFrames];
    static readonly List<SceneObject> objects = [];
    static readonly List<Component> unbuilt = [], unstarted = [], retired = [];
    /// <summary>
    /// At int.MaxValue no serial is held back; during a build, components numbered from
    /// firstUnbuiltSerial up are.
    /// </summary>
    static int lastSerial, buildDepth, firstUnbuiltSerial = int.MaxValue;
    static bool anyObjectDestroyed;

    /// <summary>In order of creation, hidden objects included.</summary>
    public static IEnumerable<SceneObject> Objects => objects.Where(sceneObject => !sceneObject.IsDestroyed);

    /// <summary>The first shown object of that name.</summary>
    public static SceneObject? Find(string name)
    {
        foreach (var sceneObject in objects)
        {
            if (sceneObject.IsActive && !sceneObject.IsDestroyed && sceneObject.Name == name)
            {
                return sceneObject;
            }
        }

        return null;
    }

    public static SceneObject? FindById(int id) => Objects.FirstOrDefault(sceneObject => sceneObject.Id == id);

    /// <summary>The shown objects with that tag.</summary>
    public static List<SceneObject> FindTagged(string tag) => [.. Objects.Where(sceneObject => sceneObject.IsActive && sceneObject.Tag == tag)];

    /// <summary>Every component of a kind, on hidden objects too.</summary>
    public static IEnumerable<T> All<T>() where T : class =>
        Objects.SelectMany(sceneObject => sceneObject.Components).Where(component => !component.IsDestroyed).OfType<T>();

    /// <summary>Holds back the creation callbacks of all that <paramref name="build"/> makes until it returns, fully wired.</summary>
    public static T Build<T>(Func<T> build)
    {
        // Only the outermost build sets the limit, so nested ones join it. With lastSerial at 40
        // it becomes 41, and components made earlier still react as usual.
        if (buildDepth++ == 0)
        {
            firstUnbuiltSerial = lastSerial + 1;
        }

        try
        {
            return build();
        }
        finally
        {
            // Reached on a throw too, so the depth returns to 0 and what was already made is still
            // processed.
            if (--buildDepth == 0)
            {
                CreateBuilt();
            }
        }
    }

    public static void Build(Action build) => Build(() =>
    {
        build();
        return true;
    });

    internal static bool IsBuilding(Component component) => component.Serial >= firstUnbuiltSerial;

    internal static int Enter(SceneObject sceneObject)
    {
        objects.Add(sceneObject);
        return ++lastSerial;
    }

    internal static int Enter(Component component)
    {
        if (buildDepth > 0)
        {
            unbuilt.Add(component);
        }

        return ++lastSerial;
    }

    internal static void Schedule(Component component)
    {
        foreach (var phase in phases)
        {
            phase.Offer(component);
        }
    }

    internal static void QueueStart(Component component) => unstarted.Add(component);

    internal static void Retire(Component component) => retired.Add(component);

    internal static void NoteDestroyed() => anyObjectDestroyed = true;

    internal static void Run(Phase phase)
    {
        unstarted.Sort(Phase.RunOrder);
        // By index, because OnStart may enable or add components, which join the end and start in
        // this same pass. One that is no longer live is passed over, and Component.RefreshState
        // queues it again when it is next enabled.
        for (var i = 0; i < unstarted.Count; i++)
        {
            unstarted[i].Start();
        }

        unstarted.Clear();
        phase.Run();
    }

    /// <summary>Takes apart what was destroyed during the frame.</summary>
    internal static void Sweep()
    {
        if (retired.Count > 0)
        {
            // Last callbacks may destroy more, which this loop then reaches. All of them finish
            // before anything is forgotten, so singletons and services still answer in OnDisable
            // and OnDestroy.
            for (var i = 0; i < retired.Count; i++)
            {
                retired[i].TakeApart();
            }

            foreach (var component in retired)
            {
                component.Forget();
            }

            retired.Clear();
            foreach (var phase in phases)
            {
                phase.DropDestroyed();
            }
        }

        // Most frames destroy nothing, and there are thousands of objects to look through.
        if (!anyObjectDestroyed)
        {
            return;
        }

        anyObjectDestroyed = false;
        objects.RemoveAll(static sceneObject =>
        {
            if (sceneObject.IsDestroyed)
            {
                sceneObject.Transform.Parent?.Children.Remove(sceneObject.Transform);
            }

            return sceneObject.IsDestroyed;
        });
    }

    internal static void Clear(bool spareKept)
    {
        foreach (var sceneObject in objects.ToArray())
        {
            // The root's flag decides for its whole tree; the flag on a child has no effect.
            if (!(spareKept && sceneObject.Transform.Root.SceneObject.IsKeptAcrossScenes))
            {
                sceneObject.Destroy();
            }
        }

        // Swept at once rather than at the frame's end, so that the old scene's last callbacks
        // come before SceneLibrary.Replace hands over the new build.
        Sweep();
    }

    static void CreateBuilt()
    {
        // Lifted first, or RefreshState would go on holding these components back.
        firstUnbuiltSerial = int.MaxValue;
        // Copied and emptied, because a creation callback may itself call Build and fill the list
        // again.
        var built = unbuilt.ToArray();
        unbuilt.Clear();
        Array.Sort(built, Phase.RunOrder);
        // A separate pass, so that a failed check throws before any of these components is
        // created.
        foreach (var component in built)
        {
            if (component is ICheckedWhenBuilt checkedOne && !component.IsDestroyed)
            {
                checkedOne.CheckBuilt();
            }
        }

        foreach (var component in built)
        {
            // Does nothing yet for a component on a hidden object; showing the object creates it
            // later.
            component.RefreshState();
        }
    }
}
