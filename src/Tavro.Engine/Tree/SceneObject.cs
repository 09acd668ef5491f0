using System.Runtime.InteropServices;

namespace Tavro.Engine;

/// <summary>A named thing in the scene. It has one node, which places it, and any number of components.</summary>
public sealed class SceneObject
{
    // Replaced rather than changed, so that a walk survives whatever its hooks add or remove.
    private Component[] _components;
    private bool _active = true;
    private bool _discarding;

    // The objects of the discards under way and the components they are closing, kept from one discard to the next
    // so that a discard costs no garbage. Scenes are updated on one thread each.
    [ThreadStatic]
    private static List<SceneObject>? t_doomed;

    [ThreadStatic]
    private static List<Closing>? t_closing;

    /// <summary>Makes an active object in the current scene. Below a UI rectangle its node is one too.</summary>
    public SceneObject(string name, SceneNode? parent = null)
        : this(name, parent, parent is UIRect ? new UIRect() : new SceneNode()) { }

    private SceneObject(string name, SceneNode? parent, SceneNode node)
    {
        Name = name;
        Scene = parent?.Scene ?? Scene.Current;
        Layer = node is UIRect ? Layers.UI : Layers.Default;
        ActiveInScene = parent?.SceneObject.ActiveInScene ?? true;
        Node = node;
        _components = [node];
        node.SceneObject = this;
        node.Join(parent);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public int Layer { get; set; }

    public Scene Scene { get; }

    public SceneNode Node { get; }

    /// <summary>The object's own flag, which is what lesson logic means by "shown".</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value || IsDestroyed)
                return;
            _active = value;
            RefreshActivity();
        }
    }

    /// <summary>The object and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>Work that must be done the first time it is shown, before anything below it hears of it.</summary>
    internal Action? BeforeShown { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The node first, then the components in the order they were added.</summary>
    public ReadOnlySpan<Component> Components => _components;

    /// <summary>Makes an object whose node is a <see cref="UIRect"/>, whatever its parent is.</summary>
    public static SceneObject CreateUI(string name, SceneNode? parent = null) => new(name, parent, new UIRect());

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component whose fields are already set: <c>Add(new Light { Intensity = 2 })</c>.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component is SceneNode || component.SceneObject is not null)
            throw new InvalidOperationException($"A {component.GetType().Name} cannot be added to {this}.");
        component.SceneObject = this;
        _components = [.. _components, component];
        if (Scene.RunsHooks)
        {
            component.Build();
            component.Refresh();
        }
        return component;
    }

    /// <summary>The first component of that type or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T match && !component.IsDestroyed)
                return match;
        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public T[] GetAll<T>()
        where T : class => [.. _components.OfType<T>()];

    /// <summary>
    /// Copies the object and its descendants, with the same name and local pose and all that a scene file can set.
    /// References, bindings and clips that pointed into the original point into the copy.
    /// </summary>
    public SceneObject Copy(SceneNode? parent = null) => Scene.Assemble(() => SceneFiles.Copier.Copy(this, parent));

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Discard() => Scene.DiscardLater(this);

    public void DiscardNow()
    {
        if (_discarding)
            return;
        // Past what an outer discard holds there.
        ReadyDiscards();
        var doomed = t_doomed!;
        var start = doomed.Count;
        try
        {
            GatherUndoomed(doomed);
            Finish(doomed, start);
        }
        finally
        {
            doomed.RemoveRange(start, doomed.Count - start);
        }
        Node.Leave();
    }

    public override string ToString() => Node.Path;

    /// <summary>Runs the closing hooks while all the objects still exist: the last created go first.</summary>
    internal static void Finish(List<SceneObject> doomed)
    {
        ReadyDiscards();
        Finish(doomed, 0);
    }

    /// <summary>Makes this thread's lists for discards, so that a scene's first discard costs no more than the next.</summary>
    internal static void ReadyDiscards()
    {
        t_doomed ??= new List<SceneObject>(256);
        t_closing ??= new List<Closing>(1024);
    }

    /// <summary>Finishes the objects of the list from <paramref name="start"/> on.</summary>
    private static void Finish(List<SceneObject> doomed, int start)
    {
        if (start == doomed.Count)
            return;
        for (var i = start; i < doomed.Count; i++)
            doomed[i]._discarding = true;

        // The components but the nodes, by execution order, the latest first, and in hierarchy order within one.
        var components = t_closing!;
        var first = components.Count;
        for (var i = start; i < doomed.Count; i++)
        {
            var own = doomed[i]._components;
            for (var c = 1; c < own.Length; c++)
                components.Add(new Closing(own[c], ComponentTraits.Of(own[c]).ExecutionOrder, components.Count));
        }
        Closing.Sort(CollectionsMarshal.AsSpan(components)[first..]);
        try
        {
            // A closing hook may discard other things, which gather past this range and are gone when it returns.
            for (var i = first; i < components.Count; i++)
                components[i].Component.Finish();
        }
        finally
        {
            components.RemoveRange(first, components.Count - first);
        }

        for (var i = start; i < doomed.Count; i++)
        {
            var thing = doomed[i];
            // A closing hook may have added a component.
            foreach (var component in thing._components)
                component.Finish();
            thing.IsDestroyed = true;
            thing.ActiveInScene = false;
        }
    }

    /// <summary>Adds this object and those below it that no discard has taken yet, in hierarchy order.</summary>
    private void GatherUndoomed(List<SceneObject> doomed)
    {
        if (!_discarding)
            doomed.Add(this);
        foreach (var child in Node.Children)
            child.SceneObject.GatherUndoomed(doomed);
    }

    internal void Detach(Component component)
    {
        var at = Array.IndexOf(_components, component);
        if (at < 0)
            return;
        _components = Arrays.Without(_components, at);
    }

    /// <summary>Runs a pointer or trigger hook on the scripts of an active object, enabled or not.</summary>
    internal void Run(Hook hook, Collider? other = null)
    {
        foreach (var component in _components)
            if (ActiveInScene && component is ScriptComponent { IsDestroyed: false } script)
                script.Run(hook, other);
    }

    /// <summary>Settles the flags of the whole subtree first, so that every hook sees the finished change.</summary>
    internal void RefreshActivity()
    {
        var affected = Scene.PendingHooks;
        var start = affected.Count;
        SettleFlags(affected);
        var end = affected.Count;
        if (end == start)
            return;
        if (!ActiveInScene)
            Scene.Scheduler.StopOnInactiveObjects();
        for (var i = start; i < end; i++)
            affected[i].Refresh();
        affected.RemoveRange(start, end - start);
    }

    private void SettleFlags(List<Component> affected)
    {
        var active = _active && !IsDestroyed && (Node.Parent?.SceneObject.ActiveInScene ?? true);
        if (active == ActiveInScene)
            return;
        if (active && BeforeShown is { } work)
        {
            BeforeShown = null;
            work();
        }
        ActiveInScene = active;
        affected.AddRange(_components);
        foreach (var child in Node.Children)
            child.SceneObject.SettleFlags(affected);
    }

    /// <summary>A component to finish, with its execution order and its place in the hierarchy.</summary>
    private readonly record struct Closing(Component Component, int ExecutionOrder, int Place)
    {
        private static readonly Comparison<Closing> Order = static (a, b) =>
            a.ExecutionOrder != b.ExecutionOrder
                ? b.ExecutionOrder.CompareTo(a.ExecutionOrder)
                : a.Place.CompareTo(b.Place);

        /// <summary>Sorts only where the orders are not already in line, as they mostly are.</summary>
        public static void Sort(Span<Closing> components)
        {
            for (var i = 1; i < components.Length; i++)
                if (components[i].ExecutionOrder > components[i - 1].ExecutionOrder)
                {
                    components.Sort(Order);
                    return;
                }
        }
    }
}
