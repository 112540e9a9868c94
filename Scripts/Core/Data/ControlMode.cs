/*
 * Names the control schemes; Mobile is the zero value, so an unset field reads as Mobile.
 */
namespace Quorvane.Tallycart.Core;

public enum ControlMode { Mobile, PC }
