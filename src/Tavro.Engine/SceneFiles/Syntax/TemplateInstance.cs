namespace Tavro.Engine.SceneFiles;

/// <summary>One use of a template. Paths written in it look among its own nodes first.</summary>
internal sealed class TemplateInstance(Template template, Place usedAt)
{
    public Template Template => template;

    public Place UsedAt => usedAt;
}
