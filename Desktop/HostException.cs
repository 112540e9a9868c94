namespace Quorvane.Tallycart.Desktop;

/// <summary>The machine lacks something that the game needs. The message names the cause and the remedy.</summary>
public sealed class HostException(string message) : Exception(message);
