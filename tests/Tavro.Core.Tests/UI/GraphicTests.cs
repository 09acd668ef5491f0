/*
 * Checks the meshes, hit areas and text changes made by the custom UI graphics. Each test puts a
 * component on the same kind of box, a UI object in a started scene, and then asks for a mesh with
 * MeshAt or runs the scene for results that need a frame. Expected values are vertex and triangle
 * counts, corner colours, texture coordinates or repaired text. xUnit makes a new instance for
 * each case, so the box carries nothing over from one to the next.
 */
namespace Tavro.Core.Tests;

public sealed class GraphicTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in this order, so a scene is there by the time the box is created.
    /// </summary>
    private readonly Scene _scene = new();
    private readonly SceneObject _box = SceneObject.CreateUI("Box");

    public GraphicTests() => _scene.Start();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// A full disc has one vertex for each of its 20 segments plus the centre, and 20 triangles.
    /// Half of it has 10 on the rim, which leave 9 gaps and so 9 triangles. A band has an inner and
    /// an outer vertex for each segment and two triangles between neighbours, 40 of both. Without
    /// segments the mesh is empty.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 20, 21, 20)]
    [InlineData(true, 0.5f, 20, 11, 9)]
    [InlineData(false, 1, 20, 40, 40)]
    [InlineData(true, 1, 0, 0, 0)]
    public void A_circle_is_a_fan_or_a_band(bool disc, float share, int segments, int vertices, int triangles)
    {
        var mesh = _box.Add(
                new CircleImage
                {
                    fill = disc,
                    fillPercent = share,
                    segements = segments,
                }
            )
            .MeshAt(1);

        Assert.Equal((vertices, triangles), (mesh.Vertices.Length, mesh.TriangleCount));
    }

    [Fact]
    public void A_ring_is_hit_on_its_band_only()
    {
        var ring = _box.Add(new CircleImage { fill = false, Sprite = EmptySprite.Get() });

        // Of the three points, 1 falls in the hole, 47 on the band and 60 beyond the outer edge.
        Assert.Equal(
            [false, true, false],
            new[] { 1, 47, 60 }.Select(x => ring.IsRaycastLocationValid(new Vector2(x, 1), null))
        );
    }

    [Fact]
    public void A_procedural_image_fits_its_corners_and_crops_its_picture()
    {
        _box.Add(new UniformModifier { Radius = 30 });
        var image = _box.Add(
            new ProceduralImage
            {
                needClipping = true,
                sprite = new Sprite { Texture = new Texture(4, 4) },
            }
        );
        ((UIRect)_box.Node).Size = new Vector2(80, 40);
        _scene.Update();
        var quad = new UIMeshBuilder();
        image.GenerateSimpleSprite(quad);

        // The radius of 30 does not fit a box 40 high, so it is cut to half the shorter side, 20.
        Assert.Equal(20, image.ShapeMaterial!.Floats["_Radius.z"], 0.001f);
        // A square picture in a box twice as wide as high shows only the middle half of its
        // height, from 0.25 to 0.75. The opposite corner carries 10000 on top of both coordinates,
        // which must be taken off before reading them as 1 and 0.75.
        Assert.Equal(
            (new Vector2(0, 0.25f), new Vector2(10001, 10000.75f)),
            (quad.Vertices[0].UV, quad.Vertices[2].UV)
        );
        Assert.Equal(2, image.MeshAt(1).TriangleCount);

        ((UIRect)_box.Node).Size = default;
        // A box without size must not put a NaN or an infinity from a division by zero into the
        // material.
        _scene.Update();
        Assert.All(image.ShapeMaterial.Floats.Values, value => Assert.True(float.IsFinite(value)));
    }

    [Theory]
    [InlineData("angled", "0000FFFF FF0000FF")]
    [InlineData("corners", "FF0000FF 0000FFFF")]
    [InlineData("alpha", "FFFFFFFF FFFFFF7F")]
    [InlineData("blend", "00FFFFFF 00FFFFFF")]
    [InlineData("switched off", "FF0000FF 0000FFFF")]
    public void Effects_colour_the_top_left_and_bottom_right(string effect, string colors)
    {
        var image = _box.Add<UIImage>();
        // Each colour pair reads as top left, then bottom right. At an angle of 90 color2 comes
        // out on the left. Subtracting red from white leaves cyan with its alpha untouched. The
        // last effect is expected to colour the corners even with Enabled set to false.
        _box.Add<UIMeshEffect>(
            effect switch
            {
                "angled" => new GGradient
                {
                    angle = 90,
                    color1 = Color.Red,
                    color2 = Color.Blue,
                },
                "corners" => new GCornersGradient { topLeftColor = Color.Red, bottomRightColor = Color.Blue },
                "alpha" => new GGradientAlpha { AlphaBottom = 0, GradientOffsetVertical = 0.5f },
                "blend" => new GBlendColor { BlendMode = BlendMode.Subtractive, Color = Color.Red },
                _ => new TVerticalGradient
                {
                    Enabled = false,
                    endIndex = 1,
                    topColor = Color.Red,
                    bottomColor = Color.Blue,
                },
            }
        );

        var vertices = image.MeshAt(1).Vertices;

        Assert.Equal(colors, $"{Hex(vertices[0].Color)} {Hex(vertices[2].Color)}");

        static string Hex(Color c) =>
            string.Concat(new[] { c.R, c.G, c.B, c.A }.Select(v => $"{Maths.RoundToInt(v * 255):X2}"));
    }

    [Fact]
    public void Spacing_starts_again_on_each_line()
    {
        var text = _box.Add(new UIText { Text = "a<b>b</b>\ncd" });
        // ToArray keeps a copy, so the first positions stay as they were whatever the second build
        // of the mesh does.
        var before = text.MeshAt(1).Vertices.ToArray();
        _box.Add(new TSpacing { textSpacing = 2 });

        var after = text.MeshAt(1).Vertices.ToArray();

        // A character has four vertices, so index 4 * i is its first corner. Tags have none, but
        // the line break counts as a character: a, b and the break move by 0, 2 and 4, then c and
        // d start again at 0 and 2.
        Assert.Equal(
            [0, 2, 4, 0, 2],
            Enumerable.Range(0, 5).Select(i => Maths.RoundToInt(after[4 * i].Position.X - before[4 * i].Position.X))
        );
    }

    [Theory]
    [InlineData("一二三，四", "一二\n三，四")]
    [InlineData("一二三，四五六七。", "一二\n三，四五六\n七。")]
    [InlineData("一二\n，三", "一二\n，三")]
    [InlineData("一二<b>三</b>，四", "一二<b>\n三</b>，四")]
    [InlineData("，，，，", "，，，，")]
    [InlineData("Hi\u00A0Ann,\u00A0a\u00A0lamp\u00A0is\u00A0lit.", "Hi\u00A0Ann,\u00A0a\u00A0lamp\u00A0is\u00A0lit.")]
    [InlineData("Hi, a lamp is lit.", "Hi, a lamp is lit.")]
    [InlineData("Go\u00A0abcdefghijkl", "Go\u00A0abcdefghijkl")]
    // A unit left alone on the last line already takes its number along as the text is laid out.
    [InlineData("Add\u00A025\u00A0kg", "Add\u00A025\u00A0kg")]
    [InlineData("Heat\u00A0to\u00A080\u00A0°C", "Heat\u00A0to\u00A080\u00A0°C")]
    [InlineData("Add\u00A025\u00A0kg\u00A0now", "Add\u00A0\n25\u00A0kg\u00A0now")]
    public void Fitted_text_keeps_punctuation_from_the_start_of_a_line_and_Latin_words_whole(
        string text,
        string repaired
    )
    {
        var label = _box.Add(new FitText { Text = text, FontSize = 30 });

        // The breaks are put in while the scene runs and are written into Text itself. Three wide
        // characters fill a line here, so a comma in fourth place would start the next one, and
        // the break goes before the third to take it along. Breaks already in the text stay, and a
        // text of nothing but commas is left alone.
        _scene.Advance(1);

        Assert.Equal(repaired, label.Text);
    }
}
