namespace Tavro.Core;

/// <summary>Grows its node from nothing to its authored scale.</summary>
public class AnimationEnlarge : AnimationTemplate
{
    public override bool AnimUpdate(float progress)
    {
        Node.LocalScale = m_InitScale * Eased(0, 1, progress);
        return true;
    }
}
