using System.Buffers;
using System.Text;
using System.Text.Unicode;

namespace Tavro.Engine.SceneFiles;

/// <summary>The files that one scene may read: those in its own folder and in the kit.</summary>
internal sealed class ContentFiles(params string[] folders)
{
    private const int MostLinks = 40;

    /// <summary>A text file in UTF-8, with or without a byte order mark.</summary>
    public static string ReadText(string path)
    {
        var bytes = ReadBytes(path, Limits.YamlBytes);
        var text = bytes.AsSpan(bytes is [0xEF, 0xBB, 0xBF, ..] ? 3 : 0);
        return Utf8.IsValid(text) ? Encoding.UTF8.GetString(text) : throw NotUtf8(path, text);
    }

    public static byte[] ReadBytes(string path, int limit = Limits.AssetBytes)
    {
        try
        {
            // A pipe would wait for a writer, and a device might never end.
            if (FileKinds.Unreadable(FileKinds.Of(path)) is { } reason)
                throw new ContentException(path, reason);
            var length = new FileInfo(RealPath(path)).Length;
            if (length > limit)
                throw new ContentException(path, "the file is too large");
            return length == 0 ? [] : File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ContentException(
                path,
                error is FileNotFoundException ? "there is no such file" : error.Message,
                error
            );
        }
    }

    /// <summary>Names the first place where the text is not UTF-8, since a replacement character would be shown.</summary>
    private static ContentException NotUtf8(string path, ReadOnlySpan<byte> text)
    {
        var (line, column, at) = (1, 1, 0);
        while (Rune.DecodeFromUtf8(text[at..], out var letter, out var length) == OperationStatus.Done)
        {
            (line, column) = letter.Value == '\n' ? (line + 1, 1) : (line, column + letter.Utf16SequenceLength);
            at += length;
        }
        return new ContentException(
            path,
            line,
            column,
            $"the byte {text[at]:x2} here is not UTF-8 text: save the file as UTF-8"
        );
    }

    /// <summary>The file that a scene names, relative to the file in which the name is written.</summary>
    public string Resolve(Datum name) => Resolve(name.Text, Path.GetDirectoryName(name.Place.File)!, name);

    public string Resolve(string name, string folder, Datum blame)
    {
        try
        {
            var path = RealPath(Path.Combine(folder, name));
            if (!folders.Any(allowed => IsWithin(path, RealPath(allowed))))
                throw blame.Error($"\"{name}\" lies outside the scene's folder and the kit");
            var kind = FileKinds.Of(path);
            if (kind == FileKind.File)
                return path;
            if (kind != FileKind.None)
                throw blame.Error($"\"{name}\" is {FileKinds.Naming(kind)}, not a file");
            var neighbours = Directory.GetParent(path) is { Exists: true } parent ? parent.GetFiles() : [];
            throw blame.Error(Spelling.Unknown("file", name, neighbours.Select(file => file.Name)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw blame.Error($"\"{name}\" cannot be read: {error.Message}", error);
        }
    }

    private static bool IsWithin(string path, string folder) =>
        path.StartsWith(
            Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar,
            StringComparison.Ordinal
        );

    /// <summary>The absolute path with no link left in it.</summary>
    private static string RealPath(string path)
    {
        var links = 0;
        return Follow(Path.GetFullPath(path));

        string Follow(string full)
        {
            if (Path.GetDirectoryName(full) is not { } parent)
                return full;
            var folder = Follow(parent);
            var real = Path.Combine(folder, Path.GetFileName(full));
            if (new FileInfo(real).LinkTarget is not { } target)
                return real;
            return ++links > MostLinks
                ? throw new IOException("Too many links.")
                : Follow(Path.GetFullPath(target, folder));
        }
    }
}
