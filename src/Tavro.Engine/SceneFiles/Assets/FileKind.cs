namespace Tavro.Engine.SceneFiles;

/// <summary>What a path leads to, once its links are followed.</summary>
internal enum FileKind
{
    None,
    File,
    Folder,
    Device,
    Pipe,
    Socket,
}
