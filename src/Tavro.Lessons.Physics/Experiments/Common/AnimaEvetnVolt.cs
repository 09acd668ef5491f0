namespace Tavro.MSIC;

/// <summary>Lets the events of a clip show and hide a node.</summary>
public class AnimaEvetnVolt : ScriptComponent
{
    /// <summary>The node that is switched.</summary>
    public SceneNode? a;

    public void show() => a.Alive()?.SceneObject.Show();

    public void close() => a.Alive()?.SceneObject.Hide();
}
