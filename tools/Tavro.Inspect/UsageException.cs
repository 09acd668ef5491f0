namespace Tavro.Inspect;

/// <summary>The command line makes no sense, or finds nothing to do. The message is one line.</summary>
internal sealed class UsageException(string message, int exitCode = 2) : Exception(message)
{
    public int ExitCode => exitCode;
}
