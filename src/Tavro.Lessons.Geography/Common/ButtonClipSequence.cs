namespace Tavro.App;

/// <summary>
/// An App of buttons offered one after another: each starts a clip and tells its step, and the next button comes when
/// that clip has ended. What the members share: the clip-end reveals and the clips timed to the step's narration.
/// </summary>
public abstract class ButtonClipSequence : GeographyCommonCharacterController
{
    /// <summary>The speed at which the clip lasts as long as the narration of that App text, or 1 with no narration.</summary>
    protected float NarrationTimed(string clip, int step)
    {
        var narration = GetAudioClipLength(ProConst.AUDIO_APP + step);
        return narration > 0 ? GetAnimLength(m_AppAnim, clip) / narration : 1;
    }

    /// <summary>Shows the button when the clip has played to its end.</summary>
    protected void OfferAtEnd(string clip, UIButton? next)
    {
        if (next is not null)
            m_AppAnim.AddClipEndCallback(clip, () => next.SceneObject.Show());
    }

    protected void HideAll(IEnumerable<UIButton?> buttons)
    {
        foreach (var button in buttons)
            button?.SceneObject.Hide();
    }

    protected override void OnDestroyed()
    {
        m_AppAnim.RemoveAnimAllCallback();
        base.OnDestroyed();
    }
}
