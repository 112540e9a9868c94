using System.Collections.Concurrent;

namespace Quorvane.Tallycart.Engine;

/// <summary>
/// Work that would stall the frames, such as reading a big file, done on a thread of its own while the frames go on.
/// It must not touch the scene. What it logs reaches the log at the start of the next frame, and a game that ends waits for it.
/// </summary>
public static class Background
{
    private static readonly ConcurrentBag<Task> running = [];

    public static Task<T> Run<T>(Func<T> work)
    {
        var task = Task.Run(work);
        running.Add(task);
        return task;
    }

    internal static void Finish()
    {
        while (running.TryTake(out var task)) ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
    }
}
