namespace Tavro.Core;

/// <summary>Scales its node from one size to another; looped there and back, it is a pulse.</summary>
public class AnimationEnlargeOrZoom : AnimationTemplate
{
    public Vector3 fromScale;
    public Vector3 toScale = Vector3.One;

    public override bool AnimUpdate(float progress)
    {
        Node.LocalScale = Vector3.Lerp(fromScale, toScale, Eased(0, 1, progress));
        return true;
    }
}
