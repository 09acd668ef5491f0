using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// The electromagnet: a coil lifts a piece of iron, the energised coil and its field with and without an iron core, and
/// two electromagnets in series picking up pins. In the App the rheostat's slider sets the current, and each release
/// counts the pins that the two hold.
/// </summary>
public class DianCiTieController : PhysicsCharacterBase
{
    public const string AppClip = "diancitieapp";
    private const string IntroClip = "_Diancitie";
    private const string ReleaseClip = "Take60-0";

    /// <summary>The animated object.</summary>
    public SceneNode? all;

    /// <summary>Carries <see cref="AppClip"/>, which the slider poses.</summary>
    public ClipPlayer? app;

    public SceneNode? dianCiTie;
    public SceneNode? feiTie;
    public Vector3 ciTieStartPos = new(0, 0.3f, 0);
    public Vector3 feiTieStartPos = new(0.02f, 0.106f, 0);

    [MayBeUnset]
    public SceneNode? tongDianLuoXianQuan;

    [MayBeUnset]
    public SceneNode? tieXing;

    public SceneNode? ciGanXian;
    public SceneNode? overQuan;
    public SceneNode?[] circle = [];
    public SceneNode? shiYanQiCai;

    /// <summary>The pin counts, in the model above each electromagnet.</summary>
    public Text3D? bt1;

    public Text3D? bt2;
    public UIButton? button1;
    public UIButton? button2;
    public UIButton? button3;
    public SceneNode? huaDong1;
    public SceneNode? huaDong2;
    public UISlider? slider;
    public UIText? showValue;

    public int num;
    public int a;
    public int z;
    public bool isFouth;
    public bool part1 = true;

    /// <summary>A measurement may start. The operate panel clears it with a release.</summary>
    public static bool isStart = true;

    /// <summary>What each electromagnet holds at a slider value, truncated: a fixed count, or a range drawn from anew.</summary>
    /// <returns>The two counts' lowest and highest values, or null above 100, where the labels stay as they are.</returns>
    public static ((int, int) First, (int, int) Second)? PinsAt(int value) =>
        value switch
        {
            <= 10 => ((36, 36), (26, 26)),
            <= 20 => ((33, 35), (24, 25)),
            <= 30 => ((31, 32), (22, 23)),
            <= 40 => ((28, 30), (19, 21)),
            <= 50 => ((26, 27), (17, 18)),
            <= 60 => ((23, 24), (15, 16)),
            <= 70 => ((17, 21), (12, 13)),
            <= 80 => ((15, 16), (9, 10)),
            <= 90 => ((11, 12), (8, 9)),
            <= 100 => ((10, 10), (6, 6)),
            _ => null,
        };

    public override void ClickIntroduce()
    {
        part1 = true;
        playAnima(IntroClip, 1);
        ExperimentController.Highlight(huaDong1, false);
        isStart = true;
        SetObjsActive([dianCiTie, feiTie], true);
        SetObjsActive([overQuan, tongDianLuoXianQuan, .. circle, ciGanXian, shiYanQiCai], false);
        SetObjsActive([button1, button2], false);
        ResetPositions();
        isFouth = false;
        z = 0;
        ResetAllAnim();
        playAnima(IntroClip, 1);
    }

    public override void ClickConcept()
    {
        LeaveApp();
        ExperimentController.Highlight(huaDong1, false);
        slider.Alive()?.Value = 0;
        part1 = false;
        z = 0;
        isStart = true;
        ResetPositions();
        SetObjActive(overQuan, false);
        SetObjsActive(circle, true);
        SetObjsActive([tieXing, ciGanXian, feiTie, dianCiTie, shiYanQiCai], false);
        SetObjsActive([button1, button2], false);
        isFouth = false;
        SetObjActive(tongDianLuoXianQuan, true);
        playAnima("aaaaaaaaa", 1);
        SetObjActive(ciGanXian, false);
    }

    public override void ClickApp()
    {
        OpenScript(huaDong2, true);
        SetObjActive(button3, true);
        part1 = false;
        ExperimentController.Highlight(huaDong1, false);
        var length = app is null ? 0 : GetAnimLength(app, AppClip);
        // The slider starts where the clip stands, at nought, so that its reading and the rheostat agree.
        if (slider.Alive() is { } bar)
            (bar.Max, bar.Value) = (length, 0);
        if (app is not null)
        {
            SetAnimTime(app, AppClip, 0);
            SetAnimSpeed(app, AppClip, 0);
        }
        ResetPositions();
        isStart = true;
        if (app is not null)
            PlayAnim(app, AppClip, 0);
        SetObjsActive([dianCiTie, overQuan, .. circle, tieXing, ciGanXian, feiTie], false);
        SetObjActive(slider, false);
        SetObjActive(shiYanQiCai, true);
        OpenUIView(UIPanelName.OperatePanel);
        isFouth = true;
        z = 0;
        SetObjsActive([button1, button2], true);
        // The circuit starts closed with the pins hanging, so the counts say how many hang at the slider's start.
        if (PinsAt(0) is var ((first, _), (second, _)))
            ShowPins(first, second);
        playAnima("Take30-35", 1);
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
        LeaveApp();
        switch (progress)
        {
            case 0:
                part1 = false;
                playAnima("aaaaaaaaa", 1);
                SetObjsActive(circle, true);
                SetObjsActive([tieXing, ciGanXian, overQuan, dianCiTie, feiTie], false);
                SetObjActive(tongDianLuoXianQuan, true);
                break;
            case 1:
                SetObjsActive([feiTie, dianCiTie, .. circle], false);
                SetObjsActive([overQuan, tieXing], true);
                playAnima("Take130-150", 1);
                break;
            case 2:
                SetObjsActive([overQuan, tieXing, ciGanXian, tongDianLuoXianQuan], false);
                SetObjsActive([button1, button2], true);
                SetObjsActive([feiTie, dianCiTie], false);
                SetObjActive(button3, false);
                SetObjActive(slider, false);
                SetObjActive(shiYanQiCai, true);
                playAnima("Take0-60", 1);
                break;
            case 3:
                SetObjsActive([feiTie, dianCiTie], false);
                SetObjActive(button3, false);
                SetObjActive(slider, false);
                ShowPins(0, 0);
                playAnima("_Take60-160", 1);
                break;
        }
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
        {
            part1 = true;
            playAnima(IntroClip, 1);
            SetObjsActive([dianCiTie, feiTie], true);
            SetObjActive(tongDianLuoXianQuan, false);
            ResetPositions();
            SetObjsActive([ciGanXian, tieXing], false);
            return;
        }
        if (state != BtnState.Concept)
            return;
        LeaveApp();
        switch (progress)
        {
            case 0:
                part1 = false;
                SetObjActive(tongDianLuoXianQuan, true);
                SetObjActive(overQuan, false);
                SetObjsActive(circle, true);
                playAnima("aaaaaaaaa", 1);
                SetObjsActive([tieXing, ciGanXian], false);
                break;
            case 1:
                SetObjsActive([overQuan, tieXing, tongDianLuoXianQuan], true);
                playAnima("Take130-150", 1);
                SetObjActive(shiYanQiCai, false);
                SetObjsActive([button1, button2], false);
                break;
            case 2:
                SetObjActive(shiYanQiCai, true);
                ShowPins(0, 0);
                playAnima("Take0-60", 1);
                break;
            case 3:
                z = 0;
                isStart = true;
                SetObjActive(shiYanQiCai, true);
                isFouth = false;
                ShowPins(0, 0);
                playAnima("Take60-160", 1);
                break;
        }
    }

    /// <summary>Starts a measurement: the slider comes out, once until it is let go.</summary>
    public void showChangePanel()
    {
        ExperimentController.Highlight(huaDong1, true);
        ShowPins(0, 0);
        if (isStart)
        {
            OpenScript(huaDong1, true);
            SetObjActive(slider, true);
            playAnima(z == 0 ? "Take65-90" : "Take60-90", 1);
            z = z == 0 ? 1 : z;
        }
        isStart = false;
    }

    /// <summary>For the clips' events: the first demonstration is over.</summary>
    public void CloseFirst() => SetObjsActive([dianCiTie, feiTie], false);

    /// <summary>For the clips' events: the energised coil comes in.</summary>
    public void OpenSecond() => SetObjActive(tongDianLuoXianQuan, true);

    protected override void OnStart()
    {
        tongDianLuoXianQuan ??= FindChild("character/luoxianguan");
        tieXing ??= FindChild("character/luoxianguan/tiexing");
        // A class-wide flag, begun again with each opening of the lesson.
        isStart = true;
        playAnima(IntroClip, 1);
        // The slider's pose runs on a layer of its own, so that the measuring clips leave the rheostat where it was set.
        if (app is not null)
            SetAnimLayer(app, AppClip, 1);
        AddAnimEndEvent("aaaaaaaaa", showCiXianQuan);
        AddAnimEndEvent("Take0-60", showNumber);
        AddAnimEndEvent("_Take60-160", showChangeNumber);
        // Reached backwards the same attraction ends with the same counts.
        AddAnimEndEvent("Take60-160", showChangeNumber);
        AddAnimEndEvent("Take130-150", showCi);
        AddAnimEndEvent(ReleaseClip, showBt1Num);
        AddAnimEndEvent(IntroClip, over);
        button3.AddListener(showChangePanel);
    }

    protected override void OnEveryFrame()
    {
        if (part1)
            playAnima(IntroClip, 1);
        num = (int)(slider?.Value ?? 0);
        if (isFouth)
        {
            a = (int)(slider?.Value ?? 0);
            showValue.Alive()?.Text = $"{a}%";
            return;
        }
        OpenScript(huaDong1, false);
        OpenScript(huaDong2, false);
        SetObjActive(button3, false);
        SetObjActive(slider, false);
    }

    protected override void Destroy() => RemoveAnimAllEvent();

    /// <summary>Plays a clip of <see cref="all"/>, over the narration of a Concept step.</summary>
    private void playAnima(string name, float speed)
    {
        if (all.Alive()?.Get<ClipPlayer>() is not { } player)
            return;
        if (CurrentUIClip is { Length: > 0 } narration && NarrationFit.Concept.Takes(narration.Name))
            speed = GetAnimLength(player, name) / narration.Length;
        PlayAnim(player, name, speed);
    }

    private static void OpenScript(SceneNode? node, bool isOn) => ExperimentController.OpenScript(node, isOn);

    /// <summary>The slider's pose, on its own layer, gives way to the demonstration.</summary>
    private void LeaveApp()
    {
        if (app is not null)
            StopAnim(app, AppClip);
    }

    private void ResetPositions()
    {
        dianCiTie.Alive()?.Position = ciTieStartPos;
        feiTie.Alive()?.Position = feiTieStartPos;
    }

    private void ShowPins(int first, int second)
    {
        bt1.Alive()?.Text = $"{first}枚";
        bt2.Alive()?.Text = $"{second}枚";
    }

    private void showCiXianQuan() => SetObjActive(ciGanXian, true);

    private void showNumber() => ShowPins(22, 6);

    private void showChangeNumber() => ShowPins(51, 18);

    private void showCi()
    {
        if (!isFouth)
            SetObjActive(ciGanXian, true);
    }

    private void over() => part1 = false;

    /// <summary>The counts for the slider where it was let go.</summary>
    private void showBt1Num()
    {
        if (PinsAt(num) is not var ((low1, high1), (low2, high2)))
            return;
        ShowPins(Chance.Between(low1, high1 + 1), Chance.Between(low2, high2 + 1));
    }
}
