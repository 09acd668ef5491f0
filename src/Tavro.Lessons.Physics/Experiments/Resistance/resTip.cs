namespace Tavro.MSIC;

/// <summary>Keeps two tips hidden while its node is shown.</summary>
public class resTip : ScriptComponent
{
    public SceneNode? _tip1;
    public SceneNode? _tip2;

    protected override void OnEveryFrame()
    {
        _tip1.Alive()?.SceneObject.Hide();
        _tip2.Alive()?.SceneObject.Hide();
    }
}
