namespace Tavro.Engine.SceneFiles;

/// <summary>Keys and values in the order written. A key that was poured in may repeat; the last one counts.</summary>
internal sealed class DataMap : Datum
{
    public DataMap(Place place, IReadOnlyList<Entry> entries)
        : base(place)
    {
        Entries = entries;
        foreach (var entry in entries)
            Holds(entry.Value);
    }

    public IReadOnlyList<Entry> Entries { get; }

    public override bool IsTrue => Entries.Count > 0;

    public Datum? this[string key]
    {
        get
        {
            for (var i = Entries.Count - 1; i >= 0; i--)
                if (Entries[i].Name == key)
                    return Entries[i].Value;
            return null;
        }
    }

    public DataMap Without(params string[] keys) => new(Place, [.. Entries.Where(entry => !keys.Contains(entry.Name))]);

    /// <summary>Refuses any key but these.</summary>
    public DataMap Only(params string[] keys)
    {
        foreach (var (key, _) in Entries)
            if (!keys.Contains(key.Text))
                throw key.Unknown("key", keys);
        return this;
    }

    public override string ToString() => "a map";
}
