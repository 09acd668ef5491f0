namespace Tavro.App;

/// <summary>The base of the science lessons: an introduction page, up to three sections, and a way back.</summary>
public abstract class ScienceCharacterBase : SubjectCharacterBase
{
    public override void ProcessEvent(MsgBase msg)
    {
        // csharpier-ignore
        switch ((CommonCharacterEvent)msg.MsgId)
        {
            case CommonCharacterEvent.ClickBtnLeft: if (msg is MsgInt left) ClickLeft(left.Value); break;
            case CommonCharacterEvent.ClickBtnRight: if (msg is MsgInt right) ClickRight(right.Value); break;
            case CommonCharacterEvent.ClickBack: ClickBack(); break;
            case CommonCharacterEvent.MsicI: MsicIEvent(); break;
            case CommonCharacterEvent.MsicII: MsicIIEvent(); break;
            case CommonCharacterEvent.MsicIII: MsicIIIEvent(); break;
            case CommonCharacterEvent.HeadHide or CommonCharacterEvent.ClickIntroduce or CommonCharacterEvent.ClickConcept:
                HandleEvent(msg.MsgId, msg);
                break;
            default: base.ProcessEvent(msg); break;
        }
    }

    /// <summary>The learner has returned to the introduction.</summary>
    public virtual void ClickBack() => InitCharacter();

    /// <summary>The first section was chosen, and shows concept step 0.</summary>
    public virtual void MsicIEvent() { }

    public virtual void MsicIIEvent() { }

    public virtual void MsicIIIEvent() { }

    /// <summary>The learner went back, and has arrived at this concept step.</summary>
    public virtual void ClickLeft(int progress) { }

    /// <summary>The learner went on, and has arrived at this concept step. After the last comes step 0.</summary>
    public virtual void ClickRight(int progress) { }

    public override void EnableSwipe() => SetMonoEnabled(m_Swipe, true);

    public override void DisableSwipe() => SetMonoEnabled(m_Swipe, false);

    protected override void OnAwake() =>
        Bind(
            CommonCharacterEvent.ClickBack,
            CommonCharacterEvent.MsicI,
            CommonCharacterEvent.MsicII,
            CommonCharacterEvent.MsicIII
        );

    // A swipe turns the model itself here, with or without AR.
    protected override void OnCheckARCallBack(bool isAR, Camera? camera)
    {
        AddRotateLocalYEvent();
        if (!isAR)
            RecordPRS();
        AddScaleEvent();
    }
}
