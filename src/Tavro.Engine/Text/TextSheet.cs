using SkiaSharp;

namespace Tavro.Engine;

/// <summary>
/// Draws the texts below its node in one go: each <see cref="Text3D"/> there stays a quad of its own size and colour,
/// but all of them are one mesh, and their pictures, painted as each text would paint its own, share one texture. For a
/// prop of many labels, such as the cells of a table, where a draw and a picture for each would cost more than the
/// letters. The texts keep everything else: code changes them, hides them, moves them and reads their bounds as before.
/// A text that faces the camera, has a material of its own making or a layer other than the sheet's draws itself, as
/// do those that no longer fit on the sheet's largest picture.
/// </summary>
public sealed class TextSheet : View
{
    /// <summary>Pictures start and end on this many pixels, so that their smaller levels keep to themselves.</summary>
    private const int Grain = 16;

    /// <summary>The clear pixels kept beyond each picture, against its neighbours' ink.</summary>
    private const int Gap = 2;

    private const int LargestSide = 2048;

    private readonly Mesh _mesh = new() { Indices = [] };
    private readonly List<Text3D> _shown = [];
    private readonly List<Text3D> _kept = [];
    private readonly List<(Text3D Text, Matrix4x4 ToSheet)> _drawn = [];
    private Texture? _texture;
    private int _look;
    private bool _packed;

    public TextSheet() => (CastsShadow, Material.Shading, Material.TwoSided) = (false, Shading.Flat, true);

    /// <summary>How many texts it drew in the latest frame.</summary>
    public int Count => _drawn.Count;

    /// <summary>The picture that its texts share.</summary>
    public Texture? Picture => _texture;

    /// <summary>Where a text's picture lies on the sheet's, in pixels from the lower left, and what was painted there.</summary>
    internal record struct Slot(
        TextSheet? Sheet,
        int X,
        int Y,
        int Width,
        int Height,
        float Scale,
        Color Ink,
        TextAlign Align,
        int Layout,
        bool Refused
    )
    {
        public readonly bool Holds(int width, int height) => width <= Width && height <= Height;
    }

    internal bool Takes(Text3D text) => text.TakenBy == (this, _look);

    /// <summary>Only a camera sees the texts drawn here; each still answers for its own bounds.</summary>
    public override Mesh? MeshFor(Camera? camera)
    {
        if (camera is null)
            return null;
        _look++;
        _shown.Clear();
        Gather(Node);
        if (_shown.Count == 0 || !Matrix4x4.Invert(Node.ToWorld, out var toSheet))
        {
            _drawn.Clear();
            return null;
        }

        var repaint = !_packed;
        foreach (var text in _shown)
        {
            text.LayOut();
            var old = text.SheetSlot.Sheet == this ? text.SheetSlot : default;
            var scale = text.ScaleFor(camera);
            if (old.Layout == text.LayoutVersion && !Text3D.WantsRepaint(old.Scale, scale))
                scale = old.Scale;
            var slot = old with
            {
                Sheet = this,
                Scale = scale,
                Ink = text.Ink,
                Align = text.Align,
                Layout = text.LayoutVersion,
            };
            if (slot == old)
                continue;
            if (_kept.IndexOf(text) < 0)
                _kept.Add(text);
            text.SheetSlot = slot;
            var (width, height) = SizeOf(text, scale);
            if (!_packed || old.Width == 0 || !old.Holds(width, height))
                _packed = false;
            else
                Repaint(text);
            repaint = true;
        }
        if (!_packed)
            Pack();
        if (repaint)
            Material.Texture = _texture;

        Build(toSheet);
        return _drawn.Count > 0 ? _mesh : null;
    }

    private void Gather(SceneNode node)
    {
        foreach (var child in node.Children)
        {
            if (!child.SceneObject.ActiveInScene)
                continue;
            foreach (var component in child.SceneObject.Components)
                if (component is Text3D { IsLive: true, HasLetters: true } text && Fits(text))
                {
                    text.TakenBy = (this, _look);
                    _shown.Add(text);
                }
            Gather(child);
        }
    }

    /// <summary>Whether the text would look the same drawn here as drawn by itself.</summary>
    private bool Fits(Text3D text)
    {
        var (own, mine) = (text.Material, Material);
        return !text.FacesCamera
            && !text.CastsShadow
            && text.SceneObject.Layer == SceneObject.Layer
            && own.Floats.Count == 0
            && (own.Color, own.Shading, own.Emission, own.Flicker, own.TwoSided, own.OnTop, own.DrawOrder)
                == (mine.Color, mine.Shading, mine.Emission, mine.Flicker, mine.TwoSided, mine.OnTop, mine.DrawOrder)
            && (own.TextureOffset, own.TextureScale) == (Vector2.Zero, Vector2.One)
            && !(text.SheetSlot.Refused && text.SheetSlot.Sheet == this);
    }

    private static (int Width, int Height) SizeOf(Text3D text, float scale)
    {
        var size = text.PaddedSize * scale;
        return (Up((int)MathF.Ceiling(size.X) + Gap), Up((int)MathF.Ceiling(size.Y) + Gap));
    }

    private static int Up(int pixels) => (pixels + Grain - 1) / Grain * Grain;

    /// <summary>Lays every text kept so far out in rows and paints them all, dropping those that no longer exist.</summary>
    private void Pack()
    {
        _kept.RemoveAll(text => text.IsDestroyed);
        var widest = 0;
        foreach (var text in _kept)
            widest = Math.Max(widest, SizeOf(text, text.SheetSlot.Scale).Width);
        var width = Math.Clamp(Up(widest), 1024, LargestSide);

        var (x, y, rowHeight) = (0, 0, 0);
        for (var i = 0; i < _kept.Count; i++)
        {
            var text = _kept[i];
            var (w, h) = SizeOf(text, text.SheetSlot.Scale);
            if (x + w > width)
                (x, y, rowHeight) = (0, y + rowHeight, 0);
            if (y + h > LargestSide || w > width)
            {
                // What is left draws itself.
                foreach (var left in _kept[i..])
                    (left.SheetSlot, left.TakenBy) = (new Slot { Sheet = this, Refused = true }, default);
                _kept.RemoveRange(i, _kept.Count - i);
                break;
            }
            text.SheetSlot = text.SheetSlot with { X = x, Y = y, Width = w, Height = h };
            (x, rowHeight) = (x + w, Math.Max(rowHeight, h));
        }
        var height = Math.Max(Up(y + rowHeight), Grain);
        if (_texture is null || (_texture.Width, _texture.Height) != (width, height))
            _texture = new Texture(width, height) { Name = "text sheet" };

        Raster.Paint(
            _texture.Pixels,
            width,
            height,
            canvas =>
            {
                foreach (var text in _kept)
                    Draw(canvas, text, height, text.SheetSlot.X, text.SheetSlot.Y);
            }
        );
        Raster.Bleed(_texture.Pixels, width);
        _texture.Changed();
        _packed = true;
    }

    /// <summary>Paints one text again where it already has room.</summary>
    private void Repaint(Text3D text)
    {
        var slot = text.SheetSlot;
        var pixels = Raster.Paint(slot.Width, slot.Height, canvas => Draw(canvas, text, slot.Height, 0, 0));
        Raster.Bleed(pixels, slot.Width);
        var texture = _texture!;
        for (var row = 0; row < slot.Height; row++)
            pixels
                .AsSpan(row * slot.Width * 4, slot.Width * 4)
                .CopyTo(texture.Pixels.AsSpan(((slot.Y + row) * texture.Width + slot.X) * 4));
        texture.Changed(slot.Y, slot.Height);
    }

    /// <summary>Paints a text into its slot, on a canvas that <see cref="Raster.Paint"/> has turned y up.</summary>
    private static void Draw(SKCanvas canvas, Text3D text, int canvasHeight, int x, int y)
    {
        var slot = text.SheetSlot;
        canvas.Save();
        canvas.Translate(x, canvasHeight - y - slot.Height);
        text.Draw(canvas, slot.Scale, slot.Ink);
        canvas.Restore();
    }

    private void Build(in Matrix4x4 toSheet)
    {
        _drawn.Clear();
        var changed = false;
        foreach (var text in _shown)
            if (text.SheetSlot.Width > 0)
                _drawn.Add((text, text.Node.ToWorld * toSheet));
        var corners = 4 * _drawn.Count;
        if (_mesh.Positions.Length != corners)
        {
            (_mesh.Positions, _mesh.UVs, _mesh.Colors) = (
                new Vector3[corners],
                new Vector2[corners],
                new Color[corners]
            );
            _mesh.Normals = new Vector3[corners];
            Array.Fill(_mesh.Normals, -Vector3.UnitZ);
            _mesh.Indices = new int[6 * _drawn.Count];
            ReadOnlySpan<int> quad = [0, 1, 2, 2, 3, 0];
            for (var i = 0; i < _drawn.Count; i++)
            for (var k = 0; k < 6; k++)
                _mesh.Indices[6 * i + k] = 4 * i + quad[k];
            changed = true;
        }

        var size = new Vector2(_texture!.Width, _texture.Height);
        for (var i = 0; i < _drawn.Count; i++)
        {
            var (text, toText) = _drawn[i];
            var slot = text.SheetSlot;
            var (corner, padded, unit, color) = (text.Corner, text.PaddedSize, text.Unit, text.VertexColor);
            var top = slot.Y + slot.Height;
            for (var k = 0; k < 4; k++)
            {
                var share = new Vector2(k is 1 or 2 ? 1 : 0, k < 2 ? 1 : 0);
                var point = (corner + share * padded) * unit;
                var pixel = new Vector2(
                    slot.X + share.X * padded.X * slot.Scale,
                    top - (1 - share.Y) * padded.Y * slot.Scale
                );
                var vertex = (Vector3.Transform(new Vector3(point, 0), toText), pixel / size, color);
                var at = 4 * i + k;
                changed |= vertex != (_mesh.Positions[at], _mesh.UVs[at], _mesh.Colors[at]);
                (_mesh.Positions[at], _mesh.UVs[at], _mesh.Colors[at]) = vertex;
            }
        }
        if (changed)
            _mesh.Changed();
    }
}
