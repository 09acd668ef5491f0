/*
 * Resolves names to data. Lookups try the scene's own definitions first, and what they find is
 * expanded on first use and then kept. The constructor gathers the family's constants by following
 * "extends" and then each template's "use". Expanding a definition can come back here through
 * Scope when it names another one, which is why Expand tracks what is under way.
 */
namespace Tavro.Engine.SceneFiles;

/// <summary>All that one scene can name: its own definitions, then its family's constants, then the kit's.</summary>
internal sealed class Definitions
{
    private readonly Kit _own;
    private readonly Kit _kit;
    private readonly Dictionary<string, Datum> _familyConstants = [];
    private readonly Dictionary<string, Template> _templates = [];
    /// <summary>
    /// Keeps null as well, so a definition that comes to nothing is not worked out again.
    /// </summary>
    private readonly Dictionary<Datum, Datum?> _expanded = [];
    private readonly HashSet<Datum> _expanding = [];

    public Definitions(DataMap scene, Kit kit)
    {
        (_own, _kit) = (new Kit(scene), kit);
        Scope = new Scope(this, null);
        // Put in first, so that TryAdd below cannot replace it with a family's constant.
        _familyConstants["title"] = scene["title"] ?? new Scalar(scene.Place, "", isQuoted: true);

        HashSet<Template> families = [];
        // The nearest template wins, since TryAdd keeps the first value. A chain that returns to a
        // template already seen ends there, because Add gives false; that relies on Template
        // returning the same instance for a name.
        for (
            var name = scene["extends"];
            name is not null && families.Add(Template(name));
            name = Template(name).Body["use"]
        )
            foreach (var (key, value) in Template(name).Constants?.Entries ?? [])
                _familyConstants.TryAdd(key.Text, value);
    }

    public Expander Expander { get; } = new();

    /// <summary>The scope outside all templates.</summary>
    public Scope Scope { get; }

    public IEnumerable<string> Names(Section section) =>
        [
            .. _own.Names(section),
            .. _kit.Names(section),
            .. section == Section.Constants ? _familyConstants.Keys : Enumerable.Empty<string>(),
        ];

    public Template Template(Datum name) =>
        _templates.GetValueOrDefault(name.Text)
        ?? (_templates[name.Text] = new Template(name.Text, Find(Section.Templates, name).Map));

    /// <summary>
    /// True with a null value means that the name is defined, but as nothing.
    /// </summary>
    public bool TryConstant(string name, out Datum? value)
    {
        var written =
            _own.Find(Section.Constants, name)
            ?? _familyConstants.GetValueOrDefault(name)
            ?? _kit.Find(Section.Constants, name);
        value = written is null ? null : Expand(written);
        return written is not null;
    }

    /// <summary>The definition of that name, expanded.</summary>
    public Datum Read(Section section, Datum name) =>
        Expand(Find(section, name)) ?? throw name.Error($"{name} is defined as nothing");

    private Datum Find(Section section, Datum name) =>
        _own.Find(section, name.Text)
        ?? _kit.Find(section, name.Text)
        ?? throw name.Unknown(Kit.SectionKeys[(int)section].TrimEnd('s'), Names(section));

    private Datum? Expand(Datum definition)
    {
        if (_expanded.TryGetValue(definition, out var known))
            return known;
        // Meeting a definition still under way means a circle. The count also stops long chains
        // that are no circle, as each link nests the calls deeper.
        if (!_expanding.Add(definition) || _expanding.Count > Limits.Depth / 4)
            throw definition.Error("this definition depends on itself, or on too many others in a row");
        var value = _expanded[definition] = Expander.Expand(definition, Scope);
        _expanding.Remove(definition);
        return value;
    }
}
