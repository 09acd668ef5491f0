namespace Tavro.MSIC;

/// <summary>Sits on the model, where its clips call it by name, and passes their cues on as messages.</summary>
public class SarvelAnimEvent : ApplicationBase
{
    // A clip passes its cues in both directions, so these say when one counts.
    private bool _IsShowOne;
    private bool _IsShowTwo;
    private bool _IsPackFinish;

    public void InitEvent() => _IsShowOne = _IsShowTwo = _IsPackFinish = false;

    public void SetShowOne(int isOn) => _IsShowOne = isOn != 0;

    public void SetShowTwo(int isOn) => _IsShowTwo = isOn != 0;

    public void SetIsPackFinish(int isOn) => _IsPackFinish = isOn != 0;

    public void ShowTagSeq(int id) => SendIntMsg(CommonUIEvent.SwitchTagSeq, id);

    public void ShowTagBack(int id) => SendIntMsg(CommonUIEvent.SwitchTagBack, id);

    public void ShowTagOne() => Uncover(1, _IsShowOne);

    public void ShowTagTwo() => Uncover(2, _IsShowTwo);

    public void PackAnimBackRun() => SendMsg(CommonCharacterEvent.RewindAnim);

    public void PlayPackAnimFinish()
    {
        if (_IsPackFinish)
            SendMsg(CommonCharacterEvent.PackStart);
    }

    public void ActiveOperate() => SendMsg(CommonUIEvent.EnablePanel);

    public void GunParticle() => SendMsg(ScienceCharacterEvent.GunParticle);

    public void ExplodeParticle() => SendMsg(ScienceCharacterEvent.ExplodeParticle);

    public void ReadyFire() => TellBoth(ScienceCharacterEvent.ReadyFire, ScienceUIEvent.ReadyFire);

    public void LeftLight() => TellBoth(ScienceCharacterEvent.DisableMove, ScienceUIEvent.LeftLight);

    public void RightLight() => TellBoth(ScienceCharacterEvent.DisableMove, ScienceUIEvent.RightLight);

    /// <summary>A scoop of mud has been dredged.</summary>
    public void WaNiEnd() => SendMsg(ScienceCharacterEvent.WaNiEnd);

    private void Uncover(int tag, bool isDue)
    {
        if (!isDue)
            return;
        ShowTagSeq(tag);
        SendMsg(ScienceCharacterEvent.HideGaiZi);
    }

    private void TellBoth(ScienceCharacterEvent machine, ScienceUIEvent panel)
    {
        SendMsg(machine);
        SendMsg(panel);
    }
}
