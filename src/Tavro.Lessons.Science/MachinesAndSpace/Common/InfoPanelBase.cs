namespace Tavro.MSIC;

/// <summary>Steps through the extension texts with one button, which waits while the lesson shows each step.</summary>
public abstract class InfoPanelBase : ScienceCaptionPanel
{
    /// <summary>The button's labels follow those of the three sections in <c>MainBtnArr</c>.</summary>
    protected const int FirstLabel = 3;

    private int _Progress;
    private UIButton? _Btn1;
    private UIText? _Btn1Txt;

    protected abstract bool OpensReady { get; }

    protected abstract int OpeningLabel { get; }

    protected abstract int StepAfterLast { get; }

    public override void OpenPanel(params object[] args)
    {
        base.OpenPanel(args);
        _Progress = 0;
        Offer(OpeningLabel, OpensReady);
        SetProgress(0);
    }

    /// <summary>The lesson has finished showing the step.</summary>
    public override void ProcessEvent(MsgBase msg) => Offer(FirstLabel + _Progress, isReady: true);

    public void ClickBtn1()
    {
        if (++_Progress >= TextData?.ExtendStrArr.Length)
            _Progress = StepAfterLast;
        SetBtnAndTxtInteractable(_Btn1, _Btn1Txt, false);
        SetProgress(_Progress);
        SendIntMsg(ScienceCharacterEvent.ClickInfo, _Progress);
    }

    protected override void OnAwake() => BindAndRegist(CommonUIEvent.EnablePanel);

    protected override void OnStart()
    {
        _Btn1 = AddBtnClickEvent(GetAssignChildT<UIButton>(ScienceUIName.BTN_BTN1), ClickBtn1);
        _Btn1Txt = _Btn1?.Node.FirstBelow<UIText>();
    }

    /// <summary>The step has no narration of its own.</summary>
    protected virtual void OnSilentStep() { }

    private void SetProgress(int index)
    {
        FadeCaption(TextData?.ExtendStrArr, index);
        if (GetAudioClip(ProConst.AUDIO_EXTEND + index) is { Length: > 0 } narration)
            PlayUIEffectMusic(narration);
        else
            OnSilentStep();
    }

    private void Offer(int label, bool isReady)
    {
        SetBtnAndTxtInteractable(_Btn1, _Btn1Txt, isReady);
        SetTextDOText(_Btn1Txt, (TextData?.MainBtnArr).At(label), TextSeconds);
    }
}
