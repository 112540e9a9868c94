/*
 * Declares an empty static class that holds no state and no behaviour.
 */
namespace Quorvane.Tallycart.Gameplay;

public static class AssemblyMarkerGameplay;
