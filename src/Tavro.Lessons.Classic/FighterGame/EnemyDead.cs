namespace Tavro.Classic;

/// <summary>An enemy aircraft going down: a kill for the learner only if the learner's aircraft shot it.</summary>
public class EnemyDead : Wreck
{
    /// <summary>Points for shooting this aircraft down.</summary>
    public int ScoreAdd = 250;

    public override void OnDead(SceneObject? killer)
    {
        if (killer.Exists() && killer.Get<PlayerMark>() is not null)
            Scene.Find<Warcraft.GameManager>()?.AddScore(ScoreAdd);
        base.OnDead(killer);
    }
}
