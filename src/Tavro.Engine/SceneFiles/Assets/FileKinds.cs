using System.Runtime.InteropServices;

namespace Tavro.Engine.SceneFiles;

/// <summary>
/// Tells a plain file from a device, a pipe or a socket before anything opens it: opening a pipe waits for a writer,
/// and a device may never end. The framework tells files only from folders, so Linux is asked itself.
/// </summary>
internal static partial class FileKinds
{
    private const int CurrentFolder = -100;
    private const uint TypeOnly = 1;
    private const int ModeOffset = 28;
    private const int TypeMask = 0xF000;

    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private const int NotImplemented = 38;

    private static bool s_canAsk = OperatingSystem.IsLinux();

    public static FileKind Of(string path)
    {
        if (s_canAsk && TryAsk(path, out var kind))
            return kind;
        return Directory.Exists(path) ? FileKind.Folder
            : File.Exists(path) ? FileKind.File
            : FileKind.None;
    }

    /// <summary>What is wrong with reading a path of that kind as a file; null for a file.</summary>
    public static string? Unreadable(FileKind kind) =>
        kind switch
        {
            FileKind.File => null,
            FileKind.None => "there is no such file",
            _ => $"this is {Naming(kind)}, not a file",
        };

    /// <summary>"a folder", "a device" and so on.</summary>
    public static string Naming(FileKind kind) =>
        kind switch
        {
            FileKind.File => "a file",
            FileKind.None => "nothing",
            FileKind.Folder => "a folder",
            FileKind.Device => "a device",
            FileKind.Pipe => "a pipe",
            _ => "a socket",
        };

    private static unsafe bool TryAsk(string path, out FileKind kind)
    {
        kind = FileKind.None;
        // The kernel's record of a file has the same layout on every processor.
        var record = stackalloc byte[256];
        try
        {
            if (Statx(CurrentFolder, path, 0, TypeOnly, record) != 0)
            {
                // Where the path cannot be looked at, reading it says why.
                var error = Marshal.GetLastPInvokeError();
                s_canAsk = error != NotImplemented;
                kind = error is NoSuchEntry or NotAFolder ? FileKind.None : FileKind.File;
                return s_canAsk;
            }
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            s_canAsk = false;
            return false;
        }
        kind = (*(ushort*)(record + ModeOffset) & TypeMask) switch
        {
            0x8000 => FileKind.File,
            0x4000 => FileKind.Folder,
            0x2000 or 0x6000 => FileKind.Device,
            0x1000 => FileKind.Pipe,
            _ => FileKind.Socket,
        };
        return true;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static unsafe partial int Statx(int folder, string path, int flags, uint mask, byte* record);
}
