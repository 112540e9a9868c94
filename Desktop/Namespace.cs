/*
 * Gives the assembly a public type without members or behaviour.
 */
namespace Quorvane.Tallycart.Desktop;

public static class AssemblyMarkerDesktop;
