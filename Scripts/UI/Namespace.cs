/*
 * Declares one static class without members: no state, no behaviour.
 */
namespace Quorvane.Tallycart.UI;

public static class AssemblyMarkerUI;
