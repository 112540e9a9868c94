namespace Quorvane.Tallycart.Core;

/// <summary>A shelf or rack that one employee at a time can reserve.</summary>
public interface IEmployeeTarget
{
    bool IsTargeted { get; set; }
}
