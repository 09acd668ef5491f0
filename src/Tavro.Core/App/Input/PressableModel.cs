namespace Tavro.Core;

/// <summary>The base of the components that turn the pointer on a model's collider into messages.</summary>
public abstract class PressableModel : ApplicationBase
{
    [RunState]
    public Collider? _Collider;

    public void EnableClick() => SetColliderEnabled(_Collider ??= Get<Collider>());

    public void DisableClick() => SetColliderEnabled(_Collider ??= Get<Collider>(), false);

    protected override void OnCreated() => _Collider ??= Get<Collider>();
}
