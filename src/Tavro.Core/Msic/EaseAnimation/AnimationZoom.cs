namespace Tavro.Core;

/// <summary>Shrinks its node from scale 1 to nothing.</summary>
public class AnimationZoom : AnimationTemplate
{
    public override bool AnimUpdate(float progress)
    {
        Node.LocalScale = Vector3.One - m_EaseDrive.GetProgressForVector3(progress);
        return true;
    }
}
