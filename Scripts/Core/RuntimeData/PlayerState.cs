/*
 * Order matters: PlayerStateManager shows the crosshair only for states before Working.
 */
namespace Quorvane.Tallycart.Core;

public enum PlayerState { Free, Holding, Moving, Working, Busy, Paused }
