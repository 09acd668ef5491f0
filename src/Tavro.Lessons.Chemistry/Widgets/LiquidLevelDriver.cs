namespace Tavro.App;

/// <summary>
/// Sits on the <see cref="LiquidBody"/> of a vessel and cuts it at the height of a marker, <see cref="Target"/>, that
/// the scene carries with the vessel; the surface sloshes when the vessel comes to rest after moving, or when the
/// screen is pressed. The work is the engine's <see cref="LiquidLevel"/>. Without a liquid on its node, or without a
/// marker, it writes nothing.
/// </summary>
public abstract class LiquidLevelDriver : ScriptComponent
{
    private readonly LiquidLevel _level = new();

    /// <summary>The point whose world position is the liquid's level.</summary>
    public SceneNode? Target;

    /// <summary>The liquid on this node, taken at the first frame.</summary>
    [RunState]
    public LiquidBody? m;

    /// <summary>The liquid's own material, which takes the level.</summary>
    [RunState]
    public Material? material;

    /// <summary>Where the vessel was when last seen moving.</summary>
    [RunState]
    public Vector3 LastPos
    {
        get => _level.LastPlace;
        set => _level.LastPlace = value;
    }

    /// <summary>How far the vessel moved in each frame of the movement under way.</summary>
    public List<float> ArrLastPos => _level.Steps;

    /// <summary>The phase of the slosh, in radians.</summary>
    [RunState]
    public float force
    {
        get => _level.Phase;
        set => _level.Phase = value;
    }

    /// <summary>The size of the slosh: 0 while the surface is still.</summary>
    [RunState]
    public float damp
    {
        get => _level.Swing;
        set => _level.Swing = value;
    }

    /// <summary>The lean last written to the material.</summary>
    public float JitterScale => _level.Lean;

    protected override void OnFirstFrame()
    {
        m = Get<LiquidBody>();
        material = m?.OwnMaterial;
        _level.Begin(Node.Position);
    }

    protected override void OnEveryFrame()
    {
        if (material is not null && Target.Exists())
        {
            FollowTarget();
            Slosh();
        }
        if (Input.WentDown)
            _level.Press();
    }

    /// <summary>Puts the level at the marker.</summary>
    protected void FollowTarget() => LiquidLevel.SetLevel(material!, Target!.Position);

    /// <summary>One frame of the slosh.</summary>
    protected void Slosh() => _level.Step(material!, Node.Position);
}
