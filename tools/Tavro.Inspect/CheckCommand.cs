using Tavro.Testing;

namespace Tavro.Inspect;

/// <summary>Tours lessons with no window.</summary>
internal static class CheckCommand
{
    /// <summary>A tour of a lesson takes a second or two, so a thousand seeds keep a lesson busy for half an hour.</summary>
    private const int MostSeeds = 1000;

    public static int Run(Arguments arguments)
    {
        var (first, count) = (
            arguments.Count("--seed", int.MaxValue - MostSeeds),
            arguments.Count("--seeds", MostSeeds)
        );
        var seeds = Enumerable.Range(first, count);
        var (lessons, failed) = (arguments.Lessons, 0);
        if (arguments["--aspect"] is { } aspect)
            Screen.Fit(Shape.Of(aspect).Width, Shape.Of(aspect).Height);
        foreach (var lesson in lessons)
        {
            var faults = seeds
                .SelectMany(seed => Tour.Run(lesson.Path, seed))
                .DistinctBy(fault => fault.Problem)
                .ToList();
            faults.ForEach(Console.WriteLine);
            failed += faults.Count > 0 ? 1 : 0;
        }
        Console.WriteLine($"{lessons.Count - failed} passed, {failed} failed");
        return failed > 0 ? 1 : 0;
    }
}
