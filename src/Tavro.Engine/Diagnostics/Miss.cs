namespace Tavro.Engine;

/// <summary>Something that lesson code asked for and the scene lacks. A pupil never sees it; the tour fails on it.</summary>
public readonly record struct Miss(MissKind Kind, string Name, string? Where)
{
    /// <param name="where">The object or component that was searched, or that asked.</param>
    public static void Report(MissKind kind, string? name, object? where = null) =>
        Scene.CurrentOrNone?.Misses.Add(kind, name ?? "", where);

    /// <summary>Inside <c>using (Miss.Probe())</c> nothing is missed: the code only asks whether it is there.</summary>
    public static MissLog.Probe Probe() => new(Scene.CurrentOrNone?.Misses);

    public override string ToString() =>
        $"missing {Kind.ToString().ToLowerInvariant()} \"{Name}\"{(Where is null ? "" : $" at {Where}")}";
}
