namespace Tavro.Engine;

/// <summary>The time of the open scene. It moves only when the scene is updated.</summary>
public static class Clock
{
    /// <summary>The real seconds of one update.</summary>
    public const float Step = 1f / 60;

    public const float PhysicsStep = 0.02f;

    /// <summary>How fast lesson time runs; 0 is paused.</summary>
    public static float Scale
    {
        get;
        set => field = value > 0 ? value : 0;
    } = 1;

    /// <summary>The lesson seconds of this update.</summary>
    public static float Delta { get; private set; } = Step;

    /// <summary>Lesson seconds since the scene opened.</summary>
    public static float Time => (float)ExactTime;

    /// <summary>Seconds since the scene opened, pauses included.</summary>
    public static float RealTime => (float)ExactRealTime;

    public static int Frame { get; private set; }

    internal static double ExactTime { get; private set; }

    internal static double ExactRealTime => Frame / 60.0;

    internal static void Tick()
    {
        Frame++;
        Delta = Step * Scale;
        ExactTime += Scale / 60.0;
    }

    internal static void Reset() => (Scale, Delta, Frame, ExactTime) = (1, Step, 0, 0);
}
