namespace Tavro.Core;

/// <summary>Spins about an up axis.</summary>
public class SelfRotate : ApplicationBase
{
    /// <summary>Every activation starts from the authored orientation.</summary>
    public bool isReset = true;

    /// <summary>The axis is the world's up instead of the node's own.</summary>
    public bool isWorld;

    /// <summary>Degrees a second.</summary>
    public float angle = 10;
    public Axes space = Axes.World;

    private Vector3 _Rot;

    protected override void OnCreated() => _Rot = Node.LocalAngles;

    protected override void OnActivated()
    {
        if (isReset)
            Node.LocalAngles = _Rot;
    }

    protected override void OnEveryFrame() => Rotate(isWorld ? Vector3.UnitY : Node.Up, angle * Clock.Delta, space);
}
