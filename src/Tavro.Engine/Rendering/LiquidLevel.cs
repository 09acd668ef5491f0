namespace Tavro.Engine;

/// <summary>
/// Feeds a liquid's material the level that a marker sets (<see cref="Material.LevelOfWaterX"/> and its kin), and the
/// lean of a surface that sloshes when its vessel comes to rest after moving, or when the screen is pressed. The slosh is
/// counted in frames: each swings its phase on by half a radian and loses 5 % of its size, until it is too small to see
/// and one last flat surface is written. A faster movement gives a bigger slosh, however far the vessel went.
/// </summary>
public sealed class LiquidLevel
{
    /// <summary>The slosh that a press of the screen gives.</summary>
    public const float PressSwing = 0.3f;

    /// <summary>The slosh for each unit that the vessel moved in a frame, on average, before it stopped.</summary>
    public const float SwingPerStep = 15;

    public const float PhaseStep = 0.5f;

    public const float Damping = 0.95f;

    /// <summary>A slosh smaller than this is over.</summary>
    public const float Stillness = 0.005f;

    /// <summary>A move shorter than this, squared, leaves the vessel at rest.</summary>
    private const float StillSquared = 1e-10f;

    /// <summary>Where the vessel was when last seen moving.</summary>
    public Vector3 LastPlace { get; set; }

    /// <summary>How far the vessel moved in each frame of the movement under way.</summary>
    public List<float> Steps { get; } = [];

    /// <summary>The phase of the slosh, in radians. It only grows, so a new slosh goes on from where the last was.</summary>
    public float Phase { get; set; }

    /// <summary>The size of the slosh: 0 while the surface is still.</summary>
    public float Swing { get; set; }

    /// <summary>The lean last written to the material.</summary>
    public float Lean { get; private set; }

    /// <summary>Takes up a vessel where it stands, at rest.</summary>
    public void Begin(Vector3 place)
    {
        LastPlace = place;
        Steps.Clear();
    }

    /// <summary>A press of the screen: the surface sloshes from the next step on.</summary>
    public void Press() => Swing = PressSwing;

    /// <summary>Puts the level at a point in the world.</summary>
    public static void SetLevel(Material material, Vector3 point)
    {
        material.Floats[Material.LevelOfWaterX] = point.X;
        material.Floats[Material.LevelOfWaterY] = point.Y;
        material.Floats[Material.LevelOfWaterZ] = point.Z;
    }

    /// <summary>One frame of the slosh, for a vessel now at that place.</summary>
    public void Step(Material material, Vector3 place)
    {
        var moved = Vector3.DistanceSquared(place, LastPlace) >= StillSquared;
        if (!moved && Steps.Count > 0)
        {
            Swing = SwingPerStep * Mean(Steps);
            Steps.Clear();
        }
        if (moved)
        {
            Steps.Add(Vector3.Distance(LastPlace, place));
            LastPlace = place;
        }
        if (Swing == 0)
            return;

        Phase += PhaseStep;
        if (Swing < Stillness)
            Swing = 0;
        Lean = MathF.Sin(Phase) * Swing;
        material.Floats[Material.LevelOfWaterOffsetScale] = Lean;
        Swing *= Damping;
    }

    private static float Mean(List<float> values)
    {
        var sum = 0f;
        foreach (var value in values)
            sum += value;
        return sum / values.Count;
    }
}
