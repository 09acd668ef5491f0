namespace Tavro.Engine;

/// <summary>A scene, model, image or sound file that cannot be used. The message is one line that names the file.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, string reason, Exception? cause = null)
        : base($"{file}: {reason.ReplaceLineEndings(" ")}", cause) => Reason = reason.ReplaceLineEndings(" ");

    public ContentException(string file, int line, int column, string reason, Exception? cause = null)
        : this($"{file}:{line}:{column}", reason, cause) { }

    /// <summary>What is wrong, without the file and the place.</summary>
    public string Reason { get; }
}
