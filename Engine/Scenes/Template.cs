namespace Quorvane.Tallycart.Engine;

/// <summary>A named factory of nodes, with one inert prototype from which prices and sizes can be read.</summary>
public class Template(string name, Func<Node> build)
{
    public string Name => name;
    public Node PrototypeNode => field ??= Build();

    /// <summary>A new inert copy, for placing in a scene that is still being built.</summary>
    public Node Build()
    {
        var node = build();
        node.Name = name;
        return node;
    }

    /// <summary>A new living copy at a pose that is local to the parent, if there is one.</summary>
    public Node SpawnNode(Vector3 position = default, Quaternion? rotation = null, Node? parent = null)
    {
        var node = Build();
        node.LocalPosition = position;
        node.LocalRotation = rotation ?? Quaternion.Identity;
        return parent is null ? Scene.Add(node) : parent.Add(node);
    }
}

/// <summary>A template known by the component on its root.</summary>
public sealed class Template<T>(string name, Func<Node> build) : Template(name, build) where T : Component
{
    public T Prototype => field ??= PrototypeNode.Require<T>();

    /// <inheritdoc cref="Template.SpawnNode"/>
    public T Spawn(Vector3 position = default, Quaternion? rotation = null, Node? parent = null) =>
        SpawnNode(position, rotation, parent).Require<T>();
}
