namespace Tavro.Engine;

/// <summary>The scripts that override one repeating hook, by execution order and then by first frame.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<ScriptComponent> _scripts = [];

    public void Offer(ScriptComponent script)
    {
        var traits = ComponentTraits.Of(script);
        if (!traits.Overrides(hook))
            return;
        var index = _scripts.Count;
        while (index > 0 && ComponentTraits.Of(_scripts[index - 1]).ExecutionOrder > traits.ExecutionOrder)
            index--;
        _scripts.Insert(index, script);
    }

    public void Run()
    {
        _scripts.RemoveAll(static script => script.IsDestroyed);
        foreach (var script in _scripts)
            if (script.IsLive)
                script.Run(hook);
    }
}
