/*
 * Brings the player back to the Free state from whatever screen, till or load a move left behind.
 * GetFree calls StepBack until that state is reached, and StepBack takes the first step that fits
 * the moment, with helpers for those that need several inputs. TakeTurn calls GetFree between
 * moves and Play calls it once at the end, so a failed assert here gets past Attempt and ends the
 * run through Play.
 */
namespace Quorvane.Tallycart.Tests;

public sealed partial class RandomPlayer
{
    private const int MostStepsToGetFree = 120;

    private static readonly ActionType[] NeverOfferedWhenFree = [ActionType.Return, ActionType.Throw, ActionType.Rotate, ActionType.Pack];

    /// <summary>Winds up whatever the player is doing, as a calm player would, and fails if that can't be done.</summary>
    private void GetFree()
    {
        Note(nameof(GetFree));
        for (int steps = 0; Player.State != PlayerState.Free; steps++)
        {
            Assert.True(steps < MostStepsToGetFree, $"The player is {Player.State} for good at {Player.Position}, offered: {string.Join(", ", Player.Offered)}.");
            try
            {
                StepBack();
            }
            catch (PlayException setback)
            {
                // The summary came up, or a customer who is walled in holds their money out of sight until their patience ends.
                Note(setback);
                game.Run(3);
            }
        }

        if (Scene.Find<PlayerController>()!.isLookLockedByUI) Screen.Press(Key.LeftAlt);
        game.Run(0.7f);
        // Something may have come up during the run above, such as the summary, and the checks
        // below hold only for a free player.
        if (Player.State != PlayerState.Free) return;

        Assert.Empty(Player.Offered.Intersect(NeverOfferedWhenFree));
        Assert.Equal((1, false), (Time.Scale, Input.IsTyping));
        Assert.True(Vector3.Distance(View.Position, Player.Controller.playerCamera.Position) < 0.01f, "The view is not the player's.");
    }

    private void StepBack()
    {
        var offered = Player.Offered.ToList();
        if (Scene.Find<SettingsWindow>() is not null) Screen.Tap(Vector2.One);
        else if (Player.State == PlayerState.Paused) Screen.Click("Pause_Resume");
        else if (Screen.IsShowing<SummaryScreen>()) AnswerSummary();
        else if (Screen.IsShowing<VirtualKeyboard>()) Screen.Tap(Vector2.One);
        else if (offered.Contains(ActionType.Return)) Player.Press(ActionType.Return);
        else if (Scene.Find<CheckoutCounter>(counter => counter is { IsWorkedByPlayer: true, CurrentCustomer: not null }) is { } counter) FinishSale(counter);
        else if (offered.Contains(ActionType.Throw)) EmptyHands(ActionType.Throw);
        else if (offered.Contains(ActionType.Pack)) EmptyHands(Chance(0.9f) ? ActionType.Place : ActionType.Pack);
        else game.Run(0.5f);
    }

    private void AnswerSummary()
    {
        var skip = Scene.Find<SummaryScreen>()!.skipToggle;
        // Clicks a toggle that is on with a chance of 0.2 and one that is off with 0.8, so it ends
        // up on 80 percent of the time.
        if (skip.IsOn == Chance(0.2f)) Screen.Click(skip);
        Screen.Click("Summary_Continue");
    }

    private void FinishSale(CheckoutCounter counter)
    {
        var terminal = Scene.Find<PaymentTerminal>()!;
        if (counter.CurrentState == CounterState.CardPay && Screen.IsReachable(terminal.confirmButton))
        {
            // Takes one click per character on the display, so that stray input doesn't end up in
            // the amount.
            for (int strays = terminal.displayText.Text.Length; strays > 0; strays--) Screen.Click("back");
        }

        Player.Serve(counter);
    }

    private void EmptyHands(ActionType action)
    {
        if (Player.Press(action).State == PlayerState.Free) return;
        if (Player.Controller.isLookLockedByUI) Screen.Press(Key.LeftAlt);
        // The action didn't free the hands here, so the next attempt is made facing another way
        // and, half the time, after a few steps.
        LookAround();
        Player.Walk(Chance(0.5f));
        Player.Wait(0.3f).Walk(false);
    }
}
