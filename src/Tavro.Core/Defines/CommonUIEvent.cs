namespace Tavro.Core;

/// <summary>The messages that panels hear. The Msic ids are free for a lesson's own use; MaxValue is never sent;
/// the ids after it are this player's own.</summary>
public enum CommonUIEvent : ushort
{
    ClickIntroduce = ManagerID.UIMgr + 1,
    ClickConcept,
    ClickApp,
    ClickBtnLeft,
    ClickBtnRight,
    SwitchAppTxt,
    SwitchExtendTxt,
    SwitchDetailTxt,
    SwitchTxt,
    LabReport,
    ShowTipImg,
    ClickStretchEnter,
    ClickStretchExit,
    ClickHelpEnter,
    ClickHelpExit,
    HelpEnter,
    HelpExit,
    ActivePower,
    ActiveSwitch,
    AcitveNS,
    OnPauseUIEffectAudio,
    OnUnpauseUIEffectAudio,
    SwitchTagSeq,
    SwitchTagBack,
    SwitchAnimSeq,
    SwitchAnimBack,
    EnablePanel,
    DisablePanel,
    DisableDragItem,
    SwitchTipTxt,
    HideGuide,
    ShowGuide,
    MsicI,
    MsicII,
    MsicIII,
    MsicIV,
    MsicV,
    MsicVI,
    MsicVII,
    MsicVIII,
    MaxValue,

    /// <summary>The learner has won the exercise: the App shows so until it is restarted or left.</summary>
    AppWon,

    /// <summary>A part was let go over the place of another and has gone back; the payload is its name.</summary>
    PartMisplaced,
}
