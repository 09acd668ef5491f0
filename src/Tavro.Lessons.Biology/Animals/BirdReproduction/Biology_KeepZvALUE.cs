namespace Tavro.App;

/// <summary>Keeps its object at the local depth of a target node.</summary>
public class Biology_KeepZvALUE : ScriptComponent
{
    [MayBeUnset]
    public SceneNode? mubiaoTf;

    protected override void OnEveryFrame()
    {
        if (mubiaoTf is not null)
            Node.LocalPosition = Node.LocalPosition with { Z = mubiaoTf.LocalPosition.Z };
    }
}
