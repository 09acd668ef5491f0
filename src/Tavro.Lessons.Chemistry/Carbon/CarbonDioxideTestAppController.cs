using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// Testing for carbon dioxide. The learner picks a set-up with a tap: the test, in which the gas bubbles through lime
/// water, or the check that a jar is full, in which a burning strip is held at its mouth. Either path steps through
/// its pictures while the model follows; the check then lights the strip and lowers it to the mouth on a slider.
/// </summary>
public class CarbonDioxideTestAppController : ChemistryCharacterApp
{
    private const float SliderCue = 0.4021739f;

    /// <summary>Lights the strip again after a try too deep: from the jar back to the matches and back over the jar,
    /// to the slider at the same share of its length.</summary>
    public const string Relight = "relight";
    private const float FramesCue = 0.22222222f;
    private const float TestFrom = 40f / 180;
    private const float TestTo = 60f / 180;
    private const float TestPlaysOn = 0.33333334f;
    private const float FullFrames = 131f / 460;
    private const float FullPlaysOn = 0.6847826f;
    private const float Low = 0.3186939f;
    private const float High = 0.4227571f;
    private const float StripTop = 0.0669f;
    private const float StripDrop = -0.0299f;

    /// <summary>The height of the jar's mouth within the strip's holder.</summary>
    private const float MouthHeight = 0.0555f;

    /// <summary>
    /// The slider's own travel, 0.0299 m, would put the whole of the band judged to be at the mouth within 3 mm, too
    /// little to be seen: the strip moves this many times as far, about the middle of that band, which is held at the
    /// mouth. So the band is the mouth and a few millimetres either side, and a strip let go above it is seen above.
    /// </summary>
    private const float Gain = 3;

    /// <summary>
    /// How far along the strip from its burning end, held over the mouth beside the delivery tube, the mouth's rim lies:
    /// pushed deeper, the strip rests on it there.
    /// </summary>
    private const float MouthReach = 0.008f;
    private const float AnswerDelay = 0.5f;
    private const float ReportDelay = 1;
    private const int TextFramesDone = 1;
    private const int TextLower = 2;
    private const int TextFull = 3;
    private const int TextFrames = 5;
    private const int TextTested = 6;
    private const int TextFilling = 7;
    private const int TextLead = 8;
    private const int TipPick = 0;
    private const int TipTooDeep = 1;
    private const int TipNotYet = 2;

    /// <summary>Shown only while the exercise runs: picks and cues act only then.</summary>
    public SceneObject? caozuoFlagObj;

    public SceneObject? selectSceneTip;

    /// <summary>The check-full set-up, and the test set-up.</summary>
    public SceneObject[] shiyanyanmanObjs = [],
        shiyanjianyanObjs = [];

    public float aniSpeed = 0.5f;

    /// <summary>The picture of the frame strip; its parent is the frame panel.</summary>
    public UIImage? gifImg;

    public Sprite[] gifImgs = [];

    public UIButton? upBtn,
        downBtn,
        btn_huochai;

    /// <summary>The height of the burning strip.</summary>
    public UISlider? mutiaoSlider;

    [RunState]
    public int luomuCurIndex;

    public SceneNode? mutiao;
    public SceneObject? mutiaoOtherText;
    public SceneObject? mutiaoFire;
    public UIButton? btnrefresh;
    public UIButton? btn_shaobei;

    /// <summary>The check-full path was picked; else the test.</summary>
    [RunState]
    public bool isYanMan;

    public SceneObject? shaobeiBiaoqian;

    private SceneObject? FramePanel => gifImg?.Node.Parent?.SceneObject;

    private bool Running => caozuoFlagObj is { Active: true };

    private int Frames => gifImgs.Length;

    public override void initApp(CharacterCurrencyController obj)
    {
        base.initApp(obj);
        upBtn?.AddListener(Up);
        downBtn?.AddListener(Down);
        btn_huochai?.AddListener(Light);
        btnrefresh?.AddListener(Retry);
        btn_shaobei?.AddListener(StartTest);
        mutiaoSlider?.AddListener(MoveStrip);
        var animation = GetAnimation();
        animation.AddClipCallback("caozuoyanman2", GetAnimLength("caozuoyanman2") * SliderCue, WhenRunning(OpenSlider));
        animation.AddClipCallback(Relight, GetAnimLength(Relight) * SliderCue, WhenRunning(OpenSlider));
        animation.AddClipCallback("yanshi5", GetAnimLength("yanshi5") * FramesCue, WhenRunning(OpenFrames));
        animation.AddClipEndCallback("yanshi2", WhenRunning(() => CallLater(over, ReportDelay)));
        animation.AddClipEndCallback(
            "yanshi5",
            WhenRunning(() =>
            {
                SwitchAppTxt(TextTested);
                CallLater(over, GetAudioClipLength($"App{TextTested}"));
            })
        );
    }

    public override void ClickApp()
    {
        CancelCalls();
        StopRoutines();
        setanitimeState("yanshi2", 0);
        setanitimeState("caozuoPosition", 0);
        SetObjsActive([.. shiyanjianyanObjs, .. shiyanyanmanObjs, selectSceneTip], true);
        OpenUIView(UIPanelName.TipPanel, TipPick);
        SetTaps(true);
        FramePanel.Hide();
        luomuCurIndex = 0;
        ShowFrame();
        SetObjsActive([btn_huochai?.SceneObject, mutiaoSlider.Card, btnrefresh?.SceneObject], false);
        mutiaoOtherText.Show();
        mutiaoSlider?.Value = 0;
        mutiao?.LocalRotation = Quaternion.Identity;
        Charred(false);
        SetObjsActive([btn_shaobei?.SceneObject, shaobeiBiaoqian], false);
    }

    /// <summary>
    /// The set-up not picked was hidden, and the task's own controls shown; the Introduction and the Concept show both
    /// set-ups and none of those controls.
    /// </summary>
    protected override void OnLeave()
    {
        SetObjsActive([.. shiyanjianyanObjs, .. shiyanyanmanObjs], true);
        SetObjsActive([selectSceneTip, FramePanel, btn_shaobei?.SceneObject, btn_huochai?.SceneObject], false);
        SetObjsActive([mutiaoSlider.Card, btnrefresh?.SceneObject], false);
    }

    /// <summary>The test set-up is picked.</summary>
    public void shiyan_jianyan()
    {
        if (!Running)
            return;
        isYanMan = false;
        SetObjsActive([selectSceneTip, .. shiyanyanmanObjs], false);
        CloseUIView(UIPanelName.TipPanel);
        setanitimeState("yanshi5", 0);
        btn_shaobei.Show();
        SetTaps(false);
        shaobeiBiaoqian.Show();
        SwitchAppTxt(TextLead);
    }

    /// <summary>The check-full set-up is picked.</summary>
    public void shiyan_yanman()
    {
        if (!Running)
            return;
        isYanMan = true;
        SetObjsActive([selectSceneTip, .. shiyanjianyanObjs], false);
        CloseUIView(UIPanelName.TipPanel);
        setanitimeState("caozuoyanman", 0);
        FramePanel.Show();
        SetTaps(false);
        SwitchAppTxt(TextFilling);
    }

    /// <summary>The strip let go: at the mouth it goes out; too deep is wrong; still too high is no answer yet.</summary>
    public void mutiaoSlideUp()
    {
        CancelCalls();
        var value = mutiaoSlider?.Value ?? 0;
        if (value >= Low && value <= High)
            CallLater(mutiaoRight, AnswerDelay);
        else if (value > High)
            CallLater(mutiaoError, AnswerDelay);
        else
        {
            mutiaoOtherText.Show();
            // Not an answer yet, but told plainly, so that a strip let go near the mouth is not met with silence.
            OpenUIView(UIPanelName.TipPanel, TipNotYet);
        }
    }

    /// <summary>Where the slider holds the strip in its holder: the middle of the judged band at the mouth.</summary>
    public static float StripHeight(float value)
    {
        var atMouth = StripTop + StripDrop * (Low + High) / 2;
        return MouthHeight + (value * StripDrop + StripTop - atMouth) * Gain;
    }

    public void mutiaoRight()
    {
        SetObjsActive([mutiaoFire, mutiaoSlider.Card], false);
        SwitchAppTxt(TextFull);
        ResetAnim("yanshi2");
        PlayAnimSetTime("yanshi2", GetAnimLength("yanshi2") * FullPlaysOn, aniSpeed, PlayMode.StopAll);
    }

    public void mutiaoError()
    {
        mutiaoSlider.Card.Hide();
        OpenUIView(UIPanelName.TipPanel, TipTooDeep, false);
        mutiaoFire.Hide();
        btnrefresh.Show();
        mutiaoOtherText.Show();
        mutiaoSlider?.Value = 0;
    }

    public void over() => OpenUIView(UIPanelName.ShowPanel);

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    private void StartTest()
    {
        btn_shaobei.Hide();
        PlayAnim("yanshi5", aniSpeed);
    }

    private void OpenFrames()
    {
        StopAnim("yanshi5");
        SwitchAppTxt(TextFrames);
        FramePanel.Show();
    }

    private void Up()
    {
        if (luomuCurIndex >= Frames - 1)
            return;
        luomuCurIndex++;
        ShowFrame();
        PoseFrame();
        if (luomuCurIndex != Frames - 1)
            return;
        FramePanel.Hide();
        if (isYanMan)
        {
            btn_huochai.Show();
            SwitchAppTxt(TextFramesDone);
        }
        else
        {
            PlayAnimSetTime("yanshi5", GetAnimLength("yanshi5") * TestPlaysOn, aniSpeed, PlayMode.StopAll);
        }
    }

    private void Down()
    {
        if (luomuCurIndex <= 0)
            return;
        luomuCurIndex--;
        ShowFrame();
        PoseFrame();
    }

    /// <summary>The model at the frame's share of its stretch: the last frame ends the stretch.</summary>
    private void PoseFrame()
    {
        float frames = Frames;
        if (isYanMan)
        {
            setanitimeState("caozuoyanman", GetAnimLength("caozuoyanman") * FullFrames / frames * (luomuCurIndex + 1));
            return;
        }
        var length = GetAnimLength("yanshi5");
        var (from, to) = (length * TestFrom, length * TestTo);
        setanitimeState("yanshi5", from + (to - from) / frames * (luomuCurIndex + 1));
    }

    private void Light()
    {
        btn_huochai.Hide();
        PlayAnim("caozuoyanman2", aniSpeed);
    }

    private void OpenSlider()
    {
        StopAnim("caozuoyanman2");
        StopAnim(Relight);
        // It has burnt on the way: its end is charred from now on, and stays so when it is lit again.
        Charred(true);
        mutiaoSlider.Card.Show();
        SwitchAppTxt(TextLower);
    }

    private void MoveStrip(float value)
    {
        if (mutiaoSlider.Card is not { Active: true } || mutiao is null)
            return;
        var y = StripHeight(value);
        mutiao.LocalPosition = mutiao.LocalPosition with { Y = y };
        // Below the mouth the strip goes in through it, tipping up about its burning end over the rim, rather than
        // through the glass.
        var below = MathF.Max(0, MouthHeight - y);
        mutiao.LocalRotation = Quaternion.About(Vector3.UnitZ, MathF.Atan2(below, MouthReach) * Maths.DegreesPerRadian);
    }

    private void Retry()
    {
        btnrefresh.Hide();
        // The strip comes back lit at the top of the slider's travel, where the slider now stands.
        if (mutiao is not null)
        {
            mutiao.LocalPosition = mutiao.LocalPosition with { Y = StripHeight(0) };
            mutiao.LocalRotation = Quaternion.Identity;
        }
        // A burnt-out strip is carried back to the matches and lit again, rather than laid back fresh on the desk.
        ResetAnim(Relight);
        PlayAnim(Relight, aniSpeed);
    }

    private void Charred(bool charred) => mutiao?.Descendant("char")?.SceneObject.Active = charred;

    private void ShowFrame()
    {
        if (gifImg is not null && luomuCurIndex >= 0 && luomuCurIndex < gifImgs.Length)
            gifImg.Sprite = gifImgs[luomuCurIndex];
    }

    private void SetTaps(bool on)
    {
        foreach (var tap in Node.AllBelow<ClickModel2>())
            tap.Enabled = on;
    }

    private Action WhenRunning(Action action) =>
        () =>
        {
            if (Running)
                action();
        };
}
