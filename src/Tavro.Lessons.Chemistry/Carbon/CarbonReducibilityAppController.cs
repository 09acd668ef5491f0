using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// Carbon takes the oxygen from copper oxide. The learner carries the experiment out on the model step by step: two
/// spoonfuls of copper oxide and one of charcoal powder, a stir, the mixture into the test tube on a paper trough, the
/// lime water, the delivery tube, the test tube on its stand, the lamp swept to and fro, then the spring clip, the
/// beaker and the lamp, a wait while the tube cools, and the apparatus taken apart. One long clip runs the preparation;
/// it stops at its cues, the learner does the next action with a dial, a slider or a button, and it plays on from there.
/// </summary>
public class CarbonReducibilityAppController : ChemistryCharacterApp
{
    private const string CopperOxide = "氧化铜";
    private const string Charcoal = "木炭粉末";
    private const string LimeWater = "石灰水";
    private const string Beaker = "烧杯";
    private const string TestTube = "试管";

    // The frame bases of the clips, and the cues of the preparation and of the heating.
    private const float Preparation = 1490;
    private const float Circle = 760;
    private const float Heating = 480;
    private const float Stopping = 190;
    private const float FirstSpoon = 0.093959734f;
    private const float SecondSpoon = 0.15436241f;
    private const float CharcoalSpoon = 0.3489933f;
    private const float StirCue = 0.44966444f;
    private const float TroughCue = 0.62416106f;
    private const float LimeCue = 0.7442953f;
    private const float TubeCue = 0.7986577f;
    private const float TestTubeCue = 0.98657715f;
    private const float SweepCue = 0.6614583f;
    private const float SweptOn = 0.6875f;
    private const float ClipCue = 0.21052632f;
    private const float ClipOn = 0.23684211f;
    private const float BeakerCue = 0.36842105f;
    private const float BeakerOn = 0.37894738f;
    private const float LampCue = 0.5263158f;
    private const float LampOn = 0.5368421f;

    private const float Turned = 0.95f;
    private const float Pushed = 0.05f;
    private const float Touched = 0.05f;
    private const float StirredAt = 0.98f;
    private const float StirMargin = 0.05f;
    private const float StirBandLow = 0.4f;
    private const float StirBandHigh = 0.7f;
    private const float RingSeconds = 0.5f;
    private const int TurnsNeeded = 2;
    private const float LampStart = 0.5f;
    private const float LampLow = 0.1f;
    private const float LampHigh = 0.9f;
    private const int TipTurnRight = 0;
    private const int TipStir = 1;
    private const int TipPushIn = 2;
    private const int TipBothEnds = 3;
    private const int TipWaitForSpoon = 4;

    /// <summary>Shown by the step data during the App step only; the clips' cues act only while it is.</summary>
    public SceneObject? operateUI;

    /// <summary>Takes a spoonful of reagent; its card shows and hides with it.</summary>
    public ArcSlider? quyaoSlider;

    public SceneObject? yaoOtherText;

    /// <summary>The name of the reagent being taken.</summary>
    public UIText? yaoOtherTextT;

    [RunState]
    public int curQuyaoIndex;

    /// <summary>A picture for each spoonful, of which the one being taken is shown.</summary>
    public SceneObject[] yaoSliderFollowObjs = [];

    /// <summary>Stirs the mixture, in whole turns.</summary>
    public CircleSlider? jiaoban1Circle;

    [RunState]
    public int _jianbanCount;

    /// <summary>True until the dial passes the middle of its turn: a turn counts only once it has.</summary>
    [RunState]
    public bool slideflag1 = true;

    public UIImage? jiaobanImg1;

    /// <summary>Pushes the paper trough with the mixture into the test tube, from 1 towards 0.</summary>
    public UISlider? zhiSlider;

    public SceneObject? zhiTextObj,
        zhiOtherTextObjs;

    /// <summary>Sets the lime water in its place, and later the test tube.</summary>
    public ArcSlider? shuiSlider;

    public SceneObject? shuiOtherText;
    public SceneObject[] shuiSliderFollowObjs = [];

    /// <summary>The name of the place, and the name on the knob.</summary>
    public UIText? shuiOtherTextT,
        shuiHandlerTextT;

    [RunState]
    public int curshuiIndex;

    public UIButton? daoguanBtn;
    public UIButton? btn_jiujingdeng;

    /// <summary>Sweeps the lamp to and fro under the tube; it starts in the middle.</summary>
    public UISlider? dengSlider;

    public float aniSpeed = 0.5f;

    /// <summary>The lamp has been swept to the left end, and to the right end, in this drag.</summary>
    [RunState]
    public bool Flag0,
        Flag1;

    public UIButton? btn_shuijia;
    public UIButton? btn_shaobei;
    public UIButton? btn_jiujingdeng2;
    public SceneObject? waitUI;
    public UIImage? waitProgressImg;

    /// <summary>Seconds that the tube is left to cool.</summary>
    public float waitTimef = 5;

    public UIButton? chaijieBtn;

    /// <summary>Marks the spring clip while it is to be closed.</summary>
    public OutlineHighlight? shuijiaFx;

    private bool InApp => operateUI is { Active: true };

    private SceneObject? QuyaoPanel => quyaoSlider.Card;

    private SceneObject? ShuiPanel => shuiSlider.Card;

    private SceneObject? CirclePanel => jiaoban1Circle.Card;

    public override void initApp(CharacterCurrencyController obj)
    {
        base.initApp(obj);
        dengSlider?.AddListener(SweepLamp);
        daoguanBtn?.AddListener(FitDeliveryTube);
        btn_jiujingdeng?.AddListener(LightLamp);
        chaijieBtn?.AddListener(TakeApart);
        btn_shuijia?.AddListener(CloseClip);
        btn_shaobei?.AddListener(TakeBeaker);
        btn_jiujingdeng2?.AddListener(PutLampOut);
        zhiSlider?.AddListener(PushTrough);
        jiaoban1Circle?.onValueChanged.Add(jiaoban1Slide);
        jiaoban1Circle?.onPointerUp.Add(jiaoban1SlideUp);
        quyaoSlider?.onValueChanged.Add(TakeReagent);
        shuiSlider?.onValueChanged.Add(SetInPlace);

        var animation = GetAnimation();
        AppCue(
            animation,
            "yanshi3",
            FirstSpoon,
            () =>
            {
                Pause("yanshi3", QuyaoPanel);
                quyaoSlider?.Enabled = true;
            }
        );
        AppCue(
            animation,
            "yanshi3",
            SecondSpoon,
            () =>
            {
                StopAnim("yanshi3");
                resetYaoSlider(CopperOxide);
                QuyaoPanel.Show();
                quyaoSlider?.Enabled = true;
            }
        );
        AppCue(
            animation,
            "yanshi3",
            CharcoalSpoon,
            () =>
            {
                StopAnim("yanshi3");
                resetYaoSlider(Charcoal);
                QuyaoPanel.Show();
                quyaoSlider?.Enabled = true;
            }
        );
        AppCue(animation, "yanshi3", StirCue, () => Pause("yanshi3", CirclePanel));
        AppCue(animation, "yanshi3", TroughCue, () => Pause("yanshi3", zhiSlider.Card));
        AppCue(
            animation,
            "yanshi3",
            LimeCue,
            () =>
            {
                SwitchAppTxt(1);
                Pause("yanshi3", ShuiPanel);
            }
        );
        AppCue(
            animation,
            "yanshi3",
            TubeCue,
            () =>
            {
                SwitchAppTxt(2);
                Pause("yanshi3", daoguanBtn?.SceneObject);
            }
        );
        AppCue(
            animation,
            "yanshi3",
            TestTubeCue,
            () =>
            {
                StopAnim("yanshi3");
                resetShuiSlider(TestTube, "");
                ShuiPanel.Show();
            }
        );
        AppCue(animation, "yanshi4", SweepCue, () => Pause("yanshi4", dengSlider.Card));
        AppCue(
            animation,
            "yanshi4",
            null,
            () =>
            {
                SwitchAppTxt(4);
                PlayAnim("yanshi5", aniSpeed);
            }
        );
        AppCue(
            animation,
            "yanshi5",
            ClipCue,
            () =>
            {
                Pause("yanshi5", btn_shuijia?.SceneObject);
                shuijiaFx?.Enabled = true;
            }
        );
        AppCue(animation, "yanshi5", BeakerCue, () => Pause("yanshi5", btn_shaobei?.SceneObject));
        AppCue(animation, "yanshi5", LampCue, () => Pause("yanshi5", btn_jiujingdeng2?.SceneObject));
        AppCue(animation, "yanshi5", null, Cool);
        AppCue(animation, "yanshi6", null, over);
    }

    public override void ClickApp()
    {
        CancelCalls();
        StopRoutines();
        setanitimeState("yanshi4", 0);
        setanitimeState("yanshi2_init", GetAnimLength("yanshi2_init"));
        setanitimeState("yanshi2", 0);
        SetObjsActive([QuyaoPanel, ShuiPanel], false);
        quyaoSlider?.Enabled = true;
        curQuyaoIndex = 0;
        resetYaoSlider(CopperOxide);
        PlayAnim("yanshi3", aniSpeed);

        jiaoban1Circle?.Init();
        CirclePanel.Hide();
        _jianbanCount = 0;
        if (jiaobanImg1 is not null)
        {
            jiaobanImg1.Node.KillTweens();
            jiaobanImg1.Fill = 0;
        }

        slideflag1 = true;
        zhiSlider.Card.Hide();
        zhiSlider?.SetSilently(1);
        zhiTextObj.Hide();
        zhiOtherTextObjs.Show();

        daoguanBtn.Hide();
        curshuiIndex = 0;
        resetShuiSlider(LimeWater, Beaker);

        btn_jiujingdeng.Hide();
        dengSlider.Card.Hide();
        dengSlider?.SetSilently(LampStart);
        Flag0 = Flag1 = false;

        SetObjsActive([btn_shuijia, btn_shaobei, btn_jiujingdeng2, chaijieBtn], false);
        waitUI.Hide();
        if (waitProgressImg is not null)
        {
            waitProgressImg.Node.KillTweens();
            waitProgressImg.Fill = 0;
        }
        shuijiaFx?.Enabled = false;
    }

    /// <summary>Readies the reagent dial for the spoonful of that reagent.</summary>
    public void resetYaoSlider(string name)
    {
        yaoOtherText.Show();
        quyaoSlider?.Progress = 0;
        yaoOtherTextT?.Text = name;
        ShowOnly(yaoSliderFollowObjs, curQuyaoIndex);
    }

    /// <summary>Readies the other dial: the name on its knob, and the place it goes to, if it names one.</summary>
    public void resetShuiSlider(string nameHand, string nameother)
    {
        shuiOtherText.Show();
        shuiSlider?.Progress = 0;
        shuiOtherTextT?.Text = nameother;
        shuiHandlerTextT?.Text = nameHand;
        shuiOtherTextT?.Node.Parent?.Get<UIImage>()?.Enabled = nameother != "";
        ShowOnly(shuiSliderFollowObjs, curshuiIndex);
    }

    /// <summary>A turn counts at its end, and only once the dial has passed its middle since the last one.</summary>
    public void jiaoban1Slide(float value)
    {
        PoseFrames("yanshi3_circle", Circle, 570, 620, value);
        if (MathF.Abs(value - StirredAt) < StirMargin && !slideflag1)
        {
            _jianbanCount++;
            jiaobanImg1?.TweenFill(_jianbanCount * 0.5f, RingSeconds);
            slideflag1 = true;
        }
        if (value is > StirBandLow and < StirBandHigh)
            slideflag1 = false;
    }

    public void jiaoban1SlideUp()
    {
        if (_jianbanCount < TurnsNeeded)
        {
            // A stir let go on its way says how far it has to go; a dial barely touched says nothing.
            if (_jianbanCount > 0)
                OpenUIView(UIPanelName.TipPanel, StirTurns.StirOn(TurnsNeeded, _jianbanCount), false);
            else if (jiaoban1Circle?.Progress > Touched)
                OpenUIView(UIPanelName.TipPanel, TipStir, false);
            return;
        }
        CirclePanel.Hide();
        PlayFrom("yanshi3", 680 / Preparation);
        _jianbanCount = 0;
    }

    public void quyaoSliderup()
    {
        // Between spoonfuls the dial stays in view, its knob still while the spoon travels: a turn tried then is told
        // to wait, rather than lost.
        if (quyaoSlider.IsLocked)
        {
            OpenUIView(UIPanelName.TipPanel, TipWaitForSpoon);
            return;
        }
        if (!(quyaoSlider?.Progress > Turned))
        {
            yaoOtherText.Show();
            ShortOfTheEnd(quyaoSlider?.Progress, TipTurnRight);
            return;
        }
        if (curQuyaoIndex < 2)
        {
            quyaoSlider?.Progress = 0;
            quyaoSlider.Lock();
        }
        else
            QuyaoPanel.Hide();
        PlayFrom(
            "yanshi3",
            (
                curQuyaoIndex switch
                {
                    0 => 160,
                    1 => 250,
                    _ => 540,
                }
            ) / Preparation
        );
        curQuyaoIndex++;
        // The charcoal's picture is ready as soon as the second spoonful is in, and the dial, which stays in view while
        // the spoon goes for it, names the charcoal with it.
        if (curQuyaoIndex == 2)
        {
            ShowOnly(yaoSliderFollowObjs, 2);
            yaoOtherTextT?.Text = Charcoal;
        }
    }

    public void shuiSliderup()
    {
        if (shuiSlider?.Progress > Turned && curshuiIndex == 0)
        {
            ShuiPanel.Hide();
            PlayFrom("yanshi3", 1140 / Preparation);
            curshuiIndex = 1;
            ShowOnly(shuiSliderFollowObjs, 1);
        }
        else if (shuiSlider?.Progress > Turned && curshuiIndex == 1)
        {
            ShuiPanel.Hide();
            setanitimeState("yanshi3", GetAnimLength("yanshi3"));
            setanitimeState("yanshi4", 0);
            SwitchAppTxt(3);
            btn_jiujingdeng.Show();
            curshuiIndex = 2;
        }
        else
        {
            shuiOtherText.Show();
            ShortOfTheEnd(shuiSlider?.Progress, TipTurnRight);
        }
    }

    public void zhisliderPointUp()
    {
        if (!(zhiSlider?.Value < Pushed))
        {
            ShortOfTheEnd(1 - zhiSlider?.Value, TipPushIn);
            return;
        }
        zhiSlider.Card.Hide();
        PlayFrom("yanshi3", 950 / Preparation);
    }

    /// <summary>The lamp must have reached both ends in the one drag; else a tip, and the learner sweeps again.</summary>
    public void dengSliderUp()
    {
        if (Flag0 && Flag1)
        {
            dengSlider.Card.Hide();
            PlayFrom("yanshi4", SweptOn);
            return;
        }
        OpenUIView(UIPanelName.TipPanel, TipBothEnds, false);
        Flag0 = Flag1 = false;
    }

    public void waitEnd()
    {
        waitUI.Hide();
        chaijieBtn.Show();
    }

    public void over() => OpenUIView(UIPanelName.ShowPanel);

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    private void TakeReagent(float value)
    {
        if (QuyaoPanel is not { Active: true } || quyaoSlider.IsLocked)
            return;
        switch (curQuyaoIndex)
        {
            case 0:
                PoseFrames("yanshi3", Preparation, 140, 160, value);
                break;
            case 1:
                PoseFrames("yanshi3", Preparation, 230, 250, value);
                break;
            case 2:
                PoseFrames("yanshi3", Preparation, 520, 540, value);
                break;
        }
    }

    private void SetInPlace(float value)
    {
        if (ShuiPanel is not { Active: true })
            return;
        if (curshuiIndex == 0)
            PoseFrames("yanshi3", Preparation, 1109, 1140, value);
        else if (curshuiIndex == 1)
            PoseFrames("yanshi3_shiguan", Preparation, 1470, 1490, value);
    }

    private void PushTrough(float value)
    {
        if (zhiSlider.Card is { Active: true })
            PoseFrames("yanshi3", Preparation, 930, 950, 1 - value);
    }

    private void SweepLamp(float value)
    {
        if (dengSlider.Card is not { Active: true })
            return;
        PoseFrames("yanshi4", Heating, 315, 320, value);
        if (value <= LampLow)
            Flag0 = true;
        if (value >= LampHigh)
            Flag1 = true;
    }

    private void FitDeliveryTube()
    {
        daoguanBtn.Hide();
        PlayFrom("yanshi3", 1195 / Preparation);
    }

    private void LightLamp()
    {
        btn_jiujingdeng.Hide();
        PlayAnim("yanshi4", aniSpeed);
    }

    private void CloseClip()
    {
        shuijiaFx?.Enabled = false;
        btn_shuijia.Hide();
        PlayFrom("yanshi5", ClipOn);
    }

    private void TakeBeaker()
    {
        btn_shaobei.Hide();
        PlayFrom("yanshi5", BeakerOn);
    }

    private void PutLampOut()
    {
        btn_jiujingdeng2.Hide();
        PlayFrom("yanshi5", LampOn);
    }

    /// <summary>The tube cools for a while before it may be taken apart.</summary>
    private void Cool()
    {
        SwitchAppTxt(5);
        waitUI.Show();
        waitProgressImg?.TweenFill(1, waitTimef).Eased(Ease.Linear);
        CallLater(waitEnd, waitTimef);
    }

    private void TakeApart()
    {
        chaijieBtn.Hide();
        PlayAnim("yanshi6", aniSpeed);
    }

    /// <summary>A control let go on its way, short of its end, says so; one merely touched says nothing.</summary>
    private void ShortOfTheEnd(float? moved, int tip)
    {
        if (moved > Touched)
            OpenUIView(UIPanelName.TipPanel, tip, false);
    }

    private void Pause(string clip, SceneObject? next)
    {
        StopAnim(clip);
        next.Show();
    }

    private void PlayFrom(string clip, float share)
    {
        ResetAnim(clip);
        PlayAnimSetTime(clip, share * GetAnimLength(clip), aniSpeed, PlayMode.StopAll);
    }

    /// <summary>Poses the clip from frame <paramref name="from"/> to frame <paramref name="to"/> by the share.</summary>
    private void PoseFrames(string clip, float frameBase, float from, float to, float share)
    {
        var length = GetAnimLength(clip);
        var (a, b) = (length * from / frameBase, length * to / frameBase);
        setanitimeState(clip, a + (b - a) * share);
    }

    private static void ShowOnly(SceneObject[] pictures, int index)
    {
        for (var i = 0; i < pictures.Length; i++)
            pictures[i].Hide();
        if (index >= 0 && index < pictures.Length)
            pictures[index].Show();
    }

    /// <summary>A cue at that share of the clip (or its end, for null) that acts only during the App step.</summary>
    private void AppCue(ClipPlayer? animation, string clip, float? share, Action action)
    {
        void During()
        {
            if (InApp)
                action();
        }
        if (share is { } at)
            animation?.AddClipCallback(clip, at * GetAnimLength(clip), During);
        else
            animation?.AddClipEndCallback(clip, During);
    }
}
