namespace Tavro.Engine;

/// <summary>The misses of one scene, each once, in the order they happened.</summary>
public sealed class MissLog
{
    private readonly List<Miss> _misses = [];
    private readonly HashSet<(MissKind, string)> _settled = [];
    private int _probes;

    public IReadOnlyList<Miss> All => _misses;

    /// <summary>The scene lacks this on purpose.</summary>
    public void DeclareAbsent(MissKind kind, string name) => _settled.Add((kind, name));

    internal void Add(MissKind kind, string name, object? where)
    {
        if (_probes == 0 && _settled.Add((kind, name)))
            _misses.Add(new Miss(kind, name, where?.ToString()));
    }

    public readonly ref struct Probe
    {
        private readonly MissLog? _log;

        internal Probe(MissLog? log)
        {
            _log = log;
            _log?._probes += 1;
        }

        public void Dispose() => _log?._probes -= 1;
    }
}
