namespace Quorvane.Tallycart.Engine;

/// <summary>
/// Work that would stall the frames, such as reading a big file, done on a thread of its own while the frames go on.
/// It must not touch the scene. What it logs reaches the log at the start of the next frame, and a game that ends waits for it.
/// </summary>
public static class Background
{
    private static readonly List<Task> running = [];

    public static Task<T> Run<T>(Func<T> work)
    {
        var task = Task.Run(work);
        lock (running)
        {
            // A finished task holds its result, such as a whole save, which nobody needs from here any more.
            running.RemoveAll(earlier => earlier.IsCompleted);
            running.Add(task);
        }

        return task;
    }

    internal static void Finish()
    {
        Task[] unfinished;
        lock (running)
        {
            unfinished = [.. running];
            running.Clear();
        }

        foreach (var task in unfinished) ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
    }
}
