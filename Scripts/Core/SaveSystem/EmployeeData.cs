namespace Quorvane.Tallycart.Core;

public sealed class EmployeeData
{
    public EmployeeType Type;

    /// <summary>A cashier's counter, or anyone else's spot among those of their type.</summary>
    public int PointIndex;

    public override bool Equals(object? obj) => obj is EmployeeData other && other.Type == Type && other.PointIndex == PointIndex;

    public override int GetHashCode() => (int)Type ^ PointIndex;
}
