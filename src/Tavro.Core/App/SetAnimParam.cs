namespace Tavro.Core;

/// <summary>Sets the speed of its object's default clip.</summary>
public class SetAnimParam : ScriptComponent
{
    public float animSpeed = 0.5f;

    private ClipPlayer? _Anim;

    protected override void OnCreated()
    {
        _Anim = Get<ClipPlayer>();
        _Anim?[_Anim.DefaultClip]?.Speed = animSpeed;
    }
}
