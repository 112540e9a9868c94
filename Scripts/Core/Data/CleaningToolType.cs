/*
 * Tells the cleaning tools apart, with separate brooms for indoors and outdoors.
 */
namespace Quorvane.Tallycart.Core;

public enum CleaningToolType { BroomIndoor, BroomOutdoor, Mop }
