namespace Tavro.Classic;

/// <summary>Lets a panel grow into view and shrink out of it.</summary>
public class PanelAppearance : ScriptComponent
{
    public float seconds = 0.3f;

    public void Appear()
    {
        Node.KillTweens();
        Node.LocalScale = new Vector3(0.2f);
        Node.TweenScale(1, seconds).Eased(Ease.OutBack).Independent();
    }

    /// <summary>Shrinks the panel away, or at once.</summary>
    public void Disappear(bool animated)
    {
        Node.KillTweens();
        if (animated)
            Node.TweenScale(0, seconds).Eased(Ease.InBack).Independent();
        else
            Node.LocalScale = Vector3.Zero;
    }
}
