namespace Tavro.Core;

/// <summary>Small tools for maths, chance and the platform.</summary>
public static class EngineTool
{
    private const float RadiansPerDegree = 0.01745329f;
    private const float ShortestDirection = 1e-5f;

    /// <summary>True on every desktop.</summary>
    public static bool IsPC => !OperatingSystem.IsAndroid() && !OperatingSystem.IsIOS();

    /// <summary>The address of the read-only folder beside the program.</summary>
    public static string AssetFolderUrl =>
        "file:///" + Path.Combine(AppContext.BaseDirectory, "content").Replace('\\', '/').TrimStart('/');

    public static Vector2 RandomOnUnitCircle => OnUnitCircle(Chance.Between(0, MathF.Tau));

    public static int RandomSign => RandomBool ? -1 : 1;

    public static bool RandomBool => Chance.Between(0f, 1f) < 0.5f;

    public static string AssetFileUrl(string path) => $"{AssetFolderUrl}/{path}";

    public static float DegreesToRadians(float degrees) => degrees * RadiansPerDegree;

    public static Vector2 AngleToVector2D(float degrees) => OnUnitCircle(DegreesToRadians(degrees));

    /// <summary>The point of the smooth curve between p1 and p2, as i runs from 0 to 1.</summary>
    public static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float i) =>
        0.5f
        * (2 * p1 + (p2 - p0) * i + (2 * p0 - 5 * p1 + 4 * p2 - p3) * i * i + (3 * p1 - p0 - 3 * p2 + p3) * i * i * i);

    public static bool About(float a, float b, float threshold) => MathF.Abs(a - b) <= threshold;

    /// <summary>The first of the values closest to the goal; the goal itself when there are none.</summary>
    public static T NearestValue<T>(T[]? values, T goal)
        where T : INumber<T>
    {
        if (values.IsNullOrEmpty())
            return goal;
        var nearest = values[0];
        foreach (var value in values)
            if (T.Abs(value - goal) < T.Abs(nearest - goal))
                nearest = value;
        return nearest;
    }

    public static int AddIntArray(int[]? values) => Sum<int>(values);

    public static float AddFloatArray(float[]? values) => Sum<float>(values);

    public static int AverageIntArray(int[]? values) =>
        values.IsNullOrEmpty() ? 0 : AddIntArray(values) / values.Length;

    public static float AverageFloatArray(float[]? values) =>
        values.IsNullOrEmpty() ? 0 : AddFloatArray(values) / values.Length;

    /// <summary>The squared distance.</summary>
    public static float DistancePow(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b);

    /// <inheritdoc cref="DistancePow(Vector2, Vector2)"/>
    public static float DistancePow(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    /// <summary>Assigns the next value, and tells whether that was a change.</summary>
    public static bool SetClass<T>(ref T current, T next)
        where T : class?
    {
        if (Equals(current, next))
            return false;
        current = next;
        return true;
    }

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    public static void Swap<T>(T[] array, int i, int j) => (array[i], array[j]) = (array[j], array[i]);

    /// <summary>Whether the node points back towards the viewer or sideways, and its angle to the camera's view.</summary>
    public static bool IsLookAtCamera(SceneNode? node, out float angle)
    {
        angle = 0;
        if (!node.Exists() || ModuleBase.ViewingCam is not { } camera)
            return false;
        var bearing = Bearing.Of(node, camera);
        angle = bearing.Angle;
        return !bearing.IsSeenFromBehind;
    }

    /// <summary>The direction as seen from above, at length 1; zero for a vertical one.</summary>
    public static Vector3 Horizontal(Vector3 direction) => Direction(direction.SetY(0));

    /// <summary>The vector at length 1; zero for one too short to point anywhere.</summary>
    internal static Vector3 Direction(Vector3 vector) =>
        vector.Length() > ShortestDirection ? vector.Unit : Vector3.Zero;

    private static Vector2 OnUnitCircle(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    private static T Sum<T>(ReadOnlySpan<T> values)
        where T : INumber<T>
    {
        var sum = T.Zero;
        foreach (var value in values)
            sum += value;
        return sum;
    }
}
