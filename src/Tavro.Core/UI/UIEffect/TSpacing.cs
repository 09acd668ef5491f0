/*
 * Moves characters apart along X, counting afresh after each newline in the text. It reads the
 * mesh as a stream, uses Line to find the vertices of each line, and writes shifted positions back
 * into the mesh. Lines are found by counting characters, so QuadsIn must agree with the quads in
 * the stream.
 */
namespace Tavro.Core;

/// <summary>Spreads the characters of each of a text's authored lines.</summary>
public class TSpacing : UIMeshEffect
{
    private const int Stride = StreamEffect.ONE_TEXT_VERTEX;

    public float textSpacing = 1;

    public override void ModifyMesh(UIMeshBuilder mesh)
    {
        if (!IsLive || Get<UIText>() is not { } text)
            return;
        var stream = UIEffectListPool<UIVertex>.Get();
        mesh.ReadStream(stream);
        var start = 0;
        foreach (var piece in text.Text.AsSpan().Split('\n'))
        {
            // The extra one is the newline's own quad: in "ab\ncd" the second line starts at (2 +
            // 1) * 6 = 18.
            var line = new Line(start, QuadsIn(text.Text.AsSpan(piece), text.IsRich) + 1);
            // The first character stays put; with a spacing of 2 the third moves by 4. Positions
            // come from the stream's copy, so a vertex that two indices share is moved once, not
            // twice. The last line has no newline, so its end can pass the stream's.
            for (var i = line.StartVertexIndex + Stride; i <= line.EndVertexIndex && i < stream.Count; i++)
                mesh.Vertices[mesh.Indices[i]].Position =
                    stream[i].Position + Vector3.UnitX * textSpacing * ((i - start) / Stride);
            start += line.VertexCount;
        }
        UIEffectListPool<UIVertex>.Release(stream);
    }

    private static int QuadsIn(ReadOnlySpan<char> line, bool hasTags)
    {
        var count = 0;
        for (var i = 0; i < line.Length; i++)
        {
            // A tag has no quad and is skipped whole, the loop's i++ taking its last step. A
            // surrogate pair counts once, at its high half.
            if (hasTags && RichText.TagLength(line[i..]) is > 0 and var length)
                i += length - 1;
            else if (!char.IsLowSurrogate(line[i]))
                count++;
        }
        return count;
    }

    /// <summary>The stream's vertices that belong to one line.</summary>
    public readonly struct Line(int startVertexIndex, int length)
    {
        public int StartVertexIndex => startVertexIndex;

        public int EndVertexIndex => StartVertexIndex + VertexCount - 1;

        public int VertexCount => Stride * length;
    }
}
