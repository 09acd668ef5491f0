namespace Tavro.Props;

/// <summary>
/// Keeps one scene shown exactly while another is hidden: the sky and ground of a launch site, which give way to the
/// Earth seen from orbit and come back once it goes. It sits on a node that stays shown, above both or beside them.
/// With <see cref="any"/> it gives way to whichever of several is shown: the tweezers that lie by a box of weights
/// while the pair that carries a weight is out.
/// </summary>
public sealed class ShownInstead : ScriptComponent
{
    public SceneObject? scene;

    /// <summary>The scene that takes its place while shown.</summary>
    [MayBeUnset]
    public SceneObject? of;

    /// <summary>Scenes of which any one, while shown, takes its place.</summary>
    public SceneObject[] any = [];

    protected override void OnEveryFrameLate()
    {
        if (scene is null)
            return;
        var replaced = of?.Active == true;
        // A loop and no lambda: this runs every frame and must not allocate.
        foreach (var other in any)
            replaced |= other?.Active == true;
        if (of is null && any.Length == 0)
            return;
        if (scene.Active == replaced)
            scene.Active = !replaced;
    }
}
