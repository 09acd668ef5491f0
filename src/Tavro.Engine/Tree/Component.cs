namespace Tavro.Engine;

/// <summary>Something attached to a <see cref="Engine.SceneObject"/>: its look, its shape, its behaviour.</summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _created;
    private bool _finishing;

    /// <summary>The object that carries this component. Not yet known inside a constructor.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public SceneNode Node => SceneObject.Node;

    public Scene Scene => SceneObject.Scene;

    /// <summary>The name of the object.</summary>
    public string Name => SceneObject.Name;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>True from <see cref="OnActivated"/> to <see cref="OnDeactivated"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The first component of that type or interface on the same object.</summary>
    public T? Get<T>()
        where T : class => SceneObject.Get<T>();

    /// <summary>Destroys the component at the end of the frame.</summary>
    public void Discard() => Scene.DiscardLater(this);

    public void DiscardNow()
    {
        if (this is SceneNode)
            throw new InvalidOperationException($"The node of {this} lives as long as its object.");
        Finish();
        SceneObject.Detach(this);
    }

    // Made with the type rather than at their first use, so that no hook costs an allocation the first time it runs.
    private static readonly Action<Component> OnBuildHook = static component => component.OnBuild(),
        OnCreatedHook = static component => component.OnCreated(),
        OnDestroyedHook = static component => component.OnDestroyed(),
        OnActivatedHook = static component => component.OnActivated(),
        OnDeactivatedHook = static component => component.OnDeactivated();

    public override string ToString() => $"{SceneObject} ({GetType().Name})";

    /// <summary>
    /// Runs once when the scene starts, active or not, after all fields are bound and before any
    /// <see cref="OnCreated"/>; at once for a component added later. Props build their children here, and the meshes of
    /// what is shown.
    /// </summary>
    protected virtual void OnBuild() { }

    /// <summary>Runs once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnActivated() { }

    protected virtual void OnDeactivated() { }

    /// <summary>Runs once, and only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>True once <see cref="OnBuild"/> has run. A copy of a built component is not built again.</summary>
    internal bool IsBuilt { get; set; }

    internal void Build()
    {
        if (IsBuilt || IsDestroyed)
            return;
        IsBuilt = true;
        using var _ = Timings.Time("props");
        Scene.Guard(this, OnBuildHook);
    }

    /// <summary>Runs whichever hooks bring the component in line with its own flag and its object's.</summary>
    internal void Refresh()
    {
        if (SceneObject is null || _finishing || !Scene.RunsHooks)
            return;

        if (!_created && SceneObject.ActiveInScene)
        {
            _created = true;
            Scene.Guard(this, OnCreatedHook);
        }

        SetLive(_enabled && !IsDestroyed && SceneObject.ActiveInScene);
    }

    /// <summary>Runs the closing hooks. The component counts as existing until they are over.</summary>
    internal void Finish()
    {
        if (_finishing)
            return;
        _finishing = true;
        SetLive(false);
        if (_created)
            Scene.Guard(this, OnDestroyedHook);
        IsDestroyed = true;
    }

    private void SetLive(bool live)
    {
        if (live == IsLive || (live && _finishing))
            return;
        IsLive = live;
        if (live)
        {
            Scene.Enlist(this);
            Scene.Guard(this, OnActivatedHook);
        }
        else
        {
            Scene.Guard(this, OnDeactivatedHook);
        }
    }
}
