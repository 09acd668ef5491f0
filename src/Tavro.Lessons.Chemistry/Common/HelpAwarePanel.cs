namespace Tavro.App;

/// <summary>
/// A lesson's own answer panel that steps aside while the help is open: it goes when the help comes in and fades
/// back when the help folds, keeping whatever the pupil has answered so far.
/// </summary>
public abstract class HelpAwarePanel : SubjectUIBase
{
    public override void ProcessEvent(MsgBase msg)
    {
        switch ((CommonUIEvent)msg.MsgId)
        {
            case CommonUIEvent.HelpExit:
                OpenPanel();
                break;
            case CommonUIEvent.HelpEnter:
                ClosePanel();
                break;
        }
    }

    /// <summary>Comes in keeping the answers as they are.</summary>
    public override void OpenPanel(params object[] args)
    {
        SetActive(true);
        if (m_UIGroup is null)
            return;
        m_UIGroup.KillTweens();
        m_UIGroup.Alpha = 0;
        m_UIGroup.TweenAlpha(1, m_OpenDuration);
    }

    public override void ClosePanel(params object[] args)
    {
        if (m_UIGroup is not null)
        {
            m_UIGroup.KillTweens();
            m_UIGroup.Alpha = 0;
        }
        SetActive(false);
    }

    protected override void OnAwake() => BindAndRegist(CommonUIEvent.HelpEnter, CommonUIEvent.HelpExit);

    /// <summary>Hidden and closed to input, as a freshly reset panel waits to be asked.</summary>
    protected void HideUnasked()
    {
        SetGroup(visible: false, takesInput: false);
        SetActive(false);
    }
}
