/*
 * Runs a scripted flight as a state machine driven by button presses. Both buttons call
 * fasheAction, which hides the step button, advances currentStep and runs one step method; that
 * step starts tweens, clips, sounds or a routine, and the last of these to matter calls ShowStep,
 * which lets the next press happen. OnStart must come first, since it records the resting pose,
 * scale and flame values that InitCharacter and OnEveryFrame work from. OnEveryFrame grows and
 * fades the flames on its own, switched on by flags the steps set. InitCharacter puts everything
 * back on the ground, from any point of the flight.
 */
namespace Tavro.MSIC;

/// <summary>
/// A space shuttle's flight in eight presses of one button: lift-off, the boosters and the tank dropped, the turn
/// round, re-entry, the glide, the parachute and the landing.
/// </summary>
public class HTPlaneController : MachineAndSpaceCharacterBase
{
    /// <summary>What the step button does next, as the code names it; the scene glosses each.</summary>
    public static readonly string[] StepNames =
    [
        "助推器分离",
        "燃料箱分离",
        "调整姿态",
        "进入大气层",
        "调整角度",
        "打开滑翔伞",
        "着  陆",
        "重  来",
    ];

    /// <summary>
    /// From RampStart at 0.1, the growth reaches 1 after 0.9 / 0.2 = 4.5 seconds, within the
    /// 6-second climb, so it is over before a press can start the fade.
    /// </summary>
    private const float RampPerSecond = 0.2f;
    private const float FadePerSecond = 0.1f;
    private const float RampStart = 0.1f;

    public UIText? txt;
    public UIButton? fasheBtn;
    public UIText? stepName;
    public UIButton? stepBtn;
    public SceneObject? rocketFires;
    public SceneObject? planeFires;
    public SceneObject? fasheSmoke;
    public SceneObject? diqiu;
    public SceneObject[] tuijinqis = [];
    public SceneObject? ranliaoxiang;

    /// <summary>The craft that comes back, alone.</summary>
    public SceneNode? hangtianfanhang;

    /// <summary>The shuttle on its tank with its boosters, as it lifts off.</summary>
    public SceneObject? aniModel;

    public SceneObject? fanhangFire;
    public Particles? fanhangFireParticle;
    public ClipPlayer? anim_fanhui;
    public SceneObject? jiangluosan;

    /// <summary>
    /// Index of the step the next press runs, 0 to 7 between presses.
    /// </summary>
    public int currentStep;
    /// <summary>
    /// Lets OnEveryFrame grow the flames and smoke; set at lift-off and cleared only by
    /// InitCharacter.
    /// </summary>
    public bool isfasheing;
    /// <summary>
    /// Lets OnEveryFrame shrink the flames; set when the boosters are dropped.
    /// </summary>
    public bool isxihuo;
    /// <summary>
    /// True once the landing has finished, which makes the next press reset the scene before it
    /// lifts off again.
    /// </summary>
    public bool isrest;
    public float maxTopY = 0.2f;
    public float particleChangeFactor = RampStart;
    public float reverseParticleChangeFactor = RampStart;

    private Particles? smokeParticle;
    private Particles[] particles = [];
    /// <summary>
    /// Lifetime and size of the first flame as the scene sets them. OnEveryFrame scales every flame
    /// from this one pair, so the flames all end up alike.
    /// </summary>
    private float orginalLeftTime;
    private float orginalStartSize;
    private Vector3 diqiuOriginalScale = Vector3.One;
    private Tween? step1tween;
    private Tween? step3Tween;
    private Tween? step4Tween;
    private Tween? step5Tween;
    private SoundSource? huoyanLoopAudio;
    private Vector3 BeginPos;
    private Quaternion BeginRot;

    public override void InitCharacter()
    {
        // Clips, delayed calls, routines and tweens are stopped before any pose is written back,
        // because one still running would move the objects off their starting places again.
        ResetAllAnim(anim_fanhui);
        StopAllAnim();
        ResetAllAnim();
        CancelCalls();
        StopRoutines();
        Node.KillTweens();
        m_Character?.KillTweens();
        hangtianfanhang?.KillTweens();
        SetObjActive(m_Character, true);
        m_CharacterPRS?.ResetPRS();
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        SwitchTagSeq(NoTag);
        CloseUIView(UIPanelName.OperatePanel);
        SetShadowPlane(true);
        SetObjsActive([planeFires, rocketFires, fasheSmoke, diqiu], false);
        diqiu?.Node.KillTweens();
        currentStep = 0;
        (isfasheing, isxihuo, isrest) = (false, false, false);
        StopOtherEffectMusic();
        stepName?.Text = StepNames[0];
        SetObjActive(stepBtn, false);
        // These fields hold only some of the flight's tweens; the rest, such as those of Steer and
        // Land, end through KillTweens on their nodes above.
        foreach (var tween in new[] { step1tween, step3Tween, step4Tween, step5Tween })
            tween?.Kill();
        huoyanLoopAudio?.Stop();
        SetObjsActive(tuijinqis, true);
        // The full stack and the returning craft stand in for each other: here the stack is shown
        // and the craft hidden, and TurnOver swaps them.
        SetObjsActive([ranliaoxiang, aniModel, jiangluosan], true);
        SetObjsActive([hangtianfanhang?.SceneObject, fanhangFire], false);
        hangtianfanhang?.LocalPosition = BeginPos;
        hangtianfanhang?.LocalRotation = BeginRot;
        fanhangFireParticle?.Stop();
        (particleChangeFactor, reverseParticleChangeFactor) = (RampStart, RampStart);
    }

    public override void MsicIIEvent()
    {
        OpenUIView(UIPanelName.OperatePanel);
        PlayUIEffectMusic(ProConst.AUDIO_APP + 0);
    }

    /// <summary>The launch button and the step button both run the next step.</summary>
    public void fasheAction()
    {
        // After a landing, one press both resets and launches: InitCharacter runs, then the method
        // carries on into step 0. On the very first launch isrest is false and the reset is
        // skipped.
        if (isrest && currentStep == 0)
        {
            InitCharacter();
            isrest = false;
        }
        // Hidden until the step calls ShowStep, so steps cannot overlap. A new step must call it
        // when it ends, or the flight stops there.
        SetObjActive(stepBtn, false);
        DisableSwipeAndPinch();
        CloseUIView(UIPanelName.OperatePanel);
        SetShadowPlane(false);
        // The counter moves on before the step runs because Land sets it back to 0. Counting
        // afterwards would turn that 0 into 1, and the replay would skip the lift-off.
        var step = currentStep;
        currentStep = step + 1;
        // csharpier-ignore
        switch (step)
        {
            case 0: LiftOff(); break;
            case 1: DropBoosters(); break;
            case 2: DropTank(); break;
            case 3: TurnOver(); break;
            case 4: Reenter(); break;
            case 5: StartRoutine(Steer()); break;
            case 6: OpenParachute(); break;
            case 7: Land(); break;
        }
    }

    /// <summary>After the lift-off's first seconds the smoke is left behind and the stack rolls onto its course.</summary>
    public void programAngleChange()
    {
        SetObjActive(fasheSmoke, false);
        Node.TweenLocalAngles(new Vector3(0, -90, 0), 3);
    }

    /// <summary>The boosters have burnt out.</summary>
    public void deActiveHuoYan() => SetObjActive(rocketFires, false);

    /// <summary>The boosters fall away, and the next step may begin.</summary>
    public void zhuituiqifenli()
    {
        SetObjsActive(tuijinqis, false);
        ShowStep();
    }

    protected override void OnStart()
    {
        base.OnStart();
        fasheBtn?.Clicked.Add(fasheAction);
        stepBtn?.Clicked.Add(fasheAction);
        // Read before any step moves the craft; InitCharacter writes these two back.
        BeginPos = hangtianfanhang?.LocalPosition ?? Vector3.Zero;
        BeginRot = hangtianfanhang?.LocalRotation ?? Quaternion.Identity;
        diqiuOriginalScale = diqiu?.Node.LocalScale ?? Vector3.One;
        txt?.Text = (ScienceTextData.Instance?.AppStrArr).Caption(0, this) ?? txt.Text;
        huoyanLoopAudio = AddT<SoundSource>();
        if (huoyanLoopAudio is not null)
            (huoyanLoopAudio.Loops, huoyanLoopAudio.PlaysOnActivation, huoyanLoopAudio.Sound) = (
                true,
                false,
                GetAudioClip("HTplaneloopEnd")
            );
        smokeParticle = fasheSmoke?.Node.FirstBelow<Particles>();
        particles = [.. rocketFires?.Node.AllBelow<Particles>() ?? []];
        (orginalLeftTime, orginalStartSize) = (particles.At(0)?.Lifetime ?? 0, particles.At(0)?.Size ?? 0);
        // DropBoosters has no tween that ends in ShowStep, so the end of this clip is what brings
        // the step button back.
        AddAnimEndEvent("step3", zhuituiqifenli);
        AddAnimEvent("step3", 2.3f, () => PlayOtherEffectMusic("HTfenliClip"));
        AddAnimEvent("step4", 2.2f, () => PlayOtherEffectMusic("HTfenliClip"));
    }

    protected override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (isfasheing && particleChangeFactor < 1)
        {
            particleChangeFactor += RampPerSecond * Clock.Delta;
            // The last addition can carry the factor past 1, so it is clamped. The smoke's size
            // runs from about 0.061 at 0.1 to 0.16 at 1.
            var c = Math.Clamp(particleChangeFactor, 0, 1);
            smokeParticle?.Size = 0.05f + 0.11f * c;
            foreach (var flame in particles)
                (flame.Lifetime, flame.Size) = (orginalLeftTime * c, 0.01f + (orginalStartSize - 0.01f) * c);
        }
        if (isxihuo && reverseParticleChangeFactor < 1)
        {
            // The same in reverse: the lifetime shrinks towards 0 and the size towards 0.01. When
            // deActiveHuoYan hides the flames after 2.875 seconds, the factor is near 0.39, so
            // they go out partly faded.
            reverseParticleChangeFactor += FadePerSecond * Clock.Delta;
            var r = Math.Clamp(reverseParticleChangeFactor, 0, 1);
            foreach (var flame in particles)
                (flame.Lifetime, flame.Size) = (
                    orginalLeftTime * (1 - r),
                    orginalStartSize + (0.01f - orginalStartSize) * r
                );
        }
    }

    private void LiftOff()
    {
        PlayOtherEffectMusic("fasheClip");
        isfasheing = true;
        SetObjsActive([fasheSmoke, planeFires, rocketFires], true);
        step1tween = Node.TweenLocalPositionY(maxTopY, 6)
            .Then(() =>
            {
                ShowStep();
                SetObjActive(diqiu, true);
                diqiu?.Node.LocalScale = Vector3.Zero;
                diqiu?.Node.TweenScale(diqiuOriginalScale, 0.5f);
                huoyanLoopAudio?.Play();
            });
        // Halfway through the 6-second climb; the 3-second turn it starts then ends about when the
        // climb does, before DropBoosters turns the same node.
        CallLater(programAngleChange, 3);
    }

    private void DropBoosters()
    {
        huoyanLoopAudio?.Stop();
        isxihuo = true;
        CallLater(deActiveHuoYan, 2.875f);
        Node.TweenLocalAngles(new Vector3(-45, -90, 0), 4);
        PlayAnim("step3", 1);
        // Numbers count from 1, so 2 shows StepNames[1], the step the next press runs. The label
        // changes while the button is still hidden.
        SetStepName(2);
    }

    private void DropTank()
    {
        // The tween and clip numbers differ: step3Tween goes with the clip "step4", played at half
        // speed.
        step3Tween = Node.TweenLocalAngles(new Vector3(-90, -90, 0), 6)
            .Then(() =>
            {
                SetObjsActive([planeFires, ranliaoxiang], false);
                ShowStep();
            });
        PlayAnim("step4", 0.5f);
        SetStepName(3);
    }

    private void TurnOver()
    {
        PlayOtherEffectMusic("HTtiaozhengzitai_fanguolai");
        SetObjActive(hangtianfanhang?.SceneObject, true);
        SetObjActive(aniModel, false);
        SetObjActive(fanhangFire, true);
        // Ends at the pose Steer rocks about, so the rocking starts without a jump.
        step4Tween = hangtianfanhang
            ?.TweenLocalAngles(new Vector3(0, 90, 80), 4)
            .Then(() =>
            {
                SetObjActive(fanhangFire, false);
                ShowStep();
            });
        SetStepName(4);
    }

    private void Reenter()
    {
        PlayOtherEffectMusic("HTjinrudaqiceng");
        SetObjActive(diqiu, false);
        fanhangFireParticle?.Play();
        step5Tween = hangtianfanhang
            ?.TweenLocalPosition(new Vector3(0.377f, 0.139f, -0.42f), 5)
            .Then(() =>
            {
                fanhangFireParticle?.Stop();
                ShowStep();
            });
        SetStepName(5);
    }

    /// <summary>The craft rocks from side to side, twice, to bleed off speed.</summary>
    private IEnumerator<Wait> Steer()
    {
        PlayOtherEffectMusic("HTtiaozhengzitai_jiaodu");
        SetStepName(6);
        // Y goes 90, 80, 100, 90: 10, 20 and 10 degrees in 0.5, 1 and 0.5 seconds, a steady
        // average of 20 degrees a second. Each wait matches its tween, so no two turn the craft at
        // once, and each swing ends where the next begins.
        for (var swing = 0; swing < 2; swing++)
        {
            hangtianfanhang?.TweenLocalAngles(new Vector3(0, 80, 80), 0.5f);
            yield return Wait.Seconds(0.5f);
            hangtianfanhang?.TweenLocalAngles(new Vector3(0, 100, 80), 1);
            yield return Wait.Seconds(1);
            hangtianfanhang?.TweenLocalAngles(new Vector3(0, 90, 80), 0.5f);
            yield return Wait.Seconds(0.5f);
        }
        ShowStep();
    }

    private void OpenParachute()
    {
        PlayOtherEffectMusic("HTdakaijiangluosan");
        hangtianfanhang?.TweenLocalAngles(new Vector3(0, 90, 90), 1);
        anim_fanhui?.Play("jiangluo");
        // Land starts from this point and changes only the height, from -0.27 to -0.36.
        hangtianfanhang?.TweenLocalPosition(new Vector3(0.99f, -0.27f, -0.96f), 7).Then(ShowStep);
        SetStepName(7);
    }

    private void Land()
    {
        PlayOtherEffectMusic("HTland");
        SetObjActive(jiangluosan, false);
        // Set at once, but isrest waits for the touchdown; fasheAction needs both before it
        // resets.
        currentStep = 0;
        hangtianfanhang
            ?.TweenLocalPosition(new Vector3(0.99f, -0.36f, -0.96f), 3)
            .Then(() =>
            {
                isrest = true;
                ShowStep();
            });
        SetStepName(8);
    }

    /// <summary>The name of what the press after next does; the launch's own is set when it ends.</summary>
    private void SetStepName(int index) => stepName?.Text = StepNames.At(index - 1) ?? stepName.Text;

    private void ShowStep() => SetObjActive(stepBtn, true);

    private void SetShadowPlane(bool isOn) => SetObjActive(Node.Descendant("plane"), isOn);
}
