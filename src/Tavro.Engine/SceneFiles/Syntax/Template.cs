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
                throw use.Error($"the template \"{name}\" needs {parameter}");
            scope = scope.With(parameter.Text, argument ?? definitions.Expander.Expand(fallback, scope));
        }
        return definitions.Expander.Expand(Body, scope);
    }
}
