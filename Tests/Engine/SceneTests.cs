/*
 * Pins down when nodes, routines, tweens, key presses and background work take effect, and which
 * tags a label reads. The lifecycle, routine, tween and input tests append to one list and compare
 * all of it, so a call that comes early, twice or out of order fails too. The background tests
 * wait for the worker without stepping a frame, which tells finished work apart from work the
 * frame has heard of.
 */
namespace Quorvane.Tallycart.Tests;

public sealed class SceneTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void Everything_is_created_before_anything_starts_and_what_is_inactive_or_destroyed_early_does_not()
    {
        using var engine = new TestEngine();
        var sleeper = new Node("c") { Active = false }.With(new Probe(calls));
        Scene.Add(new Node("a") { new Probe(calls) }.With(new Node("b") { new Probe(calls) }, sleeper));
        engine.Step();
        Assert.Equal(["a created", "b created", "a started", "b started"], calls);

        calls.Clear();
        // Activation creates the component at once, but it is inactive again before the next frame
        // and so never starts. Having been created, it is still destroyed, after its parents.
        sleeper.Active = true;
        sleeper.Active = false;
        sleeper.Parent!.Destroy();
        engine.Step();
        Assert.Equal(["c created", "a destroyed", "b destroyed", "c destroyed"], calls);
    }

    [Fact]
    public void Routines_nest_wait_in_game_time_survive_a_neighbours_failure_and_never_spin_the_frame()
    {
        using var engine = new TestEngine();
        // The probe gets a list of its own, so that its lifecycle lines stay out of the routine's
        // log.
        var owner = Scene.Add(new Node()).Add(new Probe([]));
        owner.StartRoutine(Outer());
        owner.StartRoutine(Spin());
        owner.StartRoutine(Fail());
        // A routine runs up to its first wait inside StartRoutine, before any frame.
        Assert.Equal(["begun"], calls);

        // With time stopped, the one-second wait must not run down, however many frames pass.
        Time.Scale = 0;
        engine.Run(3);
        Assert.Equal(["begun"], calls);
        Time.Scale = 1;
        engine.Run(3);
        Assert.Equal(["begun", "waited"], calls);
        engine.ExpectError("broken");

        Routine Outer()
        {
            calls.Add("begun");
            yield return Inner();
            calls.Add("went on after being stopped");
        }

        Routine Inner()
        {
            yield return Wait.Seconds(1);
            calls.Add("waited");
            // This stops the outer routine too while it waits on this one, so its last line is
            // never logged.
            owner.StopAllRoutines();
        }

        // Each nested routine is already over when yielded, so resuming the loop without limit
        // within a frame would hang the test.
        static Routine Spin()
        {
            while (true) yield return Array.Empty<object>().GetEnumerator();
        }

        static Routine Fail()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("broken");
        }
    }

    [Fact]
    public void A_sequence_plays_in_order_and_a_stopped_or_orphaned_tween_never_completes()
    {
        using var engine = new TestEngine { FrameTime = 0.1f };
        var (node, doomed) = (Scene.Add(new Node()), Scene.Add(new Node()));
        // The steps take 0.3 + 0.2 + 0.25 = 0.75 seconds, within the one second run below. The
        // last move ends between two 0.1 second frames, yet must land on exactly 1.
        new Sequence(node).Then(node.TurnBy(Vector3.UnitY, 270, 0.3f)).Call(() => calls.Add($"{Rotations.YawOf(node.Forward):F0}"))
            .Pause(0.2f).Then(node.MoveTo(Vector3.One, 0.25f)).OnComplete(() => calls.Add($"{node.Position.Y}"));
        doomed.MoveTo(Vector3.One, 0.5f).OnComplete(() => calls.Add("orphan"));
        node.ScaleTo(2, 0.5f).OnComplete(() => calls.Add("stopped")).Stop();
        doomed.Destroy();

        engine.Run(1);
        Assert.Equal(["270", "1"], calls);
    }

    [Fact]
    public void Two_presses_within_one_frame_are_both_seen_and_losing_focus_lets_go()
    {
        using var engine = new TestEngine();
        // All three events arrive before one frame. The first frame takes the press and release
        // (pressed, not held), the second takes the other press (pressed, held), and the third
        // only sees the key held.
        foreach (bool isDown in (bool[])[true, false, true]) Input.Post(new KeyEvent(Key.E, isDown));
        engine.Watch = () => calls.Add($"{Input.WasPressed(Key.E)} {Input.State(Key.E).IsHeld}");

        engine.Step(3);
        Input.Post(new FocusLostEvent());
        engine.Step();
        Assert.Equal(["True False", "True True", "False True", "False False"], calls);
    }

    [Fact]
    public void Work_off_the_frame_is_heard_of_on_the_next_frame_and_the_frames_go_on_meanwhile()
    {
        using var engine = new TestEngine();
        using var release = new ManualResetEventSlim();
        var work = Background.Run(() =>
        {
            release.Wait();
            Log.Error("read far away");
            return true;
        });

        // The worker is still blocked here, so these frames would hang if they waited for it.
        engine.Step(3);
        release.Set();
        Assert.True(SpinWait.SpinUntil(() => work.IsCompleted, TimeSpan.FromSeconds(10)));
        // The error has been logged by now, but is not reported until a frame runs.
        Assert.Empty(engine.Errors);
        engine.Step();
        engine.ExpectError("read far away");
    }

    [Fact]
    public void Finished_work_off_the_frame_is_let_go_with_what_it_made()
    {
        using var engine = new TestEngine();
        var made = Made();
        // A second job runs to its end, so that a reference kept only to the latest job no longer
        // holds the first.
        var later = Background.Run(() => 0);
        Assert.True(SpinWait.SpinUntil(() => later.IsCompleted, TimeSpan.FromSeconds(10)));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(made.IsAlive, "A finished task keeps its result for the life of the program.");

        // The task and its result stay local to a separate method, so no variable of the test
        // keeps them alive during the collection.
        static WeakReference Made()
        {
            var work = Background.Run(() => new byte[1 << 20]);
            Assert.True(SpinWait.SpinUntil(() => work.IsCompleted, TimeSpan.FromSeconds(10)));
            return new WeakReference(work.Result);
        }
    }

    /// <summary>
    /// Known tags vanish even when left unclosed, while an unknown one such as &lt;nope&gt; stays
    /// as text.
    /// </summary>
    [Theory]
    [InlineData(true, "<color=green>a\n<u>b</u><size=2>c<nope>", "a\nbc<nope>")]
    [InlineData(false, "<color=red>99", "<color=red>99")]
    public void Tags_are_read_only_in_rich_text(bool isRich, string text, string reads) =>
        Assert.Equal(reads, new Label(text, new TextStyle(14) { IsRich = isRich }).PlainText);

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{Node} created");

        protected override void OnStart() => calls.Add($"{Node} started");

        protected override void OnDestroy() => calls.Add($"{Node} destroyed");
    }
}
