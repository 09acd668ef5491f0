/*
 * Steps the model through its pages, adding a turn of the model and a lock on swiping to the base
 * class's paging. Going forward to the tilt page tips it and turns swiping off; stepping back, or
 * returning to page 0, stands it up and allows swiping again.
 */
namespace Tavro.MSIC;

/// <summary>The atmosphere, mantle and core of Uranus. On the last page it rolls onto its side, and the tilt is measured.</summary>
public class SolarSystemUranusController() : PeeledBody(hasOuterCore: false)
{
    private const int MantlePage = 1;
    private const int CorePage = 2;
    private const int TiltPage = 3;
    private const int TiltMarks = 0;
    private const float TurnSeconds = 0.5f;
    private const float TiltDelay = 0.8f;

    private static readonly Vector3 Tilt = new(0, 0, -98);

    public override void InitCharacter()
    {
        base.InitCharacter();
        InitUIView(UIPanelName.AnimPanel);
        EnableSwipe();
    }

    protected override void PageForward(int page)
    {
        switch (page)
        {
            case 0:
                StandUpright(CommonUIEvent.SwitchAnimSeq);
                break;
            case MantlePage:
                EnableSwipe();
                break;
            case TiltPage:
                DisableSwipe();
                // The turn waits 0.8 s, and the marks are sent as it starts, not as the page
                // opens.
                TurnModelTo(Tilt, TurnSeconds)
                    ?.After(TiltDelay)
                    .AtStart(() => SendIntMsg(CommonUIEvent.SwitchAnimSeq, TiltMarks));
                CloseAll(NoTag);
                return;
        }
        base.PageForward(page);
    }

    protected override void PageBack(int page)
    {
        if (page == MantlePage)
        {
            // Quick steps back from page 3 to 1 can arrive while the half-second turn still runs,
            // so it is stopped, the pose set at once and swiping enabled directly.
            m_Character?.KillTweens();
            m_Character?.LocalAngles = Vector3.Zero;
            EnableSwipe();
        }
        else if (page == CorePage)
        {
            StandUpright(CommonUIEvent.SwitchAnimBack);
        }
        base.PageBack(page);
    }

    private void StandUpright(CommonUIEvent switchMarks)
    {
        SendIntMsg(switchMarks, NoTag);
        TurnModelTo(Vector3.Zero, TurnSeconds)?.Then(EnableSwipe);
    }
}
