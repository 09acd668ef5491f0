/*
 * Stages an introduction, four Concept steps and an App with a battery and lamp, by switching
 * scene objects and playing named clips. The methods that open a part first reset everything
 * through InitCharacter, while most step changes touch only what differs from the neighbouring
 * step. In the App, the operating panel's messages change the cell count and work the switch. The
 * end of the clip "open" lights the lamp by that count, and the end of "close" tells the panel
 * that the battery may be changed again.
 */
namespace Tavro.App;

/// <summary>
/// Voltage drives a current as a difference of water level drives a flow. In the App the learner builds the battery up
/// from one to four cells and closes the switch: the more cells, the higher the voltage and the brighter the lamp.
/// </summary>
public class KnowVoltageController : PhysicsCharacterBase
{
    /// <summary>The lamp's intensity with one to four cells.</summary>
    public static readonly float[] Intensities = [0.001f, 0.003f, 0.006f, 0.01f];

    private const float GrowSeconds = 0.4f;

    /// <summary>The scale that the model is shown at.</summary>
    public float characterScale = 1;

    public SceneObject? dixing;
    public SceneObject? heiban;
    public SceneObject? xijei;
    public SceneObject? shiyan1;
    public SceneObject? shiyan2;
    public SceneObject? chi;

    // The battery box with one, two, three and four cells.
    public SceneObject? dianchi1;
    public SceneObject? dianchi2;
    public SceneObject? dianchi3;
    public SceneObject? dianchi4;

    public Light? deng;
    public OutlineHighlight? kaiguan;
    public OutlineHighlight? dianyuan;

    /// <summary>
    /// Stays between 1 and 4. It counts cells, so Boxes and Intensities are both indexed with one
    /// less.
    /// </summary>
    private int _DianChiCount = 1;
    private KnowVoltageOperatePanel? _OperatePanel;

    public int DianChiCount => _DianChiCount;

    /// <summary>
    /// The order matters: the box at index n holds n + 1 cells.
    /// </summary>
    private SceneObject?[] Boxes => [dianchi1, dianchi2, dianchi3, dianchi4];

    /// <summary>
    /// The common reset. It stops the waiting routines first, or a clip of an earlier Concept step
    /// could still start after the scene has been cleared.
    /// </summary>
    public override void InitCharacter()
    {
        StopRoutine(Step2);
        StopRoutine(Step3);
        DOKill(m_Character);
        _DianChiCount = 1;
        deng?.Intensity = Intensities[0];
        SetOutlines(false, false);
        SetMonoEnabled(deng, false);
        SetObjsActive([heiban, dixing, shiyan1, shiyan2, m_Desk?.SceneObject, xijei, chi], false);
        SetObjsActive(Boxes, false);
        SetObjActive(ShadowPlane, false);
        CloseUIView(UIPanelName.OperatePanel);
        StopAllAnim();
        ResetAllAnim();
        ResetAnim("idle");
        // At speed 0 the clip holds its pose and does not run.
        PlayAnim("idle", 0);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(dixing, true);
        GrowIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        ShowSetUp();
        PlayAnim("step1");
        GrowIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        StopAllAnim();
        // The reset has hidden every box and set the count to 1, so the one-cell box is the one to
        // show.
        SetObjsActive([dianchi1, m_Desk?.SceneObject, shiyan2, ShadowPlane?.SceneObject], true);
        ResetAnim("open");
        // The panel opens only when the model has finished growing; without a character GrowIn
        // gives null and the panel stays shut.
        GrowIn()?.Then(() => OpenUIView(UIPanelName.OperatePanel));
    }

    /// <summary>
    /// In Concept, progress is the step being entered, from 0 to 3. Each case undoes the step
    /// before it, so the cases rely on the steps being walked in order.
    /// </summary>
    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
        {
            ClickApp();
            return;
        }
        if (state != BtnState.Concept)
            return;
        switch (progress)
        {
            case 0:
                SetObjActive(dixing, false);
                ShowSetUp();
                PlayAnim("step1");
                break;
            case 1:
                SetObjActive(shiyan1, false);
                SetObjActive(chi, true);
                PlayAnim("step2");
                StartRoutine(Step2);
                break;
            case 2:
                SetObjActive(chi, false);
                SetObjActive(shiyan1, true);
                // The learner may move on before "step2" has ended; its routine would then start
                // "dian" in the middle of this step.
                StopRoutine(Step2);
                StartRoutine(Step3);
                PlayAnim("step3");
                break;
            case 3:
                SetObjActive(shiyan1, false);
                SetObjsActive([chi, xijei, heiban], true);
                StopRoutine(Step3);
                PlayAnim("idle");
                break;
            default:
                // An unknown step leaves at once, so the model does not grow in again for nothing.
                return;
        }
        ScaleIn();
    }

    /// <summary>
    /// Here too progress is the step being entered, but the objects to clear away are those of the
    /// step after it.
    /// </summary>
    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
        {
            ClickIntroduce();
            return;
        }
        if (state != BtnState.Concept)
            return;
        switch (progress)
        {
            case 0:
                SetObjActive(chi, false);
                SetObjActive(shiyan1, true);
                StopRoutine(Step2);
                PlayAnim("step1");
                break;
            case 1:
                SetObjActive(shiyan1, false);
                SetObjActive(chi, true);
                StopRoutine(Step3);
                StartRoutine(Step2);
                PlayAnim("step2");
                break;
            case 2:
                SetObjsActive([chi, xijei, heiban], false);
                SetObjActive(shiyan1, true);
                StartRoutine(Step3);
                PlayAnim("step3");
                break;
            case 3:
                // This step is reached from the App, whose boxes, lamp, outlines and panel must
                // all go, so it takes the full reset.
                InitCharacter();
                SetObjsActive([chi, xijei, heiban, m_Desk?.SceneObject], true);
                break;
            default:
                return;
        }
        ScaleIn();
    }

    /// <summary>The switch closes; the lamp lights when it is shut.</summary>
    public override void ClickOpen() => PlayAnim("open");

    /// <summary>The switch opens: the lamp goes out at once.</summary>
    public override void ClickClose()
    {
        // The lamp goes out before the clip starts, while the panel hears of the open switch only
        // when "close" has ended.
        SetMonoEnabled(deng, false);
        StopAnim("liu");
        PlayAnim("close");
    }

    /// <summary>The switch's drawer: its outline follows it.</summary>
    public override void ClickBtnI(bool flag) => SetOutlines(flag, false);

    /// <summary>The battery's drawer: its outline follows it.</summary>
    public override void ClickBtnII(bool flag) => SetOutlines(false, flag);

    /// <summary>One cell more.</summary>
    public override void MsicIEvent(MsgBase msg)
    {
        if (_DianChiCount >= Boxes.Length)
            return;
        // Going from one cell to two shows the second box and allows taking away; reaching four
        // also bars adding. The check above keeps the count in range even if a message comes when
        // the button is barred.
        ShowBox(++_DianChiCount);
        _OperatePanel?.EnableJian();
        if (_DianChiCount == Boxes.Length)
            _OperatePanel?.DisableJia();
    }

    /// <summary>One cell less.</summary>
    public override void MsicIIEvent(MsgBase msg)
    {
        if (_DianChiCount <= 1)
            return;
        // The mirror of adding: from four to three allows adding again, and reaching one bars
        // taking away.
        ShowBox(--_DianChiCount);
        _OperatePanel?.EnableJia();
        if (_DianChiCount == 1)
            _OperatePanel?.DisableJian();
    }

    protected override void OnStart()
    {
        _OperatePanel = GetUIViewT<KnowVoltageOperatePanel>(UIPanelName.OperatePanel);
        SetAnimLayer("liu", 1);
        SetAnimLayer("open", 2);
        SetAnimLayer("close", 2);
        // Both switch clips act through their ends: the lamp waits for "open" and the battery
        // drawer for "close".
        AddAnimEndEvent("open", Open);
        AddAnimEndEvent("close", Close);
        SetOutlines(false, false);
        SetMonoEnabled(deng, false);
        SetObjsActive([heiban, shiyan1, shiyan2, m_Desk?.SceneObject, xijei, chi, dianchi2, dianchi3, dianchi4], false);
        SetObjActive(ShadowPlane, false);
    }

    /// <summary>
    /// Takes off the clip end events that OnStart added.
    /// </summary>
    protected override void Destroy() => RemoveAnimAllEvent();

    private void ShowSetUp()
    {
        SetObjsActive([m_Desk?.SceneObject, shiyan1], true);
        SetObjActive(ShadowPlane, true);
    }

    /// <summary>
    /// Shows one box and hides the rest: a count of 3 matches index 2, which is dianchi3.
    /// </summary>
    private void ShowBox(int count)
    {
        foreach (var (index, box) in Boxes.Index())
            SetObjActive(box, index == count - 1);
    }

    /// <summary>
    /// Runs when the switch is shut. The brightness is taken from the count only now, so three
    /// cells give Intensities[2], 0.006, however often the battery was changed before.
    /// </summary>
    private void Open()
    {
        SetMonoEnabled(deng, true);
        PlayAnim("liu");
        if (_DianChiCount is >= 1 and <= 4)
            deng?.Intensity = Intensities[_DianChiCount - 1];
    }

    /// <summary>
    /// The panel answers this message by showing the battery button, which it hid when the switch
    /// was worked.
    /// </summary>
    private void Close() => SendMsg(CommonUIEvent.ActivePower);

    /// <summary>
    /// Sets both outlines at every call, so lighting one also puts out the other.
    /// </summary>
    private void SetOutlines(bool onSwitch, bool onBattery)
    {
        SetMonoEnabled(kaiguan, onSwitch);
        SetMonoEnabled(dianyuan, onBattery);
    }

    /// <summary>
    /// Ends a running tween before scaling from zero, since the old one would go on writing the
    /// scale. OutBack passes the final size a little and settles on characterScale.
    /// </summary>
    private Tween? GrowIn()
    {
        if (m_Character is null)
            return null;
        m_Character.KillTweens();
        m_Character.LocalScale = Vector3.Zero;
        return m_Character.TweenScale(characterScale, GrowSeconds).Eased(Ease.OutBack);
    }

    private Tween? ScaleIn() => DOShowCharacter(characterScale);

    /// <summary>
    /// Lets "step2" play to its end before "dian" follows. Leaving the step must stop this wait.
    /// </summary>
    private IEnumerator<Wait> Step2()
    {
        yield return Wait.Seconds(GetAnimLength("step2"));
        PlayAnim("dian");
    }

    private IEnumerator<Wait> Step3()
    {
        yield return Wait.Seconds(GetAnimLength("step3"));
        PlayAnim("dian2");
    }
}
