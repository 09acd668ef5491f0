namespace Tavro.App;

/// <summary>The record table of the power lessons: rows revealed by number, then the conclusion.</summary>
public abstract class RecordTableShowPanel : PhysicsTableShowPanel
{
    /// <summary>The conclusion, under the name that these lessons give it. By default the node "jeilun".</summary>
    [MayBeUnset]
    public SceneObject? jei;

    protected override void OnStart()
    {
        jeilun = jei ?? jeilun;
        base.OnStart();
    }
}
