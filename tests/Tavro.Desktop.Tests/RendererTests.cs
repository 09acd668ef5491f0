/*
 * Draws small scenes in an offscreen Studio and checks colours at chosen places, or the phases of
 * work a frame took. A test builds its objects, calls Shoot to update, draw and capture, then
 * reads that picture through At or Expect in world units; a value from an earlier picture has to
 * be read before the next Shoot. The default window has 25 pixels to a world unit, and its camera
 * looks from z = -20 towards greater z, so a smaller z is nearer. Screen and Timings are static:
 * tests of other window shapes fit Screen back, and those that time frames stop Timings.
 */
using static Tavro.Desktop.Tests.Studio;

namespace Tavro.Desktop.Tests;

public class RendererTests
{
    [Fact]
    public void Things_are_drawn_where_the_camera_says_they_are_and_a_fifth_of_a_millimetre_keeps_them_apart()
    {
        using var studio = new Studio();
        (studio.Camera.FlatHalfHeight, studio.Camera.Node.Position) = (0, new Vector3(1, 1, -2.6f));
        studio.Camera.Node.Face(Vector3.Zero);
        // The mark lies 0.0002 in front of the blue square and is seen aslant, so red comes out
        // only if depth is fine enough to tell the two surfaces apart.
        var mark = AddSquare(Flat(Color.Red), new Vector3(0.5f, 0.3f, -0.0002f), size: 0.06f);
        AddSquare(Flat(Color.Blue));

        var pixel = studio.Camera.ToScreen(mark.Node.Position) / 4;

        Assert.Equal(Color.Red, studio.Shoot()[(int)pixel.X, (int)pixel.Y]);
    }

    [Fact]
    public void The_kept_picture_follows_every_kind_of_change()
    {
        using var studio = new Studio();
        var texture = new Texture(1, 1) { [0, 0] = Color.White };
        var square = AddSquare(new Material { Texture = texture, Color = Color.Grey });
        var lamp = new SceneObject("lamp").Add(new Light { Range = 5, Intensity = 0 });
        lamp.Node.Position = -Vector3.UnitZ;
        // Each change builds on the ones before, so their order matters: the background turns blue
        // while the square is away from the middle, the camera then moves 5 to bring the square
        // back there, and switching it off uncovers the blue.
        Action[] changes =
        [
            () => lamp.Intensity = 1,
            () => square.Material.Color = Color.Yellow,
            () => texture[0, 0] = Color.Red,
            () => square.Node.Position = new Vector3(5, 0, 0),
            () => studio.Camera.Background = Color.Blue,
            () => studio.Camera.Node.Position += new Vector3(5, 0, 0),
            () => square.Enabled = false,
        ];

        studio.Shoot();
        foreach (var change in changes)
        {
            var before = studio.At(0, 0);
            change();
            studio.Shoot();
            Assert.NotEqual(before, studio.At(0, 0));
        }
    }

    [Theory]
    [InlineData(1, 0, 0.5f, 0.25f, 0.75f)]
    [InlineData(-1, 0, 0.75f, 0.25f, 0.5f)]
    [InlineData(1, 1, 0.75f, 0.25f, 0.5f)]
    public void See_through_things_blend_from_back_to_front(float redDepth, int redOrder, float r, float g, float b)
    {
        // Red behind, over white, gives (1, 0.5, 0.5), and half-strength blue over that gives
        // (0.5, 0.25, 0.75). With red on top it is (0.75, 0.25, 0.5); the third case gets there
        // with red farther away, because DrawOrder goes before depth.
        using var studio = new Studio();
        AddSquare(Flat(Color.Blue with { A = 0.5f }));
        AddSquare(Flat(Color.Red with { A = 0.5f }), new Vector3(0, 0, redDepth)).Material.DrawOrder = redOrder;

        studio.Shoot();

        studio.Expect(new Color(r, g, b));
    }

    /// <summary>A fine chequer far smaller than its texture: the smaller levels hold the mean, with alpha multiplied in.</summary>
    [Theory]
    [InlineData(1, 0.5f, 0, 0.5f)]
    [InlineData(0, 1, 0.5f, 0.5f)]
    public void A_texture_shown_small_gives_the_mean_of_its_pixels(float blueAlpha, float r, float g, float b)
    {
        using var studio = new Studio();
        // The 0.2 square covers 5 pixels, about 13 texels to each. With opaque blue the mean is
        // (0.5, 0, 0.5). With clear blue it is half-strength red, over white (1, 0.5, 0.5); a mean
        // that ignored alpha would let the unseen blue in and give (0.75, 0.5, 0.75).
        var chequer = new Texture(65, 63);
        chequer.Paint((x, y) => (x + y) % 2 == 0 ? Color.Red : Color.Blue with { A = blueAlpha });
        AddSquare(new Material { Shading = Shading.Flat, Texture = chequer }, size: 0.2f);

        studio.Shoot();

        studio.Expect(new Color(r, g, b));
    }

    [Fact]
    public void A_mirrored_thing_is_lit_like_its_twin_and_a_back_is_not_drawn()
    {
        using var studio = new Studio();
        var paint = new Material { Color = Color.Grey };
        AddSquare(paint, new Vector3(-3, 0, 0));
        // A scale of -1 reverses the winding of the triangles, so without allowance for it this
        // front would be taken for a back and left out.
        AddSquare(paint).Node.LocalScale = new Vector3(-1, 1, 1);
        AddSquare(paint, new Vector3(3, 0, 0)).Node.Angles = new Vector3(0, 180, 0);

        studio.Shoot();

        studio.Expect(studio.At(-3, 0));
        // Two missing squares would agree as well, both white, so the range makes sure that grey
        // was drawn.
        Assert.InRange(studio.At(0, 0).R, 0.38f, 0.55f);
        studio.Expect(Color.White, x: 3);
    }

    [Fact]
    public void A_shadow_falls_away_from_the_key_light_and_moves_with_its_caster()
    {
        using var studio = new Studio();
        // The light runs equally towards +x and +z, so a caster 3 in front of the wall at x = -3
        // shades the middle. Raised by 3, it shades (0, 3) instead, and the two places swap
        // colours.
        new SceneObject("sun")
            .Add(new Light { Kind = LightKind.Directional, CastsShadow = true })
            .Node.Face(new Vector3(1, 0, 1));
        AddSquare(new Material { Color = Color.Grey }, size: 20);
        var caster = AddSquare(new Material(), new Vector3(-3, 0, -3));

        studio.Shoot();
        var (shaded, lit) = (studio.At(0, 0), studio.At(0, 3));
        caster.Node.Position += new Vector3(0, 3, 0);
        studio.Shoot();

        Assert.True(shaded.R < lit.R * 0.85f);
        studio.Expect(lit);
        studio.Expect(shaded, y: 3);
    }

    /// <summary>
    /// A slab scaled to nothing in depth, as a liquid is before it rises, neither shows as its face nor casts a shadow;
    /// a square, flat already, flattened the same way is drawn as before.
    /// </summary>
    [Fact]
    public void A_shape_scaled_to_no_depth_is_not_drawn_but_a_flat_one_is()
    {
        using var studio = new Studio();
        new SceneObject("sun")
            .Add(new Light { Kind = LightKind.Directional, CastsShadow = true })
            .Node.Face(new Vector3(1, 0, 1));
        AddSquare(new Material { Color = Color.Grey }, size: 20);
        studio.Shoot();
        var lit = studio.At(0, 0);
        var slab = AddSquare(new Material { Color = Color.Red }, new Vector3(-3, 0, -3));
        var face = slab.Mesh!.Positions;
        // The face is repeated 1 deeper with its triangles wound the other way, which gives the
        // shape a real depth for the scale to take away.
        slab.Mesh = new Mesh
        {
            Positions = [.. face, .. Array.ConvertAll(face, corner => corner + new Vector3(0, 0, 1))],
            Indices = [0, 1, 2, 0, 2, 3, 4, 6, 5, 4, 7, 6],
        };
        var square = AddSquare(Flat(Color.Blue), new Vector3(3, 0, -1));

        slab.Node.LocalScale = square.Node.LocalScale = new Vector3(1, 1, 0);
        studio.Shoot();

        studio.Expect(lit, -3);
        studio.Expect(lit);
        studio.Expect(Color.Blue, 3);
        // With its depth back, the same slab shows red at -3 and shades the middle, so it was the
        // scale that kept it out before.
        slab.Node.LocalScale = Vector3.One;
        studio.Shoot();
        Assert.True(studio.At(-3, 0).G < lit.G * 0.5f && studio.At(0, 0).R < lit.R * 0.85f);
    }

    [Fact]
    public void A_shadow_map_kept_through_a_moving_view_and_mended_where_casters_turned_is_the_one_drawn_afresh()
    {
        Texture first,
            kept = null!;
        using (var studio = new Studio())
        {
            var spinner = LitStage();
            first = studio.Shoot();
            for (var frame = 1; frame <= 8; frame++)
            {
                spinner.Node.Turn(Vector3.UnitZ, 7.5f);
                // The camera stands 0.05 aside, just over a pixel, in frames 1, 3 and 5, and in
                // the middle otherwise. After frame 8 the spinner has turned 8 * 7.5 = 60 degrees
                // and the view matches that of the fresh stage.
                studio.Camera.Node.Position = new Vector3(frame % 2 == 0 || frame > 6 ? 0 : 0.05f, 0, -20);
                kept = studio.Shoot();
            }
        }

        using var fresh = new Studio();
        LitStage().Node.Turn(Vector3.UnitZ, 60);
        var drawn = fresh.Shoot();

        // The turn has to change some channel by at least 20 of 255, or the close match on the
        // next line would prove nothing.
        Assert.InRange(Farthest(first, drawn), 20, 255);
        Assert.InRange(Farthest(kept, drawn), 0, 1);

        static int Farthest(Texture one, Texture other) =>
            one.Pixels.Zip(other.Pixels, (a, b) => Math.Abs(a - b)).Max();

        static MeshView LitStage()
        {
            new SceneObject("sun")
                .Add(new Light { Kind = LightKind.Directional, CastsShadow = true })
                .Node.Face(new Vector3(1, 0.4f, 1));
            AddSquare(new Material { Color = Color.Grey }, size: 20);
            AddSquare(new Material(), new Vector3(3, 1, -2));
            return AddSquare(new Material(), new Vector3(-3, 0, -3));
        }
    }

    /// <summary>
    /// Smoke's soft puff is worked out where it is drawn, so its stamp is never made ready to be read; a crisp dot still
    /// reads its own. Both are the particle's colour in the middle, and only the puff fades towards its edge.
    /// </summary>
    [Theory]
    [InlineData(ParticleLook.Smoke, false)]
    [InlineData(ParticleLook.Dot, true)]
    public void A_smoke_particle_is_soft_without_reading_a_stamp(ParticleLook look, bool readsStamp)
    {
        using var studio = new Studio();
        // One burst, no rate and no velocity leave a single particle at the origin, and advancing
        // by 50 puts it halfway through its lifetime.
        new SceneObject("particles").Add(
            new Particles
            {
                Look = look,
                Burst = 1,
                Rate = 0,
                Lifetime = 100,
                Size = 2,
                Velocity = Vector3.Zero,
                Color = Color.Red,
            }
        );
        studio.Scene.Advance(50);

        // Timing covers the studio's first picture, since that is when a stamp would be made ready
        // and "mipmaps" recorded.
        Timings.Start();
        studio.Shoot();
        var phases = Timings.Take();
        Timings.Stop();

        Assert.Equal(readsStamp, phases.ContainsKey("mipmaps"));
        studio.Expect(Color.Red);
        // Red at strength s leaves 1 - s of the white background's green, so 0.2 to 0.8 means a
        // partly clear puff at 0.4 of its radius, where the dot is still full red.
        var halfway = studio.At(0.4f, 0);
        if (look == ParticleLook.Smoke)
            Assert.InRange(halfway.G, 0.2f, 0.8f);
        else
            studio.Expect(Color.Red, x: 0.4f);
    }

    /// <summary>
    /// A lit surface sums the light of every lamp that shines, as many as there are in this frame: a lamp switched on
    /// later brightens its side; a spot lights only within its cone, a lamp that shines all round on every side.
    /// </summary>
    [Fact]
    public void Lamps_add_up_as_they_come_on_and_only_a_spot_keeps_to_its_cone()
    {
        using var studio = new Studio();
        studio.Camera.Ambient = 0.2f;
        AddSquare(new Material { Color = Color.Grey, Roughness = 1 }, size: 4);
        Light AddLamp(float x, float intensity)
        {
            // From one lamp to the place behind the other is about 1.63, beyond the range of 1.2,
            // so the dark side shows ambient light alone.
            var lamp = new SceneObject("lamp").Add(new Light { Range = 1.2f, Intensity = intensity });
            lamp.Node.Position = new Vector3(x, 0, -0.3f);
            return lamp;
        }
        var (left, right) = (AddLamp(-0.8f, 1), AddLamp(0.8f, 0));
        float Brightness(float x, float y = 0) => studio.At(x, y).G;

        studio.Shoot();
        var (litLeft, darkRight) = (Brightness(-0.8f), Brightness(0.8f));
        Assert.True(litLeft > darkRight + 0.2f, $"{litLeft} beside the lamp, {darkRight} away from it");

        right.Intensity = 1;
        studio.Shoot();
        Assert.InRange(Brightness(0.8f), litLeft - 0.02f, litLeft + 0.02f);
        Assert.InRange(Brightness(-0.8f), litLeft, litLeft + 0.1f);

        (left.Kind, left.ConeAngle) = (LightKind.Spot, 40);
        // The spot leans upwards from y = 0. The places at y = 0.5 and -0.5 are equally far from
        // it, about 0.58 and well in range, so it is the cone that keeps the lower one dark.
        left.Node.Face(new Vector3(-0.8f, 0.5f, 0));
        studio.Shoot();
        Assert.True(Brightness(-0.8f, 0.5f) > darkRight + 0.08f);
        Assert.InRange(Brightness(-0.8f, -0.5f), darkRight - 0.02f, darkRight + 0.02f);
        Assert.InRange(Brightness(0.8f), litLeft - 0.02f, litLeft + 0.02f);
    }

    /// <summary>A mirror's camera follows the view, sees the texts smaller and draws no shadows.</summary>
    [Fact]
    public void A_second_camera_that_moves_with_the_view_neither_redraws_the_shadow_map_nor_repaints_texts()
    {
        using var studio = new Studio();
        new SceneObject("sun")
            .Add(new Light { Kind = LightKind.Directional, CastsShadow = true })
            .Node.Face(new Vector3(1, 0, 1));
        AddSquare(new Material { Color = Color.Grey }, size: 20);
        AddSquare(new Material(), new Vector3(-3, 0, -3));
        var text = new SceneObject("label").Add(new Text3D { Text = "Normal", Height = 1.5f });
        text.Node.Position = new Vector3(4, -4, 0);
        // The mirror shows 16 units of height in 36 pixels, the main view 10.8 in 270. A text
        // painted to suit each camera in turn would be repainted in every frame.
        var mirror = AddCamera(Color.Blue);
        (mirror.Target, mirror.DrawsShadows, mirror.FlatHalfHeight) = (new Texture(64, 36), false, 8);
        AddSquare(Flat(Color.White), new Vector3(3, -1, 0)).Material.Texture = mirror.Target;

        studio.Shoot();
        var (shaded, lit) = (studio.At(0, 0), studio.At(0, 3));
        studio.Shoot();
        Timings.Start();
        for (var frame = 1; frame <= 6; frame++)
        {
            // The cameras sway in opposite directions by 0.02, half a pixel in the main view. The
            // sixth frame has no sway, so the last picture can be compared with the first.
            var sway = new Vector3(frame % 2 == 0 ? 0 : 0.02f, 0, 0);
            studio.Camera.Node.Position = new Vector3(0, 0, -20) + sway;
            mirror.Node.Position = new Vector3(0, 0, -20) - sway;
            studio.Shoot();
        }
        var phases = Timings.Take();
        Timings.Stop();

        Assert.False(phases.ContainsKey("shadow map"), "the shadow map was drawn again");
        Assert.False(phases.ContainsKey("text and drawings"), "the text was painted again");
        Assert.True(shaded.R < lit.R * 0.85f);
        studio.Expect(shaded);
        studio.Expect(lit, y: 3);
    }

    [Fact]
    public void Around_what_the_view_holds_the_backdrop_is_drawn_plainly_and_nothing_is_left_behind()
    {
        using var studio = new Studio();
        (studio.Camera.Clear, studio.Camera.Background, studio.Camera.BackgroundLow) = (
            ClearMode.Backdrop,
            Color.FromBytes(200, 220, 240),
            Color.FromBytes(120, 130, 150)
        );
        var square = AddSquare(Flat(Color.Red), new Vector3(-2, 0, 0), size: 0.5f);
        square.Node.Turn(Vector3.UnitZ, 30);
        studio.Shoot();
        // Sixty places a hundredth apart cross the tilted edge. The backdrop has less red than
        // blue and the square is full red, so a colour redder than blue but below 0.9 has to be a
        // smoothed mix of both.
        var edge = Enumerable.Range(-30, 60).Select(step => studio.At(-2 + step / 100f, 0.2f)).ToList();
        square.Node.Position = new Vector3(2, 0, 0);
        studio.Shoot();
        var (left, corner) = (studio.At(-2, 0), studio.At(-2.3f, 1.2f));
        square.SceneObject.Active = false;
        studio.Shoot();
        // Around the square at x = 2, these places lie inside it at eight times its size and
        // outside it at its own. They are read from the empty view, to compare with once the
        // square has covered them and shrunk.
        Vector2[] around = [new(2.9f, 0.9f), new(1, -1), new(1.2f, 0), new(2.9f, 0)];
        var backdrops = Array.ConvertAll(around, place => studio.At(place.X, place.Y));

        Assert.Contains(edge, color => color.R > color.B + 0.1f && color.R < 0.9f);
        studio.Expect(left, x: -2);
        studio.Expect(corner, x: -2.3f, y: 1.2f);
        Assert.NotEqual(studio.At(0, -1.2f), studio.At(0, 1.2f));

        // A thing that shrinks leaves a part smoothed inside the last one, with backdrop all round between them.
        (square.SceneObject.Active, square.Node.LocalScale) = (true, new Vector3(8));
        studio.Shoot();
        square.Node.LocalScale = Vector3.One;
        studio.Shoot();
        for (var i = 0; i < around.Length; i++)
            studio.Expect(backdrops[i], around[i].X, around[i].Y);
    }

    [Fact]
    public void An_outline_surrounds_a_switched_off_child_only_while_enabled_and_highlighted()
    {
        using var studio = new Studio();
        var outline = new SceneObject("parent").Add(new OutlineHighlight { Color = Color.Red, Width = 24 });
        var square = AddSquare(Flat(Color.Blue));
        square.Node.MoveUnder(outline.Node);
        // This switches off the view and not its object, and the outline still takes its shape:
        // red 0.1 outside the edge, the white background within.
        square.Enabled = false;

        studio.Shoot();
        studio.Expect(Color.Red, x: 1.1f);
        studio.Expect(Color.White);

        outline.Highlighted = false;
        studio.Shoot();
        studio.Expect(Color.White, x: 1.1f);
    }

    /// <summary>
    /// A picture's holes are no part of the outlined shape, and a name written beside the thing is not ringed at all.
    /// </summary>
    [Fact]
    public void An_outline_follows_what_a_picture_shows_and_leaves_out_texts()
    {
        using var studio = new Studio();
        var outline = new SceneObject("parent").Add(new OutlineHighlight { Color = Color.Red, Width = 24 });
        // The left texel is opaque and the right one clear, so the shape to outline is the left
        // half, x from -1 to 0.
        var picture = new Texture(2, 1) { [0, 0] = Color.Blue, [1, 0] = Color.Clear };
        AddSquare(new Material { Shading = Shading.Flat, Texture = picture }).Node.MoveUnder(outline.Node);
        var name = new SceneObject("name", outline.Node).Add(new Text3D { Text = "Calcium", Height = 0.4f });
        name.Node.Position = new Vector3(0, -2, 0);

        studio.Shoot();

        studio.Expect(Color.Red, x: -1.1f);
        studio.Expect(Color.White, x: 1.1f);
        studio.Expect(Color.White, y: 1.1f, x: 0.8f);
        studio.Expect(Color.White, y: -2.3f);
    }

    [Fact]
    public void Cameras_keep_to_their_layers_viewports_and_textures()
    {
        using var studio = new Studio();
        // The hidden square fills y from 0 to 10. The main camera's mask leaves it out; the spy
        // sees it in the upper half of its view, above its own blue background.
        var hidden = AddSquare(Flat(Color.Red), new Vector3(0, 5, 0), size: 10);
        hidden.SceneObject.Layer = Layers.NoDisplay;
        studio.Camera.LayerMask = Layers.Mask(Layers.Default);
        // A mask of 0 takes in no layer, so the inset is plain green. It fills the right quarter
        // of the upper half, where (8, 3) falls at 0.92 across and 0.78 up.
        var inset = AddCamera(Color.Green);
        (inset.Viewport, inset.Order, inset.LayerMask) = (new Rect(0.75f, 0.5f, 0.25f, 0.5f), 1, 0);
        var spy = AddCamera(Color.Blue);
        (spy.Target, spy.LayerMask) = (new Texture(32, 32), Layers.Mask(Layers.NoDisplay));
        AddSquare(Flat(Color.White)).Material.Texture = spy.Target;

        studio.Shoot();
        studio.Expect(Color.White, y: 3);
        studio.Expect(Color.Green, 8, 3);
        studio.Expect(Color.Red, y: 0.5f);
        studio.Expect(Color.Blue, y: -0.5f);

        hidden.Material.Color = Color.Yellow;
        studio.Shoot();
        studio.Expect(Color.Yellow, y: 0.5f);
    }

    [Fact]
    public void An_overlay_covers_the_world_while_a_world_canvas_stands_in_it()
    {
        using var studio = new Studio();
        AddSquare(Flat(Color.Blue), new Vector3(0, 0, -1));
        // The sign, sized in world units, reaches x = 4. The overlay, sized in screen units,
        // reaches 0.5, and the blue square in front of the sign reaches 1, hence the places 0, 0.8
        // and 3.
        var sign = AddCanvas(CanvasMode.World, Color.Green, new Vector2(8, 2));
        AddCanvas(CanvasMode.Overlay, Color.Red, new Vector2(100));

        studio.Shoot();
        studio.Expect(Color.Red);
        studio.Expect(Color.Blue, x: 0.8f);
        studio.Expect(Color.Green, x: 3);

        sign.Color = Color.Yellow;
        studio.Shoot();
        studio.Expect(Color.Yellow, x: 3);
    }

    [Fact]
    public void A_window_of_another_shape_is_filled_to_its_edges()
    {
        using var studio = new Studio(320, 320);
        try
        {
            var picture = studio.Shoot();

            // A 16:9 picture here would be 180 rows high, with bars in rows 0 to 69 and 250 to
            // 319; these are the outermost and innermost rows of such bars.
            Assert.All(new[] { 0, 69, 250, 319 }, y => Assert.Equal(Color.White, picture[160, y]));
            Assert.Equal((1440, 1440), (Screen.Width, Screen.Height));
        }
        finally
        {
            Screen.Fit(Screen.ReferenceWidth, Screen.ReferenceHeight);
        }
    }

    /// <summary>
    /// A window may change its shape at any time, and the screen with it: a bar kept to the right edge is drawn there,
    /// where the pointer finds it, at each shape in turn.
    /// </summary>
    [Fact]
    public void Overlays_are_drawn_on_the_screen_of_the_windows_shape_now()
    {
        try
        {
            foreach (var (width, height) in new[] { (480, 270), (360, 270), (432, 270), (480, 270) })
            {
                using var studio = new Studio(width, height);
                var image = AddCanvas(CanvasMode.Overlay, Color.Red, new Vector2(60, 200));
                var bar = (UIRect)image.Node;
                (bar.AnchorMin, bar.AnchorMax, bar.Pivot) = (
                    new Vector2(1, 0.5f),
                    new Vector2(1, 0.5f),
                    new Vector2(1, 0.5f)
                );
                studio.Shoot();
                var picture = studio.Shoot();

                // This is the middle of the 60 wide bar. Another 60 to the left is 30 clear of it:
                // on a 1920 screen that is pixel 457, and the bar starts at 465.
                var inside = Screen.Width - 30;
                Assert.Equal(Color.Red, picture[width - 2, height / 2]);
                Assert.Equal(Color.White, picture[width * (inside - 60) / Screen.Width, height / 2]);
                Assert.Equal(image, UIHits.At(new Vector2(inside, Screen.Height / 2)));
            }
        }
        finally
        {
            Screen.Fit(Screen.ReferenceWidth, Screen.ReferenceHeight);
        }
    }

    [Fact]
    public void What_a_scene_put_on_the_graphics_card_goes_with_it()
    {
        using var studio = new Studio();
        studio.Shoot();
        var bare = studio.Window.ResourceCount;
        AddSquare(new Material { Texture = new Texture(4, 4) });
        studio.Shoot();
        Assert.True(studio.Window.ResourceCount > bare);

        using var next = new Scene();
        // Drawing another scene is enough to release what the first one put there, though the
        // first has not been disposed yet.
        studio.Window.Draw(next);

        Assert.Equal(bare, studio.Window.ResourceCount);
    }

    [Fact]
    public void Every_shading_draws_with_all_its_options_and_broken_things_do_no_harm()
    {
        using var studio = new Studio();
        studio.Camera.Clear = ClearMode.Backdrop;
        studio.Camera.SceneObject.Add<FlareOverlay>();
        new SceneObject("lamp").Add(new Light { Flare = 0.1f }).Node.Position = new Vector3(0, -4, 0);
        var texture = new Texture(1, 1) { [0, 0] = Color.White };
        // A shading's number sets its place: values 0 to 4 stand at -6, -3, 0, 3 and 6, the places
        // checked at the end.
        foreach (var shading in Enum.GetValues<Shading>())
            AddSquare(
                new Material
                {
                    Shading = shading,
                    Color = Color.Red,
                    Texture = texture,
                },
                new Vector3(3 * (int)shading - 6, 0, 0)
            );
        // Index 99 points past the mesh's four corners, and the next square is scaled to nothing.
        // Both are blue and at the origin, so the limit on blue at x = 0 shows that neither
        // covered the red.
        AddSquare(Flat(Color.Blue)).Mesh!.Indices[0] = 99;
        AddSquare(Flat(Color.Blue)).Node.LocalScale = Vector3.Zero;

        studio.Shoot();

        Assert.All([-6, -3, 0, 3, 6], x => Assert.True(studio.At(x, 0) is { R: > 0.6f, B: < 0.4f }));
    }

    /// <summary>
    /// Puts one image on a canvas of its own and returns the image. The cast relies on CreateUI
    /// giving nodes that are UIRects.
    /// </summary>
    private static UIImage AddCanvas(CanvasMode mode, Color color, Vector2 size)
    {
        var canvas = SceneObject.CreateUI("canvas").Add(new UICanvas { Mode = mode });
        var image = SceneObject.CreateUI("image", canvas.Node).Add(new UIImage { Color = color });
        ((UIRect)image.Node).Size = size;
        return image;
    }
}
