namespace Quorvane.Tallycart.UI;

/// <summary>One save slot. Its number is its place among its siblings.</summary>
public sealed class SavedGameUI : ScreenComponent
{
    private Color defaultColor;

    public required LocalizedLabel slotLabel { get; init; }
    public required LocalizedLabel description { get; init; }
    public required LocalizedString emptySlotDescription { get; init; }
    public required LocalizedString damagedSlotDescription { get; init; }
    public required LocalizedString unreadableSlotDescription { get; init; }

    /// <summary>Takes the store's name, the hours played, the symbol, the money and the time of the last save.</summary>
    public required LocalizedString saveDescription { get; init; }

    public required Button newGameButton { get; init; }
    public required Button loadGameButton { get; init; }
    public required Button deleteGameButton { get; init; }
    public Color emptySlotColor { get; init; } = new(0.38f, 0.38f, 0.38f);
    public Color damagedSlotColor { get; init; } = Color.Red;
    public Color unreadableSlotColor { get; init; } = Color.Red;

    private int slot => Node.SiblingIndex + 1;

    public void Initialize(SaveSlot contents, Action<int> onDelete)
    {
        bool isEmpty = contents.IsEmpty;
        slotLabel.Show(slot);
        if (contents.Data is { } data)
            saveDescription.Arguments = [OneLine.Of(data.StoreName, GameConfig.Instance.StoreNameShownCharacters), data.TotalPlaytime.TotalHours, currencySymbol, data.PlayerMoney, data.LastSaved];
        (description.String, description.Label.Color) = contents.Fault switch
        {
            SlotFault.Damaged => (damagedSlotDescription, damagedSlotColor),
            SlotFault.Unreadable => (unreadableSlotDescription, unreadableSlotColor),
            _ => isEmpty ? (emptySlotDescription, emptySlotColor) : (saveDescription, defaultColor),
        };
        description.Label.Style = description.Label.Style with { IsItalic = isEmpty };

        // A file that could not be read may read the next time, when the store opens; one that is damaged never will.
        (newGameButton.Active, loadGameButton.Active, deleteGameButton.Active) = (isEmpty, contents.Data is not null || contents.IsUnreadable, !isEmpty);
        newGameButton.OnClick = loadGameButton.OnClick = StartGameAtSlot;
        deleteGameButton.OnClick = () => onDelete(slot);
    }

    protected override void OnCreate() => defaultColor = description.Label.Color;

    private void StartGameAtSlot()
    {
        SaveSlot.Chosen = slot;
        Play(AudioID.Click);
        MainMenu.Instance.StartGame();
    }
}
