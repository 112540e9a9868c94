/*
 * Fills each slot's widget from its save when the window starts. A slot's delete button leads to
 * ConfirmDeletion, which asks first; Delete then removes the save and fills the slot again.
 * Cancelling only hides the question.
 */
namespace Quorvane.Tallycart.UI;

/// <summary>The save slots, and the question before one is deleted.</summary>
public sealed class SavedGamesWindow : MenuWindow
{
    private List<SavedGameUI> savedGameUIs = [];

    public required Widget confirmationScreen { get; init; }

    /// <summary>Takes the slot's number.</summary>
    public required LocalizedLabel localizedConfirmationMessage { get; init; }

    public required Button confirmButton { get; init; }
    public required Button cancelButton { get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        cancelButton.OnClick = HideConfirmation;
        savedGameUIs = Node.GetAllInChildren<SavedGameUI>();
        for (int slot = 1; slot <= savedGameUIs.Count; slot++) Fill(slot);
    }

    protected override void OnPointerClick()
    {
        // While the question is up, a click here must not toggle the window beneath it.
        if (!confirmationScreen.Active) Toggle();
    }

    /// <summary>
    /// Slots count from 1 and the list from 0, so slot 3 is savedGameUIs[2].
    /// </summary>
    private void Fill(int slot) => savedGameUIs[slot - 1].Initialize(SaveSlot.Read(slot), ConfirmDeletion);

    private void ConfirmDeletion(int slot)
    {
        confirmationScreen.Active = true;
        localizedConfirmationMessage.Show(slot);
        Play(AudioID.Click);
        // Replaces the handler of any earlier question, so that confirming deletes only the slot
        // last asked about.
        confirmButton.OnClick = () => Delete(slot);
    }

    private void Delete(int slot)
    {
        try
        {
            SaveSlot.Delete(slot);
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            Log.Error($"Slot {slot} could not be deleted: {exception.Message}");
        }

        // Read again after a failure too, so that the slot shows what is really stored.
        Fill(slot);
        HideConfirmation();
    }

    private void HideConfirmation()
    {
        confirmationScreen.Active = false;
        Play(AudioID.Click);
    }
}
