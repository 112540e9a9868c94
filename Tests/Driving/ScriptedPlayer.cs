namespace Quorvane.Tallycart.Tests;

/// <summary>Walks, looks and uses things through the keys and the mouse, or through the touch controls.</summary>
public sealed partial class ScriptedPlayer(TestGame game)
{
    private const int LookFinger = 1, StickFinger = 2, ButtonFinger = 3;

    /// <summary>At the normal look sensitivity.</summary>
    private const float DegreesPerMouseCount = 0.12f;

    /// <summary>A swipe that has not shown up after so many frames is taken to have been lost, and a view that stands still for as long is held.</summary>
    private const int SwipeLandsWithin = 10;

    /// <summary>More than the longest turn takes at the lowest look sensitivity.</summary>
    private const int MostSwipes = 400;

    private const string GuideName = "Guide";
    private const float GuideLead = 0.7f;
    private static readonly Vector2 EmptyPartOfPad = new(640, 260);

    /// <summary>As far as a finger swipes from the empty part of the pad without leaving the screen or reaching the buttons.</summary>
    private static readonly Vector2 LongestSwipe = new(600, 240);

    private bool isWalking;
    private Vector3 lastPosition;
    private float blockedFor;
    private int sidesteps;
    private long? swipeSentOnFrame;

    public PlayerController Controller => Scene.Find<PlayerController>()!;
    public PlayerState State => Controller.StateManager.CurrentState;
    public Vector3 Position => Controller.Position;
    public IEnumerable<ActionType> Offered => Controls.Select(control => control.ActionType);

    private static bool IsTouch => ScreenUser.IsTouch;

    private Touchpad? LookPad => Screen.Visible.OfType<Touchpad>().FirstOrDefault();
    private static List<ActionControl> Controls => Scene.FindAll<ActionControl>();

    /// <summary>The game takes one new finger a frame. A look in every frame on top of others would queue up, and come later and later.</summary>
    private static bool IsAnotherFingerDown => IsTouch && Input.PointerEvents.Any(finger => finger is { Phase: PointerPhase.Down, Id: not LookFinger });

    private ScreenUser Screen => game.Screen;

    public ScriptedPlayer LookAt(Vector3 point)
    {
        game.RunUntil(() => !View.IsBlending);
        Face(point - Controller.playerCamera.Position);
        return Wait(game.Hesitation);
    }

    /// <summary>Follows an unseen guide who knows the way, and opens the doors on it.</summary>
    public ScriptedPlayer WalkTo(Vector3 point, float closeEnough = 0.25f)
    {
        Scene.Find<NavAgent>(agent => agent.Node.Name == GuideName)?.Node.Destroy(); // left over from a walk that was broken off
        var guide = Scene.Add(new Node(GuideName, Position with { Y = 0 })).Add(new NavAgent { Speed = 6, Acceleration = 1000 });
        guide.SetDestination(point);
        game.RunUntil(() => !guide.IsPathPending);
        bool hasArrived = game.TryRunUntil(() =>
        {
            var toGuide = (guide.Node.Position - Position).Flatten();
            if ((point - Position).Flatten().Length() < closeEnough || !guide.HasPath && toGuide.Length() < 0.3f || Controller.IsMovementBlocked()) return true;
            guide.IsStopped = toGuide.Length() > GuideLead;
            if (!IsAnotherFingerDown) TurnTowards(toGuide);
            Walk(toGuide.Length() > 0.2f && Vector3.Dot(toGuide.Normalized(), Controller.Node.Forward) > 0.5f);
            OpenDoorAhead(guide);
            StepAside(guide);
            return false;
        }, within: 40);
        Walk(false);
        guide.Node.Destroy();
        game.Step();
        return hasArrived ? this : throw new PlayException($"Stuck at {Position} on the way to {point}.");
    }

    /// <summary>Walks straight on to a point by furniture, where the guide keeps off the floor though a player may stand.</summary>
    public ScriptedPlayer StepTo(Vector3 point, float closeEnough = 0.1f)
    {
        if ((point - Position).Flatten().Length() < closeEnough) return this;
        LookAt(point with { Y = Controller.playerCamera.Position.Y });
        float left = float.PositiveInfinity;
        Walk(true);
        game.TryRunUntil(() =>
        {
            // Near enough, or no nearer: against something, or a step past it.
            float now = (point - Position).Flatten().Length();
            (bool isDone, left) = (now < closeEnough || now >= left, now);
            return isDone;
        }, within: 2);
        Walk(false);
        game.Step();
        return this;
    }

    public void Walk(bool forwards)
    {
        if (forwards == isWalking) return;
        isWalking = forwards;
        if (!IsTouch) game.Send(new KeyEvent(Key.W, forwards));
        else if (!forwards) Screen.Point(PointerPhase.Up, default, StickFinger);
        else if (Screen.Visible.OfType<Joystick>().FirstOrDefault() is { } stick)
            Screen.Point(PointerPhase.Down, ScreenUser.PixelOf(stick) - Vector2.UnitY * 80 * Engine.Screen.Scale, StickFinger);
    }

    /// <summary>Uses what is under the crosshair; furniture needs a hold of over a second.</summary>
    public ScriptedPlayer Use(float hold = 0)
    {
        var (pixel, pointer) = IsTouch ? (ScreenUser.PixelOf(Screen.Find("Interact")), ButtonFinger) : (View.Size / 2, PointerEvent.MouseId);
        Screen.Point(PointerPhase.Down, pixel, pointer);
        game.Run(hold);
        Screen.Point(PointerPhase.Up, pixel, pointer);
        game.Step(2);
        return this;
    }

    public ScriptedPlayer Press(ActionType action) => Hold(action, until: () => true);

    public ScriptedPlayer Hold(ActionType action, Func<bool> until)
    {
        var control = Controls.Find(offered => offered.ActionType == action)
            ?? throw new PlayException($"{action} is not offered, only: {string.Join(", ", Offered)}.");
        var pixel = ScreenUser.PixelOf(control.Widget);
        Push(isDown: true);
        game.Step();
        game.RunUntil(until);
        Push(isDown: false);
        game.Step(2);
        return this;

        void Push(bool isDown)
        {
            if (control is ActionPrompt prompt) game.Send(new KeyEvent(prompt.key, isDown));
            else Screen.Point(isDown ? PointerPhase.Down : PointerPhase.Up, pixel, ButtonFinger);
        }
    }

    /// <summary>Called after every frame, to see the last swipe land.</summary>
    public void NoteFrame()
    {
        if (Input.PointerEvents.Any(finger => finger is { Id: LookFinger, Phase: PointerPhase.Up })) swipeSentOnFrame = null;
    }

    public ScriptedPlayer Wait(float seconds)
    {
        game.Run(seconds);
        return this;
    }

    /// <summary>Turns until the view is there, a swipe a frame at a low look sensitivity, or until something holds it.</summary>
    private void Face(Vector3 direction)
    {
        var (last, still) = (Controller.playerCamera.Forward, 0);
        for (int frame = 0; frame < MostSwipes && still < SwipeLandsWithin && !TurnTowards(direction); frame++)
        {
            game.Step();
            (last, still) = (Controller.playerCamera.Forward, Controller.playerCamera.Forward == last ? still + 1 : 0);
        }

        game.Step(2);
    }

    /// <summary>
    /// Moves the mouse or swipes the look pad once, so that the view turns towards the direction; true when nothing is left to turn.
    /// A swipe is kept short enough to stay on the screen, and the next waits for it to land, as a frame takes only one new finger.
    /// </summary>
    private bool TurnTowards(Vector3 direction)
    {
        var facing = Controller.playerCamera.Forward;
        float pitch = Math.Clamp(Rotations.PitchOf(direction), -Controller.lookXLimit, Controller.lookXLimit);
        var degrees = new Vector2((Rotations.YawOf(direction) - Rotations.YawOf(facing) + 540) % 360 - 180, pitch - Rotations.PitchOf(facing));
        if (!IsTouch)
        {
            game.Send(new MouseMotionEvent(degrees / (DegreesPerMouseCount * Controller.GetSensitivityScale())));
            return true;
        }

        if (Time.Frame - swipeSentOnFrame >= SwipeLandsWithin) swipeSentOnFrame = null;
        if (degrees.Length() < 0.1f || LookPad is not { } pad) return swipeSentOnFrame is null;
        if (swipeSentOnFrame is not null) return false;

        // At the normal look sensitivity a swipe across the whole look pad turns the view once round.
        float scale = Engine.Screen.Scale, degreesPerUnit = 360 / pad.Rect.Width * pad.Sensitivity / Controller.mobileLookMultiplier * Controller.GetSensitivityScale();
        var shortened = Vector2.Clamp(degrees / degreesPerUnit, -LongestSwipe, LongestSwipe);
        Screen.Point(PointerPhase.Down, EmptyPartOfPad * scale, LookFinger);
        Screen.Point(PointerPhase.Move, (EmptyPartOfPad + shortened) * scale, LookFinger);
        Screen.Point(PointerPhase.Up, EmptyPartOfPad * scale, LookFinger);
        swipeSentOnFrame = Time.Frame;
        return false;
    }

    /// <summary>The guide walks through people and boxes; the player has to go round them.</summary>
    private void StepAside(NavAgent guide)
    {
        blockedFor = isWalking && Vector3.Distance(Position, lastPosition) < game.FrameTime * 0.5f ? blockedFor + game.FrameTime : 0;
        lastPosition = Position;
        if (blockedFor < 0.5f) return;

        guide.IsStopped = true;
        Face(Controller.Node.Right * (++sidesteps % 4 < 2 ? 1 : -1));
        game.Run(0.2f);
    }

    private void OpenDoorAhead(NavAgent guide)
    {
        if (State != PlayerState.Free || HingedDoor.AheadOf(Controller.Node) is not { } door || door.Node.LocalRotation != Quaternion.Identity) return;
        guide.IsStopped = true;
        Walk(false);
        game.Step(3);
        LookAt(door.Node.ToWorld(door.Node.Require<BoxCollider>().Center)).Use().Wait(0.6f);
    }
}
