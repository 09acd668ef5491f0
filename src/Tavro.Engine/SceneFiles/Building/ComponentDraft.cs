namespace Tavro.Engine.SceneFiles;

/// <summary>The fields that the scene gives a component, kept until the nodes that they name exist.</summary>
internal sealed class ComponentDraft(SceneBuilder builder, Component component, Datum mention)
{
    private readonly TypeShape _shape = TypeShape.Of(component.GetType());
    private readonly List<(SceneMember Member, Datum Value)> _unset = [];
    private readonly List<(SceneMember Member, Datum Value)> _events = [];
    private readonly HashSet<SceneMember> _mentioned = [];

    public Component Component => component;

    public Datum Mention => mention;

    /// <summary>It has fields still to bind, and is not built until then.</summary>
    public bool IsPending { get; set; }

    /// <summary>A script's fields that should hold something and that the scene has not spoken of.</summary>
    private IEnumerable<SceneMember> Unmentioned =>
        component is ScriptComponent
            ? _shape.Members.Where(member =>
                member is { IsField: true, MayBeUnset: false }
                && (ValueReader.IsReference(member.Type) || AssetReader.IsAsset(member.Type))
                && !_mentioned.Contains(member)
                && member.Get(component) is null
            )
            : [];

    public void Take(Datum fields)
    {
        if (fields is not DataMap map)
        {
            Take(_shape.Members[0], fields);
            return;
        }
        foreach (var (key, value) in map.Entries)
            Take(_shape.Member(key), value);
    }

    public void Bind()
    {
        var values = _unset.ConvertAll(each => builder.Values.Read(each.Value, each.Member, component));
        var settings = _unset.Zip(values).ToList();

        // Numbers that limit each other, such as a slider's value and range, may be written in any order.
        foreach (var ((member, datum), value) in settings.Concat(settings.Where(each => each.Second is float)))
            SceneBuilder.Blaming(datum, $"{member.Name} cannot be set to this", () => member.Set(component, value));
        _unset.Clear();
        BindByName();
        SceneBuilder.Blaming(mention, "its fields do not agree", () => _shape.Notify(component, ValueReader.AfterLoad));
    }

    /// <summary>Events are wired last, so that setting a value while loading raises none.</summary>
    public void Finish()
    {
        foreach (var (member, bindings) in _events)
            EventBinder.Bind(member.EventOf(component), bindings, component.Node, builder);
        BindByName();
        foreach (var member in Unmentioned)
            Miss.Report(MissKind.Reference, member.Name, component);
    }

    private void Take(SceneMember member, Datum value)
    {
        _mentioned.Add(member);
        var list = member.IsEvent ? _events : _unset;
        if (!member.IsEvent || value.IsNull)
            list.RemoveAll(each => each.Member == member);
        list.Add((member, value));
    }

    private void BindByName()
    {
        foreach (var member in Unmentioned.Where(each => ValueReader.IsReference(each.Type)))
        {
            var node = builder.Paths.ForField(
                member.Name,
                component.Node,
                mention,
                each => ValueReader.As(each, member.Type) is not null
            );
            member.Set(component, node is null ? null : ValueReader.As(node, member.Type));
        }
    }
}
