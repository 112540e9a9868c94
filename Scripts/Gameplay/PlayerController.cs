/*
 * Sets up the first-person player and drives each of its frames. Once the data manager has
 * started, OnUpdate moves the player and then lets the current state choose which detectors run; a
 * state without a case detects nothing. An opened panel pushes Busy and a closed one pops it, so
 * the two events must come in pairs. Each state change withdraws the offers, and a return to Free
 * also makes the focus stale.
 */
namespace Quorvane.Tallycart.Gameplay;

/// <summary>The first-person player.</summary>
public sealed partial class PlayerController : Component, IInteractor
{
    private const float NearestFront = 1.5f;
    private const float FarthestFront = 3;

    private CharacterMover controller = null!;
    private AudioSource audioSource = null!;
    private Camera playerVirtualCam = null!;
    private bool isMobileControl;

    /// <summary>What carried objects are attached to.</summary>
    public required Node holdPoint { private get; init; }

    /// <summary>The pivot that pitches the view.</summary>
    public required Node playerCamera { get; init; }

    public Vector3 Position => Node.Position;
    public Node HoldPoint => holdPoint;
    public PlayerStateManager StateManager { get; } = new();

    /// <summary>
    /// Compares by the order of the enum: Working and whatever ranks above it block walking and
    /// looking, so the place of a new state in PlayerState decides whether the player can move.
    /// </summary>
    public bool IsMovementBlocked() => StateManager.CurrentState >= PlayerState.Working;

    public T? GetInteractorComponent<T>() where T : Component => Node.GetInChildren<T>();

    public void SetFOVSmooth(float targetFOV, float duration = 0.5f) =>
        Tween.Float(this, () => playerVirtualCam.FieldOfView, fov => playerVirtualCam.FieldOfView = fov, targetFOV, duration)
            .Eased(Ease.InOutSine);

    /// <summary>The lower the player looks, the nearer.</summary>
    public Vector3 GetFrontPosition()
    {
        // Level gives 1 and a distance of 3, half the limit gives 0.5 and 2.25, and the full limit
        // gives 0 and 1.5. Looking up would exceed 1 and is clamped to 3. A limit of zero would
        // divide by zero and counts as nearest.
        float levelness = lookXLimit == 0 ? 0 : Maths.Clamp01(1 - rotationX / lookXLimit);
        return Node.ToWorld(Vector3.UnitZ * float.Lerp(NearestFront, FarthestFront, levelness)).FloorToTenth();
    }

    protected override void OnCreate()
    {
        controller = Node.Require<CharacterMover>();
        audioSource = Node.Require<AudioSource>();
        playerVirtualCam = Node.GetInChildren<Camera>()!;
        // Taken before the first frame eases the hold point, since sway and bobbing are offsets
        // from this rest position.
        holdPointOrigin = holdPoint.LocalPosition;
        // These need no removal, as the state manager belongs to this player.
        StateManager.OnStateChanged += WithdrawOffers;
        StateManager.OnStateChanged += RefocusWhenFree;
    }

    protected override void OnEnable()
    {
        // Matched in OnDisable; otherwise a player enabled twice would push Busy twice for one
        // panel.
        UIEvents.OnUIPanelOpened += HandleUIOpened;
        UIEvents.OnUIPanelClosed += HandleUIClosed;
    }

    protected override void OnDisable()
    {
        UIEvents.OnUIPanelOpened -= HandleUIOpened;
        UIEvents.OnUIPanelClosed -= HandleUIClosed;
    }

    protected override void OnStart()
    {
        isMobileControl = GameConfig.Instance.ControlMode == ControlMode.Mobile;
        (xLookAxis, yLookAxis) = isMobileControl ? ("Look X", "Look Y") : ("Mouse X", "Mouse Y");
        SetLookSensitivity(defaultLookSensitivity);
    }

    protected override void OnUpdate()
    {
        // Nothing is there to walk in or look at yet, and every ray would be asked of a world that grows by the frame or may yet fail.
        if (!DataManager.Instance.IsStarted) return;

        HandleMovement();
        HandleSway();
        HandleBobbing();
        HandleFootsteps();

        switch (StateManager.CurrentState)
        {
            case PlayerState.Free:
                DetectInteractable();
                if (StateManager.CurrentState != PlayerState.Free) break; // something was just used
                DetectShelfToCustomize();
                DetectRack();
                break;
            case PlayerState.Holding:
                // Goes before the rack: on losing a shelf it clears the remembered rack, and
                // DetectRack can then make its offers in the same frame.
                DetectShelfToRestock();
                DetectRack();
                break;
            case PlayerState.Working:
                Work();
                break;
        }
    }

    /// <summary>
    /// Turning comes after the update, so the steps and rays of one frame share one heading.
    /// </summary>
    protected override void OnLateUpdate() => HandleLook();

    private void HandleUIOpened() => StateManager.PushState(PlayerState.Busy);

    private void HandleUIClosed() => StateManager.PopState();
}
