using System.Diagnostics;

namespace Tavro.Inspect;

/// <summary>Takes and prints the benchmark's figures.</summary>
internal static class Figures
{
    public static double MemoryMb => Environment.WorkingSet / 1048576.0;

    public static double PeakMemoryMb => Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0;

    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The value that this share of the values does not exceed.</summary>
    public static double Percentile(this IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[Math.Min((int)(share * sorted.Count), sorted.Count - 1)];
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(0.5);

    public static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.##}");

    /// <summary>Prints the first of the lessons' figures, and names the first few lessons on a line of their own.</summary>
    public static void PrintWorst(string name, IOrderedEnumerable<KeyValuePair<string, double>> worstFirst)
    {
        Print(name, worstFirst.First().Value);
        Console.WriteLine(
            $"{name}_in: {string.Join(", ", worstFirst.Take(5).Select(each => $"{each.Key} {each.Value:0.##}"))}"
        );
    }
}
