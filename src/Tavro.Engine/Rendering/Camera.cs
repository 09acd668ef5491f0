namespace Tavro.Engine;

/// <summary>Looks along its node's forward axis. Screen points carry their distance in front of it as z.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first live camera whose object has the main tag.</summary>
    public static Camera? Main
    {
        get
        {
            if (Scene.CurrentOrNone is { } scene)
                foreach (var camera in scene.System<LiveSet<Camera>>().Items)
                    if (camera.SceneObject.Tag == MainTag)
                        return camera;
            return null;
        }
    }

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float ViewAngle { get; set; } = 30;

    /// <summary>
    /// The angle of view is the one at the reference shape, and a screen narrower than that sees more above and below
    /// instead of less at the sides: for a view framed by hand rather than by an <c>OrbitCamera</c>.
    /// </summary>
    public bool KeepsWidth { get; set; }

    /// <summary>Half the height of a view without perspective; 0 for a view with it.</summary>
    public float FlatHalfHeight { get; set; }

    /// <summary>
    /// In place of the angle of view: the rectangle, one unit ahead, that fills the picture. It may lie off the axis, as
    /// a window does for someone who stands to one side of it.
    /// </summary>
    [RunState]
    public Rect? Opening { get; set; }

    public bool DrawsShadows { get; set; } = true;

    public float Near { get; set; } = 0.01f;

    public float Far { get; set; } = 1000;

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public float Order { get; set; }

    /// <summary>The layers it draws.</summary>
    public int LayerMask { get; set; } = Layers.All;

    public ClearMode Clear { get; set; } = ClearMode.Backdrop;

    /// <summary>The solid colour, or the backdrop's colour at the top.</summary>
    public Color Background { get; set; } = Color.FromBytes(226, 236, 246);

    /// <summary>The backdrop's colour at the bottom.</summary>
    public Color BackgroundLow { get; set; } = Color.FromBytes(248, 250, 252);

    /// <summary>How much of the even studio light there is: 1 on a desk, little in a dark room or in space.</summary>
    public float Ambient { get; set; } = 1;

    /// <summary>Where it draws, as fractions of the screen.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>A texture to draw into instead of the screen.</summary>
    public Texture? Target { get; set; }

    public Rect ScreenArea =>
        Target is null
            ? new Rect(Viewport.Min * Screen.Size, Viewport.Size * Screen.Size)
            : new Rect(0, 0, Target.Width, Target.Height);

    /// <summary>Half the width and height of the view at that distance.</summary>
    public Vector2 HalfSizeAt(float distance)
    {
        if (Opening is { } opening)
            return opening.Size / 2 * distance;
        var half = FlatHalfHeight > 0 ? FlatHalfHeight : distance * MathF.Tan(ViewAngle / 2 * Maths.RadiansPerDegree);
        var shape = ScreenArea.Width / MathF.Max(ScreenArea.Height, 1);
        if (KeepsWidth && Target is null)
            half *= MathF.Max(1, (float)Screen.ReferenceWidth / Screen.ReferenceHeight / shape);
        return new Vector2(half * shape, half);
    }

    /// <summary>How far the middle of the view lies off the axis at that distance.</summary>
    public Vector2 ShiftAt(float distance) => (Opening?.Center ?? Vector2.Zero) * distance;

    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var seen = Node.DirectionToLocal(worldPoint - Node.Position);
        var half = HalfSizeAt(seen.Z);
        var fromCenter = half.X == 0 ? Vector2.Zero : (seen.XY - ShiftAt(seen.Z)) / half * ScreenArea.Size / 2;
        return new Vector3(ScreenArea.Center + fromCenter, seen.Z);
    }

    public Vector3 ToWorld(Vector3 screenPoint)
    {
        var fromCenter = (screenPoint.XY - ScreenArea.Center) / Vector2.Max(ScreenArea.Size / 2, Vector2.One);
        return Node.Position
            + Node.Rotation
                * new Vector3(fromCenter * HalfSizeAt(screenPoint.Z) + ShiftAt(screenPoint.Z), screenPoint.Z);
    }

    /// <summary>Whether some of the box lies in front of the camera and inside its picture.</summary>
    public bool Sees(Bounds box)
    {
        var (area, seen) = (ScreenArea, false);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var point = ToScreen(box.Corner(i));
            if (point.Z <= Near || point.Z > Far)
                continue;
            seen = true;
            (min, max) = (Vector2.Min(min, point.XY), Vector2.Max(max, point.XY));
        }
        return seen && min.X <= area.Max.X && max.X >= area.Min.X && min.Y <= area.Max.Y && max.Y >= area.Min.Y;
    }

    public Ray RayThrough(Vector2 screenPoint)
    {
        var start = ToWorld(screenPoint.AtZ(Near));
        return new Ray(start, ToWorld(screenPoint.AtZ(Near + 10)) - start);
    }

    protected override void OnActivated() => Scene.System<LiveSet<Camera>>().Add(this);

    protected override void OnDeactivated() => Scene.System<LiveSet<Camera>>().Remove(this);
}
