/*
 * Names the context actions; each IActionUI reports the one it stands for.
 */
namespace Quorvane.Tallycart.Core;

public enum ActionType { Throw, Open, Close, Place, Take, Price, Rotate, Return, Label, Pack }
