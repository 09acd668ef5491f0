namespace Tavro.Engine.SceneFiles;

/// <summary>The keys of one node, with those of the templates it uses in front of its own.</summary>
internal sealed record NodeRecipe(IReadOnlyList<Entry> Entries, IReadOnlyList<Template> Templates, Datum Source)
{
    public IEnumerable<string> ParameterNames =>
        Templates.SelectMany(template => template.Parameters.Entries).Select(entry => entry.Name);

    public Datum? this[string key] => Entries.LastOrDefault(entry => entry.Name == key).Value;

    /// <summary>Where the name comes from: the last <c>name</c>, else the outermost <c>use</c>.</summary>
    public Datum? Name => this["name"] ?? (Source as DataMap)?["use"];

    /// <summary>Usually one; a template whose body is a list or a repeat gives several, and a false condition none.</summary>
    public static IEnumerable<NodeRecipe> Resolve(Datum node, Definitions definitions) =>
        Resolve(new NodeRecipe(EntriesOf(node), [], node), definitions);

    private static IEnumerable<NodeRecipe> Resolve(NodeRecipe recipe, Definitions definitions)
    {
        if (recipe["use"] is not { } use)
            return [recipe];
        if (recipe.Templates.Count > Limits.Depth)
            throw use.Error($"the template {use} uses itself");

        var template = definitions.Template(use);
        var isArgument = recipe
            .Entries.Where(entry => entry.Name != "use")
            .ToLookup(entry => template.Parameters[entry.Name] is not null);
        var body = template.Instantiate(new DataMap(use.Place, [.. isArgument[true]]), use, definitions);
        return (body?.Flattened ?? []).SelectMany(root =>
            Resolve(
                new NodeRecipe(
                    [.. EntriesOf(root), .. isArgument[false]],
                    [.. recipe.Templates, template],
                    recipe.Source
                ),
                definitions
            )
        );
    }

    private static IReadOnlyList<Entry> EntriesOf(Datum node) =>
        node is Scalar name ? [new Entry(name.Part("name"), name)] : node.Map.Entries;
}
