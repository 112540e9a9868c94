/*
 * Collects durations over any number of Measure calls, and sorts them when a percentile is asked
 * for.
 */
using System.Diagnostics;

namespace Quorvane.Tallycart.Workbench;

/// <summary>How long each run of something took, in milliseconds.</summary>
internal sealed class Timings
{
    private readonly List<double> runs = [];

    public double Median => Percentile(50);
    public double Mean => runs.Average();

    /// <summary>
    /// Integer division rounds the index down: of 9 runs the median is at 8 * 50 / 100 = 4, the
    /// fifth shortest. Throws when nothing was measured.
    /// </summary>
    public double Percentile(int percent) => runs.Order().ElementAt((runs.Count - 1) * percent / 100);

    public Timings Measure(Action run, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            long start = Stopwatch.GetTimestamp();
            run();
            runs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return this;
    }
}
