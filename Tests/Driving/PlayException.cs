namespace Quorvane.Tallycart.Tests;

/// <summary>The scripted player could not do what it was told.</summary>
public sealed class PlayException(string message) : Exception(message);
