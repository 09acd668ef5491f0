/*
 * Measures lessons without drawing them: the time and the allocations of single updates, and the
 * speed of whole tours. Update opens each lesson twice, once left idle and once walked and played,
 * so that the actions do not disturb the idle figure.
 */
using Tavro.Testing;

namespace Tavro.Inspect;

/// <summary>What lessons cost with no window.</summary>
internal static class UpdateBench
{
    private const int FramesPerStep = 240;
    private const int ActionsInExercise = 10;
    private const int FramesPerAction = 30;

    public static void Update(IReadOnlyList<LessonEntry> lessons)
    {
        var idle = lessons.ToDictionary(lesson => lesson.Id, IdleBytes);
        // Each lesson is judged by its own 99th percentile, and the worst lesson is printed. Of
        // 240 sorted times that is index 237, so the two slowest frames are passed over.
        var slow = lessons.ToDictionary(lesson => lesson.Id, lesson => UpdateTimes(lesson).Percentile(0.99));
        Figures.PrintWorst("update_ms_p99", slow.OrderByDescending(each => each.Value));
        Figures.Print("idle_bytes_per_frame", idle.Values.Median());
        Figures.PrintWorst("idle_bytes_worst", idle.OrderByDescending(each => each.Value));
    }

    public static void Tours(IReadOnlyList<LessonEntry> lessons)
    {
        var (played, taken) = (0.0, 0.0);
        foreach (var lesson in lessons)
        {
            // The faults that the tour returns are ignored here. LastDuration is static and the
            // next tour overwrites it, so it is added up at once. 60 lesson seconds played in 2
            // real ones print as a speed of 30.
            taken += Figures.Milliseconds(() => Tour.Run(lesson.Path)) / 1000;
            played += Tour.LastDuration;
        }
        Figures.Print("tour_speed", played / taken);
        Figures.Print("tour_seconds_per_lesson", taken / lessons.Count);
    }

    private static double IdleBytes(LessonEntry entry)
    {
        // The lesson plays for 30 seconds before the count begins, which keeps the cost of opening
        // out of it. The counter covers this thread only.
        using var lesson = Lesson.Open(entry.Path, hears: false).Wait(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < FramesPerStep; frame++)
            lesson.Scene.Update();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)FramesPerStep;
    }

    private static List<double> UpdateTimes(LessonEntry entry)
    {
        using var lesson = Lesson.Open(entry.Path, hears: false);
        var fidget = new Fidget(lesson, seed: 1);
        List<double> times = [];
        foreach (var _ in StepWalk.Forwards(lesson))
        {
            Measure(FramesPerStep);
            // The pattern also holds when Steps is null, so a lesson without steps is played like
            // an exercise. An action that Act declines uses up its turn without being measured, so
            // a step yields at most 240 + 10 * 30 = 540 times.
            for (var action = 0; action < ActionsInExercise && lesson.Steps is not { IsExercise: false }; action++)
                if (fidget.Act())
                    Measure(FramesPerAction);
        }
        return times;

        void Measure(int frames) =>
            times.AddRange(Enumerable.Range(0, frames).Select(_ => Figures.Milliseconds(lesson.Scene.Update)));
    }
}
