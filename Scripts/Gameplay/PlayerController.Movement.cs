/*
 * Moves the player, turns the view and animates the point that carried objects hang from.
 * HandleMovement runs first each frame and sets movement, which bobbing and footsteps then read.
 * Sway and bobbing each ease the hold point towards its own offset from holdPointOrigin, and they
 * blend because one starts where the other left off. Looking comes in the late update and shares
 * its input axes with the sway.
 */
namespace Quorvane.Tallycart.Gameplay;

public sealed partial class PlayerController
{
    /// <summary>
    /// The setting at which the scale is 1. The clamp to 1 to 100 therefore gives scales from 0.02
    /// to 2.
    /// </summary>
    private const float NormalSensitivity = 50;
    private const float GroundedFallSpeed = -2;
    private const float SlowestWalk = 0.1f;

    private Vector3 movement;
    private Vector3 playerVelocity;
    private Vector3 holdPointOrigin;
    private float rotationX;
    private float currentLookSensitivity = NormalSensitivity;
    private float bobTimer;
    private float distanceTraveled;
    private string xLookAxis = "";
    private string yLookAxis = "";
    private Touchpad? mobileTouchpad;

    public float movingSpeed { get; init; } = 7.5f;
    public float gravity { get; init; } = -9.81f;
    public float lookSpeed { get; init; } = 2;
    public float mobileLookMultiplier { get; init; } = 2;
    public float defaultLookSensitivity { get; init; } = NormalSensitivity;
    public float lookXLimit { get; init; } = 45;
    public float swayAmount { get; init; } = 0.05f;
    public float swaySpeed { get; init; } = 5;
    public float maxSwayAmount { get; init; } = 0.2f;
    public float bobFrequency { get; init; } = 10;
    public float bobHorizontalAmplitude { get; init; } = 0.04f;
    public float bobVerticalAmplitude { get; init; } = 0.04f;
    public float bobSmoothing { get; init; } = 8;
    public required IReadOnlyList<AudioClip> footstepClips { get; init; }
    public float stepDistance { get; init; } = 2;

    public bool isLookLockedByUI { get; private set; }

    public void SetLookLock(bool locked) => isLookLockedByUI = locked;

    public void SetLookSensitivity(float sensitivity)
    {
        currentLookSensitivity = Math.Clamp(sensitivity, 1, 100);
        UpdateMobileTouchpadSensitivity();
    }

    public void UpdateMobileTouchpadSensitivity()
    {
        if (!Game.IsMobilePlatform) return;
        // The search is repeated on later calls until a touchpad is found; without one, nothing is
        // set.
        mobileTouchpad ??= Scene.AllNodes().OfType<Touchpad>().FirstOrDefault();
        mobileTouchpad?.Sensitivity = mobileLookMultiplier * GetSensitivityScale();
    }

    public float GetSensitivityScale() => currentLookSensitivity / NormalSensitivity;

    private void HandleMovement()
    {
        // Standing would otherwise pile up falling speed frame by frame. The small downward speed
        // keeps pressing the player to the ground.
        if (controller.IsGrounded && playerVelocity.Y < 0) playerVelocity.Y = GroundedFallSpeed;

        // Blocking stops only the walking; gravity below still applies.
        movement = IsMovementBlocked()
            ? Vector3.Zero
            : (Node.Forward * Input.Axis("Vertical") + Node.Right * Input.Axis("Horizontal")) * movingSpeed;
        controller.Move(movement * Time.Delta);

        playerVelocity.Y += gravity * Time.Delta;
        controller.Move(playerVelocity * Time.Delta);
    }

    private Vector2 GetLookInput() => new(Input.Axis(xLookAxis), Input.Axis(yLookAxis));

    private void HandleLook()
    {
        if (IsMovementBlocked() || isLookLockedByUI) return;

        var turn = GetLookInput() * lookSpeed * GetSensitivityScale();
        if (turn == Vector2.Zero) return;
        // A positive pitch looks down, so an upward turn is subtracted. At the default limit, 40
        // lowered by a further 10 stops at 45.
        rotationX = Math.Clamp(rotationX - turn.Y, -lookXLimit, lookXLimit);
        playerCamera.LocalRotation = Rotations.Euler(rotationX, 0, 0);
        // Only the pivot pitches and only the body yaws, so Node.Forward stays level for walking.
        Node.Rotation = Quaternion.Normalize(Node.Rotation * Rotations.Yaw(turn.X));
    }

    private void HandleSway()
    {
        var limit = new Vector2(maxSwayAmount);
        // The held object lags behind the turn, on each axis by at most the limit: an input of 10
        // gives -0.5, cut to -0.2.
        EaseHoldPoint(Vector2.Clamp(-GetLookInput() * swayAmount, -limit, limit), swaySpeed);
    }

    private void HandleBobbing()
    {
        var offset = Vector2.Zero;
        if (movement.Length() > SlowestWalk)
        {
            bobTimer += Time.Delta * bobFrequency;
            // The doubled angle makes two dips for each swing from side to side: highest in the
            // middle, lowest at both ends.
            offset = new Vector2(MathF.Sin(bobTimer) * bobHorizontalAmplitude, MathF.Cos(2 * bobTimer) * bobVerticalAmplitude);
        }

        EaseHoldPoint(offset, bobSmoothing);
    }

    /// <summary>
    /// A rate of 5 and a frame of 0.02 close a tenth of the gap. The clamp makes a very long frame
    /// land on the target instead of beyond it.
    /// </summary>
    private void EaseHoldPoint(Vector2 offset, float rate) => holdPoint.LocalPosition =
        Vector3.Lerp(holdPoint.LocalPosition, holdPointOrigin + new Vector3(offset, 0), Maths.Clamp01(Time.Delta * rate));

    private void HandleFootsteps()
    {
        if (movement.Length() < SlowestWalk) return;
        distanceTraveled += movement.Length() * Time.Delta;
        // At speed 7.5 and a stride of 2, a step sounds about every 0.27 seconds.
        if (distanceTraveled < stepDistance) return;

        PlayFootstepSound();
        distanceTraveled = 0;
    }

    private void PlayFootstepSound()
    {
        if (footstepClips.Count > 0) audioSource.PlayOneShot(Rng.Pick(footstepClips));
    }
}
