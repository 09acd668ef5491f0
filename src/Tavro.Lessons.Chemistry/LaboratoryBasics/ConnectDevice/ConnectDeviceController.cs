using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// Connecting apparatus: glass tubes, a rubber stopper and rubber tubing. The introduction lays the parts out and puts
/// them together; the concept shows each way of joining them and the check for leaks, the last two on a second model
/// beside the first. In the exercise the learner makes the four joins in their order, choosing each with a button and
/// twisting it home on a slider, and then checks the apparatus for leaks by holding a picture pressed.
/// </summary>
public class ConnectDeviceController : ChemistryCharacterBase
{
    private const float OpeningDelay = 3.04f;
    private const float OperationPace = 0.36f;
    private const float Done = 0.95f;
    private const float DialMiddle = 0.5f;
    private const float DialMargin = 0.1f;
    private const float HoldSeconds = 7.083f;
    private const int TipOrder = 0;
    private const int TipKeepHolding = 5;
    private const int TipTwistHome = 6;

    /// <summary>The bubbles go on this long after the check is done, to be watched, before the tube cools.</summary>
    public const float BubblesWatched = 3;

    /// <summary>
    /// How fast the tube cools once the hand is taken away at the end of the exercise's check: water rises into the glass
    /// tube, as the report says, and the report opens when it has.
    /// </summary>
    public const float CoolingPace = 1;

    /// <summary>Plays once the first join is made: the joined glass tube and tubing are laid on the desk.</summary>
    private const string LaidDown = "caozuo1_2";

    private const float LayingPace = 0.5f;

    /// <summary>Each operation: the right button's number, its clip, and the highlight switched on once it is done.</summary>
    private static readonly (int Button, string Clip, int Highlight)[] Operations =
    [
        (3, "caozuo1", 3),
        (4, "caozuo2", 4),
        (1, "caozuo3", 1),
        (5, "caozuo4", 5),
    ];

    public SceneObject[] boliObj = [];
    public SceneObject[] jiaopiObj = [];
    public SceneObject? xiangjiaosaiObj;
    public SceneObject? operateUI;

    /// <summary>The dial's panel: every reset hides it, and the lesson never shows it.</summary>
    public SceneObject? circleUI;

    public SceneObject? btns;
    public CircleSlider? slider;

    public OutlineHighlight? fx1,
        fx2,
        fx3,
        fx4,
        fx5;

    public UIButton? btn1,
        btn2,
        btn3,
        btn4,
        btn5;

    /// <summary>The second model, beside the first in the last two concept steps and in the check for leaks.</summary>
    public SceneObject? modelEx;

    public ClipPlayer? aniEx;

    public UISlider? caozuo1Slider,
        caozuo2Slider,
        caozuo3Slider,
        caozuo4Slider;

    /// <summary>The picture held pressed in the check for leaks.</summary>
    public SceneObject? gif;

    public UIImage? gifImg;
    public UIImage? gifProgressImg;
    public Sprite[] gifImgs = [];

    /// <summary>How fast the check runs while the picture is held.</summary>
    public float yanshi5Speed = 1;

    private ConnectDeviceBtnClickTrack? m_btn1script,
        m_btn2script,
        m_btn3script,
        m_btn4script,
        m_btn5script;

    /// <summary>The operation expected next, 1 to 4, and 5 for the check for leaks.</summary>
    [RunState]
    public int _mCurStep = 1;

    /// <summary>A completing slider or the dial is in use.</summary>
    [RunState]
    public bool _usercaozuo;

    private Tween? tweener;
    private TweenSequence? se;

    private OutlineHighlight?[] Highlights => [fx1, fx2, fx3, fx4, fx5];

    private UIButton?[] Buttons => [btn1, btn2, btn3, btn4, btn5];

    private UISlider?[] Sliders => [caozuo1Slider, caozuo2Slider, caozuo3Slider, caozuo4Slider];

    private ConnectDeviceBtnClickTrack?[] Tracks =>
        [m_btn1script, m_btn2script, m_btn3script, m_btn4script, m_btn5script];

    public override void ClickIntroduce()
    {
        InitScene();
        ShowParts(false);
        CloseUIView(UIPanelName.ShowPanel);
        setanitimeState("start", 0);
        StartRoutine(startOnByOne);
    }

    public override void ClickConcept()
    {
        InitScene();
        CloseUIView(UIPanelName.ShowPanel);
        PoseAtEnd("yanshi1Reset");
        PlayAnim("yanshi1", 0.243f);
    }

    public override void ClickApp()
    {
        InitScene();
        ResetAllAnim();
        operateUI.Show();
        gif.Hide();
        foreach (var bar in Sliders)
        {
            bar.Card.Hide();
            bar?.SetSilently(0);
        }
        fx2?.Enabled = true;
        OpenUIView(UIPanelName.TipPanel, TipOrder);
        if (gifImg is not null && gifImgs.Length > 0)
            gifImg.Sprite = gifImgs[0];
        gifProgressImg?.Fill = 0;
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
        switch (progress)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                Demonstrate("yanshi2", 0.437f);
                break;
            case 2:
                Demonstrate("yanshi3", 0.17f);
                break;
            case 3:
                Demonstrate("yanshi4", 0.231f);
                break;
            case 4:
                modelEx.Show();
                Demonstrate("yanshi5", 0.245f, alsoBeside: true);
                break;
            case 5:
                Demonstrate("yanshi6", 0.242f, alsoBeside: true);
                break;
        }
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
        switch (progress)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                Demonstrate("yanshi2", 0.437f);
                break;
            case 2:
                Demonstrate("yanshi3", 0.17f);
                break;
            case 3:
                modelEx.Hide();
                Demonstrate("yanshi4", 0.231f);
                break;
            // Stepped back to, the check for leaks and its result are shown as on the way forward: at the tube's end
            // beside the apparatus, with its bubbles, its rising water and its name.
            case 4:
                modelEx.Show();
                Demonstrate("yanshi5", 0.245f, alsoBeside: true);
                break;
            case 5:
                InitScene();
                modelEx.Show();
                Demonstrate("yanshi6", 0.242f, alsoBeside: true);
                break;
        }
    }

    /// <summary>The parts come out one kind at a time and go together.</summary>
    public IEnumerator<Wait> startOnByOne()
    {
        yield return Wait.Seconds(5.7f);
        SetObjsActive(boliObj, true);
        yield return Wait.Seconds(0.7f);
        xiangjiaosaiObj.Show();
        yield return Wait.Seconds(1);
        SetObjsActive(jiaopiObj, true);
        PlayAnim("start", OperationPace);
    }

    public void btn1click()
    {
        if (_mCurStep == 5)
            StartCheck();
        else
            Choose(1);
    }

    public void btn2click()
    {
        if (_mCurStep != 1)
            Choose(2);
    }

    public void btn3click() => Choose(3);

    public void btn4click() => Choose(4);

    public void btn5click() => Choose(5);

    public void caozuo1Slide(float value) => Follow(1, value);

    public void caozuo2Slide(float value) => Follow(2, value);

    public void caozuo3Slide(float value) => Follow(3, value);

    public void caozuo4Slide(float value) => Follow(4, value);

    public void caozuo1SlideUp() => Release(1);

    public void caozuo2SlideUp() => Release(2);

    public void caozuo3SlideUp() => Release(3);

    public void caozuo4SlideUp() => Release(4);

    /// <summary>The dial turns the join in and out: half a turn each way, and it is done at the middle.</summary>
    public void slide(float value)
    {
        if (!_usercaozuo || _mCurStep is < 1 or > 4)
            return;
        var clip = CompletingClip(_mCurStep);
        var u = value <= DialMiddle ? value : 1 - value;
        setanitimeState(clip, u * GetAnimLength(clip) * 2);
        if (MathF.Abs(u - DialMiddle) > DialMargin)
            return;
        PoseAtEnd(clip);
        circleUI.Hide();
        _usercaozuo = false;
        slider?.Init();
        Complete(_mCurStep);
    }

    /// <summary>The check for leaks runs only while the picture is held.</summary>
    public void gifPdown()
    {
        CloseUIView(UIPanelName.TipPanel);
        SetAnimSpeed("yanshi5", yanshi5Speed);
        SetAnimSpeed(aniEx, "yanshi5", yanshi5Speed);
        se?.Resume();
    }

    public void gifPup()
    {
        SetAnimSpeed("yanshi5", 0);
        SetAnimSpeed(aniEx, "yanshi5", 0);
        se?.Pause();
        // Near its end the ring looks closed and the bubbles run freely: a hand let go then is told that the check
        // goes on only until the ring is full, and the tip stays until the picture is held again, since nothing else
        // moves while it waits.
        if (_mCurStep == 5 && gifProgressImg is { Fill: > 0 and < 1 })
            OpenUIView(UIPanelName.TipPanel, TipKeepHolding, SubjectTipPanelBase.UntilClosed);
    }

    public void setanitimeState(string clip, float time) => PoseAnim(m_Animation, clip, time);

    public void setanitimeState(ClipPlayer? animation, string clip, float time) => PoseAnim(animation, clip, time);

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    protected override void OnStart()
    {
        caozuo1Slider?.AddListener(caozuo1Slide);
        caozuo2Slider?.AddListener(caozuo2Slide);
        caozuo3Slider?.AddListener(caozuo3Slide);
        caozuo4Slider?.AddListener(caozuo4Slide);
        slider?.onValueChanged.Add(slide);
        for (var row = 1; row <= Operations.Length; row++)
        {
            var step = row;
            AddAnimEndEvent($"caozuo{step}", () => OfferSlider(step));
        }
        (string Clip, float At)[] pictures = [("1", 3.2f), ("2", 3.88f), ("3", 4.32f), ("4", 5.38f), ("5", 5.81f)];
        foreach (var (index, at) in pictures)
        {
            var picture = int.Parse(index);
            AddAnimEvent("yanshi5", at, () => ShowPicture(picture));
        }
        AddAnimEndEvent(
            "yanshi5",
            () =>
            {
                if (_mCurStep != 5)
                    return;
                btns.Hide();
                // The bubbles at the tube's end are what the check shows: they are let run, and then the hand is taken
                // away and the water rises into the tube as it cools, before the report.
                CallLater(Cool, BubblesWatched);
            }
        );
        AddAnimEndEvent(
            "yanshi6",
            () =>
            {
                if (_mCurStep == 5 && operateUI is { Active: true })
                    OpenUIView(UIPanelName.ShowPanel);
            }
        );
        // The next join is chosen once the joined parts lie on the desk.
        AddAnimEndEvent(LaidDown, () => btns.Show());
        btn1?.AddListener(btn1click);
        btn2?.AddListener(btn2click);
        btn3?.AddListener(btn3click);
        btn4?.AddListener(btn4click);
        btn5?.AddListener(btn5click);
        (m_btn1script, m_btn2script, m_btn3script, m_btn4script, m_btn5script) = (
            Track(btn1),
            Track(btn2),
            Track(btn3),
            Track(btn4),
            Track(btn5)
        );
        InitScene();
        ShowParts(false);
    }

    protected override void OpenAnimEnd() => CallLater(ClickIntroduce, OpeningDelay);

    protected override void Destroy() => RemoveAnimAllEvent();

    private void InitScene()
    {
        SetObjsActive([operateUI, modelEx], false);
        btns.Show();
        circleUI.Hide();
        SetObjsActive([btn1, btn2], false);
        SetObjsActive([btn3, btn4, btn5], true);
        foreach (var track in Tracks)
            track?.initScene();
        foreach (var highlight in Highlights)
            highlight?.Enabled = false;
        StopAllAnim();
        StopRoutines();
        ResetAllAnim();
        ResetAnim("start");
        CancelCalls();
        se?.Kill();
        se = null;
        // The tip to keep holding waits until the picture is held again: left, the check is over, and so is the tip.
        CloseUIView(UIPanelName.TipPanel);
        ShowParts(true);
        _mCurStep = 1;
        slider?.Init();
        _usercaozuo = false;
    }

    /// <summary>The right button of the step plays its operation; another is marked wrong.</summary>
    private void Choose(int button)
    {
        if (_mCurStep is >= 1 and <= 4 && Operations[_mCurStep - 1].Button == button)
        {
            Buttons[button - 1].Hide();
            PlayAnim(Operations[_mCurStep - 1].Clip, OperationPace);
            return;
        }
        Tracks[button - 1]?.checkerror();
        // Tips 1 to 4 say why: which join comes next.
        if (_mCurStep is >= 1 and <= 4)
            OpenUIView(UIPanelName.TipPanel, _mCurStep, true);
    }

    private void OfferSlider(int row)
    {
        _usercaozuo = true;
        Sliders[row - 1].Card.Show();
        btns.Hide();
    }

    private void Follow(int row, float value)
    {
        if (!_usercaozuo)
            return;
        var clip = CompletingClip(row);
        setanitimeState(clip, value * GetAnimLength(clip));
    }

    private void Release(int row)
    {
        var bar = Sliders[row - 1];
        if (bar is null)
            return;
        if (bar.Value < Done)
        {
            // Let go short of home, the join springs back and the learner is told to twist it all the way.
            bar.Value = 0;
            OpenUIView(UIPanelName.TipPanel, TipTwistHome);
            return;
        }
        PoseAtEnd(CompletingClip(row));
        bar.Card.Hide();
        _usercaozuo = false;
        if (_mCurStep == row)
            Complete(row);
    }

    /// <summary>The join is made: the part that the next one takes lights up, and the buttons come back for it.</summary>
    private void Complete(int row)
    {
        // Only that part: the ones already joined are done with, and an outline on each would mark them all.
        foreach (var highlight in Highlights)
            highlight?.Enabled = false;
        Highlights[Operations[row - 1].Highlight - 1]?.Enabled = true;
        if (row == 1)
            PlayAnim(LaidDown, LayingPace);
        else
            btns.Show();
        _mCurStep++;
        switch (_mCurStep)
        {
            case 3:
                btn1.Show();
                btn5.Hide();
                break;
            case 4:
                btn5.Show();
                break;
            case 5:
                foreach (var highlight in Highlights)
                    highlight?.Enabled = false;
                btn1.Show();
                break;
        }
    }

    /// <summary>The check for leaks: both models wait at its start until the picture is held.</summary>
    private void StartCheck()
    {
        btns.Hide();
        SetObjsActive([gif, modelEx], true);
        setanitimeState("yanshi5", 0);
        PlayAnim("yanshi5", yanshi5Speed);
        SetAnimSpeed("yanshi5", 0);
        setanitimeState(aniEx, "yanshi5", 0);
        PlayAnim(aniEx, "yanshi5", yanshi5Speed);
        SetAnimSpeed(aniEx, "yanshi5", 0);
        se?.Kill();
        tweener = gifProgressImg?.TweenFill(1, HoldSeconds / yanshi5Speed).Eased(Ease.Linear);
        se = new TweenSequence();
        se.Add(tweener);
        se.Owner(this);
        se.Pause();
    }

    private void Cool()
    {
        PlayAnim("yanshi6", CoolingPace);
        PlayAnim(aniEx, "yanshi6", CoolingPace);
    }

    private void ShowPicture(int index)
    {
        if (gifImg is not null && index < gifImgs.Length)
            gifImg.Sprite = gifImgs[index];
    }

    private void Demonstrate(string clip, float speed, bool alsoBeside = false)
    {
        PoseAtEnd(clip + "Reset");
        PlayAnim(clip, speed);
        if (alsoBeside)
            PlayAnim(aniEx, clip, speed);
    }

    private void ShowParts(bool shown)
    {
        SetObjsActive(boliObj, shown);
        SetObjsActive(jiaopiObj, shown);
        SetObjActive(xiangjiaosaiObj, shown);
    }

    private static string CompletingClip(int row) => $"caozuo{row}_1";

    private static ConnectDeviceBtnClickTrack? Track(UIButton? button) => button?.Get<ConnectDeviceBtnClickTrack>();

    private void PoseAtEnd(string clip) => setanitimeState(clip, GetAnimLength(clip));
}
