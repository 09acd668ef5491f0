using System.Diagnostics.CodeAnalysis;

namespace Tavro.Engine;

/// <summary>
/// Text in a rectangle. Its mesh has one quad for every character outside the tags, blanks included, after a quad for each
/// line of a highlight and before a caret.
/// </summary>
public class UIText : UIGraphic
{
    internal static readonly Color Ink = Color.FromBytes(31, 45, 61);

    private readonly TextLayout _layout = new();
    private Vector2? _laidOutFor;
    private float _scale = 1;

    public UIText() => Color = Ink;

    [AllowNull]
    public string Text
    {
        get;
        set => Reflow(ref field, value ?? "");
    } = "";

    public float FontSize
    {
        get;
        set => Reflow(ref field, value);
    } = 28;

    /// <summary>When above 0, a text that does not fit shrinks as far as this size.</summary>
    public float MinFontSize
    {
        get;
        set => Reflow(ref field, value);
    }

    public TextAlign Align
    {
        get;
        set => Change(ref field, value);
    } = TextAlign.Center;

    public bool Bold
    {
        get;
        set => Reflow(ref field, value);
    }

    public bool Italic
    {
        get;
        set => Reflow(ref field, value);
    }

    public bool Wraps
    {
        get;
        set => Reflow(ref field, value);
    } = true;

    /// <summary>
    /// A text that would break over two lines shrinks first, as far as <see cref="MinFontSize"/>, to stay on one; only
    /// a text too long for that wraps. For the label of a button of one line's height.
    /// </summary>
    public bool PrefersOneLine
    {
        get;
        set => Reflow(ref field, value);
    }

    /// <summary>A text that the scene's <see cref="Glosses"/> know shows its gloss below. Off where a line of its own shows it.</summary>
    public bool ShowsGloss
    {
        get;
        set => Reflow(ref field, value);
    } = true;

    /// <summary>What the learner typed, repeated as it stands: it is the learner's own, and needs no gloss.</summary>
    public bool IsTyped { get; set; }

    /// <summary>Whether tags are read.</summary>
    public bool IsRich
    {
        get;
        set => Reflow(ref field, value);
    } = true;

    public float LineSpacing
    {
        get;
        set => Reflow(ref field, value);
    } = 1;

    /// <summary>The width without wrapping, and the height at the present width.</summary>
    public override Vector2 PreferredSize => new(Layout.UnwrappedWidth, Layout.Size.Y);

    /// <summary>The letters reach outside the rectangle. They are drawn all the same.</summary>
    public bool Overflows => Layout.Size.X > 0 && !Fits;

    public int LineCount => Layout.Lines.Length;

    /// <summary>The size the letters are drawn at, below <see cref="FontSize"/> when they shrank to fit.</summary>
    public float ShownFontSize
    {
        get
        {
            _ = Layout;
            return FontSize * _scale;
        }
    }

    /// <summary>The place in the string before which a caret is drawn.</summary>
    internal int? Caret
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The part of the string drawn on a band of <see cref="HighlightColor"/>, behind its letters.</summary>
    internal Range? Highlight
    {
        get;
        set => Change(ref field, value);
    }

    internal Color HighlightColor
    {
        get;
        set => Change(ref field, value);
    }

    // The room above and below the letters of a line may hang over the edge.
    private bool Fits =>
        _layout.Size.X <= Area.Width + 1
        && _layout.Size.Y - (TextLayout.LineHeight - 1) * FontSize * _scale <= Area.Height + 1;

    private TextLayout Layout
    {
        get
        {
            if (_laidOutFor == Area.Size)
                return _layout;
            _laidOutFor = Area.Size;
            if (PrefersOneLine && Wraps && MinFontSize > 0 && OnOneLine())
                return _layout;
            var size = FontSize;
            Arrange(1);
            while (MinFontSize > 0 && size > MinFontSize && (!Fits || _layout.SplitsWord))
            {
                size = MathF.Max(MinFontSize, size - MathF.Ceiling(size / 32));
                Arrange(size / FontSize);
            }
            return _layout;
        }
    }

    /// <summary>The place in the string of a line's first character.</summary>
    public int LineStart(int line) =>
        Layout.Lines[line].Start is var start && start < Layout.Letters.Length
            ? Layout.Letters[start].Index
            : Text.Length;

    /// <summary>The place in the string nearest to a point of the first line, in this node's space.</summary>
    internal int PlaceAt(float x)
    {
        var layout = Layout;
        if (layout.Lines is not [var line, ..])
            return 0;
        var origin = layout.OriginOf(line, Area, Align);
        foreach (ref readonly var letter in layout.Letters[line.Start..line.End])
            if (x < origin.X + letter.X + letter.Width / 2)
                return letter.Index;
        return line.End < layout.Letters.Length ? layout.Letters[line.End].Index : Text.Length;
    }

    protected override void BuildMesh(UIMeshBuilder mesh)
    {
        var layout = Layout;
        if (Highlight is { } highlight)
            AddHighlight(mesh, layout, highlight.GetOffsetAndLength(Text.Length));
        var caret = Vector2.Zero;
        foreach (var line in layout.Lines)
        {
            var origin = layout.OriginOf(line, Area, Align);
            if (line.Start == 0)
                caret = origin;
            foreach (ref readonly var letter in layout.Letters[line.Start..line.End])
            {
                AddLetter(mesh, letter, origin with { X = origin.X + letter.X });
                if (letter.Index < Caret)
                    caret = origin with { X = origin.X + letter.X + letter.Width };
            }
        }
        if (Caret is not null)
            mesh.AddQuad(new Rect(caret.X, caret.Y - 0.2f * FontSize * _scale, 2, 1.1f * FontSize * _scale), Color);
    }

    private void AddHighlight(UIMeshBuilder mesh, TextLayout layout, (int Start, int Length) part)
    {
        foreach (var line in layout.Lines)
        {
            var (from, to) = (float.PositiveInfinity, float.NegativeInfinity);
            foreach (ref readonly var letter in layout.Letters[line.Start..line.End])
                if (letter.Index >= part.Start && letter.Index < part.Start + part.Length)
                    (from, to) = (MathF.Min(from, letter.X), MathF.Max(to, letter.X + letter.Width));
            if (from > to)
                continue;
            var origin = layout.OriginOf(line, Area, Align);
            var band = new Rect(
                origin.X + from,
                origin.Y - 0.2f * FontSize * _scale,
                to - from,
                1.1f * FontSize * _scale
            );
            mesh.AddQuad(band, HighlightColor);
        }
    }

    private void AddLetter(UIMeshBuilder mesh, in Letter letter, Vector2 origin)
    {
        var color = letter.Style.Color is { } own ? own with { A = own.A * Color.A } : Color;
        var size = MathF.Round(letter.Style.Size * mesh.PixelScale * 4) / 4;
        if (letter.Glyph.IsBlank || !(size > 0))
        {
            mesh.AddQuad(new Rect(origin, default), color);
            return;
        }

        var steps = MathF.Round(origin.X * mesh.PixelScale * Glyph.Phases);
        var pixel = new Vector2(MathF.Floor(steps / Glyph.Phases), MathF.Round(origin.Y * mesh.PixelScale));
        var (patch, box) = letter.Glyph.RasterAt(size, (int)(steps - pixel.X * Glyph.Phases));
        mesh.AddQuad(
            new Rect((pixel + box.Min) / mesh.PixelScale, box.Size / mesh.PixelScale),
            color,
            patch.UV,
            patch.Texture
        );
    }

    /// <summary>Lays the text out unwrapped, as large as it fits; false when even the smallest size does not.</summary>
    private bool OnOneLine()
    {
        var size = FontSize;
        Arrange(1, wrap: false);
        while (!Fits && size > MinFontSize)
        {
            size = MathF.Max(MinFontSize, size - MathF.Ceiling(size / 32));
            Arrange(size / FontSize, wrap: false);
        }
        return Fits;
    }

    private void Arrange(float scale, bool wrap = true)
    {
        _scale = scale;
        var width = wrap && Wraps && Area.Width > 0 ? Area.Width : float.PositiveInfinity;
        var shown = ShowsGloss ? Glosses.Shown(SceneObject?.Scene, Text, FontSize, IsRich) : Text;
        _layout.Arrange(shown, new TextStyle(FontSize, Bold, Italic), scale, IsRich, width, LineSpacing);
    }

    private void Reflow<T>(ref T setting, T value)
    {
        if (Change(ref setting, value))
            _laidOutFor = null;
    }
}
