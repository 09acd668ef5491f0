/*
 * Shows one model at a time through a row of steps, then lets the learner work a wheel and a
 * pendulum in the App. The introduce, concept and arrow handlers swap the visible parts and play
 * the clip that belongs to them. In the App the operate panel sends MsicI to MsicIV: a dragged
 * slider poses a clip at the slider's value, and letting go either plays a full run or tweens the
 * pose back to rest. Both ways end by giving the panel's button back, a run after a short wait
 * started by the clip's end event. InitCharacter cancels the waits and tweens, so the entry points
 * call it first.
 */
namespace Tavro.App;

/// <summary>
/// Kinetic and potential energy, and how they change into each other. In the App the learner winds a rolling wheel up
/// with a slider and pulls a pendulum aside with an arc slider, then lets go: from (nearly) the top the model runs,
/// from lower down it sinks back and a tip says to raise it fully.
/// </summary>
public class MechanicalEnergyAndTransController : PhysicsCharacterBase
{
    /// <summary>A wheel released at this height or higher runs.</summary>
    public const float WheelRunFrom = 0.95f;

    /// <summary>A pendulum released at least this far to a side swings.</summary>
    public const float SwingFrom = 0.9f;

    /// <summary>Seconds that a return takes for the whole way.</summary>
    public const float ReturnSeconds = 2.5f;

    private const float StepSpeed = 0.35f;
    private const float SwingSpeed = 0.5f;
    private const float RestAfterRun = 3;
    private const int RaiseItTip = 0;

    public SceneObject? feiji;
    public SceneObject? feijiTu;
    public SceneObject? shi;
    public SceneObject? shiTu;
    public SceneObject? tan;
    public SceneObject? tanTu;
    public SceneObject? dong;
    public SceneObject? dongTu;
    public SceneObject? gun;
    public SceneObject? gunTu;
    public SceneObject? gunTu2;
    public SceneObject? gunTuA;
    public SceneObject? dan;
    public SceneObject? danTu;
    public SceneObject? danTu2;
    public SceneObject? danTuA;
    public SceneObject? heiban;

    /// <summary>
    /// The last height set through V1; dragging poses the clip directly and leaves this value
    /// behind.
    /// </summary>
    private float _V1;
    private float _V2 = 0.5f;
    /// <summary>
    /// The running returns of wheel and pendulum, kept so that InitCharacter can kill them; one
    /// left alive would go on posing its model in another step.
    /// </summary>
    private Tween? _T1;
    private Tween? _T2;
    private MechanicalEnergyAndTransOperatePanel? _OperatePanel;

    /// <summary>The wheel's height, 0 (down) to 1 (wound up to the top), at which it stands still.</summary>
    public float V1
    {
        get => _V1;
        set
        {
            _V1 = value;
            // Setting the value also poses the model, which is why a tween on V1 is enough to move
            // the wheel.
            Hold("normalgun", value);
        }
    }

    /// <summary>The pendulum's place, 0 and 1 at its two sides, 0.5 at rest, where it stands still.</summary>
    public float V2
    {
        get => _V2;
        set
        {
            _V2 = value;
            Hold("normaldan", value);
        }
    }

    /// <summary>
    /// Everything that InitCharacter and OnStart hide. A new model must be listed here, or it stays
    /// visible when a step starts afresh.
    /// </summary>
    private SceneObject?[] Parts =>
        [
            feiji,
            feijiTu,
            shi,
            shiTu,
            tan,
            tanTu,
            dong,
            dongTu,
            gun,
            gunTu,
            gunTu2,
            gunTuA,
            dan,
            danTu,
            danTu2,
            danTuA,
            heiban,
        ];

    public override void InitCharacter()
    {
        // Waits and tweens end before the parts are hidden, since GunA, DanAB and the returns
        // would otherwise reach into the next step and offer a button there.
        StopRoutines();
        _T1?.Kill();
        _T2?.Kill();
        (_T1, _T2) = (null, null);
        DOKill(m_Character);
        SetObjsActive(Parts, false);
        CloseUIViews(UIPanelName.OperatePanel, UIPanelName.TipPanel);
        StopAllAnim();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        Present("fei", feiji, feijiTu);
        ScaleIn(kill: false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        Present("shi", shi, shiTu);
        ScaleIn(kill: false);
    }

    public override void ClickApp()
    {
        InitCharacter();
        // InitCharacter has stopped the clips, so both models are posed anew: the wheel down, the
        // pendulum in the middle of its clip.
        V1 = 0;
        V2 = 0.5f;
        SetObjsActive([gun, dan], true);
        // The panel opens once the scaling has ended, so the sliders can't be used while the
        // models still grow.
        ScaleIn(kill: false)?.Then(() => OpenUIView(UIPanelName.OperatePanel));
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
        {
            ClickApp();
            return;
        }
        if (state != BtnState.Concept)
            return;
        // Progress is the step being entered. Each case hides only what the step before it showed,
        // so the cases rely on being reached in order.
        switch (progress)
        {
            case 0:
                SetObjsActive([feiji, feijiTu], false);
                Present("shi", shi, shiTu);
                break;
            case 1:
                SetObjsActive([shi, shiTu], false);
                Present("tan", tan, tanTu);
                break;
            case 2:
                SetObjsActive([tan, tanTu], false);
                Present("dong", dong, dongTu, speed: 0.25f);
                break;
            case 3:
                SetObjsActive([dong, dongTu], false);
                Present("gun", gun, gunTu);
                break;
            case 4:
                StopAllAnim();
                SetObjsActive([gun, gunTu], false);
                Present("dan", heiban, dan, danTu);
                break;
            case 5:
                StopAllAnim();
                // The pendulum itself stays visible, because ShowBoth uses it again beside the
                // wheel.
                SetObjsActive([heiban, danTu], false);
                ShowBoth();
                break;
            default:
                // An unknown step leaves the scene alone and skips the scaling below.
                return;
        }
        ScaleIn(kill: true);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
        {
            ClickIntroduce();
            return;
        }
        if (state != BtnState.Concept)
            return;
        // Again the step being entered, but here each case clears away the step after it: case 0
        // hides the parts of step 1.
        switch (progress)
        {
            case 0:
                SetObjsActive([tan, tanTu], false);
                Present("shi", shi, shiTu);
                break;
            case 1:
                SetObjsActive([dong, dongTu], false);
                Present("tan", tan, tanTu);
                break;
            case 2:
                SetObjsActive([gun, gunTu], false);
                Present("dong", dong, dongTu, speed: 0.25f);
                break;
            case 3:
                SetObjsActive([heiban, dan, danTu], false);
                Present("gun", gun, gunTu);
                break;
            case 4:
                StopAllAnim();
                SetObjsActive([gun, danTu2, gunTu2], false);
                Present("dan", heiban, dan, danTu);
                break;
            case 5:
                // This step is reached from the App, whose panel, tip, tweens and waits must go
                // too, so it resets everything instead of hiding single parts.
                InitCharacter();
                ShowBoth();
                break;
            default:
                return;
        }
        ScaleIn(kill: true);
    }

    /// <summary>The wheel follows the slider.</summary>
    public override void MsicIEvent(MsgBase msg)
    {
        if (msg is MsgFloat { Value: var value })
            Hold("normalgun", value);
    }

    /// <summary>The wheel is let go: from the top it runs, from lower down it sinks back.</summary>
    public override void MsicIIEvent(MsgBase msg)
    {
        if (msg is not MsgFloat { Value: var x })
            return;
        if (x >= WheelRunFrom)
        {
            // The end event of "gunA" starts GunA, which hides this part again and gives the
            // button back.
            SetObjActive(gunTuA, true);
            PlayAnim("gunA", 1);
            return;
        }
        // The drag did not update V1, so it is set here to give the tween its starting height.
        V1 = x;
        OpenUIView(UIPanelName.TipPanel, RaiseItTip);
        // The time grows with the height, which keeps the average speed the same: from 0.4 the
        // return takes 0.4 * 2.5 = 1 s.
        _T1 = Tween
            .Value(() => V1, v => V1 = v, 0, x * ReturnSeconds)
            .Then(() => _OperatePanel?.Show1(true))
            .Owner(this);
    }

    /// <summary>The pendulum follows the arc slider: its right end holds the bob out to the right.</summary>
    public override void MsicIIIEvent(MsgBase msg)
    {
        if (msg is MsgFloat { Value: var value })
            Hold("normaldan", 1 - value);
    }

    /// <summary>The pendulum is let go: from (nearly) a side it swings, from nearer the middle it settles back.</summary>
    public override void MsicIVEvent(MsgBase msg)
    {
        if (msg is not MsgFloat { Value: var a })
            return;
        // The slider's two ends choose different clips: 0.93 gives "danA", 0.05 gives "danB", and
        // 0.7 gives none, so the pendulum settles back.
        var swing =
            a >= SwingFrom ? "danA"
            : a <= 1 - SwingFrom ? "danB"
            : null;
        if (swing is not null)
        {
            SetObjActive(danTuA, true);
            PlayAnim(swing, SwingSpeed);
            return;
        }
        // Mirrored as in the drag, so the return starts from the pose on screen: a release at 0.7
        // starts at 0.3.
        V2 = 1 - a;
        OpenUIView(UIPanelName.TipPanel, RaiseItTip);
        // The larger of the two shares makes both sides take equally long: 0.7 and 0.3 both give
        // 1.75 s. OutBack carries the bob a little past the middle before it rests at 0.5.
        _T2 = Tween
            .Value(() => V2, v => V2 = v, 0.5f, MathF.Max(a, 1 - a) * ReturnSeconds)
            .Eased(Ease.OutBack)
            .Then(() => _OperatePanel?.Show2(true))
            .Owner(this);
    }

    protected override void OpenAnimEnd() => PlayAnim("fei", StepSpeed);

    protected override void OnStart()
    {
        _OperatePanel = GetUIViewT<MechanicalEnergyAndTransOperatePanel>(UIPanelName.OperatePanel);
        // The pendulum's and the wheel's clips get separate layers, so that ShowBoth can run one
        // of each at the same time.
        PutOnLayer(1, "dan2", "normaldan", "danA", "danB");
        PutOnLayer(2, "gun2", "normalgun", "gunA");
        AddAnimEndEvent("gunA", () => StartRoutine(GunA));
        AddAnimEndEvent("danA", () => StartRoutine(DanAB));
        AddAnimEndEvent("danB", () => StartRoutine(DanAB));
        SetObjsActive(Parts, false);
        // The first model is visible from the start; OpenAnimEnd later only has to play its clip.
        SetObjsActive([feiji, feijiTu], true);
    }

    protected override void Destroy() => RemoveAnimAllEvent();

    /// <summary>
    /// Runs after "gunA" has ended: the wheel rests for 3 s, then Show1 sets the slider to 0 and
    /// shows its button. InitCharacter can cut the wait short.
    /// </summary>
    private IEnumerator<Wait> GunA()
    {
        yield return Wait.Seconds(RestAfterRun);
        SetObjActive(gunTuA, false);
        _OperatePanel?.Show1(true);
    }

    private IEnumerator<Wait> DanAB()
    {
        yield return Wait.Seconds(RestAfterRun);
        SetObjActive(danTuA, false);
        _OperatePanel?.Show2(true);
    }

    /// <summary>
    /// Freezes a clip at a share of its length, 0 to 1. It is played at speed 0 first, so that it
    /// holds the pose without moving on from the time set next.
    /// </summary>
    private void Hold(string clip, float time)
    {
        PlayAnim(clip, 0);
        SetAnimNormalizedTime(clip, time);
    }

    private void PutOnLayer(int layer, params ReadOnlySpan<string> clips)
    {
        foreach (var clip in clips)
            SetAnimLayer(clip, layer);
    }

    /// <summary>
    /// Step 5 for both directions; it shows all it needs and doesn't depend on the step before.
    /// </summary>
    private void ShowBoth()
    {
        SetObjsActive([dan, gun, danTu2, gunTu2], true);
        PlayAnim("dan2", StepSpeed);
        PlayAnim("gun2", StepSpeed);
    }

    /// <summary>
    /// Takes any number of parts at the usual speed; a step with its own speed uses the overload
    /// below, and both end in the last one.
    /// </summary>
    private void Present(string clip, params SceneObject?[] parts) => Present(clip, parts, StepSpeed);

    private void Present(string clip, SceneObject? a, SceneObject? b, float speed) => Present(clip, [a, b], speed);

    private void Present(string clip, SceneObject?[] parts, float speed)
    {
        SetObjsActive(parts, true);
        PlayAnim(clip, speed);
    }

    /// <summary>
    /// After InitCharacter, which has already called DOKill, the entry points pass false; the arrow
    /// handlers pass true, as an earlier scaling may still be running.
    /// </summary>
    private Tween? ScaleIn(bool kill) => DOShowCharacter(1, isKill: kill);
}
