using System.Runtime.ExceptionServices;
using static Tavro.Engine.ScriptComponent;

namespace Tavro.Engine;

/// <summary>
/// A tree of objects and the loop that runs it. Build it, <see cref="Start"/> it, then call <see cref="Update"/> sixty
/// times for each second. A process has one open scene at a time.
/// </summary>
public sealed class Scene : IDisposable
{
    private static Scene? s_current;

    private readonly List<SceneSystem> _systems = [];
    private readonly List<ScriptComponent> _dueFirstFrame = [];
    private readonly HookList _physicsHooks = new(Hook.OnPhysicsStep);
    private readonly HookList _frameHooks = new(Hook.OnEveryFrame);
    private readonly HookList _lateHooks = new(Hook.OnEveryFrameLate);
    private readonly List<object> _discarded = new(16);
    private readonly List<string> _leftovers = [];
    private Exception? _unhandled;
    private double _physicsDebt;

    /// <summary>Opens an empty scene, closing the current one.</summary>
    public Scene(string name = "")
    {
        s_current?.Dispose();
        s_current = this;
        Name = name;
        Scheduler = new Scheduler(this);
        Clock.Reset();
    }

    public static Scene Current => s_current ?? throw new InvalidOperationException("No scene is open.");

    public static Scene? CurrentOrNone => s_current;

    public string Name { get; }

    public ReadOnlySpan<SceneNode> Roots => RootNodes;

    public bool IsClosed { get; private set; }

    /// <summary>What lesson code asked for in vain.</summary>
    public MissLog Misses { get; } = new();

    /// <summary>What was still alive when the scene had closed.</summary>
    public IReadOnlyList<string> Leftovers => _leftovers;

    /// <summary>
    /// Takes the exceptions of hooks and callbacks. With or without it the frame goes on; without it, the first one is
    /// thrown when the start, update or closing is over.
    /// </summary>
    public Action<Exception>? ErrorHandler { get; set; }

    /// <summary>False while a tree is being put together.</summary>
    internal bool RunsHooks { get; private set; }

    internal SceneNode[] RootNodes { get; set; } = [];

    internal Scheduler Scheduler { get; }

    /// <summary>A stack of the components whose objects have just been shown or hidden.</summary>
    internal List<Component> PendingHooks { get; } = [];

    /// <summary>Builds and creates everything that was added so far. Until then no hook runs.</summary>
    public void Start()
    {
        if (RunsHooks)
            return;
        SceneObject.ReadyDiscards();
        Awaken(() => FindAll<Component>(activeOnly: false));
        ThrowUnhandled();
    }

    /// <summary>Adds a whole subtree to a running scene; its hooks wait until it is complete.</summary>
    public SceneObject Assemble(Func<SceneObject> build)
    {
        if (!RunsHooks)
            return build();

        RunsHooks = false;
        try
        {
            var root = build();
            Awaken(() => root.Node.AllBelow<Component>());
            return root;
        }
        finally
        {
            RunsHooks = true;
        }
    }

    /// <summary>Advances the scene by one sixtieth of a second.</summary>
    public void Update()
    {
        ObjectDisposedException.ThrowIf(IsClosed, this);
        Start();
        Clock.Tick();

        RunFirstFrames();
        for (_physicsDebt += Clock.Delta; _physicsDebt >= Clock.PhysicsStep; _physicsDebt -= Clock.PhysicsStep)
        {
            _physicsHooks.Run();
            Run(Phase.Physics);
        }
        // A learner may drag a part while the lesson is paused, and drop it where it belongs.
        if (Clock.Delta == 0)
            Run(Phase.Physics);
        Run(Phase.Input);
        _frameHooks.Run();
        Run(Phase.Clips);
        Run(Phase.Sounds);
        Scheduler.Run();
        Run(Phase.Tweens);
        _lateHooks.Run();
        Run(Phase.Layout);
        DestroyDiscarded();

        ThrowUnhandled();
    }

    /// <summary>Updates for that many seconds of real time.</summary>
    public void Advance(float seconds)
    {
        for (var frames = Maths.RoundToInt(seconds / Clock.Step); frames > 0; frames--)
            Update();
    }

    public T System<T>()
        where T : SceneSystem, new()
    {
        foreach (var system in _systems)
            if (system is T match)
                return match;
        var made = new T { Scene = this };
        _systems.Add(made);
        return made;
    }

    /// <summary>The first active object of that name, or at the end of that slash path.</summary>
    public SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        foreach (var node in FindAll<SceneNode>())
        {
            if (node.Name == path)
                return node.SceneObject;
            if (slash > 0 && node.Name == path[..slash] && node.Child(path.AsSpan(slash + 1)) is { } end)
                if (end.SceneObject.ActiveInScene)
                    return end.SceneObject;
        }
        return null;
    }

    public SceneObject? FindTagged(string tag) =>
        FindAll<SceneNode>().Find(node => node.SceneObject.Tag == tag)?.SceneObject;

    public T? Find<T>(bool activeOnly = true)
        where T : class
    {
        foreach (var root in RootNodes)
            if (root.FirstBelow<T>(activeOnly) is { } found)
                return found;
        return null;
    }

    public List<T> FindAll<T>(bool activeOnly = true)
        where T : class
    {
        List<T> found = [];
        foreach (var root in RootNodes)
            root.Collect(found, activeOnly);
        return found;
    }

    /// <summary>Runs a callback so that its exception is reported and the caller goes on.</summary>
    public void Guard(Action callback) => Guard(callback, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    public void Report(Exception error)
    {
        if (ErrorHandler is null)
            _unhandled ??= error;
        else
            ErrorHandler(error);
    }

    /// <summary>
    /// Lets go of what was worked out about the types of scenes closed before the last call, and of the kit's
    /// definitions that only they used, keeping what the scenes loaded since have used. Call it once the last scene
    /// is closed and the next has loaded, never from inside an update.
    /// </summary>
    public static void ForgetTypesOfClosedScenes()
    {
        SceneFiles.TypeShape.ForgetUnused();
        ObjectMessages.ForgetUnused();
        SceneFiles.Kit.ForgetUnused();
    }

    /// <summary>Destroys every object. Not to be called from inside an update.</summary>
    public void Dispose()
    {
        if (IsClosed)
            return;
        IsClosed = true;
        SceneObject.Finish(FindAll<SceneNode>(activeOnly: false).ConvertAll(node => node.SceneObject));
        RootNodes = [];
        for (var i = 0; i < _systems.Count; i++)
            _systems[i].Close(_leftovers);
        Clock.Reset();
        s_current = null;
        ThrowUnhandled();
    }

    internal void Enlist(Component component)
    {
        if (component is not ScriptComponent { FirstFrame: FirstFrameState.NotDue } script)
            return;
        script.FirstFrame = FirstFrameState.Due;
        _dueFirstFrame.Add(script);
    }

    internal void DiscardLater(object thing) => _discarded.Add(thing);

    private void Awaken(Func<List<Component>> components)
    {
        // What a prop builds may hold props of its own.
        List<Component> all;
        while ((all = components()).Exists(component => !component.IsBuilt))
            all.ForEach(component => component.Build());

        RunsHooks = true;
        foreach (var component in all.OrderBy(each => ComponentTraits.Of(each).ExecutionOrder))
            component.Refresh();
    }

    private void RunFirstFrames()
    {
        // Those hidden before the pass wait for their next activation; those hidden during it do not.
        _dueFirstFrame.RemoveAll(static script =>
        {
            if (!script.IsLive)
                script.FirstFrame = FirstFrameState.NotDue;
            return !script.IsLive;
        });

        for (var i = 0; i < _dueFirstFrame.Count; i++)
        {
            var script = _dueFirstFrame[i];
            script.FirstFrame = FirstFrameState.Done;
            if (script.IsDestroyed)
                continue;
            _physicsHooks.Offer(script);
            _frameHooks.Offer(script);
            _lateHooks.Offer(script);
            script.Run(Hook.OnFirstFrame);
        }
        _dueFirstFrame.Clear();
    }

    private void Run(Phase phase)
    {
        for (var i = 0; i < _systems.Count; i++)
            Guard((System: _systems[i], Phase: phase), static call => call.System.Run(call.Phase));
    }

    private void DestroyDiscarded()
    {
        for (var i = 0; i < _discarded.Count; i++)
        {
            (_discarded[i] as SceneObject)?.DiscardNow();
            (_discarded[i] as Component)?.DiscardNow();
        }
        _discarded.Clear();
    }

    private void ThrowUnhandled()
    {
        if (_unhandled is not { } error)
            return;
        _unhandled = null;
        ExceptionDispatchInfo.Throw(error);
    }
}
