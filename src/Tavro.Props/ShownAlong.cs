namespace Tavro.Props;

/// <summary>
/// Keeps one scene shown exactly while another is shown: a close-up card at the side of the screen beside the note that
/// it illustrates, which code shows and hides. It sits on a node that stays shown, above both or beside them.
/// </summary>
public sealed class ShownAlong : ScriptComponent
{
    public SceneObject? scene;

    /// <summary>The scene whose own flag it follows.</summary>
    public SceneObject? of;

    protected override void OnEveryFrameLate()
    {
        if (scene is null || of is null)
            return;
        if (scene.Active != of.Active)
            scene.Active = of.Active;
    }
}
