namespace Tavro.Engine.SceneFiles;

/// <summary>A path that leads nowhere so far. It is tried again after props have built more of the scene.</summary>
internal sealed class NotYetException(Func<ContentException> explain) : Exception
{
    /// <summary>The error to give when nothing more will be built.</summary>
    public ContentException Explain() => explain();
}
