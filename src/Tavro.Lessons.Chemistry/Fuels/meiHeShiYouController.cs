namespace Tavro.App;

/// <summary>
/// Coal and petroleum: where they come from and what is made of them. In the App crude oil is heated and separated in
/// a fractionating column, at a speed that the learner sets with a slider, while a bar shows how far it has got.
/// </summary>
public class meiHeShiYouController : StageStepController
{
    /// <summary>The clip's speed is the slider's value times this, plus <see cref="SlowestSpeed"/>.</summary>
    public const float SpeedRange = 0.35f;

    public const float SlowestSpeed = 0.15f;

    public const float ShowPanelSeconds = 15;

    /// <summary>The flame's size at gentle heating; it grows by <see cref="FlameRange"/> to strong heating.</summary>
    public const float GentleFlame = 0.7f;

    public const float FlameRange = 0.8f;

    /// <summary>The tag shown with the fifth step.</summary>
    public const int FractionsTag = 3;

    // The stages: Introduce, then Concept steps 0 to 5.
    // csharpier-ignore-start
    public SceneObject? a1, a2, a3, a4, a5, a6, a7;
    // csharpier-ignore-end

    /// <summary>The App's apparatus, whose clip "app" runs the whole distillation.</summary>
    public ClipPlayer? app;

    /// <summary>The speed of "app", on the operate panel.</summary>
    public UISlider? s;

    /// <summary>The flame under the column, as large as the heating is strong.</summary>
    public SceneNode? fire;

    /// <summary>How far "app" has run, on the operate panel.</summary>
    public UIImage? img;

    /// <summary>The App's clip is being followed.</summary>
    [RunState]
    public bool _IsApp;

    protected override SceneObject?[] Stages => [a1, a2, a3, a4, a5, a6, a7];

    protected override bool StepsScaleIn => true;

    public override void InitCharacter()
    {
        base.InitCharacter();
        app?.SceneObject.Hide();
        _IsApp = false;
        SwitchTagSeq(-1);
        CloseUIView(UIPanelName.OperatePanel);
    }

    public override void ClickApp()
    {
        InitCharacter();
        app?.SceneObject.Show();
        s?.Value = 0;
        SetHeating(0);
        img?.Fill = 0;
        StopAllAnim(app);
        PlayAnim(app, "app", SlowestSpeed);
        DOShowCharacter(isKill: false)
            ?.Then(() =>
            {
                _IsApp = true;
                OpenUIView(UIPanelName.OperatePanel);
            });
    }

    protected override void ScaleInIntroduce() => DOShowCharacter(isKill: false);

    protected override void ScaleInConcept() => DOShowCharacter(isKill: false);

    protected override void ReturnFromApp()
    {
        InitCharacter();
        a7.Show();
        DOShowCharacter(isKill: false);
    }

    protected override void BeforeStep(int step, bool forward)
    {
        if (forward)
            SwitchTagSeq(-1);
        else
            SwitchTagBack(-1);
    }

    protected override void AfterStep(int step, bool forward)
    {
        if (step != 4)
            return;
        if (forward)
            SwitchTagSeq(FractionsTag);
        else
            SwitchTagBack(FractionsTag);
    }

    protected override void OpenAnimEnd() => OpenUIView(UIPanelName.TagPanel);

    protected override void OnStart() => s.AddListener(SetHeating);

    private void SetHeating(float value)
    {
        SetAnimSpeed(app, "app", value * SpeedRange + SlowestSpeed);
        fire?.LocalScale = new Vector3(GentleFlame + value * FlameRange);
    }

    protected override void OnEveryFrame()
    {
        if (!_IsApp || img is null || app is null)
            return;
        img.Fill = GetAnimNormalizedTime(app, "app");
        if (img.Fill < 1)
            return;
        _IsApp = false;
        CloseUIView(UIPanelName.OperatePanel);
        // The caption says that the separation is over while the result waits.
        SwitchAppTxt(1);
        StartRoutine(S);
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(ShowPanelSeconds);
        OpenUIView(UIPanelName.ShowPanel);
    }
}
