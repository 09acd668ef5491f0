namespace Tavro.Engine;

/// <summary>Advances a scene's tweens, oldest first, so that of two on one property the newer writes last.</summary>
public sealed class TweenSystem : SceneSystem
{
    /// <summary>Some tween is running and will come to an end by itself.</summary>
    public bool IsBusy => Running.Exists(static tween => tween is { IsBusy: true, IsNested: false });

    internal List<Tween> Running { get; } = [];

    internal void Enlist(Tween tween)
    {
        if (!tween.IsListed)
            Running.Add(tween);
        tween.IsListed = true;
    }

    /// <summary>Kills the tweens of that target or owner, or all. Those that their completions start are spared.</summary>
    internal int Kill(object? thing, bool complete)
    {
        var killed = 0;
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsNested || (thing is not null && !Running[i].BelongsTo(thing)))
                continue;
            killed += Running[i].IsAlive ? 1 : 0;
            Running[i].Kill(complete);
        }
        return killed;
    }

    internal bool Has(object thing)
    {
        foreach (var tween in Running)
            if (tween.IsAlive && tween.BelongsTo(thing))
                return true;
        return false;
    }

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Tweens)
            return;

        // Those that a callback starts wait for the next update.
        for (int i = 0, count = Running.Count; i < count; i++)
            if (Running[i] is { IsAlive: true, IsNested: false } tween)
                Advance(tween);
        Running.RemoveAll(static tween => !(tween.IsListed = tween is { IsAlive: true, IsNested: false }));
    }

    protected internal override void Close(List<string> leftovers)
    {
        foreach (var tween in Running)
            if (tween is { IsAlive: true, IsNested: false, IsOwned: false })
                leftovers.Add($"a tween with no target or owner ({tween})");
        Running.Clear();
    }

    private void Advance(Tween tween)
    {
        try
        {
            tween.Advance();
        }
        catch (Exception error)
        {
            // Left alive, it would throw in every update.
            tween.Kill();
            Scene.Report(error);
        }
    }
}
