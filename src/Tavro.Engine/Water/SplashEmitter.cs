namespace Tavro.Engine;

/// <summary>
/// A dropper, or a bar, that dips into a <see cref="WaterSurface"/> at a steady rate while it rains, and so sends out
/// waves of that frequency: rings from a point, and straight fronts from a bar of some <see cref="Width"/>. It dips
/// only while it is shown.
/// </summary>
public sealed class SplashEmitter : ScriptComponent
{
    public WaterSurface? Surface
    {
        get;
        set
        {
            field?.Remove(this);
            field = value;
            value?.Add(this);
        }
    }

    /// <summary>All the emitters of a surface dip together, in step with its clock.</summary>
    public bool Raining { get; set; }

    /// <summary>Dips a second: the frequency of the waves.</summary>
    public float DropsPerSecond { get; set; } = 3;

    /// <summary>0 for a point; a bar's length along the surface's x.</summary>
    public float Width { get; set; }

    /// <summary>The water runs on each frame while one of its emitters is live, whether or not it is in sight.</summary>
    protected override void OnEveryFrame() => Surface?.Tick();

    protected override void OnDestroyed() => Surface = null;
}
