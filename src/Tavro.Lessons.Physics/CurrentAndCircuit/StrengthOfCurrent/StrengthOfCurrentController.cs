/*
 * Leads from a kitchen sink through a circuit, a blackboard and a stripped wire to a circuit whose
 * lamp brightens with the number of cells. The step methods change just what differs from the
 * neighbouring step, so they rely on the scene which that step left, while InitCharacter resets
 * everything on entering a mode. In the App, ChangeCells stores the count and Open turns it into
 * an intensity when the switch clip ends. When the closing clip ends, Close sends ActivePower, and
 * the operate panel then shows its cell option again.
 */
namespace Tavro.App;

/// <summary>The learner lights a lamp with one to four cells, and judges the current by its brightness.</summary>
public class StrengthOfCurrentController : PhysicsLessonController
{
    private const int BoardStep = 1;
    private const int UnitsStep = 2;
    private const int WireStep = 3;

    /// <summary>The lamp's intensity with one cell, two cells and so on.</summary>
    private static readonly float[] Intensities = [0.001f, 0.003f, 0.006f, 0.01f];

    /// <summary>The kitchen sink.</summary>
    public SceneObject? xiwanchi;

    /// <summary>The blackboard.</summary>
    public SceneObject? heiban;

    /// <summary>Its first and its second group of lines.</summary>
    public SceneObject?[] heiban1 = [],
        heiban2 = [];

    /// <summary>The phone charger.</summary>
    public SceneObject? chongdiantou;

    /// <summary>The close-up of its label.</summary>
    public SceneObject? xijei;

    /// <summary>The wire that is stripped.</summary>
    public SceneObject? daoxian;

    /// <summary>The circuits of Concept and of the App.</summary>
    public SceneObject? shiyan1,
        shiyan2;

    /// <summary>The battery with one to four cells.</summary>
    public SceneObject? dianchi1,
        dianchi2,
        dianchi3,
        dianchi4;

    /// <summary>The lamp's light.</summary>
    public Light? deng;

    /// <summary>The outlines of the switch and of the battery.</summary>
    public OutlineHighlight? kaiguan,
        dianyuan;

    /// <summary>The number of cells.</summary>
    private int _DianChiCount = 1;
    private StrengthOfCurrentOperatePanel? _OperatePanel;

    public override void InitCharacter()
    {
        // A pending Step3 would otherwise start the "dianliu" clip after the learner has left the
        // wire.
        StopRoutine(Step3);
        DOKill(m_Character);
        deng?.Intensity = Intensities[0];
        xiwanchi.Hide();
        ClearDesk();
        CloseUIView(UIPanelName.OperatePanel);
        HoldIdle();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        xiwanchi.Show();
        ScaleInQuickly();
        PlayAnim("normal");
    }

    public override void ClickConcept()
    {
        InitCharacter();
        m_Desk.Show();
        shiyan1.Show();
        ScaleInQuickly();
        PlayAnim("step1");
    }

    public override void ClickApp()
    {
        InitCharacter();
        StopAllAnim();
        ResetAnim("open");
        m_Desk.Show();
        shiyan2.Show();
        ScaleInQuickly()?.Then(() => OpenUIView(UIPanelName.OperatePanel));
    }

    /// <summary>
    /// The switch and the battery are never outlined together: choosing one clears the other.
    /// </summary>
    public override void ClickBtnI(bool flag) => Outline(flag, battery: false);

    public override void ClickBtnII(bool flag) => Outline(false, battery: flag);

    public override void ClickOpen() => PlayAnim("open");

    /// <summary>
    /// The lamp and the current stop at once, but the panel hears of it from Close, after the clip
    /// has ended.
    /// </summary>
    public override void ClickClose()
    {
        deng.Disable();
        StopAnim("liu");
        PlayAnim("close");
    }

    /// <summary>
    /// The message carries nothing that is needed here; its arrival alone means one cell more, or
    /// one fewer in MsicIIEvent.
    /// </summary>
    public override void MsicIEvent(MsgBase msg) => ChangeCells(+1);

    public override void MsicIIEvent(MsgBase msg) => ChangeCells(-1);

    protected override void OnStart()
    {
        _OperatePanel = GetUIViewT<StrengthOfCurrentOperatePanel>(UIPanelName.OperatePanel);
        // The current has a layer apart from the switch clips, as Open starts it right after
        // "open" has ended.
        PutOnLayer(1, "liu");
        PutOnLayer(2, "open", "close");
        AddAnimEndEvent("open", Open);
        AddAnimEndEvent("close", Close);
        ClearDesk();
    }

    protected override void OpenAnim()
    {
        PlayAnim("normal");
        base.OpenAnim();
    }

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                m_Desk.Show();
                Swap(xiwanchi, shiyan1);
                PlayAnim("step1");
                break;
            case BoardStep:
                StopAnim("step1");
                ShowBoard(true);
                Swap(shiyan1, heiban);
                break;
            // The board is already up from the step before, so its second group of lines is all
            // that is added.
            case UnitsStep:
                SetObjsActive(heiban2);
                break;
            case WireStep:
                StripWire();
                break;
        }
    }

    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                ShowBoard(false);
                Swap(heiban, shiyan1);
                PlayAnim("step1");
                break;
            case BoardStep:
                SetObjsActive(heiban2, false);
                break;
            case UnitsStep:
                // The routine is stopped before the clips; if it were still waiting for "qupi" to
                // end, it would start "dianliu" while the board is shown.
                StopRoutine(Step3);
                StopAllAnim();
                ShowBoard(true);
                // This has to follow ShowBoard, which hides the second group even when it shows
                // the board.
                SetObjsActive(heiban2);
                Swap(daoxian, heiban);
                break;
            case WireStep:
                // The reset also hides the desk, so the desk must be shown again before the wire
                // is.
                InitCharacter();
                m_Desk.Show();
                StripWire();
                break;
        }
    }

    private void StripWire()
    {
        StartRoutine(Step3);
        PlayAnim("qupi");
        // Swap handles the board itself; the lines, the charger and the close-up have to be hidden
        // here.
        ShowBoard(false);
        Swap(heiban, daoxian);
    }

    private IEnumerator<Wait> Step3()
    {
        // Waits for as long as the stripping clip lasts, so that the current appears in a wire
        // already bare.
        yield return Wait.Seconds(GetAnimLength("qupi"));
        PlayAnim("dianliu");
    }

    /// <summary>The board comes with its first lines only.</summary>
    private void ShowBoard(bool shown)
    {
        SetObjsActive([heiban, .. heiban1, chongdiantou, xijei], shown);
        // The second group is hidden whichever way the board goes, and the units step turns it on
        // separately.
        SetObjsActive(heiban2, false);
    }

    private void ClearDesk()
    {
        Outline(false, battery: false);
        deng.Disable();
        ShowBoard(false);
        SetObjsActive([daoxian, shiyan1, shiyan2], false);
        m_Desk.Hide();
        // One cell is also the count that the panel's InitPanel assumes when it enables adding and
        // disables removing.
        UseCells(1);
    }

    private void Outline(bool knifeSwitch, bool battery)
    {
        kaiguan?.Enabled = knifeSwitch;
        dianyuan?.Enabled = battery;
    }

    private void Open()
    {
        // The count starts at 1 and the array at 0, so three cells read index 2, an intensity of
        // 0.006. A changed count reaches the lamp here, not in ChangeCells.
        deng.Enable()?.Intensity = Intensities[_DianChiCount - 1];
        PlayAnim("liu");
    }

    private void Close() => SendMsg(CommonUIEvent.ActivePower);

    private void ChangeCells(int by)
    {
        // The clamp keeps the count from 1 to 4: adding to four cells gives 5, which becomes 4
        // again.
        UseCells(Math.Clamp(_DianChiCount + by, 1, Intensities.Length));
        // Both buttons are enabled first, so that leaving a limit frees its button: from 4 to 3
        // adding works again, and from 2 to 1 removing is disabled.
        _OperatePanel?.EnableJia();
        _OperatePanel?.EnableJian();
        if (_DianChiCount == Intensities.Length)
            _OperatePanel?.DisableJia();
        else if (_DianChiCount == 1)
            _OperatePanel?.DisableJian();
    }

    /// <summary>
    /// The count must be from 1 to 4, as it picks the battery at index count - 1. The batteries
    /// must stay in order of cells and match Intensities in number.
    /// </summary>
    private void UseCells(int count)
    {
        _DianChiCount = count;
        ReadOnlySpan<SceneObject?> batteries = [dianchi1, dianchi2, dianchi3, dianchi4];
        SetObjsActive(batteries, false);
        batteries[count - 1].Show();
    }
}
