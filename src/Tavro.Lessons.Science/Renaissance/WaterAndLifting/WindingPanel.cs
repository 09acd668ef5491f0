namespace Tavro.MSIC;

/// <summary>
/// A button that winds the aerial screw while it is held. Five seconds of winding make it fly for five seconds; let go
/// sooner, it runs down at the rate at which it was wound. Each frame the machine is told how far it has got.
/// </summary>
public abstract class WindingPanel : ScienceCaptionPanel
{
    protected const float FullSeconds = 5;

    /// <summary>The gauge, from its first mark.</summary>
    public SceneObject[] progressImg = [];

    protected bool _IsFly;

    /// <summary>The winding or the running down is under way.</summary>
    protected bool _IsExcute;

    /// <summary>The button is held.</summary>
    protected bool _IsTimer;

    protected bool _IsCanClick = true;

    /// <summary>Seconds of winding, 0 to 5.</summary>
    protected float _Timer;

    protected UIText? _DetailsTxt;
    protected UIGroup? _DetailsTxtCG;
    protected UIButton? _OperateBtn;

    /// <summary>The texts of the opening, of the winding and of the flight, in <c>AppStrArr</c>.</summary>
    protected abstract (int Opening, int Winding, int Flying) Texts { get; }

    /// <summary>The messages of the winding and of the flight.</summary>
    protected abstract (ScienceCharacterEvent Winding, ScienceCharacterEvent Flying) Messages { get; }

    public override void OpenPanel(params object[] args)
    {
        base.OpenPanel(args);
        (_IsFly, _IsExcute, _IsTimer, _IsCanClick, _Timer) = (false, false, false, true, 0);
        ShowRest();
        SetInteractable(_OperateBtn, true);
        Say(Texts.Opening);
    }

    protected override void OnStart()
    {
        _DetailsTxt = m_DetailsTxt;
        _DetailsTxtCG = m_DetailsTxtCG;
        _OperateBtn = GetAssignChildT<UIButton>(ScienceUIName.BTN_OPERATE);
        AddPointerDownEvent(_OperateBtn?.Node, _ => Press());
        AddPointerUpEvent(_OperateBtn?.Node, _ => Release());
    }

    protected override void OnEveryFrame()
    {
        if (!_IsExcute)
            return;
        if (_IsTimer)
            WindUp();
        else
            RunDown();
        if (_IsFly)
            SendFloatMsg(Messages.Flying, 1 - _Timer / FullSeconds);
        else
            SendFloatMsg(Messages.Winding, _Timer / FullSeconds);
    }

    /// <summary>The gauge at rest, as the panel opens.</summary>
    protected abstract void ShowRest();

    /// <summary>The gauge after that many seconds of winding.</summary>
    protected abstract void ShowWinding(float seconds);

    /// <summary>The gauge with that many seconds left to run down.</summary>
    protected abstract void ShowRunningDown(float seconds);

    protected virtual void OnTakeOff() { }

    protected virtual void OnLanded() { }

    private void Press()
    {
        if (!_IsCanClick)
            return;
        (_IsExcute, _IsTimer) = (true, true);
        Say(Texts.Winding);
        SendMsg(CommonCharacterEvent.DisableSwipeAndPinch);
    }

    private void Release()
    {
        if (_IsCanClick)
            _IsTimer = false;
    }

    private void WindUp()
    {
        _Timer += Clock.Delta;
        if (_Timer < FullSeconds)
        {
            ShowWinding(_Timer);
            return;
        }
        (_IsTimer, _IsCanClick, _IsFly, _Timer) = (false, false, true, FullSeconds);
        ShowWinding(FullSeconds);
        OnTakeOff();
        SetInteractable(_OperateBtn, false);
        Say(Texts.Flying);
    }

    private void RunDown()
    {
        _Timer -= Clock.Delta;
        if (_Timer > 0)
        {
            ShowRunningDown(_Timer);
            return;
        }
        (_Timer, _IsExcute) = (0, false);
        ShowRunningDown(0);
        SendMsg(CommonCharacterEvent.EnableSwipeAndPinch);
        if (!_IsFly)
            return;
        (_IsFly, _IsTimer, _IsCanClick) = (false, false, true);
        OnLanded();
        SetInteractable(_OperateBtn, true);
    }

    private void Say(int text)
    {
        FadeCaption(TextData?.AppStrArr, text);
        PlayUIEffectMusic(ProConst.AUDIO_APP + text);
    }
}
