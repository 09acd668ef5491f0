namespace Tavro.Engine.Tests;

public class DrawingTests : UIFixture
{
    [Theory]
    [InlineData("<b><color=#00000000>ab</color></b>", 2)]
    [InlineData("<size=10>a</size> <i>b</i>", 3)]
    [InlineData("a<b", 3)]
    [InlineData("1<2>0<u><size=x>", 16)]
    public void Only_the_four_tags_are_markup(string text, int characters) =>
        Assert.Equal(4 * characters, Label(text).MeshAt(1).Vertices.Length);

    [Theory]
    [InlineData("one\u00A0longer", 4)]
    [InlineData("电路中才有电流", 3)]
    [InlineData("a\nb", 2)]
    public void Lines_break_at_spaces_and_between_Chinese_characters(string text, int secondLine) =>
        Assert.Equal(secondLine, Label(text).LineStart(1));

    /// <summary>
    /// The last line of a paragraph takes a word along rather than hold one alone, where there is one to take without
    /// leaving a word alone on the line above.
    /// </summary>
    [Theory]
    [InlineData("one two three four five six", " k.", "six k.")]
    [InlineData("A chick", " hat", "hat")]
    [InlineData("Abcdef 80", " °C", "80 °C")]
    [InlineData("one two three four five six", " k.\nAnd more", "six k.")]
    [InlineData("alone", " k.", "k.")]
    [InlineData("one two three four five six", " seven", "six seven")]
    [InlineData("one two three four five 80", " °C", "80 °C")]
    public void A_last_word_is_not_left_alone_on_its_line(string fits, string rest, string lastLine)
    {
        var label = Label(fits + rest);
        ((UIRect)label.Node).Size = new Vector2(Label(fits).PreferredSize.X + 1, 400);
        var starts = Enumerable.Range(0, label.LineCount).Select(label.LineStart).Append(label.Text.Length).ToList();

        Assert.Equal(lastLine, label.Text[starts[1]..starts[2]].Trim());
    }

    /// <summary>
    /// A formula joined by narrow no-break spaces goes down to the next line whole, and as one word it takes the word
    /// before along.
    /// </summary>
    [Fact]
    public void No_line_breaks_after_a_narrow_no_break_space()
    {
        var label = Label("so the density ρ\u202F=\u202Fm\u202F÷\u202FV");
        ((UIRect)label.Node).Size = new Vector2(Label("so the density ρ = m").PreferredSize.X + 1, 400);

        Assert.Equal((2, 7), (label.LineCount, label.LineStart(1)));
    }

    /// <summary>A Latin bracket stays with what it encloses, and a Latin mark with what it follows, beside Chinese too.</summary>
    [Theory]
    [InlineData("射线(射线)", 1, 2)]
    [InlineData("射线[射线]", 1, 2)]
    [InlineData("电路中才有电)),", 2, 5)]
    [InlineData("电路中才", 1, 3)]
    [InlineData("射线（射线）", 1, 3)]
    public void A_line_starts_with_no_closing_mark_and_ends_with_no_opening_bracket(string text, int line, int start) =>
        Assert.Equal(start, Label(text).LineStart(line));

    [Fact]
    public void A_text_overflows_unless_it_may_shrink()
    {
        var label = Label("a text that is much too long for its box");
        Assert.True(label.Overflows);
        label.MinFontSize = 10;
        Assert.False(label.Overflows);
    }

    /// <summary>
    /// A button's label that is a little too wide shrinks onto one line rather than break into two lines that its
    /// height cannot hold; one that is far too wide still wraps.
    /// </summary>
    [Theory]
    [InlineData("Dissolve in dilute HCl", 1)]
    [InlineData("Take the tube out of the water and let it cool", 2)]
    public void A_label_that_prefers_one_line_shrinks_before_it_wraps(string text, int lines)
    {
        var label = Label(text);
        (label.FontSize, label.MinFontSize) = (28, 18);
        ((UIRect)label.Node).Size = new Vector2(0.93f * Label("Dissolve in dilute HCl").PreferredSize.X, 64);
        label.PrefersOneLine = true;

        Assert.Equal(lines, label.LineCount);
        Assert.False(label.Overflows);
        label.PrefersOneLine = false;
        Assert.Equal(2, label.LineCount);
    }

    [Theory]
    [InlineData(FillDirection.Up, 0.25f, false, 2500)]
    [InlineData(FillDirection.Clockwise, 0.75f, false, 7500)]
    [InlineData(FillDirection.Anticlockwise, 0.125f, false, 1250)]
    [InlineData(FillDirection.Right, 0.75f, true, 5000)]
    public void Fills_and_masks_cut_what_is_drawn(FillDirection direction, float fill, bool masked, float area)
    {
        var frame = Box(null, new UIMask { ShowsGraphic = false });
        frame.Size = new Vector2(masked ? 50 : 200, 200);
        var image = Box(frame).Get<UIImage>()!;
        (image.Mode, image.FillDirection, image.Fill) = (ImageMode.Filled, direction, fill);

        var list = new UIDrawList();
        list.Build(Canvas, 1);

        var corners = list.Indices.ToArray().Select(index => list.Vertices[index].Position).Chunk(3);
        Assert.Equal(area, corners.Sum(c => Vector3.Cross(c[1] - c[0], c[2] - c[0]).Length() / 2), 1f);
    }

    [Fact]
    public void An_idle_canvas_allocates_nothing()
    {
        var card = Box(null, new UIButton(), new UIMask(), new UIStack());
        card.Get<UIImage>()!.Sprite = new Sprite { Radius = 12, Shadow = 8 };
        Label("Water 水").Node.MoveUnder(card);
        Input.Feed.Move(Middle);
        var list = new UIDrawList();
        var before = 0L;
        for (var frame = 0; frame < 40; frame++)
        {
            before = frame == 20 ? GC.GetAllocatedBytesForCurrentThread() : before;
            Scene.Update();
            list.Build(Canvas, 0.75f);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>A character that the first face maps to an empty glyph is drawn from a face that has it.</summary>
    [Theory]
    [InlineData("℃")]
    [InlineData("°C")]
    [InlineData("电")]
    public void Every_character_leaves_ink(string text)
    {
        var mesh = Label(text).MeshAt(1);
        var texture = mesh.TextureOf(0)!;
        var uvs = mesh.Vertices.ToArray().Select(vertex => vertex.UV).ToArray();
        var (min, max) = (uvs.Aggregate(Vector2.Min), uvs.Aggregate(Vector2.Max));
        var ink = 0f;
        for (var y = (int)(min.Y * texture.Height); y < (int)(max.Y * texture.Height); y++)
        for (var x = (int)(min.X * texture.Width); x < (int)(max.X * texture.Width); x++)
            ink += texture[x, y].A;
        // A stroke of a letter covers a few dozen pixels at least.
        Assert.True(ink > 20, $"\"{text}\" draws {ink} pixels of ink.");
    }

    /// <summary>
    /// Small lowered and raised figures are drawn alike whichever faces have them, so the figures of a formula stand
    /// level, each smaller than a plain one, lowered or raised.
    /// </summary>
    [Fact]
    public void Lowered_figures_stand_level_and_raised_ones_stand_high()
    {
        var quads = Label("1₅₁²⁺")
            .MeshAt(1)
            .Vertices.ToArray()
            .Chunk(4)
            .Select(quad => (Low: quad.Min(vertex => vertex.Position.Y), High: quad.Max(vertex => vertex.Position.Y)))
            .ToArray();
        var (plain, five, one, two) = (quads[0], quads[1], quads[2], quads[3]);

        Assert.Equal(five.Low, one.Low, 1.5f);
        Assert.Equal(five.High, one.High, 1.5f);
        Assert.True(one.High - one.Low < plain.High - plain.Low);
        Assert.Equal(-Math.Sign(Middle(one) - Middle(plain)), Math.Sign(Middle(two) - Middle(plain)));

        static float Middle((float Low, float High) quad) => (quad.Low + quad.High) / 2;
    }

    /// <summary>A sign that the text face lacks keeps as close to its letters as one that it has: C≡C as C=C.</summary>
    [Fact]
    public void A_sign_from_another_face_keeps_to_its_letters()
    {
        var (triple, twofold) = (Gaps("C≡C"), Gaps("C=C"));

        Assert.True(triple.Before < twofold.Before + 2, $"C≡C stands {triple}, C=C {twofold}.");
        Assert.True(triple.After < twofold.After + 2, $"C≡C stands {triple}, C=C {twofold}.");
    }

    /// <summary>The blank between the ink of the middle character and that of each neighbour.</summary>
    private (float Before, float After) Gaps(string text)
    {
        var quads = Label(text)
            .MeshAt(1)
            .Vertices.ToArray()
            .Chunk(4)
            .Select(quad => (Left: quad.Min(vertex => vertex.Position.X), Right: quad.Max(vertex => vertex.Position.X)))
            .ToArray();
        return (quads[1].Left - quads[0].Right, quads[2].Left - quads[1].Right);
    }

    private UIText Label(string text) => new SceneObject("Label", Canvas.Node).Add(new UIText { Text = text });
}
