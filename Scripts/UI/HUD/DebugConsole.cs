/*
 * Queues log messages from start to destruction and shows them joined by line breaks, oldest
 * first.
 */
namespace Quorvane.Tallycart.UI;

/// <summary>The last lines of the developer log.</summary>
public sealed class DebugConsole : Component
{
    private readonly Queue<string> logQueue = [];

    public Label? logText { get; init; }
    public int maxLogs { get; init; } = 10;

    protected override void OnStart() => Log.MessageLogged += HandleLog;

    protected override void OnDestroy() => Log.MessageLogged -= HandleLog;

    private void HandleLog(string logString, string stackTrace, LogLevel level)
    {
        logQueue.Enqueue($"[{level}] {logString}");
        // One message comes in per call, so removing one is enough to keep the limit.
        if (logQueue.Count > maxLogs) logQueue.Dequeue();
        logText?.Text = string.Join('\n', logQueue);
    }
}
