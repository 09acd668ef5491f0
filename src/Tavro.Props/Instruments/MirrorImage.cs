namespace Tavro.Props;

/// <summary>
/// Stands where a plane mirror forms the image of its source: the mirror lies in its parent's plane z = 0, and the
/// source is a node of the same parent. The image is as far behind the mirror as the source is in front.
/// </summary>
public sealed class MirrorImage : ScriptComponent
{
    public SceneNode? source;

    protected override void OnEveryFrameLate()
    {
        if (source is null)
            return;
        var image = source.LocalPosition with { Z = -source.LocalPosition.Z };
        if (Node.LocalPosition != image)
            Node.LocalPosition = image;
    }
}
