namespace Tavro.Classic;

/// <summary>The learner's aircraft going down, whoever shot it: the game is over.</summary>
public class PlayerDead : Wreck
{
    public override void OnDead(SceneObject? killer)
    {
        Scene.Find<Warcraft.GameManager>()?.GameOver();
        base.OnDead(killer);
    }
}
