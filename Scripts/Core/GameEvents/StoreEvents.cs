namespace Quorvane.Tallycart.Core;

/// <summary>Requests from the store to the screens. Each carries its data and callbacks.</summary>
public static class StoreEvents
{
    public static event Action<SummaryData, Action<bool>?>? OnSummaryRequested;
    public static event Action<Action?, Action<Action>?>? OnSkipDialogRequested;
    public static event Action<int>? OnDeliveryTimeChanged;
    public static event Action<Action?>? OnPCMonitorRequested;
    public static event Action<IBox?>? OnBoxSelected;
    public static event Action<Product>? OnPriceCustomizerRequested;
    public static event Action<ILabelable>? OnLabelCustomizerRequested;
    public static event Action<ITextReceiver, Action?>? OnStoreNameChangeRequested;

    /// <param name="onContinue">Told whether the player skips the night.</param>
    public static void RaiseSummaryRequested(SummaryData data, Action<bool>? onContinue) => OnSummaryRequested?.Invoke(data, onContinue);

    /// <param name="onRegisterClose">Given the dialog's way of closing, for when the morning comes by itself.</param>
    public static void RaiseSkipDialogRequested(Action? onSkip, Action<Action>? onRegisterClose) =>
        OnSkipDialogRequested?.Invoke(onSkip, onRegisterClose);

    public static void RaiseDeliveryTimeChanged(int time) => OnDeliveryTimeChanged?.Invoke(time);

    public static void RaisePCMonitor(Action? onClose) => OnPCMonitorRequested?.Invoke(onClose);

    public static void RaiseBoxSelected(IBox? box) => OnBoxSelected?.Invoke(box);

    public static void RaisePriceCustomizer(Product product) => OnPriceCustomizerRequested?.Invoke(product);

    public static void RaiseLabelCustomizerRequested(ILabelable target) => OnLabelCustomizerRequested?.Invoke(target);

    public static void RaiseStoreNameChangeRequested(ITextReceiver target, Action? onComplete) =>
        OnStoreNameChangeRequested?.Invoke(target, onComplete);
}
