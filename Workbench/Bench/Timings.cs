using System.Diagnostics;

namespace Quorvane.Tallycart.Workbench;

/// <summary>How long each run of something took, in milliseconds.</summary>
internal sealed class Timings
{
    private readonly List<double> runs = [];
    private long allocated;

    public double Median => Percentile(50);
    public double Mean => runs.Average();

    /// <summary>The mean, on the calling thread.</summary>
    public double BytesAllocated => allocated / (double)runs.Count;

    public double Percentile(int percent) => runs.Order().ElementAt((runs.Count - 1) * percent / 100);

    public Timings Measure(Action run, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            run();
            double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            runs.Add(milliseconds);
        }

        return this;
    }
}
