namespace Tavro.Engine.SceneFiles;

/// <summary>A key of a map with its value.</summary>
internal readonly record struct Entry(Scalar Key, Datum Value)
{
    public string Name => Key.Content;
}
