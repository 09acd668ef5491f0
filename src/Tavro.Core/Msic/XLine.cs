namespace Tavro.Core;

/// <summary>Stretches a beam of length 1 along z to the first surface in its way.</summary>
public class XLine : ScriptComponent
{
    /// <summary>The beam's thickness.</summary>
    public float scale = 0.3f;

    /// <summary>Its length when it hits nothing.</summary>
    public float maxDistance = 600;
    public float maxCheckDistance = 1000;
    public int layerMask;

    private Vector3 _Scale;

    protected override void OnCreated() => _Scale = new Vector3(scale, scale, 0);

    protected override void OnEveryFrame() =>
        Node.LocalScale = _Scale with
        {
            Z = Rays.Cast(new Ray(Node.Position, Node.Forward), maxCheckDistance, layerMask)?.Distance ?? maxDistance,
        };
}
