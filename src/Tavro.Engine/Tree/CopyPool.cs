namespace Tavro.Engine;

/// <summary>
/// Copies of one original, kept hidden between uses: what a lesson fires, spawns or bursts again and again is copied
/// once and put back rather than destroyed, so that it costs nothing while it plays on. A copy keeps what it was left
/// with: whoever takes one sets it up afresh. <see cref="CopyPools"/> holds one pool for each original.
/// </summary>
public sealed class CopyPool
{
    private readonly CopyPools _pools;
    private readonly Stack<SceneObject> _kept = [];

    internal CopyPool(CopyPools pools, SceneObject original, SceneNode? parent) =>
        (_pools, Original, Parent) = (pools, original, parent);

    public SceneObject Original { get; }

    /// <summary>Where its copies are made.</summary>
    public SceneNode? Parent { get; }

    /// <summary>The copies put back and waiting, hidden.</summary>
    public int Kept => _kept.Count;

    /// <summary>
    /// A copy to use: one put back, hidden, or else a new one, hidden if the original is. The taker places it and
    /// shows it. With <paramref name="seconds"/> above 0 it is put back by itself that many lesson seconds later.
    /// </summary>
    public SceneObject Take(float seconds = 0)
    {
        SceneObject? copy = null;
        while (copy is null && _kept.TryPop(out var kept))
            if (kept.Exists())
                copy = kept;
        if (copy is null)
        {
            copy = Original.Copy(Parent);
            _pools.Made(copy, this);
        }
        _pools.Out(copy, seconds);
        return copy;
    }

    /// <summary>Makes copies ahead, so that the first <paramref name="count"/> taken cost no copying.</summary>
    public void Prepare(int count)
    {
        while (_kept.Count < count)
        {
            var copy = Original.Copy(Parent);
            copy.Active = false;
            _pools.Made(copy, this);
            _kept.Push(copy);
        }
    }

    /// <summary>Hides a copy of this pool and keeps it for the next taker. One already back, or destroyed, is left.</summary>
    public void Return(SceneObject copy)
    {
        if (!copy.Exists() || !_pools.IsOut(copy, this))
            return;
        _pools.In(copy);
        copy.Active = false;
        _kept.Push(copy);
    }
}

/// <summary>The scene's <see cref="CopyPool"/>s, one for each original, and the copies they have handed out.</summary>
public sealed class CopyPools : SceneSystem
{
    private readonly Dictionary<SceneObject, CopyPool> _byOriginal = [];
    private readonly Dictionary<SceneObject, CopyPool> _byCopy = [];

    // The copies out, and the lesson time at which each goes back by itself (infinity for never).
    private readonly Dictionary<SceneObject, double> _out = [];
    private readonly List<SceneObject> _due = new(8);

    /// <summary>The pool of that original; the first to ask for it says where its copies go.</summary>
    public CopyPool Of(SceneObject original, SceneNode? parent = null)
    {
        if (!_byOriginal.TryGetValue(original, out var pool))
            _byOriginal[original] = pool = new CopyPool(this, original, parent);
        return pool;
    }

    /// <summary>Puts a copy back into the pool that made it; discards anything that no pool made.</summary>
    public void PutAway(SceneObject thing)
    {
        if (_byCopy.TryGetValue(thing, out var pool))
            pool.Return(thing);
        else
            thing.Discard();
    }

    internal void Made(SceneObject copy, CopyPool pool) => _byCopy[copy] = pool;

    internal void Out(SceneObject copy, float seconds) =>
        _out[copy] = seconds > 0 ? Clock.ExactTime + seconds : double.PositiveInfinity;

    internal bool IsOut(SceneObject copy, CopyPool pool) =>
        _out.ContainsKey(copy) && _byCopy.GetValueOrDefault(copy) == pool;

    internal void In(SceneObject copy) => _out.Remove(copy);

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Tweens || _out.Count == 0)
            return;
        // Those due go back; those destroyed meanwhile are forgotten.
        foreach (var (copy, due) in _out)
            if (due <= Clock.ExactTime || !copy.Exists())
                _due.Add(copy);
        foreach (var copy in _due)
            if (copy.Exists())
                PutAway(copy);
            else
            {
                _out.Remove(copy);
                _byCopy.Remove(copy);
            }
        _due.Clear();
    }
}
