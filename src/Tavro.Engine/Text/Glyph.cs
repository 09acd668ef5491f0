using SkiaSharp;

namespace Tavro.Engine;

/// <summary>One character in the first font that has it. Glyphs are measured once and kept for the whole process.</summary>
internal sealed class Glyph
{
    /// <summary>The horizontal positions within a pixel that a glyph is rasterised at, for even spacing.</summary>
    public const int Phases = 3;

    private const float MeasuringSize = 256;
    private const float ItalicSlant = -0.21f;

    /// <summary>
    /// Small lowered and raised digits and signs, as in SO₄²⁻, are the text face's own digits and signs made smaller:
    /// faces that have them place and size them each their own way, so that ₅ could stand beside ₁ at another height.
    /// </summary>
    private const float ScriptScale = 0.62f;
    private const float SubscriptDrop = 0.14f;
    private const float SuperscriptDrop = -0.36f;
    private const string ScriptSigns = "+\u2212=()";

    /// <summary>The ems added to the strokes of a font that has no bold. More would clog dense Chinese characters.</summary>
    private const float Thickening = 0.018f;

    private static readonly string[] Families = ["Open Sans", "WenQuanYi Micro Hei", "DejaVu Sans"];

    /// <summary>
    /// A sign of mathematics that the text face lacks, such as the ≡ of C≡C, is taken from a Latin face before the
    /// Chinese one, whose signs are as wide as a Chinese character and so stand apart from their neighbours.
    /// </summary>
    private static readonly string[] SignFamilies = ["Open Sans", "DejaVu Sans", "WenQuanYi Micro Hei"];

    private const int FirstMathSign = 0x2200;
    private const int LastMathSign = 0x22FF;

    private const int FirstSubscript = 0x2080;
    private const int LastDigitSubscript = 0x2089;
    private const int LastSubscript = 0x209F;
    private static readonly Dictionary<(string, bool, bool), SKTypeface?> Faces = [];
    private static readonly Dictionary<(int, bool, bool), Glyph> Known = [];
    private static readonly Dictionary<(Glyph, float, int), (Patch, Rect)> Rasters = Atlas.NewCache<
        (Glyph, float, int),
        (Patch, Rect)
    >();

    private readonly SKTypeface _face;
    private readonly bool _thickened;
    private readonly bool _slanted;
    private readonly string _text;

    /// <summary>For a small raised or lowered character drawn as its plain one: its size, and how far it drops, in ems.</summary>
    private readonly float _scale;
    private readonly float _drop;

    private Glyph(int code, bool bold, bool italic)
    {
        const int SemiBold = 600;
        (_text, _scale, _drop) =
            Scripted(code)
            ?? (char.ConvertFromUtf32(code is '\u00A0' or Letter.Unbreakable or < ' ' ? ' ' : code), 1, 0);
        _face = FaceFor(char.ConvertToUtf32(_text, 0), bold, italic);
        (_thickened, _slanted) = (bold && _face.FontWeight < SemiBold, italic && !_face.IsItalic);
        IsBlank = string.IsNullOrWhiteSpace(_text) || code == '\u200B';

        using var font = FontAt(MeasuringSize);
        Advance = code switch
        {
            '\t' => 1,
            < ' ' or '\u200B' => 0,
            _ => font.MeasureText(_text) / MeasuringSize,
        };
    }

    /// <summary>In ems.</summary>
    public float Advance { get; }

    public bool IsBlank { get; }

    public static Glyph Of(int code, bool bold, bool italic) =>
        Known.TryGetValue((code, bold, italic), out var glyph)
            ? glyph
            : Known[(code, bold, italic)] = new Glyph(code, bold, italic);

    /// <summary>Its pixels at that size, and where they lie from the pixel of its origin.</summary>
    public (Patch Patch, Rect Box) RasterAt(float size, int phase) =>
        Rasters.TryGetValue((this, size, phase), out var known)
            ? known
            : Rasters[(this, size, phase)] = Rasterise(size, phase);

    public void Draw(SKCanvas canvas, Vector2 origin, float size, Color color)
    {
        using var font = FontAt(size);
        using var paint = new SKPaint { IsAntialias = true, Color = Raster.Ink(color) };
        if (_thickened)
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, size * Thickening);
        canvas.DrawText(_text, origin.X, origin.Y + _drop * size, SKTextAlign.Left, font, paint);
    }

    private static (string, float, float)? Scripted(int code) =>
        code switch
        {
            >= 0x2080 and <= 0x2089 => (((char)('0' + code - 0x2080)).ToString(), ScriptScale, SubscriptDrop),
            >= 0x208A and <= 0x208E => (ScriptSigns[code - 0x208A].ToString(), ScriptScale, SubscriptDrop),
            0x2070 => ("0", ScriptScale, SuperscriptDrop),
            0x00B9 => ("1", ScriptScale, SuperscriptDrop),
            0x00B2 => ("2", ScriptScale, SuperscriptDrop),
            0x00B3 => ("3", ScriptScale, SuperscriptDrop),
            >= 0x2074 and <= 0x2079 => (((char)('4' + code - 0x2074)).ToString(), ScriptScale, SuperscriptDrop),
            >= 0x207A and <= 0x207E => (ScriptSigns[code - 0x207A].ToString(), ScriptScale, SuperscriptDrop),
            _ => null,
        };

    private static SKTypeface FaceFor(int code, bool bold, bool italic)
    {
        var style = new SKFontStyle(
            bold ? SKFontStyleWeight.SemiBold : SKFontStyleWeight.Normal,
            SKFontStyleWidth.Normal,
            italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright
        );
        // A lowered letter, such as the ₓ of Cₓ, comes from a face that has lowered figures too, so that they match.
        var isSubscript = code is >= FirstSubscript and <= LastSubscript;
        foreach (var family in code is >= FirstMathSign and <= LastMathSign ? SignFamilies : Families)
        {
            if (!Faces.TryGetValue((family, bold, italic), out var face))
                Faces[(family, bold, italic)] = face = SKFontManager.Default.MatchFamily(family, style);
            if (face is null)
                continue;
            if (Draws(face, code) && (!isSubscript || (Draws(face, FirstSubscript) && Draws(face, LastDigitSubscript))))
                return face;
        }
        return SKFontManager.Default.MatchCharacter(null, style, null, code) ?? SKTypeface.Default;
    }

    /// <summary>
    /// The face has the character and draws it. Some faces map a character that they lack, such as the sign for
    /// degrees Celsius, to an empty glyph: that is no glyph, and a face further down the list draws it.
    /// </summary>
    private static bool Draws(SKTypeface face, int code)
    {
        using var font = new SKFont(face, MeasuringSize);
        if (!font.ContainsGlyph(code))
            return false;
        var text = char.ConvertFromUtf32(code);
        if (string.IsNullOrWhiteSpace(text) || code is < ' ' or '\u200B' or '\u00A0' or Letter.Unbreakable)
            return true;
        font.MeasureText(text, out var ink);
        return !ink.IsEmpty;
    }

    private (Patch, Rect) Rasterise(float size, int phase)
    {
        using var font = FontAt(size);
        font.MeasureText(_text, out var ink);
        ink.Offset(0, _drop * size);
        ink.Inflate(size * Thickening, size * Thickening);
        var (left, top) = (MathF.Floor(ink.Left) - 1, MathF.Floor(ink.Top) - 1);
        var (width, height) = Atlas.Limit(
            new Vector2(MathF.Ceiling(ink.Right) + 2 - left, MathF.Ceiling(ink.Bottom) + 1 - top)
        );
        var origin = new Vector2((float)phase / Phases - left, -top);
        var pixels = Raster.Paint(width, height, canvas => Draw(canvas, origin, size, Color.White));
        return (Atlas.Add(pixels, width, height), new Rect(left, -top - height, width, height));
    }

    private SKFont FontAt(float size) =>
        new(_face, size * _scale, 1, _slanted ? ItalicSlant : 0)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.Slight,
            Edging = SKFontEdging.Antialias,
        };
}
