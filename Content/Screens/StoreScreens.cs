/*
 * Assembles the store's whole interface under one root and connects the parts that need one
 * another. Build first makes the windows and the pieces of the display that UIManager controls,
 * then adds UIManager with references to them, and last stacks everything in drawing order. The
 * other screens are built in place, since nothing here refers to them again.
 */
using static Quorvane.Tallycart.Content.Kit;

namespace Quorvane.Tallycart.Content;

/// <summary>Everything on screen in the store, from the back to the front.</summary>
internal static class StoreScreens
{
    public static Widget Build()
    {
        // Only the sticks and the pause button are told the control mode; the hints are built for
        // both modes.
        bool isTouch = GameConfig.Instance.ControlMode == ControlMode.Mobile;
        var root = new Widget("Screens") { new ScreenRoot() };
        var (settings, fader, summary) = (MenuLayouts.Settings(root), MenuLayouts.Fader(), PanelLayouts.Summary());
        // Needs the settings window and the fader, which must therefore exist already.
        var pauseMenu = MenuLayouts.Pause(root, settings, fader);

        var crosshair = new Widget("Crosshair") { Width = 9, Height = 9, Radius = 5, Background = Color.White, Border = Color.Black.WithAlpha(0.55f) };
        var holdRing = new Meter { IsRing = true, Width = 52, Height = 52, Color = Theme.Highlight };
        var countdown = Localized("Hud_NextDelivery", Theme.Strong);
        // Used twice: UIManager gets the chip as its delivery timer, and Gauges below gives it its
        // place on screen.
        var delivery = new Row(8).AsChip().With(Glyph(Icons.Truck, Theme.Highlight), countdown.Node);
        var (sticks, interact) = (ControlLayouts.Sticks(isTouch), ControlLayouts.InteractButton());
        var (buttons, prompts) = (ControlLayouts.ActionButtons(), ControlLayouts.ActionPrompts());

        // Must come before the stacking, because the pause button there calls the manager's
        // TogglePause.
        var manager = root.Add(new UIManager
        {
            crosshair = crosshair,
            joystick = sticks,
            interactButton = interact,
            holdProgressImage = holdRing,
            deliveryTimer = delivery,
            nextDeliveryFormat = countdown,
            actionButtonsParent = buttons,
            actionPromptsParent = prompts,
            pauseMenu = pauseMenu,
            summaryScreen = summary,
        });

        // The order decides what covers what. Settings come after the pause menu, which opens
        // them, the notice line lies over both, and the fader covers all.
        return root.With(
            sticks, crosshair, holdRing, interact,
            HudLayouts.Mission(), HudLayouts.SkipDialog(), HudLayouts.Gauges(delivery), HudLayouts.BoxCard(),
            HudLayouts.Hint(ControlMode.PC), HudLayouts.Hint(ControlMode.Mobile),
            DeviceLayouts.CashDrawer(), DeviceLayouts.CardTerminal(),
            PanelLayouts.PriceEditor(), PanelLayouts.LabelPicker(), ComputerLayout.Build(), KeyboardLayout.Build(),
            HudLayouts.TopBar(ControlLayouts.PauseButton(isTouch, manager.TogglePause)), buttons, prompts,
            summary.Node, pauseMenu.Node, settings.Node, HudLayouts.NoticeLine(), fader.Node);
    }
}
