namespace Quorvane.Tallycart.Content;

/// <summary>What lies behind a label's picture.</summary>
public enum LabelPattern { Plain, Halo, Rays, Stripes, Dots, Waves, Checks, Lattice }
