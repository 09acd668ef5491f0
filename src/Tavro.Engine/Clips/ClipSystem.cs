namespace Tavro.Engine;

/// <summary>Advances every live clip player and clip machine of a scene.</summary>
public sealed class ClipSystem : SceneSystem
{
    private readonly List<ClipHost> _due = [];

    /// <summary>Some clip is running and will come to an end by itself.</summary>
    public bool IsBusy => Hosts.Exists(host => host.IsBusy);

    /// <summary>A clip that was played runs its first frame, from its <see cref="ClipState.Time"/> at its speed.</summary>
    public SceneEvent<ClipState> Started { get; } = new();

    internal List<ClipHost> Hosts { get; } = [];

    internal int Pass { get; private set; }

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Clips)
            return;
        Pass++;
        _due.Clear();
        _due.AddRange(Hosts);
        foreach (var host in _due)
            if (host.IsLive)
                Scene.Guard((Host: host, Pass), static call => call.Host.Advance(call.Pass));
    }
}
