namespace Tavro.Props;

/// <summary>
/// Keeps one scene shown exactly while another is hidden: the sky and ground of a launch site, which give way to the
/// Earth seen from orbit and come back once it goes. It sits on a node that stays shown, above both or beside them.
/// </summary>
public sealed class ShownInstead : ScriptComponent
{
    public SceneObject? scene;

    /// <summary>The scene that takes its place while shown.</summary>
    public SceneObject? of;

    protected override void OnEveryFrameLate()
    {
        if (scene is not null && of is not null && scene.Active == of.Active)
            scene.Active = !of.Active;
    }
}
