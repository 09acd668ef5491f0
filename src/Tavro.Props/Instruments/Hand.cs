namespace Tavro.Props;

/// <summary>
/// A hand of life size. Open, a right hand has its fingers along -x, its thumb up and its palm to the front. It closes
/// around the y axis, so its node goes on whatever it holds.
/// </summary>
public sealed class Hand : Shape
{
    private const float PalmDepth = 0.026f;
    private const int Sides = 10;

    /// <summary>Half the width, and the place along the hand, from the wrist to the knuckles.</summary>
    private static readonly Vector2[] Palm =
    [
        new(0, -0.12f),
        new(0.029f, -0.115f),
        new(0.028f, -0.088f),
        new(0.039f, -0.055f),
        new(0.042f, -0.015f),
        new(0.036f, 0.012f),
        new(0, 0.022f),
    ];

    /// <summary>From the forefinger down: height of the knuckle, length and radius.</summary>
    private static readonly (float Y, float Length, float Radius)[] Fingers =
    [
        (0.029f, 0.078f, 0.0098f),
        (0.0097f, 0.086f, 0.01f),
        (-0.0097f, 0.08f, 0.0096f),
        (-0.028f, 0.064f, 0.0088f),
    ];

    /// <summary>Each bone's share of a finger, and the degrees it bends in a fist.</summary>
    private static readonly (float Share, float Bend)[] Bones = [(0.44f, 72), (0.32f, 82), (0.24f, 52)];

    public bool Left
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The fingers, from 0, flat, to 1, a fist around a rod.</summary>
    public float Curl
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>From 0 to 1, how far the forefinger stays straight whatever the curl.</summary>
    public float Point
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The thumb, from 0, straight up, to 1, across to meet the forefinger.</summary>
    public float Thumb
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The tip of the forefinger held straight, in the hand's own space.</summary>
    public static Vector3 ForefingerTip(bool left)
    {
        var (y, length, radius) = Fingers[0];
        // The finger's rod ends in a round cap of its end radius.
        return new((left ? 1 : -1) * (0.016f + length + radius * 0.84f), y, PalmDepth);
    }

    protected override void Draw(MeshBuilder mesh)
    {
        // The numbers below draw a left hand; a right one is its mirror image.
        var side = Matrix4x4.CreateScale(Left ? 1 : -1, 1, 1);
        var flattened = Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Matrix4x4.CreateScale(1, 1, 0.38f);
        mesh.Placement = flattened * Matrix4x4.CreateTranslation(0, 0, PalmDepth) * side;
        mesh.Revolve(Curves.Soften(Palm, smooth: true, reach: 0), 20);

        mesh.Placement = side;
        for (var i = 0; i < Fingers.Length; i++)
            DrawFinger(mesh, Fingers[i], Maths.Saturate(Curl) * (i == 0 ? 1 - Maths.Saturate(Point) : 1));

        var closed = Maths.Saturate(Thumb);
        Vector3[] thumb =
        [
            new(-0.056f, 0.016f, 0.024f),
            Vector3.Lerp(new(-0.04f, 0.05f, 0.018f), new(-0.042f, 0.033f, -0.002f), closed),
            Vector3.Lerp(new(-0.034f, 0.072f, 0.016f), new(-0.028f, 0.04f, -0.019f), closed),
            Vector3.Lerp(new(-0.036f, 0.093f, 0.016f), new(-0.004f, 0.04f, -0.022f), closed),
        ];
        mesh.Rod(new Polyline(Curves.Through(thumb)), 0.016f, 0.0092f, 14, roundEnds: true);
    }

    private static void DrawFinger(MeshBuilder mesh, (float Y, float Length, float Radius) finger, float curl)
    {
        List<Vector3> joints = [new(-0.005f, finger.Y, PalmDepth), new(0.016f, finger.Y, PalmDepth)];
        var angle = 0f;
        foreach (var (share, bend) in Bones)
        {
            angle += bend * curl;
            var (sin, cos) = float.SinCosPi(angle / 180);
            joints.Add(joints[^1] + new Vector3(cos, 0, -sin) * share * finger.Length);
        }
        var line = new Polyline(Curves.Rounded(joints, 0.012f));
        mesh.Rod(line, finger.Radius * 1.12f, finger.Radius * 0.84f, Sides, roundEnds: true);
    }
}
