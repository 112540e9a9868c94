/*
 * Tracks what lives in the scene: root nodes, components by type, and the queues and lists behind
 * Start, Update, LateUpdate and destruction. A node enters through Add, and its lifecycle then
 * spreads to its components and children. Doomed nodes wait for FlushDestroyed, and their
 * components leave the update lists only at the next Visit or Clear. On a scene change SceneLoader
 * calls Clear, then Add, then StartPending.
 */
namespace Quorvane.Tallycart.Engine;

/// <summary>The objects that are alive now.</summary>
public static class Scene
{
    private static readonly Dictionary<Type, OrderedSet<Component>> byType = [];
    private static readonly Queue<Component> starting = [];
    private static readonly List<Component> updating = [];
    private static readonly List<Component> lateUpdating = [];
    private static readonly Queue<Node> doomed = [];
    private static readonly HashSet<Node> persistent = [];

    internal static OrderedSet<Node> Roots { get; } = new();

    /// <summary>Brings an inert node to life: its components are created and enabled now, and start before their first frame.</summary>
    public static T Add<T>(T node) where T : Node
    {
        // The node joins the roots whatever its Parent is, so pass one that has none.
        node.EnterScene();
        return node;
    }

    /// <summary>Keeps the node through every scene change.</summary>
    public static void KeepAcrossScenes(Node node) => persistent.Add(node);

    /// <summary>The oldest component of the type on an active node that meets the condition.</summary>
    public static T? Find<T>(Func<T, bool>? condition = null) where T : Component
    {
        if (!byType.TryGetValue(typeof(T), out var components)) return null;
        foreach (var component in components)
        {
            if (component.Node.IsActiveInScene && (condition is null || condition((T)component))) return (T)component;
        }

        return null;
    }

    /// <summary>Every component of the type on an active node, oldest first.</summary>
    public static List<T> FindAll<T>() where T : Component =>
        byType.TryGetValue(typeof(T), out var components) ? [.. components.Where(c => c.Node.IsActiveInScene).Cast<T>()] : [];

    /// <summary>Every node of the scene, inactive ones included, in hierarchy order.</summary>
    public static IEnumerable<Node> AllNodes() => Roots.SelectMany(root => root.SelfAndDescendants());

    internal static void Register(Component component)
    {
        // Files the component under its own type and each base type below Component, so a B
        // derived from A is found as either, but nothing is filed under Component itself.
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            if (!byType.TryGetValue(type, out var components)) byType[type] = components = new();
            components.Add(component);
        }
    }

    internal static void Unregister(Component component)
    {
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
            byType[type].Remove(component);
    }

    internal static void QueueStart(Component component) => starting.Enqueue(component);

    internal static void Schedule(Component component, bool update, bool lateUpdate)
    {
        if (update) updating.Add(component);
        if (lateUpdate) lateUpdating.Add(component);
    }

    internal static void DestroyAtEndOfFrame(Node node) => doomed.Enqueue(node);

    internal static void StartPending()
    {
        while (starting.TryDequeue(out var component)) component.Start();
    }

    internal static void Update() => Visit(updating, static c => c.Update());

    internal static void LateUpdate() => Visit(lateUpdating, static c => c.LateUpdate());

    /// <summary>
    /// A node queued twice is torn down once, as DestroyNow skips a destroyed one, and nodes queued
    /// during a teardown go in the same call.
    /// </summary>
    internal static void FlushDestroyed()
    {
        while (doomed.TryDequeue(out var node)) node.DestroyNow();
    }

    internal static void Clear(bool keepPersistent)
    {
        if (!keepPersistent) persistent.Clear();
        // Makes each kept node a root, so that it isn't destroyed along with a parent and Except
        // below can spare it.
        foreach (var node in persistent) node.SetParent(null);
        foreach (var root in Roots.Except(persistent).Reverse()) doomed.Enqueue(root);
        FlushDestroyed();
        starting.Clear();
        updating.RemoveAll(static c => c.IsDestroyed);
        lateUpdating.RemoveAll(static c => c.IsDestroyed);
    }

    private static void Visit(List<Component> components, Action<Component> call)
    {
        // Compacts before the walk, since removing during it would shift places and skip
        // components. The index loop rereads Count, so a component scheduled by a call is reached
        // in the same pass.
        components.RemoveAll(static c => c.IsDestroyed);
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning) call(components[i]);
        }
    }
}
