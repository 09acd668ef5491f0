namespace Tavro.Classic;

/// <summary>The ripple where the ground is clicked, played at twice its speed.</summary>
public class ClickEffectAni : ScriptComponent
{
    protected override void OnFirstFrame() => Get<ClipPlayer>()?["ClickEffect2"]?.Speed = 2;
}
