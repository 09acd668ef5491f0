namespace Tavro.MSIC;

/// <summary>A body that is cut open at once. A page lights up each layer; the next closes it; the rest name its features.</summary>
/// <param name="hasInnerCore">It has four layers rather than three.</param>
/// <param name="lastPage">The last page that has a label.</param>
public abstract class CutawayBody(bool hasInnerCore, int lastPage) : SolarSystemCharacterBase
{
    private const string Open = ScienceAnimName.OPEN;
    private const float HighlightSpeed = 0.2f;
    private const float HurriedSpeed = 6;
    private const float NearlyClosedSeconds = 0.05f;
    private const float ClipEnd = -1;

    /// <summary>By page: crust, mantle, outer core, inner core.</summary>
    private static readonly string[] Highlights =
    [
        ScienceAnimName.DIQIAO,
        ScienceAnimName.DIMAN,
        ScienceAnimName.WAIHE,
        ScienceAnimName.NEIHE,
    ];

    protected int ClosingPage => hasInnerCore ? 4 : 3;

    protected int CorePage => ClosingPage - 1;

    public override void InitCharacter()
    {
        base.InitCharacter();
        ResetAnim(Open);
    }

    public override void MsicIEvent()
    {
        base.MsicIEvent();
        CutOpen();
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetAnimLayer(Open, 1);
        AddAnimEvent(
            Open,
            hasInnerCore ? nameof(SolarSystemAnimEvent.ShowTagFour) : nameof(SolarSystemAnimEvent.ShowTagThree),
            NearlyClosedSeconds
        );
        AddAnimEvent(Open, nameof(SolarSystemAnimEvent.ShowTagZero), ClipEnd);
    }

    // On the pages that open and close the body, the clip shows the label when it gets there.
    protected override void PageForward(int page)
    {
        if (page == 0)
        {
            CutOpen();
        }
        else if (page == ClosingPage)
        {
            Close();
        }
        else
        {
            if (page == 1)
                Hurry(HurriedSpeed);
            else if (page == ClosingPage + 1)
                Hurry(-HurriedSpeed);
            ShowPage(page);
        }
    }

    protected override void PageBack(int page)
    {
        m_AnimEvent?.InitEvent();
        if (page == CorePage)
            PlayAnim(Open, HurriedSpeed);
        ShowPage(page);
    }

    private void CutOpen()
    {
        m_AnimEvent?.InitEvent();
        m_AnimEvent?.SetShowZero(true);
        PlayAnim(Open);
        PlayAnim(Highlights[0], HighlightSpeed);
    }

    private void Close()
    {
        StopAnim(Highlights[CorePage]);
        m_AnimEvent?.SetShowZero(false);
        m_AnimEvent?.SetShowThree(!hasInnerCore);
        m_AnimEvent?.SetShowFour(hasInnerCore);
        PlayAnimBackRunSetTime(Open);
    }

    /// <summary>Gets the cut over with, and drops the label that it would have shown.</summary>
    private void Hurry(float speed)
    {
        m_AnimEvent?.InitEvent();
        if (IsPlaying(Open))
            SetAnimSpeed(Open, speed);
    }

    private void ShowPage(int page)
    {
        if (page >= 0 && page <= CorePage)
            PlayAnim(Highlights[page], HighlightSpeed);
        if (page <= lastPage)
            ShowTag(page);
    }
}
