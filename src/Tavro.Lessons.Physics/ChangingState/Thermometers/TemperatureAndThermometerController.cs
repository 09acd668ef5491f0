/*
 * Shows one view at a time by switching scene objects on and off, playing their clip and scaling
 * the model in. The Click methods for whole sections clear everything through InitCharacter first,
 * while most step changes hide only what the neighbouring step left and then call ShowParts,
 * ShowRise or ShowScale, which both directions share. The tag tour is a routine that starts after
 * the scale-in and must be stopped when its view is left. In the App, the end of the right reading
 * tells the panel to offer the wrong ones.
 */
namespace Tavro.App;

/// <summary>
/// Temperature and the liquid thermometer: hands that mistake warm water, the parts of a thermometer named one by one,
/// how its column rises, and the Celsius scale. In the App the learner reads it rightly, then sees the wrong ways.
/// </summary>
public class TemperatureAndThermometerController : PhysicsLessonController
{
    /// <summary>Seconds that each of the first four names stays in the tour; the fifth stays <see cref="LastTagSeconds"/>.</summary>
    public const float TagSeconds = 3.2f;

    public const float LastTagSeconds = 3;

    /// <summary>
    /// The names use tags 0 to 4, so the scale's own tag comes next.
    /// </summary>
    private const int ScaleTag = 5;

    public SceneObject? xijei;
    public SceneObject? sanjiaojia;
    public SceneObject? wenduji;
    public SceneObject? shuibei1;
    public SceneObject? shuibei2;
    public SceneObject? shuibei3;
    public SceneObject? tejiatai;
    public SceneObject? wendukuai;
    public SceneObject? zhishi0;
    public SceneObject? zhishi1;
    public SceneObject? zhuzhuangtu;
    public SceneObject? heiban;

    /// <summary>
    /// The scene objects that the lesson switches. One missing here would survive InitCharacter and
    /// stay in the next view.
    /// </summary>
    private SceneObject?[] Parts =>
        [
            xijei,
            sanjiaojia,
            wenduji,
            shuibei1,
            shuibei2,
            shuibei3,
            tejiatai,
            wendukuai,
            zhishi0,
            zhishi1,
            zhuzhuangtu,
            heiban,
        ];

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        SetObjsActive(Parts, false);
        CloseUIViews(UIPanelName.TagPanel, UIPanelName.OperatePanel);
        StopAllAnim();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjsActive([shuibei1, shuibei2, shuibei3, zhuzhuangtu], true);
        PlayAnim("normal", 0.7f);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        ShowParts();
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjsActive([sanjiaojia, xijei, heiban, tejiatai, wenduji], true);
        PlayAnim("app", 1);
        ScaleIn()?.Then(() => OpenUIView(UIPanelName.OperatePanel));
    }

    /// <summary>Reads the thermometer rightly.</summary>
    public override void ClickBtnI(bool flag) => PlayAnim("du", 1);

    /// <summary>Reads it from above and from below.</summary>
    public override void ClickBtnII(bool flag) => PlayAnim("sao", 0.35f);

    protected override void OpenAnim()
    {
        PlayAnim("normal", 0.7f);
        base.OpenAnim();
    }

    protected override void OnStart()
    {
        // Pressing either button hides both, so this message is what brings the second one back
        // after the right reading.
        AddAnimEndEvent("du", () => SendMsg(CommonUIEvent.ActiveSwitch));
        // The three cups and zhuzhuangtu are left out because the introduction shows them.
        SetObjsActive([xijei, sanjiaojia, wenduji, tejiatai, wendukuai, zhishi0, zhishi1, heiban], false);
    }

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                StopAllAnim();
                // shuibei3 goes with the rest of the introduction, but ShowParts shows it again at
                // once.
                SetObjsActive([shuibei1, shuibei2, shuibei3, zhuzhuangtu], false);
                ShowParts(afresh: true);
                break;
            case 1:
                // Leaving in mid-tour, say 7 seconds in at the third name, would otherwise let the
                // routine go on switching tags.
                StopRoutine(Step1);
                StopAllAnim();
                CloseUIView(UIPanelName.TagPanel);
                SetObjsActive([shuibei3, wenduji, xijei], false);
                ShowRise();
                break;
            case 2:
                StopAllAnim();
                SetObjsActive([wenduji, xijei, shuibei1, sanjiaojia], false);
                ShowScale();
                break;
        }
    }

    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                StopAllAnim();
                SetObjsActive([wenduji, xijei, shuibei1, sanjiaojia], false);
                ShowParts(afresh: true);
                break;
            case 1:
                StopAllAnim();
                CloseUIView(UIPanelName.TagPanel);
                SetObjsActive([wenduji, wendukuai, zhishi0, zhishi1], false);
                ShowRise();
                break;
            case 2:
                // ClickApp shows heiban and tejiatai, which ShowScale doesn't hide, so everything
                // is cleared first.
                InitCharacter();
                ShowScale();
                break;
        }
    }

    /// <summary>The thermometer in a cup, its parts named one after another.</summary>
    private void ShowParts(bool afresh = false)
    {
        SetObjsActive([shuibei3, wenduji, xijei], true);
        PlayAnim("step1", 1.33f);
        OpenUIView(UIPanelName.TagPanel);
        // ClickConcept has already ended earlier tweens through InitCharacter; the steps have not,
        // so they ask for it here. It must come before ScaleIn, or it would end the new scaling
        // too.
        if (afresh)
            DOKill(m_Character);
        ScaleIn()?.Then(() => StartRoutine(Step1));
    }

    /// <summary>The thermometer in water that is being warmed.</summary>
    private void ShowRise()
    {
        SetObjsActive([wenduji, xijei, shuibei1, sanjiaojia], true);
        PlayAnim("step2", 0.8f);
        DOKill(m_Character);
        ScaleIn();
    }

    /// <summary>The scale, between melting ice and boiling water.</summary>
    private void ShowScale()
    {
        SetObjsActive([wenduji, wendukuai, zhishi0, zhishi1], true);
        PlayAnim("step3", 0.08f);
        OpenUIView(UIPanelName.TagPanel);
        SwitchTagSeq(ScaleTag);
        DOKill(m_Character);
        ScaleIn();
    }

    private IEnumerator<Wait> Step1()
    {
        // Four names at 3.2 seconds and a fifth at 3 make a tour of 15.8 seconds; the closing -1
        // is no name's index.
        for (var tag = 0; tag < 4; tag++)
        {
            SwitchTagSeq(tag);
            yield return Wait.Seconds(TagSeconds);
        }
        SwitchTagSeq(4);
        yield return Wait.Seconds(LastTagSeconds);
        SwitchTagSeq(-1);
    }
}
