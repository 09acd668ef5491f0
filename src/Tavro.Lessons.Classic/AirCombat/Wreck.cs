namespace Tavro.Classic;

/// <summary>What happens when an aircraft goes down: a burst where it was, and the aircraft gone.</summary>
public class Wreck : ScriptComponent
{
    /// <summary>The burst, shown where the aircraft went down. One is made ready beforehand and put away after
    /// <see cref="burstSeconds"/>, so that going down copies nothing.</summary>
    [MayBeUnset]
    public SceneObject? explosion;

    public float burstSeconds = 2;

    /// <summary>The aircraft is down; <paramref name="killer"/> is whoever fired the last shot.</summary>
    public virtual void OnDead(SceneObject? killer)
    {
        if (explosion is not null)
        {
            var burst = Bursts(explosion).Take(burstSeconds);
            burst.Node.Position = Node.Position;
            burst.Active = true;
        }
        SceneObject.Discard();
    }

    protected override void OnCreated()
    {
        if (explosion is not null)
            Bursts(explosion).Prepare(1);
    }

    private CopyPool Bursts(SceneObject burst) => Scene.System<CopyPools>().Of(burst, Node.Parent);
}
