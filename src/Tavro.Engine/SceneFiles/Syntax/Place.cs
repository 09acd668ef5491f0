namespace Tavro.Engine.SceneFiles;

/// <summary>Where something was written: its position, and the template instance that it became part of.</summary>
/// <param name="Instance">Null for the scene's own text and for definitions.</param>
internal readonly record struct Place(string File, int Line, int Column, TemplateInstance? Instance = null)
{
    /// <summary>An error here. Inside a template it also names the line of the scene that led to it.</summary>
    public ContentException Error(string reason, Exception? cause = null)
    {
        var outermost = Instance;
        while (outermost?.UsedAt.Instance is { } outer)
            outermost = outer;
        if (outermost is { UsedAt: var use })
            reason += $" (in \"{outermost.Template.Name}\", used at {Path.GetFileName(use.File)}:{use.Line})";
        return new ContentException(File, Line, Column, reason, cause);
    }
}
