/*
 * Checks how a window size becomes the screen's own units and how canvases and anchored rectangles
 * follow it. Screen.Fit sets the static screen size, and a canvas takes it over when the scene
 * next advances, so the layout tests call them in that order before measuring. They share one
 * corner rectangle, anchored top right, whose area on the screen can be worked out by hand.
 */
namespace Tavro.Engine.Tests.Rendering;

public sealed class ScreenTests : IDisposable
{
    /// <summary>
    /// The screen size is static and outlives the test, so it is put back to the reference size.
    /// </summary>
    public void Dispose() => Screen.Fit(Screen.ReferenceWidth, Screen.ReferenceHeight);

    /// <summary>
    /// The width is 1080 times the window's ratio: 1680 by 1050 gives 1728. For 600 by 800 that
    /// would be 810, below the least width of 1440, so the width stays there and the height grows
    /// to 1920.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1440, 1080)]
    [InlineData(800, 600, 1440, 1080)]
    [InlineData(1680, 1050, 1728, 1080)]
    [InlineData(2560, 1080, 2560, 1080)]
    [InlineData(600, 800, 1440, 1920)]
    public void The_screen_is_1080_high_and_as_wide_as_the_window_but_never_narrower_than_4_to_3(
        int windowWidth,
        int windowHeight,
        int width,
        int height
    )
    {
        Screen.Fit(windowWidth, windowHeight);

        Assert.Equal((width, height), (Screen.Width, Screen.Height));
    }

    [Fact]
    public void The_canvas_follows_the_screen_and_what_keeps_to_an_edge_stays_there()
    {
        using var scene = new Scene();
        var canvas = SceneObject.CreateUI("Canvas").Add<UICanvas>();
        var corner = (UIRect)new SceneObject("Corner", canvas.Node).Node;
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        (corner.Size, corner.Offset) = (new Vector2(100, 50), new Vector2(-40, -30));
        scene.Start();

        Screen.Fit(1024, 768);
        scene.Advance(0.1f);

        Assert.Equal(new Vector2(1440, 1080), ((UIRect)canvas.Node).Size);
        // The right edge is 40 in from 1440 and the width is 100, so it starts at 1300; 1080 - 30
        // - 50 gives 1000.
        Assert.Equal(new Rect(1300, 1000, 100, 50), UIHits.ScreenArea(corner));
    }

    [Fact]
    public void A_place_kept_to_come_back_to_still_keeps_to_its_edge_after_the_screen_changes_shape()
    {
        using var scene = new Scene();
        var canvas = SceneObject.CreateUI("Canvas").Add<UICanvas>();
        var corner = (UIRect)new SceneObject("Corner", canvas.Node).Node;
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        (corner.Size, corner.Offset) = (new Vector2(100, 50), new Vector2(-40, -30));
        scene.Start();
        // The place is kept relative to the anchors, while the position also depends on the size
        // of the canvas.
        var (place, position) = (corner.LocalPlace, corner.LocalPosition);

        Screen.Fit(1024, 768);
        scene.Advance(0.1f);
        // Moved away first, so that only restoring the place can bring it back to the corner.
        corner.LocalPosition += new Vector3(-200, 0, 0);
        corner.LocalPlace = place;

        Assert.Equal(new Rect(1300, 1000, 100, 50), UIHits.ScreenArea(corner));
        // Shows that the old position would have been wrong on the narrower screen.
        Assert.NotEqual(position, corner.LocalPosition);
    }

    /// <summary>A lesson may keep its controls in a model, which moves and grows in from nothing as each step begins.</summary>
    [Theory]
    [InlineData(1920, 1080, 0)]
    [InlineData(1920, 1080, 0.4f)]
    [InlineData(1203, 714, 0)]
    [InlineData(1203, 714, 0.4f)]
    public void A_canvas_inside_a_model_stays_on_the_screen_whatever_the_model_does(
        int windowWidth,
        int windowHeight,
        float modelScale
    )
    {
        using var scene = new Scene();
        var model = new SceneObject("Model").Node;
        model.LocalPosition = new Vector3(0.2f, 0.1f, 0.3f);
        model.LocalAngles = new Vector3(0, 30, 0);
        var part = new SceneObject("Part", model);
        // Hidden while the screen changes size, so the canvas has to catch up when it is shown.
        part.Active = false;
        var canvas = SceneObject.CreateUI("Controls", part.Node).Add<UICanvas>();
        var corner = (UIRect)new SceneObject("Corner", canvas.Node).Node;
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        (corner.Size, corner.Offset) = (new Vector2(100, 50), new Vector2(-40, -30));
        scene.Start();

        // The window fits the screen once the lesson has begun; the step then shows the part as the model grows in.
        Screen.Fit(windowWidth, windowHeight);
        scene.Advance(0.1f);
        // At scale 0 the model's transform cannot be inverted, so the canvas must not get its
        // place on the screen by undoing it.
        model.LocalScale = new Vector3(modelScale);
        part.Active = true;
        scene.Advance(0.1f);
        model.LocalScale = Vector3.One;
        scene.Advance(0.1f);

        Assert.Equal(Screen.Size, ((UIRect)canvas.Node).Size);
        // The offset of 40 and the width of 100 make the 140; both windows give a height of 1080,
        // so the lower edge stays at 1000.
        Assert.Equal(new Rect(Screen.Width - 140, 1000, 100, 50), UIHits.ScreenArea(corner));
    }
}
