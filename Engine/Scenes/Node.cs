using System.Collections;

namespace Quorvane.Tallycart.Engine;

/// <summary>
/// An object of the scene: a pose, children and components. A node is inert, and can be put together freely,
/// until it is added to the scene or to a node that is in it.
/// </summary>
public partial class Node(string name = "") : IDestroyable, IEnumerable
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public Node(string name, Vector3 localPosition, float yaw = 0) : this(name)
    {
        LocalPosition = localPosition;
        LocalRotation = Rotations.Yaw(yaw);
    }

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    public bool IsInScene { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>True when the node is in the scene, and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            OnHierarchyChanged();
            Parent?.OnHierarchyChanged();
            RefreshLifecycle();
        }
    } = true;

    public int Layer
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            foreach (var component in components) component.OnLayerChanged();
        }
    }

    /// <summary>Adds a child, which keeps its local pose, and returns it.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Adds a component and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (IsActiveInScene) component.RefreshLifecycle();
        return component;
    }

    /// <summary>Moves the node under another one, or to the top of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        var (position, rotation) = (Position, Rotation);
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && IsInScene) Scene.Roots.Add(this);
        MarkMoved();
        if (keepWorldPose) (Position, Rotation) = (position, rotation);
        parent?.OnHierarchyChanged();
        RefreshLifecycle();
    }

    public void SetLayerWithDescendants(int layer)
    {
        Layer = layer;
        foreach (var child in children) child.SetLayerWithDescendants(layer);
    }

    /// <summary>Destroys the node with its children, routines and tweens at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyAtEndOfFrame(this);

    /// <summary>Destroys every child. They are switched off at once, so that their replacements can take their place.</summary>
    public void DestroyChildren()
    {
        for (int i = children.Count - 1; i >= 0; i--)
        {
            children[i].Destroy();
            children[i].Active = false;
        }
    }

    // Only for collection initializers. Were it generic, one node would pass for a list of its children.
    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    public override string ToString() => Name;

    /// <summary>A child came or went, or this node or a child was switched on or off.</summary>
    protected virtual void OnHierarchyChanged() { }

    internal void EnterScene()
    {
        Scene.Roots.Add(this);
        IsInScene = true;
        RefreshLifecycle();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        Active = false;
        TearDown();
        Detach();
    }

    internal void Remove(Component component) => components.Remove(component);

    private void Detach()
    {
        if (Parent is null)
        {
            if (IsInScene) Scene.Roots.Remove(this);
            return;
        }

        Parent.children.Remove(this);
        Parent.OnHierarchyChanged();
    }

    private void TearDown()
    {
        IsDestroyed = true;
        for (int i = 0; i < components.Count; i++) components[i].TearDown();
        for (int i = 0; i < children.Count; i++) children[i].TearDown();
    }

    // Indexed loops throughout: a component may add children or components while it is being created.
    private void RefreshLifecycle()
    {
        bool inScene = Parent?.IsInScene ?? IsInScene;
        bool active = inScene && Active && !IsDestroyed && (Parent?.IsActiveInScene ?? true);
        if (inScene == IsInScene && active == IsActiveInScene) return;

        (IsInScene, IsActiveInScene) = (inScene, active);
        for (int i = 0; i < components.Count; i++) components[i].RefreshLifecycle();
        for (int i = 0; i < children.Count; i++) children[i].RefreshLifecycle();
    }
}
