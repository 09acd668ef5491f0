namespace Tavro.App;

/// <summary>A ball's radius, surface area and volume as the sphere lessons read them out, for a radius of 1 to 8.</summary>
public static class BallMeasures
{
    /// <summary>4π in full, so that the second decimal shown is right (12.566 would read 50.26 for a radius of 2).</summary>
    private const float FourPi = (float)(4 * Math.PI);

    /// <summary>4π/3 in full, likewise (4.188667 would read 2144.60 for a radius of 8).</summary>
    private const float FourThirdsPi = (float)(4 * Math.PI / 3);

    public const string AreaStart = "<i>S</i> ＝4π<i>r</i> ²≈12.57";

    public const string VolumeStart = "<i>V</i> ＝4π<i>r</i> ³/3≈4.19";

    public static float Area(float r) => r * (r * FourPi);

    public static float Volume(float r) => r * (r * (r * FourThirdsPi));

    /// <summary>Where the growing clip stands for a radius: 0 at 1, 1 at 8.</summary>
    public static float ClipTime(float r) => (r - 1) / 7;

    public static string Radius(float r) => "<i>r</i> ＝" + Fixed(r, 1);

    public static string AreaText(float r) => "<i>S</i> ＝4π<i>r</i> ²≈" + Fixed(Area(r), 2);

    public static string VolumeText(float r) => "<i>V</i> ＝4π<i>r</i> ³/3≈" + Fixed(Volume(r), 2);

    /// <summary>To that many decimals, a half going to the even neighbour.</summary>
    private static string Fixed(float value, int digits) =>
        Math.Round((double)(decimal)value, digits, MidpointRounding.ToEven)
            .ToString("F" + digits, System.Globalization.CultureInfo.InvariantCulture);
}
