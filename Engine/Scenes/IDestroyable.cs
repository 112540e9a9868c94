using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Tallycart.Engine;

public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class DestroyableExtensions
{
    /// <summary>False for null and for what was destroyed. Ask this of anything remembered across frames.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? subject) => subject is { IsDestroyed: false };
}
