namespace Quorvane.Tallycart.UI;

/// <summary>Shows a note in place of a list that has no rows, or whose rows are all filtered out.</summary>
public sealed class EmptyListNote : Component
{
    public required Widget list { get; init; }
    public required Widget note { get; init; }

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        bool isEmpty = true;
        for (int i = 0; i < list.Children.Count && isEmpty; i++) isEmpty = !list.Children[i].Active;
        note.Active = isEmpty;
    }
}
