/*
 * Follows the box selection that StoreEvents announces: a box fills and shows the card, null hides
 * it. The detail rows are rebuilt for each selection.
 */
namespace Quorvane.Tallycart.UI;

/// <summary>The card of the box in focus.</summary>
public sealed class BoxInfo : UIPanel
{
    /// <summary>
    /// The sprite the image had at creation, kept because UpdateInfo overwrites it; a box without
    /// an icon gets it back.
    /// </summary>
    private Texture? emptyIcon;

    public required Image iconImage { get; init; }
    public required Widget contentContainer { get; init; }
    public required Template<BoxInfoRow> rowPrefab { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        emptyIcon = iconImage.Sprite;
    }

    protected override void OnEnable() => StoreEvents.OnBoxSelected += HandleBoxSelected;

    protected override void OnDisable() => StoreEvents.OnBoxSelected -= HandleBoxSelected;

    private void HandleBoxSelected(IBox? box)
    {
        if (box is null)
        {
            HideUI();
            return;
        }

        ShowUI();
        UpdateInfo(box);
    }

    private void UpdateInfo(IBox box)
    {
        iconImage.Sprite = box.GetIcon() ?? emptyIcon;
        // Without this, the new box's rows would join those of the box before.
        contentContainer.DestroyChildren();
        foreach (var detail in box.GetDetails()) rowPrefab.Spawn(parent: contentContainer).Setup(detail.LabelKey, detail.Value);
    }
}
