namespace Tavro.Engine.SceneFiles;

/// <summary>
/// Turns one scene file into objects. Nodes and components are made first; then binding fields and building props
/// take turns, since a field may name what a prop builds; clips come last, when every target has its authored value.
/// </summary>
internal sealed class SceneBuilder
{
    private static readonly string[] RootKeys = ["children", "set", "absent"];

    private readonly Dictionary<SceneNode, NodeDraft> _nodes = [];
    private readonly List<NodeDraft> _nodesInOrder = [];
    private readonly Dictionary<Component, ComponentDraft> _components = [];
    private readonly List<ComponentDraft> _componentsInOrder = [];
    private readonly List<(NodeDraft Draft, Datum Children)> _later = [];
    private readonly List<ComponentDraft> _unbound = [];
    private readonly List<Action> _postponed = [];
    private readonly List<Action> _lastSteps = [];
    private NotYetException? _obstacle;

    public SceneBuilder(Scene scene, Definitions definitions, ContentFiles files)
    {
        (Scene, Definitions) = (scene, definitions);
        Paths = new NodePaths(this);
        Nodes = new NodeBuilder(this);
        Values = new ValueReader(this);
        Assets = new AssetReader(this, files);
    }

    public Scene Scene { get; }

    public Definitions Definitions { get; }

    public NodePaths Paths { get; }

    public NodeBuilder Nodes { get; }

    public ValueReader Values { get; }

    public AssetReader Assets { get; }

    public void Build(DataMap document)
    {
        try
        {
            Assemble(document);
        }
        catch (NotYetException obstacle)
        {
            throw obstacle.Explain();
        }
    }

    public NodeDraft DraftOf(SceneNode node)
    {
        if (FindDraft(node) is { } known)
            return known;
        var draft = _nodes[node] = new NodeDraft(node);
        _nodesInOrder.Add(draft);
        return draft;
    }

    public NodeDraft? FindDraft(SceneNode node) => _nodes.GetValueOrDefault(node);

    /// <summary>The draft of a component that is about to be given fields.</summary>
    public ComponentDraft Edit(Component component, Datum mention)
    {
        if (!_components.TryGetValue(component, out var draft))
        {
            _components[component] = draft = new ComponentDraft(this, component, mention);
            _componentsInOrder.Add(draft);
        }
        if (!draft.IsPending)
            _unbound.Add(draft);
        draft.IsPending = true;
        return draft;
    }

    /// <summary>Does it now, or later if it names a node that does not exist yet.</summary>
    public void WhenPossible(Action work)
    {
        if (!Try(work))
            _postponed.Add(work);
    }

    /// <summary>Does it when the whole scene exists.</summary>
    public void AtEnd(Action work) => _lastSteps.Add(work);

    /// <summary>Makes the children of a node that is built later when it is first shown, unless it is shown already.</summary>
    public void Later(NodeDraft draft, Datum children) => _later.Add((draft, children));

    /// <summary>Runs code of a component or record, so that its failure points at the place in the scene.</summary>
    public static void Blaming(Datum cause, string what, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is not (ContentException or NotYetException))
        {
            throw cause.Error($"{what}: {error.GetBaseException().Message}", error);
        }
    }

    private void Assemble(DataMap document)
    {
        using (Timings.Time("build: roots"))
            BuildRoots(document);
        if (Nodes.Count == 0)
            throw document.Entries.Count == 0
                ? new ContentException(document.Place.File, "the file is empty: a scene needs extends, or children")
                : document.Place.Error("the scene makes no node: it needs extends, or children");
        Complete(0, 0, 0);
        PutOff();
    }

    /// <summary>Binds, builds and finishes what was made since those counts of nodes, components and last steps.</summary>
    private void Complete(int nodesFrom, int componentsFrom, int stepsFrom)
    {
        using (Timings.Time("build: bind"))
            BindAndBuild(nodesFrom);
        using (Timings.Time("build: looks"))
            foreach (var draft in LivingNodes(nodesFrom).Reverse())
                if (!IsPutOff(draft))
                    NodeLook.ApplyToGroup(draft, this);
        using (Timings.Time("build: clips"))
            foreach (var draft in LivingNodes(nodesFrom).Where(each => each.Clips.Count > 0))
                new ClipReader(this, draft).AddClips();
        using (Timings.Time("build: bind"))
            BindAndBuild(nodesFrom);
        if (_obstacle is not null)
            throw _obstacle;

        using (Timings.Time("build: finish"))
            foreach (var draft in _componentsInOrder[componentsFrom..].Where(each => each.Component.Exists()).ToList())
                draft.Finish();
        using (Timings.Time("build: last"))
            for (var i = stepsFrom; i < _lastSteps.Count; i++)
                _lastSteps[i]();
    }

    private bool IsPutOff(NodeDraft draft) => _later.Exists(later => later.Draft == draft);

    /// <summary>
    /// The nodes built later that are hidden once the scene is made wait until they are first shown; the others are
    /// built now. The builder stays with them until then.
    /// </summary>
    private void PutOff()
    {
        foreach (var draft in _later.Select(later => later.Draft).Distinct().ToList())
        {
            var thing = draft.Node.SceneObject;
            if (thing.ActiveInScene)
                BuildLater(draft);
            else if (!thing.IsDestroyed)
                thing.BeforeShown = () => BuildLater(draft);
        }
    }

    private void BuildLater(NodeDraft draft)
    {
        using var _ = Timings.Time("build later");
        var children = _later.FindAll(later => later.Draft == draft);
        _later.RemoveAll(later => later.Draft == draft);
        var (nodesFrom, componentsFrom, stepsFrom) = (_nodesInOrder.Count, _componentsInOrder.Count, _lastSteps.Count);
        try
        {
            foreach (var (_, nodes) in children)
                Nodes.AddChildren(nodes, draft.Node);
            // The node's own look goes to what it now holds.
            if (draft.Node.Exists())
                NodeLook.ApplyToGroup(draft, this);
            Complete(nodesFrom, componentsFrom, stepsFrom);
        }
        catch (NotYetException obstacle)
        {
            throw obstacle.Explain();
        }
    }

    private NodeDraft[] LivingNodes(int from) => [.. _nodesInOrder[from..].Where(draft => draft.Node.Exists())];

    private void BuildRoots(DataMap document)
    {
        var written = document.Without(["title", .. Kit.SectionKeys]);
        var root = Definitions.Expander.Expand(written, Definitions.Scope)?.Map ?? throw document.Expected("a scene");
        var entries = root.Entries.Select(entry =>
            entry.Name == "extends" ? entry with { Key = entry.Key.Part("use") } : entry
        );

        foreach (var recipe in NodeRecipe.Resolve(new DataMap(root.Place, [.. entries]), Definitions))
        {
            foreach (var (key, value) in recipe.Entries.OrderBy(entry => entry.Name == "set"))
            {
                if (key.Text == "children")
                    Nodes.AddChildren(value, null);
                else if (key.Text == "set")
                    Nodes.Override(value, null);
                else if (key.Text == "absent")
                    Nodes.DeclareAbsent(value);
                else
                    throw key.Unknown(
                        "key",
                        ["title", "extends", .. RootKeys, .. Kit.SectionKeys, .. recipe.ParameterNames]
                    );
            }
        }
    }

    private void BindAndBuild(int nodesFrom)
    {
        for (var round = 0; round < Limits.Depth; round++)
        {
            _obstacle = null;
            foreach (var work in Drain(_postponed))
                WhenPossible(work);

            // Binding may add originals for copying, whose components join the end of the list.
            for (var i = 0; i < _unbound.Count; i++)
                if (_unbound[i] is var draft && (draft.Component.IsDestroyed || Try(draft.Bind)))
                    draft.IsPending = false;
            _unbound.RemoveAll(draft => !draft.IsPending);

            foreach (var draft in LivingNodes(nodesFrom))
                NodeLook.ApplyToOwn(draft, this);
            if (!BuildWhatIsBound())
                return;
        }
    }

    private bool BuildWhatIsBound()
    {
        var ready = Scene.FindAll<Component>(activeOnly: false);
        ready.RemoveAll(component => component.IsBuilt || _components.GetValueOrDefault(component)?.IsPending == true);

        // A node built later is built in a running scene, whose own handler comes back afterwards.
        Exception? failure = null;
        var handler = Scene.ErrorHandler;
        Scene.ErrorHandler = error => failure ??= error;
        try
        {
            foreach (var component in ready)
            {
                component.Build();
                if (failure is not null)
                    throw Blame(component, failure);
            }
        }
        finally
        {
            Scene.ErrorHandler = handler;
        }
        Paths.Reindex();
        return ready.Count > 0;
    }

    private ContentException Blame(Component component, Exception failure)
    {
        var reason = $"{component.GetType().Name} cannot be built: {failure.Message}";
        var cause = _components.GetValueOrDefault(component)?.Mention;
        for (var node = component.Node; cause is null && node is not null; node = node.Parent)
            cause = FindDraft(node)?.Naming;
        return cause?.Error(reason, failure) ?? new ContentException(Scene.Name, reason, failure);
    }

    private bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (NotYetException obstacle)
        {
            _obstacle ??= obstacle;
            return false;
        }
    }

    private static Action[] Drain(List<Action> list)
    {
        Action[] all = [.. list];
        list.Clear();
        return all;
    }
}
