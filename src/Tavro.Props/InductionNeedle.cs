namespace Tavro.Props;

/// <summary>The needle of a centre-zero meter that shows an induced current: it swings only while its source moves.</summary>
public sealed class InductionNeedle : ScriptComponent
{
    private const float FullScaleDegrees = 38;
    private const float ResponseSeconds = 0.12f;

    private float? _lastPlace;
    private float _deflection;

    /// <summary>The moving conductor or magnet.</summary>
    public SceneNode? Source { get; set; }

    /// <summary>The direction of motion that cuts field lines, in the space of the source's parent.</summary>
    public Vector3 Across { get; set; } = Vector3.UnitX;

    /// <summary>Degrees to the right for each metre a second.</summary>
    public float Gain { get; set; } = 500;

    /// <summary>The circuit is closed.</summary>
    public bool Connected
    {
        get;
        set
        {
            // A reset moves the source and breaks the circuit within one frame, which must not count as motion.
            if (field != value)
                _lastPlace = null;
            field = value;
        }
    }

    protected override void OnEveryFrameLate()
    {
        if (!Source.Exists() || Clock.Delta <= 0)
            return;
        var place = Vector3.Dot(Source.LocalPosition, Across);
        var speed = Connected ? (place - (_lastPlace ?? place)) / Clock.Delta : 0;
        _lastPlace = place;

        var goal = Maths.Clamp(speed * Gain, -FullScaleDegrees, FullScaleDegrees);
        if (goal == 0 && MathF.Abs(_deflection) < 0.01f)
            return;
        _deflection = Maths.Mix(_deflection, goal, Clock.Delta / ResponseSeconds);
        Node.LocalAngles = new Vector3(0, 0, -_deflection);
    }
}
