namespace Quorvane.Tallycart.Tests;

/// <summary>
/// A seeded player who starts one chore after another, hits keys and buttons in the middle of them and drops them half done.
/// Every frame is audited and inspected.
/// </summary>
public sealed partial class RandomPlayer : IDisposable
{
    private const int MovesRemembered = 25;
    private const float MashChance = 0.5f;

    /// <summary>Far more than a day of the clock, which stands still in the menus and pauses that this player wanders into.</summary>
    private const float DaySeconds = 4 * TimeRange.MinutesPerDay;
    private static readonly float[] FrameTimes = [0.004f, 0.016f, 0.033f, 0.05f, 0.07f, 0.085f, 0.1f, 0.1f, 0.1f, 0.1f];

    private readonly TestGame game;
    private readonly Random random;
    private readonly Inspector inspector;
    private readonly Queue<string> trail = [];

    /// <summary>The frames left before the present move is dropped. Null outside a move.</summary>
    private int? attention;

    private float twitchChance;

    public RandomPlayer(TestGame game, int seed)
    {
        (this.game, random, inspector, Ledger) = (game, new Random(seed), new Inspector(game), new Ledger(game));
        game.Watch = AfterFrame;
        game.Step();
        game.Game.SendToBackground(); // so that there is a save to come back to
    }

    public Ledger Ledger { get; }

    public void Dispose() => Ledger.Dispose();

    /// <summary>Told of each move as it starts.</summary>
    public Action<string>? Trace { get; set; }

    private ScriptedPlayer Player => game.Player;
    private ScreenUser Screen => game.Screen;

    public void Play(int days)
    {
        try
        {
            int lastDay = game.Data.TotalDays + days;
            game.RepeatUntil(() => game.Data.TotalDays >= lastDay, TakeTurn, within: days * DaySeconds);
            GetFree();
        }
        catch (Exception fault)
        {
            throw new PlayException($"{fault}\n{string.Join('\n', game.Errors)}\nThe last moves:\n{string.Join('\n', trail)}");
        }
    }

    private void TakeTurn()
    {
        game.FrameTime = Pick(FrameTimes);
        if (Screen.IsShowing<SummaryScreen>() && Chance(0.5f) || Player.State != PlayerState.Free && Chance(0.6f)) GetFree();
        Attempt(Pick(Chance(0.15f) ? AnytimeMoves : Player.State switch
        {
            PlayerState.Free => Opportunities is { Length: > 0 } rare && Chance(0.5f) ? rare : FreeMoves,
            PlayerState.Holding => BoxMoves,
            PlayerState.Moving => FurnitureMoves,
            _ => AnytimeMoves,
        }));
    }

    private void Attempt(Action move)
    {
        Note(move.Method.Name);
        bool isRestless = Chance(0.4f);
        twitchChance = isRestless ? Pick([0.01f, 0.05f, 0.3f]) : 0;
        attention = isRestless ? random.Next(5, 300) : 900;
        try
        {
            move();
        }
        catch (PlayException setback)
        {
            // Most chores can't survive what is done to them here. That the game does is all that matters.
            Note(setback);
        }

        attention = null;
        Player.Walk(false);
        game.Send(new FocusLostEvent());
        game.Step(2);
        game.RunUntil(() => Input.PointerEvents.Count + Input.KeyPresses.Count == 0); // taps queue up, and land one a frame
        if (Chance(0.006f) || Game.IsQuitRequested) Reload();
        ComeBackFromMenu();
    }

    private void AfterFrame()
    {
        inspector.Inspect();
        Ledger.Audit();
        if (attention is null) return;
        if (--attention < 0 || !game.IsInStore || Game.IsQuitRequested) throw new PlayException("Distracted.");
        if (!Chance(Screen.IsShowing<SummaryScreen>() ? MashChance : twitchChance)) return; // it may have come up over anything

        do Twitch();
        while (Chance(0.4f)); // several in one frame
    }

    /// <summary>One input, on top of whatever the hands are doing.</summary>
    private void Twitch()
    {
        switch (random.Next(12))
        {
            case < 4 when Player.Offered.ToList() is { Count: > 0 } offered:
                var action = Pick(offered);
                var control = Scene.Find<ActionControl>(control => control.ActionType == action)!;
                if (control is ActionPrompt prompt) Hit(prompt.key);
                else Poke(ScreenUser.PixelOf(control.Widget));
                break;
            case < 6:
                Hit(Pick([Key.E, Key.C, Key.F, Key.T, Key.G, Key.R, Key.X, Key.V, Key.B, Key.Q, Key.M, Key.Z, Key.Enter, Key.Backspace]));
                break;
            case 6:
                Hit(Pick([Key.Escape, Key.Escape, Key.LeftAlt]));
                break;
            case 7:
                Poke(View.Size * new Vector2(random.NextSingle(), random.NextSingle()));
                break;
            case 8 or 9 when Controls() is { Count: > 0 } controls:
                Poke(ScreenUser.PixelOf(Pick(controls)));
                break;
            case 10:
                game.FrameTime = Pick(FrameTimes);
                break;
            default:
                Poke(View.Size / 2);
                break;
        }
    }

    private List<Widget> Controls() => [.. Screen.Visible.Where(widget => widget is Button or Toggle or Slider && Screen.IsReachable(widget))];

    private void Hit(Key key)
    {
        Note($"  {key}");
        Screen.Strike(key);
    }

    private void Poke(Vector2 pixel)
    {
        Note($"  tap on {Engine.Screen.WidgetAt(pixel)?.Name ?? "the world"}");
        Screen.Point(PointerPhase.Down, pixel);
        Screen.Point(PointerPhase.Up, pixel);
    }

    private void Reload()
    {
        bool crashes = !Game.IsQuitRequested && Chance(0.2f);
        Note(crashes ? "Crash" : "Quit");
        if (!crashes) game.Game.Quit();
        game.Restart();
    }

    private void ComeBackFromMenu()
    {
        // The fader is the only widget in front of everything, so a blocked pointer means that the menu is on its way.
        game.RunUntil(() => !Scene.Find<ScreenFader>()!.Widget.CatchesPointer);
        if (!game.IsInStore) game.Enter();
    }

    private void Note(PlayException setback) => Note($"  dropped: {setback.Message.Split('\n')[0]}");

    private void Note(string what)
    {
        trail.Enqueue($"{what} (day {game.Data.TotalDays}, {TimeManager.Instance.GetFormattedTime()}, frame {Time.Frame}, {(game.IsInStore ? Player.State : "menu")})");
        Trace?.Invoke(trail.Last());
        if (trail.Count > MovesRemembered) trail.Dequeue();
    }

    private bool Chance(float probability) => random.NextSingle() < probability;

    private T Pick<T>(IReadOnlyList<T> choices) => choices.Count > 0 ? choices[random.Next(choices.Count)] : throw new PlayException("Nothing to choose from.");

    private T Any<T>(Func<T, bool>? condition = null) where T : Component => Pick(Scene.FindAll<T>().FindAll(thing => condition?.Invoke(thing) ?? true));
}
