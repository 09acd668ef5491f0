namespace Tavro.Core;

/// <summary>Slides its node from its authored place by an offset.</summary>
public class AnimationMove : AnimationTemplate
{
    /// <summary>It comes home from the offset instead.</summary>
    public bool isInversion;
    public Vector2 target;

    public override bool AnimUpdate(float progress)
    {
        Node.LocalPlace = m_InitPostion + target.AtZ() * (isInversion ? Eased(1, 0, progress) : Eased(0, 1, progress));
        return true;
    }
}
