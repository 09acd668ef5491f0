namespace Tavro.Engine;

/// <summary>Gives the scene's <see cref="Glosses"/> the entries that its file lists.</summary>
public sealed class Glossary : ScriptComponent
{
    /// <summary>Each text that the code shows in another language, with its gloss; "#" stands for a number.</summary>
    public Dictionary<string, string> glosses = [];

    protected override void OnCreated() => Scene.System<Glosses>().Add(glosses);
}
