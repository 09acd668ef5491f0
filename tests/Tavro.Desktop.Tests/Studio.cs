/*
 * Gives the renderer's tests a window, a scene and a main camera, and reads colours back by world
 * position. Shoot updates the scene, draws it and keeps the captured picture, which At and Expect
 * then read, so Shoot has to come first. The static helpers name no scene for what they make.
 */
namespace Tavro.Desktop.Tests;

/// <summary>An offscreen window and a scene whose flat camera shows one world unit as 100 screen units, the origin in the middle.</summary>
internal sealed class Studio : IDisposable
{
    private const float UnitSize = 100;

    private Texture _picture = null!;

    public Studio(int width = 480, int height = 270)
    {
        // The Scene initializer has run before this body, so a scene exists by the time the camera
        // is made.
        Window = Window.OpenOffscreen(width, height);
        Camera = AddCamera(Color.White);
        Camera.SceneObject.Tag = Camera.MainTag;
    }

    public Window Window { get; }

    public Scene Scene { get; } = new();

    public Camera Camera { get; }

    public static Material Flat(Color color) => new() { Shading = Shading.Flat, Color = color };

    public static Camera AddCamera(Color background)
    {
        var camera = new SceneObject("camera").Add<Camera>();
        (camera.FlatHalfHeight, camera.Clear, camera.Background) = (
            Screen.Height / 2 / UnitSize,
            ClearMode.Color,
            background
        );
        camera.Node.Position = new Vector3(0, 0, -20);
        return camera;
    }

    /// <summary>A square that faces the camera.</summary>
    public static MeshView AddSquare(Material material, Vector3 at = default, float size = 2)
    {
        // The corners run clockwise as the camera sees them, which makes this side the front; the
        // half subtracted below centres the square.
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        var mesh = new Mesh
        {
            Positions = Array.ConvertAll(corners, corner => ((corner - new Vector2(0.5f)) * size).AtZ()),
            UVs = corners,
            Indices = [0, 1, 2, 0, 2, 3],
        };
        var view = new SceneObject("square").Add(new MeshView { Mesh = mesh, Material = material });
        view.Node.Position = at;
        return view;
    }

    public Texture Shoot()
    {
        Scene.Update();
        Window.Draw(Scene);
        return _picture = Window.Capture();
    }

    /// <summary>The colour of the last picture at that place in the world.</summary>
    public Color At(float x, float y) =>
        _picture[
            (int)(_picture.Width * (0.5f + x * UnitSize / Screen.Width)),
            (int)(_picture.Height * (0.5f + y * UnitSize / Screen.Height))
        ];

    /// <summary>
    /// The distance is taken over all four channels together, so 0.03 leaves room for rounding but
    /// not for a visibly different colour.
    /// </summary>
    public void Expect(Color expected, float x = 0, float y = 0) =>
        Assert.True(
            Vector4.Distance(expected.ToVector(), At(x, y).ToVector()) < 0.03f,
            $"At ({x}, {y}) there is {At(x, y)}, not {expected}."
        );

    public void Dispose()
    {
        Scene.Dispose();
        Window.Dispose();
    }
}
