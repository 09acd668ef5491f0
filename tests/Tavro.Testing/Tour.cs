namespace Tavro.Testing;

/// <summary>
/// Plays any scene with no code of its own: every step forwards and back, then the exercise at random, left in
/// mid-action and entered again. It fails on exceptions, misses, controls out of reach, whatever survives closing, and a
/// step that shows other 3D things when it is entered by Back than when it was entered forwards.
/// </summary>
public sealed class Tour
{
    private const int ActionsInExercise = 40;
    private const int ActionsInOtherSteps = 3;

    /// <summary>Enough for the exercise to have changed what it shows before the learner steps back.</summary>
    private const int ActionsBeforeBack = 6;

    private readonly List<TourFault> _faults = [];
    private readonly int _seed;
    private readonly Scene _scene;
    private readonly Lesson _lesson;
    private readonly Fidget _fidget;

    /// <summary>What each step before the exercise showed on the first walk forwards.</summary>
    private readonly Dictionary<string, Scenery> _forwards = [];

    private Tour(Scene scene, int seed)
    {
        (_scene, _seed) = (scene, seed);
        _lesson = new Lesson(scene, Report, listens: false);
        _fidget = new Fidget(_lesson, seed);
        scene.ErrorHandler = error => Report(Describe(error));
    }

    /// <summary>The lesson seconds that the last tour played.</summary>
    public static float LastDuration { get; private set; }

    /// <summary>The ids of a subject's lessons, as rows for a theory.</summary>
    public static IEnumerable<object[]> LessonsOf(string subject) =>
        ContentLibrary
            .Default.Lessons.Where(lesson => lesson.Subject == subject)
            .Select(lesson => new object[] { lesson.Id });

    /// <summary>Tours a lesson and throws if anything went wrong.</summary>
    public static void Check(string idOrPath, int seed = 1)
    {
        if (Run(idOrPath, seed) is { Count: > 0 } faults)
            throw new LessonFailure(string.Join(Environment.NewLine, faults));
    }

    public static IReadOnlyList<TourFault> Run(string idOrPath, int seed = 1) =>
        Run(idOrPath, () => SceneLoader.Load(Lesson.PathOf(idOrPath)), seed);

    public static IReadOnlyList<TourFault> Run(string name, Func<Scene> load, int seed = 1)
    {
        Chance.Seed(seed);
        try
        {
            return new Tour(load(), seed).Walk();
        }
        catch (ContentException error)
        {
            return [new TourFault(name, "loading", seed, error.Message)];
        }
    }

    private List<TourFault> Walk()
    {
        _lesson.Begin();

        // First as a learner who listens, then as one who cannot keep still.
        foreach (var step in StepWalk.Forwards(_lesson))
        {
            var arrived = Clock.RealTime;
            Look(after: StepWalk.Stay(_lesson));
            if (_lesson.Steps is { IsExercise: false })
                _forwards.TryAdd(step, Scenery.Of(_lesson, arrived));
        }
        if (_lesson.Steps is { IsExercise: true })
            Unsettle();
        WalkBack();
        foreach (var _ in StepWalk.Forwards(_lesson))
        {
            _lesson.Wait(0.6f);
            Play(_lesson.Steps is { IsExercise: false } ? ActionsInOtherSteps : ActionsInExercise);
        }

        foreach (var tab in _lesson.Steps?.Tabs ?? [])
        {
            StepWalk.TryClick(_lesson, tab);
            Look(after: 2);
            Play(_lesson.Steps is { IsExercise: true } ? ActionsInExercise : 0);
        }

        _lesson.PressKey(Key.Space).Wait(0.2f);
        LastDuration = Clock.RealTime;
        _scene.Dispose();
        foreach (var leftover in _scene.Leftovers)
            Report($"still alive after closing: {leftover}");
        return _faults;
    }

    private void WalkBack()
    {
        foreach (var step in StepWalk.Backwards(_lesson))
        {
            var arrived = Clock.RealTime;
            Look(after: 1.5f);
            if (_forwards.GetValueOrDefault(step) is { } forwards)
                foreach (var difference in Scenery.DifferencesFrom(forwards, _lesson, arrived))
                    Report(difference);
        }
        if (_lesson.Steps is not { IsExercise: true } steps)
            return;

        // Some exercises have no way back but the tabs.
        StepWalk.TryClick(_lesson, steps.Tabs.SkipLast(1).LastOrDefault());
        for (var guard = 0; guard < 50 && !steps.IsExercise && StepWalk.TryClick(_lesson, steps.Forward); guard++)
            _lesson.Wait(0.3f);
        StepWalk.TryClick(_lesson, steps.Tabs.FirstOrDefault());
        _lesson.Wait(1);
    }

    /// <summary>A few moves in the exercise, by a learner of another seed, and the lesson left running.</summary>
    private void Unsettle()
    {
        var restless = new Fidget(_lesson, _seed + 1);
        for (var action = 0; action < ActionsBeforeBack; action++)
            if (!restless.Act())
                _lesson.Wait(2);
        if (Clock.Scale == 0)
            _lesson.PressKey(Key.Space);
    }

    private void Play(int actions)
    {
        for (var action = 1; action <= actions; action++)
        {
            if (!_fidget.Act() && _lesson.Steps is { IsExercise: true })
                _lesson.Wait(2);
            if (action % 4 == 0 && action < actions)
                Look(after: 0);
        }
    }

    private void Look(float after)
    {
        _lesson.Wait(after);
        foreach (var problem in Inspection.BrokenPoses(_scene))
            Report(problem);

        // What is only sliding or fading into place, or was paused on its way, is no fault.
        var problems = Clock.Scale > 0 ? Inspection.Layout(_scene) : [];
        if (problems.Count > 0)
            foreach (var problem in problems.Intersect(Inspection.Layout(_lesson.Wait(1.5f).Scene)))
                Report(problem);
    }

    private void Report(string problem)
    {
        if (!_faults.Exists(fault => fault.Problem == problem))
            _faults.Add(
                new TourFault(
                    _scene.Name,
                    _scene.IsClosed ? "closing" : _lesson.Steps?.Place ?? "Start",
                    _seed,
                    problem
                )
            );
    }

    private static string Describe(Exception error)
    {
        static bool IsForeign(string frame) => !frame.StartsWith("at Tavro.", StringComparison.Ordinal);
        var frames =
            error
                .StackTrace?.Split('\n', StringSplitOptions.TrimEntries)
                .SkipWhile(IsForeign)
                .TakeWhile(frame => !IsForeign(frame))
                .Take(3)
            ?? [];
        return $"{error.GetType().Name}: {error.Message} {string.Join(" ", frames)}";
    }
}
