using Tavro.Shell;

namespace Tavro.Testing;

/// <summary>
/// Plays a lesson as a learner does: in its real scene, through the pointer, on a manual clock. Things are named by
/// node name, by a path such as <c>Btn2/L1</c> whose steps may lie at any depth, or by the text they show; where
/// several match, the one that is shown counts. An exception or a miss in the lesson fails the call that caused it.
/// </summary>
public sealed partial class Lesson : IDisposable
{
    /// <summary>Seconds that the model takes to scale in.</summary>
    private const float Opening = 1.1f;

    private readonly Action<string> _fault;
    private int _missesSeen;

    internal Lesson(Scene scene, Action<string>? fault = null, bool listens = true)
    {
        Scene = scene;
        _fault = fault ?? (message => throw new LessonFailure(message));
        if (!listens)
            return;
        scene.System<BusTap>().Sent.Add(Messages.Hear);
        scene.System<SoundSystem>().Started.Add(Sounds.Start);
        scene.System<SoundSystem>().Ended.Add(Sounds.End);
        scene.System<ClipSystem>().Started.Add(Clips.Start);
    }

    public Scene Scene { get; }

    /// <summary>The messages sent on the bus, with their payloads: <c>lesson.Messages.Of(CommonUIEvent.LabReport)</c>.</summary>
    public MessageLog Messages { get; } = new();

    /// <summary>The sounds begun, narration among them, and their ends: <c>lesson.Sounds.Narrated</c>.</summary>
    public SoundLog Sounds { get; } = new();

    /// <summary>The clips started, with their speed and where in the clip: <c>lesson.Clips.Of("open")</c>.</summary>
    public ClipLog Clips { get; } = new();

    /// <summary>The main panel; null in a scene that has none.</summary>
    public ILessonSteps? Steps => Scene.Find<ILessonSteps>(activeOnly: false);

    /// <summary>Opens a lesson by its id or its path, and lets its model come in.</summary>
    /// <param name="hears">False leaves the logs empty, for a measurement that must cost what the player costs.</param>
    public static Lesson Open(string idOrPath, int seed = 1, bool hears = true)
    {
        Chance.Seed(seed);
        return new Lesson(SceneLoader.Load(PathOf(idOrPath)), listens: hears).Begin();
    }

    public static Lesson OpenText(string yaml, int seed = 1)
    {
        Chance.Seed(seed);
        return new Lesson(SceneLoader.LoadText(yaml)).Begin();
    }

    /// <summary>Takes hold of a scene that something else has opened; its logs begin now.</summary>
    public static Lesson Of(Scene scene) => new(scene);

    /// <summary>Opens a lesson that goes on after an exception or a miss, which it only reports.</summary>
    public static Lesson Watch(string idOrPath, Action<string> report)
    {
        Chance.Seed(1);
        var scene = SceneLoader.Load(PathOf(idOrPath));
        scene.ErrorHandler = error => report(error.ToString());
        return new Lesson(scene, report).Begin();
    }

    /// <summary>The file of a lesson's id, or of a path from the working folder or the repository's root.</summary>
    public static string PathOf(string idOrPath)
    {
        var library = ContentLibrary.Default;
        var entry = library.Find(idOrPath) ?? library.Find(Path.Combine(library.Folder, "..", idOrPath));
        return entry?.Path ?? throw new LessonFailure($"There is no lesson \"{idOrPath}\".");
    }

    public Lesson Wait(float seconds)
    {
        for (var frames = Maths.RoundToInt(seconds / Clock.Step); frames > 0; frames--)
            Update();
        return this;
    }

    public Lesson WaitUntil(Func<bool> condition, float atMost = 60) =>
        TryWaitUntil(condition, atMost) ? this : throw Failure($"Waited {atMost} s in vain.");

    /// <summary>Waits until the thing is shown.</summary>
    public Lesson WaitFor(string name, float atMost = 60) =>
        TryWaitUntil(() => IsShown(name), atMost) ? this : throw Failure($"\"{name}\" was not shown in {atMost} s.");

    /// <summary>Waits until no clip or tween that has an end is running, and none follows for a moment.</summary>
    public Lesson Settle(float atMost = 60)
    {
        var end = Clock.RealTime + atMost;
        do Wait(0.1f);
        while (Clock.RealTime < end && (Scene.System<ClipSystem>().IsBusy || Scene.System<TweenSystem>().IsBusy));
        return this;
    }

    /// <summary>Opens the App by its tab, and lets its model come in.</summary>
    public Lesson EnterApp() => Click("AppBtn").Wait(Opening);

    /// <summary>Opens that Concept step, by the tab and then the right arrow.</summary>
    public Lesson EnterConcept(int step = 0) => Click("ConceptBtn").Wait(Opening).Next(step);

    /// <summary>Presses the main panel's button that leads on.</summary>
    public Lesson Next(int times = 1) => Step(steps => steps.Forward, times);

    public Lesson Back(int times = 1) => Step(steps => steps.Backward, times);

    public void Dispose() => Scene.Dispose();

    internal Lesson Begin()
    {
        Scene.Start();
        return Wait(Opening);
    }

    internal bool TryWaitUntil(Func<bool> condition, float atMost)
    {
        for (var end = Clock.RealTime + atMost; !condition(); Wait(0.05f))
            if (Clock.RealTime >= end)
                return false;
        return true;
    }

    private Lesson Step(Func<ILessonSteps, SceneNode?> button, int times)
    {
        for (var i = 0; i < times; i++)
            Click((Steps is { } steps ? button(steps) : null) ?? throw Failure("There is no such step button."))
                .Wait(Opening);
        return this;
    }

    private void Update()
    {
        Scene.Update();
        while (_missesSeen < Scene.Misses.All.Count)
            _fault(Scene.Misses.All[_missesSeen++].ToString());
    }

    private LessonFailure Failure(string message) =>
        new($"{message} ({Scene.Name}, {Steps?.Place}, {Clock.RealTime:0.0} s)");
}
