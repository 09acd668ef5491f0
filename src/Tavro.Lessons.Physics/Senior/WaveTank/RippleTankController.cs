namespace Tavro.App;

/// <summary>
/// A ripple tank lesson: a lake in the introduction, numbered step clips "a0", "a1" ... over still or rippling water,
/// and an App whose slider changes the waves. Releasing the slider restarts the ripples.
/// </summary>
public abstract class RippleTankController : PhysicsCharacterBase
{
    /// <summary>The lake of the introduction.</summary>
    public SceneObject? hu;

    /// <summary>The tank, for Concept and the App.</summary>
    public SceneObject? aniObj;

    /// <summary>The water that ripples, and its surface.</summary>
    public SceneObject? waterObj;

    public WaterSurface? waterScript;

    /// <summary>Still water, shown in its place.</summary>
    public SceneObject? shuichishui;

    /// <summary>The beaker.</summary>
    public SceneObject? shaobei;

    /// <summary>The App's slider.</summary>
    public UISlider? slider;

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(hu, true);
        RainOnLake();
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjActive(aniObj, true);
        CommonProgress("a0", 1, isCal: true, isScale: false);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        ScaleIn()?.Then(() => OpenUIView(UIPanelName.OperatePanel));
        SetUpApp();
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
            ClickApp();
        else if (state == BtnState.Concept)
            Step(progress, forwards: true);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            ClickIntroduce();
        else if (state == BtnState.Concept)
            Step(progress, forwards: false);
    }

    /// <summary>Still water or ripples, as the step needs.</summary>
    public abstract void showhideWater(int step);

    public abstract void sliderChange(float value);

    /// <summary>The slider is let go: the ripples start again.</summary>
    public abstract void slidePointUp();

    /// <summary>Clears the surface, so that its ripples start again from the sources.</summary>
    public abstract void chongqishuibo();

    /// <summary>Poses the model at that second of the clip.</summary>
    public void setanitimeState(string clip, float time) => PoseAnim(m_Animation, clip, time);

    protected override void OnStart()
    {
        slider.AddListener(sliderChange);
        UIEventTrigger.Get(slider?.Node)?.onPointerUp += _ => slidePointUp();
        SetObjActive(waterObj, false);
        SetObjActive(hu, true);
        SetObjActive(aniObj, false);
    }

    protected override void OpenAnimEnd()
    {
        base.OpenAnimEnd();
        RainOnLake();
    }

    /// <summary>Every reset ends with this: the tank empty of ripples and its panels shut.</summary>
    protected void ResetTank()
    {
        StopRoutines();
        DOKill(m_Character);
        EnableUIView(UIPanelName.OperatePanel);
        CloseUIView(UIPanelName.TipPanel);
        CloseUIView(UIPanelName.OperatePanel);
        SetObjActive(aniObj, false);
        SetObjActive(hu, false);
        SetObjActive(shaobei, true);
        SetObjActive(shuichishui, true);
    }

    protected abstract void RainOnLake();

    protected abstract void SetUpApp();

    /// <summary>How the step clip plays.</summary>
    protected virtual void PlayStep(int step) =>
        CommonProgress($"a{step}", step < 2 ? 1 : 0.5f, isCal: step < 2, isScale: false);

    protected Tween? ScaleIn() => DOShowCharacterOriginal(isKill: false, ease: Ease.OutQuart);

    /// <summary>Flips a number between two values, so that each flip is a change.</summary>
    protected static int Flip(int value, int one, int other) => value == one ? other : one;

    private void Step(int step, bool forwards)
    {
        // The beaker that the App takes away stands beside the tank in every Concept step, back from the App too.
        SetObjActive(shaobei, true);
        if (!forwards)
        {
            // Nor does the App's slider, or the rate it set, stay behind in Concept.
            CloseUIView(UIPanelName.OperatePanel);
            slider?.Value = 0;
        }
        showhideWater(step);
        if (forwards && step == 0)
            ClickConcept();
        DOKill(m_Character);
        if (m_CharacterPRS is { } rest)
            m_Character?.LocalScale = rest.LocalScale;
        PlayStep(step);
    }
}
