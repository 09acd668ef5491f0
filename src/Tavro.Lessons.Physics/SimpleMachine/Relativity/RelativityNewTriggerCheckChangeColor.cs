namespace Tavro.App;

/// <summary>A place for the marker: faint white, and green while the marker "drag" is over it.</summary>
public class RelativityNewTriggerCheckChangeColor : ApplicationBase
{
    public static readonly Color Idle = new(1, 1, 1, 100 / 255f);
    public static readonly Color Over = new(0, 1, 0, 100 / 255f);
    private const string Marker = "drag";

    private View? _Mesh;

    /// <summary>Back to the faint white.</summary>
    public void Init() => SetSharedMaterialsColor(_Mesh, Idle);

    protected override void OnCreated()
    {
        _Mesh = Get<View>();
        SetMaterialsColor(_Mesh, Idle);
    }

    protected override void OnDeactivated() => Init();

    protected override void OnColliderEntered(Collider other)
    {
        if (other.Name == Marker)
            SetSharedMaterialsColor(_Mesh, Over);
    }

    protected override void OnColliderExited(Collider other) => Init();
}
