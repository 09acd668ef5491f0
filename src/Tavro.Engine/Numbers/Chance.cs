namespace Tavro.Engine;

/// <summary>The one source of random numbers, so that a seed repeats a whole lesson.</summary>
public static class Chance
{
    private static Random s_source = new();

    public static void Seed(int seed) => s_source = new Random(seed);

    /// <summary>From min up to, but not including, max.</summary>
    public static int Between(int min, int max) => min <= max ? s_source.Next(min, max) : s_source.Next(max, min) + 1;

    /// <summary>From min to max, both included.</summary>
    public static float Between(float min, float max) => Maths.Mix(min, max, s_source.Next((1 << 24) + 1) / 16777216f);

    public static Vector3 InUnitBall()
    {
        while (true)
        {
            var point = new Vector3(Between(-1f, 1f), Between(-1f, 1f), Between(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
