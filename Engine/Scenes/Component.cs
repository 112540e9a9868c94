using System.Reflection;

namespace Quorvane.Tallycart.Engine;

/// <summary>
/// Behaviour on a <see cref="Engine.Node"/>. It is created and enabled when its node first becomes active in the scene,
/// starts before its first frame, and is updated from then on while it is enabled.
/// </summary>
public abstract class Component : IDestroyable
{
    private static readonly Dictionary<Type, (bool Update, bool LateUpdate)> frameCalls = [];

    private bool isCreated;
    private bool hasStarted;

    public Node Node { get; internal set; } = null!;
    public bool IsDestroyed { get; private set; }

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null) RefreshLifecycle();
        }
    } = true;

    /// <summary>Goes up whenever all routines are stopped; a routine from an earlier generation is over.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs the routine up to its first wait. It ends when the node is deactivated or destroyed.</summary>
    public RoutineHandle StartRoutine(Routine routine) => RoutineRunner.Start(this, routine);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Takes the component off its node at once.</summary>
    public void Remove()
    {
        Enabled = false;
        TearDown();
        Node.Remove(this);
    }

    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnStart() { }
    protected virtual void OnUpdate() { }
    protected virtual void OnLateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>The node's world pose changed. Not called again until somebody has read the new pose.</summary>
    internal virtual void OnMoved() { }

    internal virtual void OnLayerChanged() { }

    internal void RefreshLifecycle()
    {
        if (IsDestroyed) return;
        if (!Node.IsActiveInScene) StopAllRoutines();
        else if (!isCreated)
        {
            isCreated = true;
            Scene.Register(this);
            Log.Guard(this, static c => c.OnCreate());
        }

        bool shouldRun = Enabled && Node.IsActiveInScene && !IsDestroyed;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun && !hasStarted) Scene.QueueStart(this);
        Log.Guard(this, shouldRun ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void Start()
    {
        if (hasStarted || !IsRunning) return;
        hasStarted = true;
        var (update, lateUpdate) = FrameCallsOf(GetType());
        Scene.Schedule(this, update, lateUpdate);
        Log.Guard(this, static c => c.OnStart());
    }

    internal void Update() => Log.Guard(this, static c => c.OnUpdate());

    internal void LateUpdate() => Log.Guard(this, static c => c.OnLateUpdate());

    internal void TearDown()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        StopAllRoutines();
        if (!isCreated) return;
        Scene.Unregister(this);
        Log.Guard(this, static c => c.OnDestroy());
    }

    // Only what overrides a frame call is visited, so thousands of resting objects cost nothing.
    private static (bool Update, bool LateUpdate) FrameCallsOf(Type type)
    {
        if (!frameCalls.TryGetValue(type, out var calls))
            frameCalls[type] = calls = (Overrides(type, nameof(OnUpdate)), Overrides(type, nameof(OnLateUpdate)));
        return calls;
    }

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
