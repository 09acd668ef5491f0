using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Tavro.Engine;

/// <summary>
/// Text in the world, read from its node's back like a sign. It is one quad, painted again whenever the camera needs it
/// sharper or coarser. Under a <see cref="TextSheet"/> the sheet draws it, with the other texts there.
/// </summary>
public class Text3D : View
{
    /// <summary>The room round the letters, in ems, for overhangs and for the filter.</summary>
    private const float Margin = 0.25f;
    private const float LargestSide = 2048;

    private readonly TextLayout _layout = new();
    private readonly Mesh _quad = new()
    {
        Positions = new Vector3[4],
        UVs = new Vector2[4],
        Colors = new Color[4],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        Indices = [0, 1, 2, 2, 3, 0],
    };

    private (string, float, bool, bool, float)? _laidOut;
    private (float Scale, Color Ink, TextAlign Align)? _painted;
    private Texture? _texture;
    private Vector2 _paintedShare = Vector2.One;
    private bool _hasOwnColors;
    private int _rightInFrame = int.MinValue / 2;

    /// <summary>The sheet that took this text in its latest look at what it draws, and that look.</summary>
    internal (TextSheet? Sheet, int Look) TakenBy;

    /// <summary>Where the sheet keeps this text's picture, and what it painted there.</summary>
    internal TextSheet.Slot SheetSlot;

    public Text3D() => (CastsShadow, Material.Shading, Material.TwoSided) = (false, Shading.Flat, true);

    [AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public Color Color { get; set; } = UIText.Ink;

    /// <summary>The font's size in world units.</summary>
    public float Height { get; set; } = 0.02f;

    /// <summary>What size tags are measured against: a tag of this size is <see cref="Height"/> high.</summary>
    public float FontSize { get; set; } = 40;

    /// <summary>The point of the text that lies at the node.</summary>
    public TextAlign Align { get; set; } = TextAlign.Center;

    public bool Bold { get; set; }

    public bool Italic { get; set; }

    /// <summary>The width at which lines wrap, in world units; 0 for never.</summary>
    public float WrapWidth { get; set; }

    public bool FacesCamera { get; set; }

    /// <summary>Whether a <see cref="TextSheet"/> above it draws it in this frame, so that it does not draw itself.</summary>
    public bool IsOnSheet => TakenBy.Sheet is { IsLive: true } sheet && sheet.Takes(this);

    internal float Unit => Height / FontSize;

    /// <summary>The size of the picture, in the layout's units.</summary>
    internal Vector2 PaddedSize => _layout.Size + new Vector2(2 * Margin * FontSize);

    /// <summary>The picture's lower left corner, at the node's place, in the layout's units.</summary>
    internal Vector2 Corner => -_layout.Size * Align.Shares - new Vector2(Margin * FontSize);

    internal bool HasLetters => Text.Length > 0 && Height > 0 && FontSize > 0;

    /// <summary>Grows whenever the letters are laid out afresh.</summary>
    internal int LayoutVersion { get; private set; }

    /// <summary>The colour of the letters in the picture; the rest comes from <see cref="VertexColor"/>.</summary>
    internal Color Ink => _hasOwnColors ? Color with { A = 1 } : Color.White;

    internal Color VertexColor => _hasOwnColors ? Color.White with { A = Color.A } : Color;

    public override Mesh? MeshFor(Camera? camera)
    {
        if (!HasLetters)
            return null;
        LayOut();
        if (camera is not null)
            Paint(camera);

        var (right, up) = (Vector3.UnitX, Vector3.UnitY);
        if (FacesCamera && camera is not null)
            (right, up) = (Node.DirectionToLocal(camera.Node.Right), Node.DirectionToLocal(camera.Node.Up));
        var corner = Corner;
        var color = VertexColor;

        var changed = false;
        for (var i = 0; i < 4; i++)
        {
            var share = new Vector2(i is 1 or 2 ? 1 : 0, i < 2 ? 1 : 0);
            var point = (corner + share * PaddedSize) * Unit;
            var vertex = (
                right * point.X + up * point.Y,
                new Vector2(share.X * _paintedShare.X, 1 - (1 - share.Y) * _paintedShare.Y),
                color
            );
            changed |= vertex != (_quad.Positions[i], _quad.UVs[i], _quad.Colors[i]);
            (_quad.Positions[i], _quad.UVs[i], _quad.Colors[i]) = vertex;
        }
        if (changed)
            _quad.Changed();
        return _quad;
    }

    internal void LayOut()
    {
        var wanted = (Text, FontSize, Bold, Italic, WrapWidth > 0 ? WrapWidth / Unit : float.PositiveInfinity);
        if (_laidOut == wanted)
            return;
        (_laidOut, _painted, _hasOwnColors) = (wanted, null, false);
        LayoutVersion++;
        var shown = Glosses.Shown(SceneObject?.Scene, Text, FontSize, hasTags: true);
        _layout.Arrange(shown, new TextStyle(FontSize, Bold, Italic), 1, hasTags: true, wanted.Item5, 1);
        foreach (var letter in _layout.Letters)
            _hasOwnColors |= letter.Style.Color is not null;
    }

    /// <summary>Pixels to the layout's unit that the camera needs, in steps of a half power of two.</summary>
    internal float ScaleFor(Camera camera)
    {
        var distance = Vector3.Distance(camera.Node.Position, Node.Position);
        var pixelsPerUnit = Screen.PixelScale * camera.ScreenArea.Height / (2 * camera.HalfSizeAt(distance).Y);
        var em = Node.VectorToWorld(Vector3.UnitY * Height).Length() * pixelsPerUnit;
        em = MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(em > 16 ? MathF.Min(em, 256) : 16)) / 2);
        return MathF.Min(em / FontSize, LargestSide / MathF.Max(PaddedSize.X, PaddedSize.Y));
    }

    /// <summary>One step too sharp will do, so that a camera that sways does not have it painted over and over.</summary>
    internal static bool WantsRepaint(float painted, float wanted) => painted < wanted || painted > 1.5f * wanted;

    /// <summary>
    /// A picture that some camera found right in this frame or the last is not painted coarser for another, so that a
    /// text seen both near and far (in a mirror, say) is painted once for the nearer look and not twice a frame.
    /// </summary>
    private void Paint(Camera camera)
    {
        var scale = ScaleFor(camera);
        var ink = Ink;
        if (
            _painted is not { } old
            || (old.Ink, old.Align) != (ink, Align)
            || old.Scale < scale
            || WantsRepaint(old.Scale, scale) && Clock.Frame - _rightInFrame > 1
        )
            Repaint(scale, ink);
        if (!WantsRepaint(_painted!.Value.Scale, scale))
            _rightInFrame = Clock.Frame;
        (OwnMaterial.Texture, OwnMaterial.Shading) = (_texture, Shading.Flat);
    }

    private void Repaint(float scale, Color ink)
    {
        const int Grain = 32;
        _painted = (scale, ink, Align);
        var (width, height) = Atlas.Limit((Vector2.Truncate(PaddedSize * scale / Grain) + Vector2.One) * Grain);
        if (_texture is null || (_texture.Width, _texture.Height) != (width, height))
            _texture = new Texture(width, height);
        _paintedShare = PaddedSize * scale / new Vector2(width, height);

        Raster.Paint(_texture.Pixels, width, height, canvas => Draw(canvas, scale, ink));
        Raster.Bleed(_texture.Pixels, width);
        _texture.Changed();
    }

    /// <summary>Paints the letters on a canvas with y down, the picture's top left corner at its origin.</summary>
    internal void Draw(SKCanvas canvas, float scale, Color ink)
    {
        foreach (var line in _layout.Lines)
        {
            var origin =
                new Vector2((_layout.Size.X - line.Width) * Align.Shares.X, line.Baseline)
                + new Vector2(Margin * FontSize);
            foreach (var letter in _layout.Letters[line.Start..line.End])
                letter.Glyph.Draw(
                    canvas,
                    (origin with { X = origin.X + letter.X }) * scale,
                    letter.Style.Size * scale,
                    letter.Style.Color ?? ink
                );
        }
    }
}
