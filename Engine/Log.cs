using System.Collections.Concurrent;

namespace Quorvane.Tallycart.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The developer log. The host prints it, and tests fail on errors that they did not expect.</summary>
public static class Log
{
    /// <summary>Enough to tell one value from another.</summary>
    private const int LongestValue = 80;

    /// <summary>Longer than any line of a stack trace, so that only a value quoted whole is cut.</summary>
    private const int LongestLine = 1_000;

    private const int LongestMessage = 20_000;

    /// <summary>How much of a cut text is its end, which may say where the rest came from.</summary>
    private const int TailShare = 4;

    /// <summary>Receives each message with its stack trace (empty when it has none) and its level.</summary>
    public static event Action<string, string, LogLevel>? MessageLogged;

    /// <summary>Receives each failure that game code threw and the engine caught, such as one in a component's start.</summary>
    public static event Action<Exception>? ExceptionLogged;

    private static readonly ConcurrentQueue<(string Message, string StackTrace, LogLevel Level)> fromOtherThreads = [];
    private static int gameThread = Environment.CurrentManagedThreadId;

    public static void Info(string message) => Raise(message, "", LogLevel.Info);

    public static void Warning(string message) => Raise(message, "", LogLevel.Warning);

    public static void Error(string message) => Raise(message, "", LogLevel.Error);

    public static void Exception(Exception exception)
    {
        Raise($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", LogLevel.Error);
        if (Environment.CurrentManagedThreadId == gameThread) ExceptionLogged?.Invoke(exception);
    }

    /// <summary>A value from outside the game, such as a file, to be quoted in a message: one too long to read is cut, with a mark.</summary>
    public static string Excerpt(string? value) => Cut(value ?? "", LongestValue);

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

    /// <summary>The thread that runs the frames; whoever listens to the log hears only from it.</summary>
    internal static void RunOnThisThread()
    {
        gameThread = Environment.CurrentManagedThreadId;
        fromOtherThreads.Clear();
    }

    internal static void DeliverFromOtherThreads()
    {
        while (fromOtherThreads.TryDequeue(out var entry)) MessageLogged?.Invoke(entry.Message, entry.StackTrace, entry.Level);
    }

    private static void Raise(string message, string stackTrace, LogLevel level)
    {
        // A message that quotes a file whole could be megabytes long, so each overlong line is cut. A stack trace given apart stays whole.
        if (message.Length > LongestLine) message = Cut(string.Join('\n', message.Split('\n').Select(line => Cut(line, LongestLine))), LongestMessage);
        if (Environment.CurrentManagedThreadId == gameThread) MessageLogged?.Invoke(message, stackTrace, level);
        else fromOtherThreads.Enqueue((message, stackTrace, level));
    }

    /// <summary>At most so many characters, the mark included.</summary>
    private static string Cut(string text, int most)
    {
        if (text.Length <= most) return text;
        string mark = $"…[{text.Length} characters, cut]…";
        int tail = most / TailShare;
        return text[..Math.Max(0, most - tail - mark.Length)] + mark + text[^tail..];
    }
}
