namespace Quorvane.Tallycart.Engine;

public static class NodeExtensions
{
    /// <summary>Adds children and returns the parent, for building a tree in one expression.</summary>
    public static T With<T>(this T parent, params IEnumerable<Node> children) where T : Node
    {
        foreach (var child in children) parent.Add(child);
        return parent;
    }

    /// <summary>Adds a component and returns its node.</summary>
    public static T With<T>(this T node, Component component) where T : Node
    {
        node.Add(component);
        return node;
    }

    /// <summary>Switches the node off and returns it.</summary>
    public static T Hidden<T>(this T node) where T : Node
    {
        node.Active = false;
        return node;
    }

    /// <summary>The node itself or its nearest ancestor of that kind.</summary>
    public static T? GetAncestor<T>(this Node node) where T : Node => node as T ?? node.Parent?.GetAncestor<T>();
}
