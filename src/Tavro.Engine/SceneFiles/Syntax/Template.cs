namespace Tavro.Engine.SceneFiles;

/// <summary>A node with parameters.</summary>
internal sealed class Template(string name, DataMap definition)
{
    public string Name => name;

    public DataMap Parameters { get; } = definition["params"]?.Map ?? new DataMap(definition.Place, []);

    public DataMap? Constants { get; } = definition["constants"]?.Map;

    public DataMap Body { get; } = definition.Without("params", "constants");

    /// <summary>The body with the arguments filled in; null when its own condition drops it.</summary>
    public Datum? Instantiate(DataMap arguments, Datum use, Definitions definitions)
    {
        for (var outer = use.Place.Instance; outer is not null; outer = outer.UsedAt.Instance)
            if (outer.Template == this)
                throw use.Error($"the template \"{name}\" uses itself");

        var scope = new Scope(definitions, new TemplateInstance(this, use.Place));
        foreach (var (parameter, fallback) in Parameters.Entries)
        {
            var argument = arguments[parameter.Text];
            if (argument is null && fallback is Scalar { IsQuoted: false, Text: "required" })
                throw Missing(parameter, use.Place);
            scope = scope.With(parameter.Text, argument ?? definitions.Expander.Expand(fallback, scope));
        }
        return definitions.Expander.Expand(Body, scope);
    }

    /// <summary>
    /// Blames the place that could have given the argument: through templates that are another one with some
    /// parameters set (a family such as <c>physics</c>), the arguments pass on from where those were used.
    /// </summary>
    private ContentException Missing(Scalar parameter, Place use)
    {
        var template = name;
        while (use.Instance is { } outer && outer.Template.Body["use"]?.Place is { } root && IsSame(root, use))
            (template, use) = (outer.Template.Name, outer.UsedAt);
        return use.Error($"the template \"{template}\" needs {parameter}");
    }

    private static bool IsSame(Place one, Place other) =>
        (one.File, one.Line, one.Column) == (other.File, other.Line, other.Column);
}
