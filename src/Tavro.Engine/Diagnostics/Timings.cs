using System.Diagnostics;

namespace Tavro.Engine;

/// <summary>
/// Where the time of some work goes, phase by phase. It is off unless a benchmark turns it on, and then counts on the
/// thread that did so. A phase's time leaves out the phases within it, so the phases add up to the whole.
/// </summary>
public static class Timings
{
    private static readonly Dictionary<string, (double Milliseconds, int Count)> Totals = [];
    private static readonly Stack<long> Inner = [];
    private static int _thread = -1;

    public static bool IsOn => _thread >= 0;

    public static void Start()
    {
        _thread = Environment.CurrentManagedThreadId;
        Totals.Clear();
        Inner.Clear();
    }

    public static void Stop() => _thread = -1;

    /// <summary>Times the phase until the result is disposed; it does nothing when timing is off.</summary>
    public static Phase Time(string phase)
    {
        if (_thread != Environment.CurrentManagedThreadId)
            return default;
        Inner.Push(0);
        return new Phase(phase, Stopwatch.GetTimestamp());
    }

    /// <summary>The milliseconds and the number of times of each phase since the last call, which clears them.</summary>
    public static Dictionary<string, (double Milliseconds, int Count)> Take()
    {
        var taken = new Dictionary<string, (double, int)>(Totals);
        Totals.Clear();
        return taken;
    }

    public readonly struct Phase : IDisposable
    {
        private readonly string? _name;
        private readonly long _start;

        internal Phase(string name, long start) => (_name, _start) = (name, start);

        public void Dispose()
        {
            if (_name is null || Inner.Count == 0)
                return;
            var ticks = Stopwatch.GetTimestamp() - _start;
            var own = ticks - Inner.Pop();
            if (Inner.TryPop(out var outer))
                Inner.Push(outer + ticks);
            var (milliseconds, count) = Totals.GetValueOrDefault(_name);
            Totals[_name] = (milliseconds + own * 1000.0 / Stopwatch.Frequency, count + 1);
        }
    }
}
