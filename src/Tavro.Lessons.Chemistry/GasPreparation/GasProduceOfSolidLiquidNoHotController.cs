using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// A gas from a solid and a liquid, without heating. The concept shows four set-ups; in the exercise the learner builds
/// one of six by tapping its pieces, adds the solid on a slider and pours the liquid on a dial, and the gas collects.
/// The set-up built decides the vessel, the clips and the stretch of each clip that the controls scrub.
/// </summary>
public class GasProduceOfSolidLiquidNoHotController : OpeningClipController
{
    private const string TestTube = "试管";
    private const string ConicalFlask = "锥形瓶";
    private const float ReportDelay = 1;

    /// <summary>The caption while the set-up goes together by itself, between the solid and the pour.</summary>
    private const int TextAssembling = 4;
    private const int TextSplint = 5;

    /// <summary>A test tube takes three pieces with a one-holed stopper, a flask too; with a funnel either takes four.</summary>
    private const int ShortSetUp = 3;

    private const int LongSetUp = 4;

    /// <summary>Each set-up: its liquid clip, the stretch of it that the pour scrubs, and where the rest plays on from.</summary>
    /// <summary>
    /// The pour of each set-up: its clip, the stretch that the dial scrubs, the share from which the clip plays on,
    /// and the second at which the glowing splint is taken up to test the gas.
    /// </summary>
    private static readonly Dictionary<string, (string Clip, float From, float To, float PlaysOn, float Tested)> Pours =
        new()
        {
            ["1"] = ("yanshi1", 0.4778f, 0.5054f, 0.5054f, 26),
            ["2"] = ("caozuo_2", 0.3056f, 0.3519f, 0.3519f, 16),
            ["3"] = ("yanshi2_copy", 0.4468f, 0.486f, 0.4872f, 22),
            ["4"] = ("yanshi3_copy", 0.56019f, 0.58164f, 0.58164f, 22),
            ["5"] = ("caozuo_5_2", 0.3125f, 0.375f, 0.375f, 14),
            ["6"] = ("yanshi4_copy", 0.38889f, 0.44444f, 0.44444f, 20),
        };

    public SceneObject? startTag;

    /// <summary>The App's controls. While they show, the clips shared with the first concept step act for the App.</summary>
    public SceneObject? operateUI;

    public SceneObject? clickTip;

    /// <summary>The tags of the set-ups that the pieces chosen so far all belong to, one entry for each right tap.</summary>
    [RunState]
    public List<string[]> mChoseHistory = [];

    public UIButton? btn_mno2;

    /// <summary>The set-up built, "1" to "6"; kept until the next one is finished.</summary>
    [RunState]
    public string checktype = "";

    /// <summary>A dial for the solid that the lesson keeps hidden.</summary>
    public ArcSlider? yaoSlider;

    /// <summary>The pour of the flask with the one-holed stopper, turned from 1 down to 0.</summary>
    public ArcSlider? shuiSlider;

    /// <summary>The pour of every other set-up, turned from 0 up to 1.</summary>
    public ArcSlider? shuiSliderType2;

    public UIText? yaoText,
        shuiText,
        shuiTextType2;

    public SceneObject? yaoOtherText,
        shuiOtherText,
        shuiOtherTexttype2;

    /// <summary>The solid goes in as this slider goes from 1 down to 0. It shows and hides with its card.</summary>
    public UISlider? yaoSlidernew;

    /// <summary>Marks along the solid's track, shown by where a short stroke was let go.</summary>
    public SceneObject? yaoOtherObj;

    public SceneObject? shuiUIFollowLeft,
        shuiUIFollowRight;

    private IEnumerable<GasProduceOfAppCheckController> Pieces => Node.AllBelow<GasProduceOfAppCheckController>();

    private bool IsInTube => checktype is "1" or "3" or "5";

    protected override float StartPace => 0.5f;

    public override void ClickConcept()
    {
        InitScene();
        CloseUIView(UIPanelName.ShowPanel);
        PoseAtEnd("yanshi1Reset");
        PlayAnim("yanshi1", 0.8f);
    }

    public override void ClickApp()
    {
        InitScene();
        ResetAllAnim();
        SetObjsActive([clickTip, yaoOtherText, yaoOtherObj, shuiOtherText, shuiOtherTexttype2], true);
        for (var i = 0; i < 3; i++)
            yaoOtherObj?.Node.Child(i)?.SceneObject.Show();
        SetObjsActive(
            [
                btn_mno2?.SceneObject,
                yaoSlidernew.Card,
                shuiUIFollowLeft,
                shuiUIFollowRight,
                GroupOf(yaoSlider),
                GroupOf(shuiSlider),
                GroupOf(shuiSliderType2),
            ],
            false
        );
        operateUI.Show();
        OpenUIView(UIPanelName.TipPanel, 0);
        mChoseHistory.Clear();
        yaoSlider?.Progress = 0;
        if (shuiSlider is not null)
        {
            shuiSlider.initAngle = 150;
            shuiSlider.Progress = 1;
        }
        shuiSliderType2?.Progress = 0;
        yaoSlidernew?.SetSilently(1);
        PoseAtEnd("yanshi1Reset");
        setanitimeState("yanshi1", 0);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
        {
            ClickApp();
            return;
        }
        if (state == BtnState.Concept)
            Demonstrate(progress, backwards: false);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
        {
            ClickIntroduce();
            return;
        }
        if (state == BtnState.Concept)
            Demonstrate(progress, backwards: true);
    }

    /// <summary>A tapped piece is right when it belongs to a set-up that every piece chosen before belongs to.</summary>
    public void choose(SceneObject piece)
    {
        var check = piece.Get<GasProduceOfAppCheckController>();
        clickTip.Hide();
        if (check is null)
            return;
        if (mChoseHistory.Count == 0)
        {
            check.rightCheck();
            mChoseHistory.Add(check.groups);
            return;
        }
        var last = mChoseHistory[^1];
        var left = check.groups.Where(last.Contains).ToArray();
        if (left.Length == 0)
        {
            check.errorCheck();
            return;
        }
        check.rightCheck();
        mChoseHistory.Add(left);
        var finished =
            (mChoseHistory.Count == LongSetUp && left.Length == 1)
            || (mChoseHistory.Count == ShortSetUp && left is ["1" or "2"]);
        if (finished)
            objCheckOver();
    }

    public void objCheckOver()
    {
        checktype = mChoseHistory[^1][0];
        btn_mno2?.SceneObject.Show();
        SwitchAppTxt(1);
    }

    /// <summary>Poses the liquid clip of the set-up built at the share of its pour: the progress for
    /// <paramref name="typenormal"/> 1, its complement for 0.</summary>
    public void shuiSliderChange(float value, int typenormal)
    {
        var progress = typenormal == 0 ? 1 - value : value;
        if (!Pours.TryGetValue(checktype, out var pour))
            return;
        var length = GetAnimLength(pour.Clip);
        setanitimeState(pour.Clip, length * pour.From + progress * (length * pour.To - length * pour.From));
    }

    /// <summary>The solid is in only when the slider has gone all the way; else the hints show where it stopped.</summary>
    public void yaoSliderup()
    {
        var value = yaoSlidernew?.Value ?? 1;
        if (value == 0)
        {
            yaoSlidernew.Card.Hide();
            SwitchAppTxt(TextAssembling);
            PlayNext();
            var right = checktype == "2";
            SetObjActive(shuiUIFollowRight, right);
            SetObjActive(shuiUIFollowLeft, !right);
            return;
        }
        SetObjsActive([yaoOtherText, yaoOtherObj], true);
        var shown = value switch
        {
            > 0.633f and < 0.818f => (true, true, false),
            > 0.252f and < 0.472f => (true, false, true),
            < 0.045f => (false, true, true),
            _ => ((bool, bool, bool)?)null,
        };
        if (shown is var (first, second, third))
        {
            SetObjActive(yaoOtherObj?.Node.Child(0)?.SceneObject, first);
            SetObjActive(yaoOtherObj?.Node.Child(1)?.SceneObject, second);
            SetObjActive(yaoOtherObj?.Node.Child(2)?.SceneObject, third);
        }
    }

    public void shuiSliderup()
    {
        if (shuiSlider?.Progress < 0.1f)
            shuiComplete(shuiSlider);
        else
            shuiOtherText.Show();
    }

    public void shuiSlideruptype2()
    {
        if (shuiSliderType2?.Progress > 0.9f)
            shuiComplete(shuiSliderType2);
        else
            shuiOtherTexttype2.Show();
    }

    /// <summary>The liquid is in: the rest of the set-up's clip plays, and the report follows its end.</summary>
    public void shuiComplete(ArcSlider? slider)
    {
        GroupOf(slider).Hide();
        // The bottle's label has done its work once the liquid is in.
        SetObjsActive([shuiUIFollowLeft, shuiUIFollowRight], false);
        if (!Pours.TryGetValue(checktype, out var pour))
            return;
        ResetAnim(pour.Clip);
        PlayAnimSetTime(pour.Clip, GetAnimLength(pour.Clip) * pour.PlaysOn, 0.5f, PlayMode.StopAll);
        SwitchAppTxt(3);
    }

    public void over() => OpenUIView(UIPanelName.ShowPanel);

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    protected override void BindCues()
    {
        yaoSlidernew?.AddListener(AddSolid);
        yaoSlider?.onValueChanged.Add(_ => { });
        shuiSlider?.onValueChanged.Add(value => shuiSliderChange(value, 0));
        shuiSliderType2?.onValueChanged.Add(value => shuiSliderChange(value, 1));
        btn_mno2?.AddListener(BringSolid);

        AddAnimEndEvent("start", () => startTag.Show());
        AddAnimEndEvent("caozuo_yao_sg_pre", () => yaoSlidernew.Card.Show());
        AddAnimEndEvent("caozuo_yao_zxp_pre", () => yaoSlidernew.Card.Show());
        AddAnimEndEvent("yanshi1", WhenInApp(ReportLater));
        AddAnimEndEvent("caozuo_2", ReportLater);
        AddAnimEndEvent("caozuo_5_2", ReportLater);
        foreach (var copy in (string[])["yanshi2_copy", "yanshi3_copy", "yanshi4_copy"])
            AddAnimEndEvent(copy, WhenInApp(ReportLater));
        AddAnimEvent("yanshi1", 16.583f, WhenInApp(() => StopThenPour("yanshi1")));
        AddAnimEvent("caozuo_2", 6.875f, () => StopThenPour("caozuo_2"));
        AddAnimEvent("caozuo_3", 14.1667f, () => StopThenPour("caozuo_3"));
        AddAnimEvent("caozuo_5_2", 6.25f, () => StopThenPour("caozuo_5_2"));
        AddAnimEndEvent("caozuo_4", OpenPour);
        AddAnimEndEvent("caozuo_6_1", () => PlayAnim("caozuo_6_2", 0.5f));
        AddAnimEndEvent("caozuo_5_1", () => PlayAnim("caozuo_5_2", 0.5f));
        AddAnimEndEvent("caozuo_6_2", OpenPour);
        // The splint's caption waits for the splint: until then the gas is still being made and collected.
        foreach (var (_, pour) in Pours)
            AddAnimEvent(pour.Clip, pour.Tested, WhenInApp(() => SwitchAppTxt(TextSplint)));
    }

    protected override void InitScene()
    {
        SetObjsActive([clickTip, startTag, operateUI], false);
        StopAllAnim();
        StopRoutines();
        CancelCalls();
        foreach (var piece in Pieces)
            piece.reset();
    }

    private void Demonstrate(int step, bool backwards)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                return;
            case 1:
                PoseAtEnd("yanshi1Reset");
                PoseAtEnd("yanshi2Reset");
                PlayAnim("yanshi2", 0.5f);
                return;
            case 2:
                PoseAtEnd("yanshi1Reset");
                PoseAtEnd("yanshi3Reset");
                PlayAnim("yanshi3", 0.8f);
                return;
            case 3:
                if (backwards)
                    InitScene();
                PoseAtEnd("yanshi1Reset");
                PoseAtEnd("yanshi4Reset");
                PlayAnim("yanshi4", 0.5f);
                return;
        }
    }

    private void BringSolid()
    {
        foreach (var piece in Pieces)
            piece.checkOver();
        btn_mno2?.SceneObject.Hide();
        var (vessel, clip) = IsInTube ? (TestTube, "caozuo_yao_sg_pre") : (ConicalFlask, "caozuo_yao_zxp_pre");
        PlayAnim(clip, 0.6f);
        foreach (var text in (UIText?[])[yaoText, shuiText, shuiTextType2])
            text?.Text = vessel;
    }

    /// <summary>The solid slider scrubs the clip that puts it in, from its start at value 1 to its end at 0.</summary>
    private void AddSolid(float value)
    {
        var clip = IsInTube ? "caozuo_yao_sg" : "caozuo_yao_zxp";
        PlayAnim(clip, 0);
        SetAnimTime(clip, (1 - value) * GetAnimLength(clip));
        m_Animation?.Sample();
    }

    private void PlayNext()
    {
        switch (checktype)
        {
            case "1":
                PlayAnimSetTime("yanshi1", GetAnimLength("yanshi1") * 0.288f, 0.5f);
                break;
            case "2":
                PlayAnim("caozuo_2", 0.5f);
                break;
            case "3":
                PlayAnim("caozuo_3", 0.5f);
                break;
            case "4":
                PlayAnim("caozuo_4", 0.5f);
                break;
            case "5":
                PlayAnim("caozuo_5_1", 0.5f);
                break;
            case "6":
                PlayAnim("caozuo_6_1", 0.5f);
                break;
        }
    }

    private void StopThenPour(string clip)
    {
        StopAnim(clip);
        OpenPour();
    }

    /// <summary>The liquid stage: its text, and the dial of the set-up built.</summary>
    private void OpenPour()
    {
        SwitchAppTxt(2);
        GroupOf(checktype == "2" ? shuiSlider : shuiSliderType2).Show();
    }

    private void ReportLater() => CallLater(over, ReportDelay);

    private Action WhenInApp(Action action) =>
        () =>
        {
            if (operateUI is { Active: true })
                action();
        };

    /// <summary>The card that holds a dial, which shows and hides with it.</summary>
    private static SceneObject? GroupOf(ArcSlider? slider) => slider?.Card;
}
