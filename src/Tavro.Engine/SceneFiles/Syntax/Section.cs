namespace Tavro.Engine.SceneFiles;

/// <summary>The kinds of definition. A file lists each under its name in lower case.</summary>
internal enum Section
{
    Templates,
    Constants,
    Materials,
    Sprites,
    Sounds,
    Textures,
    Videos,
}
