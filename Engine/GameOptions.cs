namespace Quorvane.Tallycart.Engine;

/// <summary>What the host, or a test, hands to the engine.</summary>
public sealed record GameOptions
{
    /// <summary>Where saves and settings live. It is created when missing.</summary>
    public required string DataFolder { get; init; }

    public int Seed { get; init; } = Environment.TickCount;
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public bool IsMobilePlatform { get; init; } = OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();
}
