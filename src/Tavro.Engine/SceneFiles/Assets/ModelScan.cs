/*
 * Refuses a glTF file, text or binary, that the reader could not take, before the reader is given
 * it. Check cuts the JSON out of the file with JsonOf, parses it, then tests in turn the version,
 * the required extensions and, if there is an array of nodes, its shape with CheckTree. Nothing is
 * returned: a file that passes comes back silently, and a refusal is a ModelFault whose text
 * completes a sentence about the file.
 */
using System.Buffers.Binary;
using System.Text.Json;

namespace Tavro.Engine.SceneFiles;

/// <summary>
/// Reads what a glTF file says of itself before the reader is given it: its version, and the shape of its tree of
/// nodes, which the reader walks in a time that grows with the square of its depth.
/// </summary>
internal static class ModelScan
{
    private const uint JsonChunk = 0x4E4F534A;
    /// <summary>
    /// The file header takes 12 bytes and the first chunk's header 8: its length at offset 12, its
    /// type at 16. The JSON therefore begins at 20.
    /// </summary>
    private const int BinaryHeader = 20;

    /// <summary>The extensions that a model may need: those that the reader and <see cref="ModelFile"/> both honour.</summary>
    private static readonly string[] Honoured = ["KHR_materials_unlit", "KHR_mesh_quantization"];

    public static void Check(ReadOnlyMemory<byte> file)
    {
        JsonDocument document;
        try
        {
            // JSON nested deeper than the limit also raises JsonException, so it is reported as
            // damaged too.
            document = JsonDocument.Parse(JsonOf(file), new JsonDocumentOptions { MaxDepth = Limits.Depth });
        }
        catch (JsonException error)
        {
            throw new ModelFault("its JSON is damaged", error);
        }
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                throw new ModelFault("it is not glTF");
            var version = Member(root, "asset") is { } asset ? Member(asset, "version") : null;
            // The version may be written as a string or a number. Raw text keeps a number as it
            // was typed, so 2.0 gives "2.0" and passes the prefix test below, while a bare 2 has
            // no dot and is refused.
            var written = version?.ValueKind switch
            {
                JsonValueKind.String => version.Value.GetString(),
                JsonValueKind.Number => version.Value.GetRawText(),
                _ => null,
            };
            if (written is null)
                throw new ModelFault("it does not say which version of glTF it is");
            if (!written.StartsWith("2.", StringComparison.Ordinal))
                throw new ModelFault($"it is glTF {written}, which is not supported (glTF 2.0 only)");
            // A missing list means that nothing is needed. The kind is tested before GetString,
            // which throws on a number or an object.
            if (Member(root, "extensionsRequired") is { ValueKind: JsonValueKind.Array } needed)
                foreach (var extension in needed.EnumerateArray())
                    if (extension.ValueKind != JsonValueKind.String || !Honoured.Contains(extension.GetString()))
                        throw new ModelFault($"it needs the glTF extension {extension}, which is not supported");
            if (Member(root, "nodes") is { ValueKind: JsonValueKind.Array } nodes)
                CheckTree(nodes);
        }
    }

    /// <summary>
    /// Text glTF is returned whole, and binary glTF as a slice of the same memory, without a copy.
    /// </summary>
    private static ReadOnlyMemory<byte> JsonOf(ReadOnlyMemory<byte> file)
    {
        var bytes = file.Span;
        if (bytes is not [(byte)'g', (byte)'l', (byte)'T', (byte)'F', ..])
            return file;
        if (bytes.Length < BinaryHeader)
            throw new ModelFault("it is cut short");
        var version = BinaryPrimitives.ReadUInt32LittleEndian(bytes[4..]);
        if (version != 2)
            throw new ModelFault($"it is binary glTF {version}.0, which is not supported (glTF 2.0 only)");
        var length = BinaryPrimitives.ReadUInt32LittleEndian(bytes[12..]);
        if (BinaryPrimitives.ReadUInt32LittleEndian(bytes[16..]) != JsonChunk)
            throw new ModelFault("it does not begin with its JSON");
        // The length is unsigned, so the comparison is made in 64 bits and a length above
        // int.MaxValue fails it. Only after that can the cast to int not overflow.
        return length <= bytes.Length - BinaryHeader
            ? file.Slice(BinaryHeader, (int)length)
            : throw new ModelFault("it is cut short");
    }

    /// <summary>Each node has one parent at most, so the tree is walked from its roots a level at a time.</summary>
    private static void CheckTree(JsonElement nodes)
    {
        var count = nodes.GetArrayLength();
        // The count is bounded before the arrays are sized by it.
        if (count > Limits.ModelNodes)
            throw new ModelFault($"it has {count} nodes, and {Limits.ModelNodes} is the most");
        var children = new List<int>[count];
        var hasParent = new bool[count];
        foreach (var (index, node) in nodes.EnumerateArray().Index())
        {
            children[index] = [];
            if (
                node.ValueKind == JsonValueKind.Object
                && Member(node, "children") is { ValueKind: JsonValueKind.Array } list
            )
                foreach (var child in list.EnumerateArray())
                    if (child.TryGetInt32(out var number) && number >= 0 && number < count)
                    {
                        // This also catches a child listed twice by the same node. With one parent
                        // at most, no node can turn up twice in the walk below, so the walk ends.
                        if (hasParent[number])
                            throw new ModelFault("a node of it has two parents");
                        hasParent[number] = true;
                        children[index].Add(number);
                    }
        }

        List<int> level = [.. Enumerable.Range(0, count).Where(node => !hasParent[node])];
        var (depth, reached) = (0, 0);
        for (; level.Count > 0; level = [.. level.SelectMany(node => children[node])])
        {
            if (++depth > Limits.Depth)
                throw new ModelFault($"its nodes are nested more than {Limits.Depth} deep");
            reached += level.Count;
        }
        // Nodes in a ring all have a parent, so none is a root and the walk never meets them. With
        // three nodes where 1 and 2 are each other's child, only node 0 is reached, and 1 < 3.
        if (reached < count)
            throw new ModelFault("its nodes are their own ancestors");
    }

    private static JsonElement? Member(JsonElement map, string name) =>
        map.ValueKind == JsonValueKind.Object && map.TryGetProperty(name, out var value) ? value : null;
}
