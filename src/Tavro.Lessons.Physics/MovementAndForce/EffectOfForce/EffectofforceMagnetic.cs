namespace Tavro.App;

/// <summary>
/// A magnet's pull on iron: each physics step every body named "tieqiu" whose collider reaches into the magnet's
/// sphere is drawn towards its centre, hardest there and not at all at the rim. The sphere grows with the lesson's
/// scale; the pull at the centre does not.
/// </summary>
public class EffectofforceMagnetic : ScriptComponent
{
    private const string Iron = "tieqiu";

    /// <summary>The layers whose colliders the magnet looks at.</summary>
    public int m_MagneticLayers;

    /// <summary>The centre of the pull from the magnet's origin, in world axes.</summary>
    public Vector3 m_Position;

    /// <summary>The sphere's radius at the lesson's own scale.</summary>
    public float m_Radius;

    /// <summary>The pull at the centre, in newtons.</summary>
    public float m_Force;

    private readonly List<Collider> _found = [];

    /// <summary>The lesson's root, found once: a search of the scene every step would allocate.</summary>
    private SceneObject? _character;

    protected override void OnPhysicsStep()
    {
        if (!_character.Exists())
            _character = Scene.Find("Character");
        var scale = _character?.Node.LocalScale.X ?? 1;
        var centre = Node.Position + m_Position;
        var radius = scale * m_Radius;
        Spheres.CollidersWithin(centre, radius, m_MagneticLayers, _found);
        foreach (var collider in _found)
            if (collider.SceneObject.Name == Iron && collider.SceneObject.Get<Body>() is { } body)
                body.PushFrom(centre, -m_Force, radius);
    }
}
