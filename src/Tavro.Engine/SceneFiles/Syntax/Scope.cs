namespace Tavro.Engine.SceneFiles;

/// <summary>The names that a <c>$</c> can reach: loop variables and parameters, innermost first, then constants.</summary>
internal sealed class Scope(Definitions definitions, TemplateInstance? instance)
{
    private Variable? _innermost;

    private IEnumerable<string> Names
    {
        get
        {
            for (var variable = _innermost; variable is not null; variable = variable.Outer)
                yield return variable.Name;
        }
    }

    public Scope With(string name, Datum? value) =>
        new(definitions, instance) { _innermost = new Variable(name, value, _innermost) };

    /// <summary>The place of a datum, as part of this scope's instance.</summary>
    public Place PlaceOf(Datum datum) => datum.Place with { Instance = instance };

    public Datum? Read(string name, Place asker)
    {
        for (var variable = _innermost; variable is not null; variable = variable.Outer)
            if (variable.Name == name)
                return variable.Value;
        return definitions.TryConstant(name, out var constant)
            ? constant
            : throw asker.Error(Spelling.Unknown("value", name, Names.Concat(definitions.Names(Section.Constants))));
    }

    private sealed record Variable(string Name, Datum? Value, Variable? Outer);
}
