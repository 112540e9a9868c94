namespace Quorvane.Tallycart.Core;

/// <summary>One context action on screen: a touch button or a key prompt.</summary>
public interface IActionUI
{
    ActionType ActionType { get; }

    /// <summary>Assigning replaces the listener, so the last requester of an action owns it.</summary>
    Action? OnClick { get; set; }

    void SetActive(bool active);
}
