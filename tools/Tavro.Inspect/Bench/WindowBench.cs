/*
 * Measures lessons in a window that the caller opens and closes. Open goes round the list, keeps
 * the time of each lesson's first opening and reads the memory after every opening; Draw walks
 * each lesson's steps and times frames with the view still and turning. Both end in Show, which
 * draws Scene.Current, so the lesson to be measured must be the current scene by then. OpenAndShow
 * and Show mark named phases, which are collected between Timings.Start and Timings.Stop.
 */
using System.Runtime;
using Tavro.Desktop;
using Tavro.Testing;

namespace Tavro.Inspect;

/// <summary>What it costs to open and to draw lessons in one window that stays open.</summary>
internal static class WindowBench
{
    /// <summary>
    /// Growth compares readings 80 to 99 with readings 480 to 499, so Open has to take at least
    /// LateCount readings.
    /// </summary>
    private const int EarlyCount = 100;
    private const int LateCount = 500;

    /// <summary>Memory is read as the mean over this many lessons, since it varies with the one that is open.</summary>
    private const int ReadingsAveraged = 20;

    /// <summary>
    /// The median of six sorted times is the one at index 3, the fourth fastest.
    /// </summary>
    private const int FramesPerStep = 6;

    public static void Open(Window window, IReadOnlyList<LessonEntry> lessons, double bareMemory, int phasesShown)
    {
        Dictionary<string, double> firstOpening = [];
        Dictionary<string, Dictionary<string, (double Milliseconds, int Count)>> phases = [];
        List<double> memory = [];

        // A running player has shown something already.
        OpenAndShow(window, lessons[^1]);
        // A short list is gone through repeatedly: 120 lessons are opened four or five times each,
        // 600 only once.
        for (var count = 0; count < Math.Max(LateCount, lessons.Count); count++)
        {
            var lesson = lessons[count % lessons.Count];
            // Phases are collected for a lesson's first opening only, the same one whose time is
            // kept.
            if (phasesShown > 0 && !phases.ContainsKey(lesson.Id))
                Timings.Start();
            // Passing true limits both counters to this thread, so methods compiled in the
            // background do not show up in the difference.
            var (compiling, compiled) = (JitInfo.GetCompilationTime(true), JitInfo.GetCompiledMethodCount(true));
            // The argument is evaluated before TryAdd looks for the key, so the lesson is opened
            // on every round, while only its first time is stored.
            firstOpening.TryAdd(lesson.Id, Figures.Milliseconds(() => OpenAndShow(window, lesson)));
            if (Timings.IsOn)
            {
                phases[lesson.Id] = Timings.Take();
                // Compiling happens inside the other phases, so this entry overlaps them and must
                // not be added to their sum.
                phases[lesson.Id]["(of which compiling code)"] = (
                    (JitInfo.GetCompilationTime(true) - compiling).TotalMilliseconds,
                    (int)(JitInfo.GetCompiledMethodCount(true) - compiled)
                );
                Timings.Stop();
            }
            // Outside the timed opening, the lesson moves on and is shown once more before its
            // memory is read.
            Scene.Current.Advance(1);
            Show(window);
            memory.Add(Figures.MemoryMb);
        }

        var early = memory[(EarlyCount - ReadingsAveraged)..EarlyCount].Average();
        var late = memory[(LateCount - ReadingsAveraged)..LateCount].Average();
        Figures.Print("open_ms_median", firstOpening.Values.Median());
        Figures.PrintWorst("open_ms_worst", firstOpening.OrderByDescending(each => each.Value));
        // Both sides are peaks of a whole process: this one's so far, and the one that the bare
        // window reported.
        Figures.Print("memory_over_bare_mb", Figures.PeakMemoryMb - bareMemory);
        Figures.Print("memory_growth_percent", 100 * (late - early) / early);
        if (phasesShown > 0)
            PrintPhases(window, lessons, phases, firstOpening, phasesShown);
    }

    /// <summary>Each phase's median over the lessons, then the phases of the median lesson and of the slowest.</summary>
    private static void PrintPhases(
        Window window,
        IReadOnlyList<LessonEntry> lessons,
        Dictionary<string, Dictionary<string, (double Milliseconds, int Count)>> phases,
        Dictionary<string, double> firstOpening,
        int slowest
    )
    {
        // A lesson may lack a phase that others have; it then counts as 0 in that phase's median.
        var names = phases.Values.SelectMany(each => each.Keys).Distinct().Order().ToList();
        Console.WriteLine(
            $"open_phase_medians: {string.Join(", ", names.Select(name => $"{name} {phases.Values.Select(each => each.GetValueOrDefault(name).Milliseconds).Median():0.#}"))}"
        );
        // Sorted from fastest to slowest. With five lessons and two slowest wanted, the loop below
        // takes positions 2, 4 and 3: the median, then the slowest first.
        var byTime = firstOpening.OrderBy(each => each.Value).Select(each => each.Key).ToList();
        foreach (var id in (string[])[byTime[byTime.Count / 2], .. byTime.TakeLast(slowest).Reverse()])
        {
            Print($"open_phases {id} {firstOpening[id]:0}", phases[id]);
            // Every lesson has been opened by now, so this repeat shows how much of the first time
            // was spent only once.
            Timings.Start();
            var again = Figures.Milliseconds(() => OpenAndShow(window, lessons.First(each => each.Id == id)));
            Print($"open_again {id} {again:0}", Timings.Take());
            Timings.Stop();
        }

        static void Print(string title, Dictionary<string, (double Milliseconds, int Count)> phases) =>
            Console.WriteLine(
                $"{title}: {string.Join(", ", phases.OrderByDescending(each => each.Value.Milliseconds).Select(each => $"{each.Key} {each.Value.Milliseconds:0.#}" + (each.Value.Count > 1 ? $" ({each.Value.Count})" : "")))}"
            );
    }

    public static void Draw(Window window, IReadOnlyList<LessonEntry> lessons)
    {
        var rates = lessons.ToDictionary(lesson => lesson.Id, lesson => FrameRates(window, lesson));
        Figures.Print("fps_median", rates.Values.Select(rate => rate.Turning).Median());
        // Sorted upwards, unlike the times elsewhere, because the lowest frame rate is the worst.
        Figures.PrintWorst(
            "fps_worst",
            rates.ToDictionary(each => each.Key, each => each.Value.Turning).OrderBy(each => each.Value)
        );
        Figures.Print("fps_untouched_median", rates.Values.Select(rate => rate.Untouched).Median());
    }

    private static (double Untouched, double Turning) FrameRates(Window window, LessonEntry entry)
    {
        using var lesson = Lesson.Open(entry.Path, hears: false);
        List<double> untouched = [];
        List<double> turning = [];
        foreach (var _ in StepWalk.Forwards(lesson))
        {
            lesson.Wait(2);
            // Draws what the wait has changed, so that the first timed frame does not pay for it.
            Show(window);
            untouched.Add(FrameMilliseconds(window, turn: 0));
            turning.Add(FrameMilliseconds(window, turn: 0.02f));
        }
        // Times are averaged before they become a rate, so slow steps keep their weight: steps of
        // 10 and 30 ms give 1000 / 20 = 50 frames a second, not the 67 that averaging 100 and 33
        // would.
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
                    // Turns to and fro, so an even number of frames leaves the view where it was
                    // for the next step.
                    if (turn != 0)
                        Camera.Main?.Node.Turn(Vector3.UnitY, frame % 2 == 0 ? turn : -turn);
                    Show(window);
                })
            )
            .Median();

    private static void OpenAndShow(Window window, LessonEntry lesson)
    {
        // The scene is not handed to Show, so this relies on loading to make it Scene.Current.
        Scene scene;
        using (Timings.Time("load"))
            scene = SceneLoader.Load(lesson.Path);
        using (Timings.Time("first update"))
            scene.Update();
        Show(window);
    }

    private static void Show(Window window)
    {
        // Events are handled outside the named phases, so the phases can add up to less than the
        // whole opening.
        window.PumpEvents();
        using (Timings.Time("draw"))
            window.Draw(Scene.Current);
        using (Timings.Time("present"))
            window.Present();
    }
}
