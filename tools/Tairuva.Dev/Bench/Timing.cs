/*
 * Measures elapsed milliseconds from Stopwatch timestamps, and picks medians and percentiles out
 * of sets of values.
 */
using System.Diagnostics;

namespace Tairuva.Dev;

/// <summary>Takes times, in milliseconds, and sums them up.</summary>
internal static class Timing
{
    public static double Of(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Since(start);
    }

    public static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        // Integer division rounds the index down without interpolating: the median of four values
        // is the second smallest. An empty sequence throws.
        return sorted[(sorted.Length - 1) * percent / 100];
    }
}
