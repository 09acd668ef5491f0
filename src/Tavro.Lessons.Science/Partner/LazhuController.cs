namespace Tavro.App;

/// <summary>
/// Candles: three Concept steps, a tag on the introduction and on step 2. In the App a jar is put over the burning
/// candle; while the clip "c" runs, each puff of fresh air into the jar sets the clip back by a second, and once the
/// learner stops, the flame dies out at the clip's end and the "again" controls come up.
/// </summary>
public class LazhuController : PelmStepLessonBase
{
    private const string Burning = "c";
    private const int IntroTag = 0;
    private const int TextWentOut = 1;

    /// <summary>Seconds of burning that each puff of air gives back.</summary>
    public const float SecondsPerPuff = 1;

    public SceneObject? anim1,
        anim2,
        anim3,
        anim4;

    /// <summary>The App's model; its player holds "c", which the start button plays, and rests on showing.</summary>
    public SceneObject? anim5;

    /// <summary>The "again" controls, shown when "c" ends.</summary>
    public SceneObject? againui;

    /// <summary>What the learner works with while the candle burns.</summary>
    public SceneObject? caozuoObj;

    public UIButton? againBtn,
        startApptn;

    private ClipPlayer? appAni;

    protected override bool ResetHidesTags => false;

    public override void InitCharacter()
    {
        base.InitCharacter();
        SetObjActive(anim5, false);
        SetObjActive(againui, false);
        SetObjActive(caozuoObj, false);
        CloseUIView(UIPanelName.OperatePanel);
    }

    public override void ClickIntroduce()
    {
        base.ClickIntroduce();
        SwitchTagSeq(IntroTag);
    }

    public override void ClickConcept()
    {
        base.ClickConcept();
        SwitchTagSeq(-1);
    }

    public override void ClickApp()
    {
        base.ClickApp();
        SwitchTagSeq(-1);
        SetObjActive(anim5, true);
        OpenUIView(UIPanelName.OperatePanel);
    }

    /// <summary>Something entered the jar's trigger: while the candle burns in the App, it burns a second longer.</summary>
    public void triggerIn(bool b)
    {
        if (!IsApp || !IsPlaying(appAni, Burning))
            return;
        SetAnimTime(appAni, Burning, MathF.Max(0, GetAnimTime(appAni, Burning) - SecondsPerPuff));
        PlayOtherEffectMusic("Correct");
    }

    protected override SceneObject?[] StepObjects() => [anim1, anim2, anim3, anim4];

    protected override int? TagOf(int step) => step == 2 ? 1 : null;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        appAni = anim5?.Get<ClipPlayer>();
        startApptn?.Clicked.Add(StartBurning);
        AddAnimEndEvent(appAni, Burning, WentOut);
        againBtn?.Clicked.Add(Again);
    }

    protected override void OpenAnimEnd()
    {
        OpenUIView(UIPanelName.TagPanel);
        SwitchTagSeq(IntroTag);
    }

    private void StartBurning()
    {
        CloseUIView(UIPanelName.OperatePanel);
        PlayAnim(appAni, Burning);
        SetObjActive(caozuoObj, true);
    }

    private void WentOut()
    {
        SetObjActive(againui, true);
        SwitchAppTxt(TextWentOut);
        MarkWon();
    }

    private void Again()
    {
        MarkWon(false);
        SwitchAppTxt(0);
        ClickApp();
    }
}
