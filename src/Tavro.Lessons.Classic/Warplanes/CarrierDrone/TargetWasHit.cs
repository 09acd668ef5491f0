namespace Tavro.Classic;

/// <summary>The practice target's hit box: whatever shot strikes it tells the drone lesson.</summary>
public class TargetWasHit : ScriptComponent
{
    public x47bController? x47b;

    /// <summary>How far from its middle a shot strikes it.</summary>
    public float radius = 0.3f;

    public void Hit()
    {
        Debuger.Log("lingshiTarget was hit................");
        x47b?.wasHit();
    }

    protected override void OnActivated() => Scene.System<LiveSet<TargetWasHit>>().Add(this);

    protected override void OnDeactivated() => Scene.System<LiveSet<TargetWasHit>>().Remove(this);
}
