using Tavro.Desktop;
using Tavro.Testing;

namespace Tavro.Inspect;

/// <summary>What it costs to open and to draw lessons in one window that stays open.</summary>
internal static class WindowBench
{
    private const int EarlyCount = 100;
    private const int LateCount = 500;

    /// <summary>Memory is read as the mean over this many lessons, since it varies with the one that is open.</summary>
    private const int ReadingsAveraged = 20;

    private const int FramesPerStep = 6;

    public static void Open(Window window, IReadOnlyList<LessonEntry> lessons, double bareMemory)
    {
        Dictionary<string, double> firstOpening = [];
        List<double> memory = [];

        // A running player has shown something already.
        OpenAndShow(window, lessons[^1]);
        for (var count = 0; count < Math.Max(LateCount, lessons.Count); count++)
        {
            var lesson = lessons[count % lessons.Count];
            firstOpening.TryAdd(lesson.Id, Figures.Milliseconds(() => OpenAndShow(window, lesson)));
            Scene.Current.Advance(1);
            Show(window);
            memory.Add(Figures.MemoryMb);
        }

        var early = memory[(EarlyCount - ReadingsAveraged)..EarlyCount].Average();
        var late = memory[(LateCount - ReadingsAveraged)..LateCount].Average();
        Figures.Print("open_ms_median", firstOpening.Values.Median());
        Figures.PrintWorst("open_ms_worst", firstOpening.OrderByDescending(each => each.Value));
        Figures.Print("memory_over_bare_mb", Figures.PeakMemoryMb - bareMemory);
        Figures.Print("memory_growth_percent", 100 * (late - early) / early);
    }

    public static void Draw(Window window, IReadOnlyList<LessonEntry> lessons)
    {
        var rates = lessons.ToDictionary(lesson => lesson.Id, lesson => FrameRates(window, lesson));
        Figures.Print("fps_median", rates.Values.Select(rate => rate.Turning).Median());
        Figures.PrintWorst(
            "fps_worst",
            rates.ToDictionary(each => each.Key, each => each.Value.Turning).OrderBy(each => each.Value)
        );
        Figures.Print("fps_untouched_median", rates.Values.Select(rate => rate.Untouched).Median());
    }

    private static (double Untouched, double Turning) FrameRates(Window window, LessonEntry entry)
    {
        using var lesson = Lesson.Open(entry.Path);
        List<double> untouched = [];
        List<double> turning = [];
        foreach (var _ in StepWalk.Forwards(lesson))
        {
            lesson.Wait(2);
            Show(window);
            untouched.Add(FrameMilliseconds(window, turn: 0));
            turning.Add(FrameMilliseconds(window, turn: 0.02f));
        }
        return (1000 / untouched.Average(), 1000 / turning.Average());
    }

    /// <summary>A picture that has not changed is not drawn again, so only a moving view shows the full cost.</summary>
    private static double FrameMilliseconds(Window window, float turn) =>
        Enumerable
            .Range(0, FramesPerStep)
            .Select(frame =>
                Figures.Milliseconds(() =>
                {
                    Scene.Current.Update();
                    if (turn != 0)
                        Camera.Main?.Node.Turn(Vector3.UnitY, frame % 2 == 0 ? turn : -turn);
                    Show(window);
                })
            )
            .Median();

    private static void OpenAndShow(Window window, LessonEntry lesson)
    {
        SceneLoader.Load(lesson.Path).Update();
        Show(window);
    }

    private static void Show(Window window)
    {
        window.PumpEvents();
        window.Draw(Scene.Current);
        window.Present();
    }
}
