/*
 * Works with two models: the solenoid under _Test for the Concept steps, and the wire with its
 * needle under m_Character for the introduction and the experiment. ShowSolenoid and ShowWire each
 * hide one model as they show the other. The Concept steps build on one another through the pose
 * of _TestAnim and the value of Alpha, so a step back has to restore both. In the experiment
 * _circuit handles the switch and the supply, and calls back Open, Close and ZhenOrFu, which
 * OnStart registers.
 */
namespace Tavro.App;

/// <summary>Shows the field round and inside a solenoid; the learner then turns a compass needle with a current.</summary>
public class MagneticFieldOfCurrentController : PhysicsLessonController
{
    private const float Opaque = 255;
    private const float FadeSeconds = 0.4f;
    private const float NeedlesSpeed = 0.45f;

    /// <summary>The coil's alpha, of 255, while it is see-through.</summary>
    public float alpha = 125;

    /// <summary>The scale that the solenoid set-up reaches.</summary>
    public float testScale = 1;

    // The solenoid set-up, its clips and its coil.
    private SceneNode? _Test;
    private ClipPlayer? _TestAnim;
    private View? _XianQuanMesh;

    /// <summary>The needle.</summary>
    private DeflectedNeedle _Zhen = new(null);

    private ReversibleCircuit? _circuit;
    private Tween? _AlphaTweener;

    public MagneticFieldOfCurrentController() => characterScale = 1.5f;

    /// <summary>
    /// Setting it stores the value and recolours the coil's shared material together, so fades and
    /// resets both go through here to keep the two in step.
    /// </summary>
    [RunState]
    public float Alpha
    {
        get;
        set => SetSharedMaterialColor(_XianQuanMesh, field = value);
    }

    /// <summary>
    /// Stops running tweens and resets the experiment, but leaves the choice of visible model to
    /// ShowWire or ShowSolenoid.
    /// </summary>
    public override void InitCharacter()
    {
        DOKill(m_Character);
        DOKill(_Test);
        _Zhen.Reset();
        MakeOpaque();
        _circuit?.Reset();
        CloseUIView(UIPanelName.OperatePanel);
    }

    public override void ClickIntroduce()
    {
        ShowWire();
        PlayAnim("normal");
        ScaleInQuickly();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        ShowSolenoid();
        WindCoil(PlayMode.StopAll);
    }

    public override void ClickApp()
    {
        ShowWire();
        // The panel waits for the end of the scaling, so the switch can't be used while the model
        // is still growing.
        ScaleInQuickly()?.Then(() => OpenUIView(UIPanelName.OperatePanel));
    }

    public override void ClickBtnI(bool flag) => _circuit?.Outline(theSwitch: flag);

    public override void ClickBtnII(bool flag) => _circuit?.Outline(battery: flag);

    public override void SwitchPower(bool flag) => _circuit?.Reverse(flag);

    public override void ClickOpen() => PlayAnim("open");

    public override void ClickClose()
    {
        // Current and needle stop at once here, whereas on opening they wait for the Open
        // callback.
        _circuit?.SwitchOff();
        _Zhen.Release();
    }

    protected override void OnStart()
    {
        _Test = GetAssignChild("test");
        _TestAnim = _Test?.Get<ClipPlayer>();
        _XianQuanMesh = FindChild("test/luoxianguan/luoxianguan_xianquan_2")?.Get<View>();
        _Zhen = new DeflectedNeedle(FindChild("character/xiaocizheng_3/zheng"));
        _circuit = new ReversibleCircuit(this, "character/kaiguan", "character/dianyuan");
        _circuit.Listen(Open, Close, ZhenOrFu);
        Alpha = Opaque;
        // A layer of its own lets "step3" run while "step2" is held at its end beneath it.
        SetAnimLayer(_TestAnim, "step3", 1);
        SetObjActive(_Test, false);
    }

    protected override void OpenAnim()
    {
        PlayAnim("normal");
        base.OpenAnim();
    }

    protected override void Destroy() => RemoveAnimAllEvent("normal");

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                ShowSolenoid();
                WindCoil(PlayMode.StopSameLayer);
                break;
            case 1:
                // A quick learner may get here while the solenoid is still growing, so the tween
                // is stopped and the size set outright.
                DOKill(_Test);
                _Test?.LocalScale = Vector3.One;
                PlayAnim(_TestAnim, "step2", NeedlesSpeed);
                break;
            case 2:
                ResetAnim(_TestAnim, "step2");
                DrawFieldLines();
                break;
            case 3:
                FadeCoil(alpha);
                break;
        }
    }

    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                WindCoil(PlayMode.StopSameLayer);
                break;
            case 1:
                // The fade begun on going back to step 2 lasts 0.4 s and may still be running, so
                // it is cut short at 255.
                MakeOpaque();
                // DrawFieldLines left "step2" frozen at its end; the reset lets the needles turn
                // again from the start.
                ResetAnim(_TestAnim, "step2");
                PlayAnim(_TestAnim, "step2", NeedlesSpeed, PlayMode.StopAll);
                break;
            case 2:
                FadeCoil(Opaque);
                DrawFieldLines();
                break;
            case 3:
                PlayAnim(_TestAnim, "step3");
                CloseUIView(UIPanelName.OperatePanel);
                _circuit?.Outline();
                ShowSolenoid();
                FadeCoil(alpha);
                break;
        }
    }

    private void ShowWire()
    {
        InitCharacter();
        SetObjActive(_Test, false);
        SetObjActive(m_Character, true);
        PlayOnly("idle");
    }

    private void ShowSolenoid()
    {
        DOKill(m_Character);
        SetObjActive(m_Character, false);
        SetObjActive(_Test, true);
        _Test.GrowIn(testScale);
    }

    private void WindCoil(PlayMode mode)
    {
        ResetAllAnim(_TestAnim);
        PlayAnim(_TestAnim, "step1", 1, mode);
    }

    /// <summary>The lines are drawn over the needles as they have settled.</summary>
    private void DrawFieldLines()
    {
        // Speed 0 and normalized time 1 hold the needles in their last pose. This has to precede
        // "step3", because StopAll would end the lines too.
        PlayAnim(_TestAnim, "step2", 0, PlayMode.StopAll);
        SetAnimNormalizedTime(_TestAnim, "step2", 1);
        PlayAnim(_TestAnim, "step3");
    }

    private void FadeCoil(float to)
    {
        // Two live tweens would both write Alpha, so the old one goes first. The new one starts
        // from the present value: a fade to 125 broken off at 190 climbs back from 190 without a
        // jump.
        _AlphaTweener?.Kill();
        _AlphaTweener = Tween.Value(() => Alpha, value => Alpha = value, to, FadeSeconds).Owner(this);
    }

    private void MakeOpaque()
    {
        // Killed before the write, or the tween's next update would overwrite 255.
        _AlphaTweener?.Kill();
        _AlphaTweener = null;
        Alpha = Opaque;
    }

    private void Open()
    {
        // A missing circuit counts as the forward direction.
        _Zhen.Deflect(_circuit?.IsZheng ?? true);
        _circuit?.StartCurrent();
    }

    private void Close() => SendMsg(CommonUIEvent.ActivePower);

    private void ZhenOrFu() => SendMsg(CommonUIEvent.ActiveSwitch);
}
