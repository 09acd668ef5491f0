namespace Tavro.Classic;

/// <summary>What an aircraft can take. Hits take it down to 0, never below, and at 0 the aircraft's wreck handlers run.</summary>
public class Health : ScriptComponent
{
    /// <summary>The health left.</summary>
    public int HP = 100;

    /// <summary>How far from its centre a shot hits it.</summary>
    public float radius = 1;

    public bool IsDead => HP <= 0;

    /// <summary>Takes a hit; the one who fired it is the killer if the aircraft goes down.</summary>
    public void Hit(int damage, SceneObject? by)
    {
        if (IsDead || damage <= 0)
            return;
        HP = Math.Max(0, HP - damage);
        if (!IsDead)
            return;
        foreach (var component in SceneObject.Components)
            if (component is Wreck wreck)
                wreck.OnDead(by);
    }

    protected override void OnActivated() => Scene.System<LiveSet<Health>>().Add(this);

    protected override void OnDeactivated() => Scene.System<LiveSet<Health>>().Remove(this);
}
