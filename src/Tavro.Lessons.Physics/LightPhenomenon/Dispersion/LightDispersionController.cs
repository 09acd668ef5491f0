namespace Tavro.App;

/// <summary>
/// The dispersion of light, and the mixing of its colours: in the App the learner lays the colour cards on a chart of
/// three overlapping lights, where each overlap is the mixture of the two lights around it and the middle is white.
/// </summary>
public class LightDispersionController : PhysicsFreedomDragCharacterBase
{
    private const int TipRight = 0;
    private const int TipWrong = 1;
    private const float RainbowSeconds = 30;

    /// <summary>
    /// The charts that are right: the three lights in any order, then the mixtures of the first and third, of the first
    /// and second and of the second and third, then white.
    /// </summary>
    public static readonly string[] Accepted = ["rblgypqw", "rgblpyqw", "grblqypw", "gblryqpw", "blgrpqyw", "blrgqpyw"];

    /// <summary>The rainbow of the introduction, and the drops of rain that make it.</summary>
    public SceneObject? caihong;
    public SceneObject? shuizhu;

    /// <summary>The prism and its light.</summary>
    public SceneObject? yiqi;

    // The colour discs, and the blackboard.
    public SceneObject? cangjing;
    public SceneObject? heiban;

    /// <summary>The television, and its film.</summary>
    public SceneObject? dianshi;
    public VideoPlayer? video;

    public override void InitCharacter()
    {
        StopRoutines();
        base.InitCharacter();
        video?.Stop();
        SetObjsActive([caihong, shuizhu, yiqi, cangjing, heiban, dianshi], false);
        CloseUIView(UIPanelName.TagPanel);
        CloseUIView(UIPanelName.TipPanel);
        StopAllAnim();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(caihong, true);
        StartRoutine(Timer);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjActive(yiqi, true);
        PlayAnim("step1", 0.065f);
        ScaleIn();
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            ClickIntroduce();
        else if (state == BtnState.Concept)
            StepBack(progress);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
            ClickApp();
        else if (state == BtnState.Concept)
            StepForward(progress);
    }

    /// <summary>The chart is judged once every card lies on it; a wrong arrangement is answered as wrong.</summary>
    public override void FinishAllDrag()
    {
        if (Accepted.Contains(GetDragOrder()))
            OpenUIView(UIPanelName.TipPanel, TipRight);
        else
            OpenUIView(UIPanelName.TipPanel, TipWrong, true);
    }

    protected override void OnStart() => SetObjsActive([shuizhu, yiqi, cangjing, heiban, dianshi], false);

    protected override void OpenAnimEnd() => StartRoutine(Timer);

    private void StepForward(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                StopAllAnim();
                PlayAnim("step2", 1);
                break;
            case 2:
                OpenUIView(UIPanelName.TagPanel);
                break;
            case 3:
                CloseUIView(UIPanelName.TagPanel);
                SetObjActive(yiqi, false);
                ShowDiscs();
                break;
            case 4:
                StopAnim("step3");
                SetObjsActive([heiban, cangjing], false);
                ShowTelevision();
                break;
        }
    }

    private void StepBack(int step)
    {
        switch (step)
        {
            case 0:
                StopAllAnim();
                PlayAnim("step1", 0.065f);
                break;
            case 1:
                CloseUIView(UIPanelName.TagPanel);
                break;
            case 2:
                SetObjsActive([heiban, cangjing], false);
                SetObjActive(yiqi, true);
                StopAllAnim();
                PlayAnim("step2", 1);
                OpenUIView(UIPanelName.TagPanel);
                DOShowCharacter(1);
                break;
            case 3:
                SetObjActive(dianshi, false);
                ShowDiscs();
                video?.Stop();
                break;
            case 4:
                InitCharacter();
                ShowTelevision();
                break;
        }
    }

    private void ShowDiscs()
    {
        SetObjsActive([heiban, cangjing], true);
        StopAllAnim();
        PlayAnim("step3", 1.31f);
        DOShowCharacter(1);
    }

    private void ShowTelevision()
    {
        SetObjActive(dianshi, true);
        DOShowCharacter(1)?.Then(() => video?.Play());
    }

    private Tween? ScaleIn() => DOShowCharacter(1, isKill: false);

    /// <summary>After a while the rainbow gives way to the drops of rain that make it.</summary>
    private IEnumerator<Wait> Timer()
    {
        yield return Wait.Seconds(RainbowSeconds);
        SetObjActive(caihong, false);
        SetObjActive(shuizhu, true);
    }
}
