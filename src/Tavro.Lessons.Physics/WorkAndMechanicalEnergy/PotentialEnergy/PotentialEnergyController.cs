using Tavro.App;

/// <summary>
/// Elastic potential energy: a bow drawn and let go, a spring stretched further and further on a spring balance, a
/// racket's strings bent by a ball; and in the App a spring launcher pulled down with a slider and let go, which throws
/// its ball back up by more the further it was pulled, and not at all below a small pull.
/// </summary>
public class PotentialEnergyController : PhysicsLessonController
{
    private const float DemoSpeed = 0.36f;
    private const string ScaleCaption = "刻度变化";
    private const string RacketCaption = "球拍侧面";
    private const int TipPulled = 0;

    /// <summary>The racket's strings, whose look changes as the ball bends them.</summary>
    public MeshView? meshRenderer;

    /// <summary>The strings' usual look, and their look while bent.</summary>
    public Material?[] qiuwangM = [];

    public Text3D? xijieText;
    public SceneObject?[] textMesh = [];
    public SceneObject? changjing1;
    public SceneObject? changjing2;
    public SceneObject? changjing3;
    public SceneObject? changjing4;
    public SceneObject? shiyanqicai;
    public SceneObject? shuju;
    public SceneObject? desk;
    public SceneObject? xijie;
    public SceneObject? heiban;
    public SceneObject? caozuoUI;
    public SceneNode? caozuoTarget;
    public UISlider? slider;

    public PhysicsGuidePanel? _GuidePanel;

    /// <summary>The pull below which the launcher counts as pulled.</summary>
    public float anivalue = 0.206f;

    /// <summary>Tip 0 has been shown in this drag.</summary>
    private bool tipFlag;

    public void DingDown(PointerEvent pointer)
    {
        _GuidePanel?.ClosePanel();
        DisableSwipeAndPinch();
    }

    /// <summary>The launcher follows the slider; a first pull below the threshold says what will happen.</summary>
    public void DingSlider(float value)
    {
        Debuger.Log($"f:{value}");
        if (value < anivalue && !tipFlag)
        {
            OpenUIView(UIPanelName.TipPanel, TipPulled);
            tipFlag = true;
        }
        if (value > 0.5f)
            tipFlag = false;
        setanitimeState("ding", GetAnimLength("ding") * value);
    }

    /// <summary>Let go: pulled far enough, the launcher springs back by an amount that grows with the pull.</summary>
    public void DingUp(PointerEvent pointer)
    {
        var value = slider?.Value ?? 1;
        if (EndOfSpringBack(value, anivalue) is { } end)
        {
            var length = GetAnimLength("ding");
            var start = length * value;
            var run = length * end - start;
            Debuger.Log($"start: {start}   end: {run}");
            StartRoutine(caozuoupani(start, run, end));
            caozuoUI.Hide();
        }
        EnableSwipeAndPinch();
        tipFlag = false;
    }

    /// <summary>Where a release at this value ends, as a share of the clip; none when it is not pulled far enough.</summary>
    public static float? EndOfSpringBack(float value, float threshold) =>
        value switch
        {
            _ when value >= threshold => null,
            <= 0 => 1,
            <= 0.15f => 1 - value - 0.22f,
            <= 0.165f => 1 - value - 0.4f,
            < 0.18f => 1 - value - 0.49f,
            _ => value,
        };

    public void setanitimeState(string aniname, float curtime) => PoseAnim(m_Animation, aniname, curtime);

    public void InitScene()
    {
        SetObjsActive([xijie, changjing1, changjing4, changjing2, changjing3], false);
        SetObjsActive(textMesh, false);
        SetObjsActive([shiyanqicai, desk, heiban, shuju, caozuoUI], false);
        StopAllAnim();
        StopRoutines();
        ResetAllAnim();
        ResetAnim("start");
        CancelCalls();
        _GuidePanel?.ClosePanel();
        tipFlag = false;
    }

    public override void ClickIntroduce()
    {
        InitScene();
        SetObjsActive([changjing2, desk, heiban], true);
        StartRoutine(startAction);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitScene();
        changjing1.Show();
        StartRoutine(conceptstep1);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitScene();
        SetObjsActive([shiyanqicai, desk, caozuoUI], true);
        ScaleIn();
        setanitimeState("ding", GetAnimLength("ding"));
        slider?.Value = 1;
        if (caozuoTarget is not null)
            _GuidePanel?.OpenPanel(caozuoTarget, new Vector2(160, 0));
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        base.ClickBtnLeft(state, progress);
        if (state == BtnState.Introduce)
            ScaleIn();
    }

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                SetText(xijieText, ScaleCaption);
                StopRoutines();
                desk.Show();
                changjing1.Hide();
                SetObjsActive([changjing4, xijie], true);
                PlayAnim("yanshi2", 0.5f);
                ScaleIn();
                break;
            case 2:
                StopAnim("yanshi2");
                ResetAnim("yanshi2");
                PlayAnim("yanshi3", 0.5f);
                break;
            case 3:
                changjing4.Hide();
                SetText(xijieText, RacketCaption);
                ShowScaled(changjing3);
                StopRoutines();
                StartRoutine(conceptstep4);
                break;
            case 4:
                StopRoutines();
                SetObjsActive([changjing3, xijie], false);
                shiyanqicai.Show();
                StopAnim("yanshi4");
                PlayAnim("yanshi5", DemoSpeed);
                ShowScaled(shiyanqicai);
                break;
        }
    }

    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                StopAnim("yanshi3");
                ResetAnim("yanshi3");
                PlayAnim("yanshi2", 0.5f);
                break;
            case 2:
                StopRoutines();
                changjing3.Hide();
                changjing4.Show();
                SetText(xijieText, ScaleCaption);
                StopAnim("yanshi4");
                PlayAnim("yanshi3", 0.5f);
                break;
            case 3:
                SetText(xijieText, RacketCaption);
                shiyanqicai.Hide();
                SetObjsActive([changjing3, xijie], true);
                StopAnim("yanshi5");
                StopRoutines();
                StartRoutine(conceptstep4);
                ShowScaled(changjing3);
                break;
            case 4:
                InitScene();
                SetObjsActive([shiyanqicai, desk], true);
                PlayAnim("yanshi5", DemoSpeed);
                break;
        }
    }

    protected override void OpenAnimEnd() => ClickIntroduce();

    protected override void OnStart()
    {
        _GuidePanel = GetUIViewT<PhysicsGuidePanel>(UIPanelName.GuidePanel);
        InitScene();
        SetObjsActive([changjing2, desk], true);
    }

    private void Strings(int look)
    {
        if (meshRenderer is not null && look < qiuwangM.Length && qiuwangM[look] is { } material)
            meshRenderer.Material = material;
    }

    private static void ShowScaled(SceneObject? part)
    {
        part.Show();
        part?.Node.KillTweens();
        part?.Node.LocalScale = Vector3.Zero;
        part?.Node.TweenScale(1, 0.5f).Eased(Ease.OutBack).Independent();
    }

    private IEnumerator<Wait> startAction()
    {
        SetObjsActive(textMesh, true);
        yield return Wait.Seconds(6);
        SetObjsActive(textMesh, false);
        PlayAnim("start", DemoSpeed);
        yield return Wait.Seconds(GetAnimLength("start") / DemoSpeed);
        shuju.Show();
    }

    private IEnumerator<Wait> conceptstep1()
    {
        yield return Wait.Seconds(1);
        PlayAnim("yanshi1", DemoSpeed);
    }

    /// <summary>The ball strikes the racket again and again; its strings take their bent look around each turn.</summary>
    private IEnumerator<Wait> conceptstep4()
    {
        var run = GetAnimLength("yanshi4") / DemoSpeed;
        while (true)
        {
            Strings(0);
            SetAnimTime("yanshi4", 0);
            PlayAnim("yanshi4", DemoSpeed);
            yield return Wait.Seconds(MathF.Max(0, run - 0.3f));
            Strings(1);
            yield return Wait.Seconds(0.3f);
            SetAnimTime("yanshi4", GetAnimLength("yanshi4"));
            PlayAnim("yanshi4", -DemoSpeed);
            yield return Wait.Seconds(0.3f);
            Strings(0);
            yield return Wait.Seconds(2);
        }
    }

    private IEnumerator<Wait> caozuoupani(float startTime, float stopTime, float endV)
    {
        PlayAnimSetTime("ding", startTime, 1);
        yield return Wait.Seconds(stopTime);
        StopAnim("ding");
        // A run of 0 s still lasts a frame: the launcher is put where the slider will say.
        setanitimeState("ding", GetAnimLength("ding") * endV);
        slider?.Value = endV;
        caozuoUI.Show();
    }
}
