namespace Tavro.Classic;

/// <summary>What happens when an aircraft goes down: a burst where it was, and the aircraft gone.</summary>
public class Wreck : ScriptComponent
{
    /// <summary>The burst, copied where the aircraft went down; it takes itself away.</summary>
    [MayBeUnset]
    public SceneObject? explosion;

    /// <summary>The aircraft is down; <paramref name="killer"/> is whoever fired the last shot.</summary>
    public virtual void OnDead(SceneObject? killer)
    {
        if (explosion is not null)
        {
            var burst = explosion.Copy(Node.Parent);
            burst.Node.Position = Node.Position;
            burst.Active = true;
        }
        SceneObject.Discard();
    }
}
