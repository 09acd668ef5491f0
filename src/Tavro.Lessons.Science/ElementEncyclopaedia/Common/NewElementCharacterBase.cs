namespace Tavro.App;

/// <summary>The base of the encyclopaedia's controllers: hears which tab and step the learner has gone to.</summary>
public abstract class NewElementCharacterBase : SubjectCharacterBase
{
    public override void ProcessEvent(MsgBase msg)
    {
        var id = (CommonCharacterEvent)msg.MsgId;
        // csharpier-ignore
        switch (id)
        {
            case CommonCharacterEvent.ClickBtnLeft or CommonCharacterEvent.ClickBtnRight:
                if (msg is MsgParam<NewElementBtnState, int> move) HandleProgress(move.Value1, move.Value2);
                break;
            case >= CommonCharacterEvent.MsicI and <= CommonCharacterEvent.MsicVII:
                HandleProgress((NewElementBtnState)(id - CommonCharacterEvent.MsicI), 0);
                break;
            case CommonCharacterEvent.StretchEnter: StretchEnter(); break;
            case CommonCharacterEvent.StretchExit: StretchExit(); break;
            case >= CommonCharacterEvent.HeadHide and <= CommonCharacterEvent.ClickApp: HandleEvent(msg.MsgId, msg); break;
            default: base.ProcessEvent(msg); break;
        }
    }

    /// <summary>On the exercise tab, the text area has begun to unfold.</summary>
    public virtual void StretchEnter() { }

    /// <summary>On the exercise tab, the text area has folded away.</summary>
    public virtual void StretchExit() { }

    public virtual void HandleProgress(NewElementBtnState btnState, int progress) { }

    /// <summary>Shows one of the lead-in's further texts, and plays the lead-in's narration of that number.</summary>
    public void SwitchTxt(int text, int narration) =>
        SendParamMsg(new MsgParam<int, int>(), CommonUIEvent.SwitchTxt, text, narration);

    protected override void OnAwake()
    {
        for (var tab = CommonCharacterEvent.MsicI; tab <= CommonCharacterEvent.MsicVII; tab++)
            Bind(tab);
        Bind(CommonCharacterEvent.StretchEnter, CommonCharacterEvent.StretchExit);
    }

    protected override void OpenAnim() => OpenOnGround();
}
