namespace Quorvane.Tallycart.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The developer log. The host prints it, and tests fail on errors that they did not expect.</summary>
public static class Log
{
    /// <summary>Receives each message with its stack trace (empty when it has none) and its level.</summary>
    public static event Action<string, string, LogLevel>? MessageLogged;

    public static void Info(string message) => MessageLogged?.Invoke(message, "", LogLevel.Info);

    public static void Warning(string message) => MessageLogged?.Invoke(message, "", LogLevel.Warning);

    public static void Error(string message) => MessageLogged?.Invoke(message, "", LogLevel.Error);

    public static void Exception(Exception exception) =>
        MessageLogged?.Invoke($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", LogLevel.Error);

    /// <summary>Calls into game code; a failure is logged and the frame goes on.</summary>
    public static void Guard<T>(T subject, Action<T> call)
    {
        try
        {
            call(subject);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    public static void Guard(Action? call) => Guard(call, static action => action?.Invoke());
}
