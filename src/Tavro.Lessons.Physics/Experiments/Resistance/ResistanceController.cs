using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// Which properties of a wire decide its resistance. Four wires on a board, a to d, go into a circuit with a lamp one at
/// a time: a beside b differs in length, beside c in thickness, beside d in material. Each comparison of a with a wire
/// measured after it fills a row of the result table, the newest on top, and the third brings the conclusion.
/// </summary>
public class ResistanceController : PhysicsCharacterBase
{
    private const float Speed = 0.35f;

    /// <summary>Clip seconds after which a closed switch counts as a measurement of the wire.</summary>
    public const float MeasuredAt = 1.5f;

    public const string Heading = "导线组";

    /// <summary>What each comparison writes: the heading, the phenomenon (<c>jielun</c>) and the finding (<c>xianxiang</c>).</summary>
    public static readonly IReadOnlyDictionary<string, (string Head, string Jielun, string Xianxiang)> Comparisons =
        new Dictionary<string, (string, string, string)>
        {
            ["AB"] = (
                "导线组AB（长短不同的镍铬合金丝）",
                "长的镍铬合金丝中电流较小。",
                "同种材料、横截面积相同的导体，长度越大，电阻越大。"
            ),
            ["AC"] = (
                "导线组AC（粗细不同的镍铬合金丝）",
                "较细的镍铬合金丝中电流较小。",
                "同种材料、长度相同的导体，横截面积越小，电阻越大。"
            ),
            ["AD"] = ("导线组AD（锰铜合金丝、镍铬合金丝）", "锰铜合金丝中的电流较大。", "电阻的大小与导线的材质有关。"),
        };

    /// <summary>Carries the clips.</summary>
    public SceneNode? anim;

    /// <summary>The brightness gauge, which follows the lamp.</summary>
    public UISlider? slider;

    public Light? _light01;

    /// <summary>Shown only in the introduction.</summary>
    public SceneNode? intobj1;

    /// <summary>The apparatus of the Concept and the App.</summary>
    public SceneNode? intobj2;

    public UIButton? btn_choosePoint;
    public SceneNode? choosePointPanel;
    public UIButton? btn_pointA;
    public UIButton? btn_pointB;
    public UIButton? btn_pointC;
    public UIButton? btn_pointD;
    public UIText? aziti;
    public UIText? bziti;
    public UIText? cziti;
    public UIText? dziti;
    public SceneNode? xuanzhonga;
    public SceneNode? xuanzhongb;
    public SceneNode? xuanzhongc;
    public SceneNode? xuanzhongd;
    public UIButton? btn_chooseSwitch;
    public SceneNode? chooseOpenPanel;

    /// <summary>Shown while the switch is open: it closes it.</summary>
    public UIButton? btn_kaiqi;

    /// <summary>Shown while the switch is closed: it opens it.</summary>
    public UIButton? btn_bihe;

    /// <summary>Opens the result table.</summary>
    public UIButton? btn_mianban;

    /// <summary>The result table, which <see cref="btn_mianban"/> opens; every step starts with it closed.</summary>
    [MayBeUnset]
    public SceneNode? biaoge;

    /// <summary>Held for the scene; the table opens from <see cref="btn_mianban"/>.</summary>
    [MayBeUnset]
    public UIButton? btn_openShowPanel;

    public SceneNode? singlesw;
    public SceneNode? ban;

    /// <summary>Shown when a wire is chosen with the switch closed.</summary>
    public SceneNode? myTip;

    /// <summary>Says that a new row is in the table.</summary>
    public SceneNode? tiping;

    public UIText? text1_head;
    public UIText? text1_xianxiang;
    public UIText? text1_jielun;
    public UIText? text1_kong;
    public UIText? text2_head;
    public UIText? text2_xianxiang;
    public UIText? text2_jielun;
    public UIText? text2_kong;
    public UIText? text3_head;
    public UIText? text3_xianxiang;
    public UIText? text3_jielun;
    public UIText? text3_kong;
    public SceneNode? zongjie1;
    public SceneNode? zongjie2;
    public SceneNode? zongjie3;
    public SceneNode? endNull;
    public SceneNode? endjielun;

    public bool isshowPoint;
    public bool iskaiguan;

    /// <summary>The wire in the circuit, "a" to "d"; null when none.</summary>
    public string? currentPoint;

    /// <summary>The switch is open, so a wire may be chosen.</summary>
    public bool canChange = true;

    public bool isA;
    public bool isB;
    public bool isC;
    public bool isD;
    public bool teamAB = true;
    public bool teamAC = true;
    public bool teamAD = true;
    public bool currtext1 = true;
    public bool currtext2 = true;
    public bool currtext3 = true;

    /// <summary>A new row has been announced since the table was last opened.</summary>
    public bool firstClickShowPanel;

    public bool canshowEndJIelun = true;

    private UIText?[][] Rows =>
        [
            [text1_head, text1_jielun, text1_xianxiang],
            [text2_head, text2_jielun, text2_xianxiang],
            [text3_head, text3_jielun, text3_xianxiang],
        ];

    private UIButton?[] Choices => [btn_pointA, btn_pointB, btn_pointC, btn_pointD];
    private SceneNode?[] Marks => [xuanzhonga, xuanzhongb, xuanzhongc, xuanzhongd];
    private UIText?[] Letters => [aziti, bziti, cziti, dziti];

    protected override void OpenAnimEnd()
    {
        playAnima("_resistance01", Speed);
        SetObjActive(slider, true);
    }

    public override void ClickIntroduce()
    {
        playAnima("_resistance01", Speed);
        Reset();
        SetObjActive(slider, true);
        SetObjActive(intobj1, true);
        SetObjActive(intobj2, false);
        SetObjsActive([btn_choosePoint, btn_chooseSwitch, btn_mianban], false);
    }

    public override void ClickConcept()
    {
        playAnima("_2", Speed);
        Reset();
        ShowApparatus();
        SetObjsActive([btn_choosePoint, btn_chooseSwitch, btn_mianban], false);
    }

    public override void ClickApp()
    {
        playAnima("_resistanceIdel", Speed);
        Reset();
        ShowApparatus();
        SetObjsActive([btn_choosePoint, btn_mianban], true);
        SetObjActive(btn_chooseSwitch, false);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
            ClickApp();
        else if (state == BtnState.Concept)
            ConceptStep(progress, isLeft: false);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            ClickIntroduce();
        else if (state == BtnState.Concept)
            ConceptStep(progress, isLeft: true);
    }

    /// <summary>Opens the wire chooser, or closes it.</summary>
    public void showPointPanel()
    {
        ExperimentController.Highlight(singlesw, false);
        if (isshowPoint)
        {
            ExperimentController.Highlight(ban, false);
            SetObjsActive([choosePointPanel, chooseOpenPanel], false);
            isshowPoint = false;
        }
        else
        {
            ExperimentController.Highlight(ban, true);
            SetObjActive(choosePointPanel, true);
            SetObjActive(chooseOpenPanel, false);
            isshowPoint = true;
        }
        iskaiguan = false;
    }

    /// <summary>Opens the switch chooser, or closes it.</summary>
    public void showKaiguanPanel()
    {
        ExperimentController.Highlight(ban, false);
        ExperimentController.Highlight(singlesw, !iskaiguan);
        SetObjActive(chooseOpenPanel, !iskaiguan);
        SetObjActive(choosePointPanel, false);
        isshowPoint = false;
        iskaiguan = !iskaiguan;
    }

    public void playA() => Choose(0);

    public void playB() => Choose(1);

    public void playC() => Choose(2);

    public void playD() => Choose(3);

    /// <summary>Closes the switch on the chosen wire.</summary>
    public void playBihe()
    {
        if (currentPoint is { } wire)
            playAnima($"_resistance{wire}bihe", Speed);
        SetObjsActive([choosePointPanel, chooseOpenPanel], false);
        SetObjActive(btn_bihe, true);
        SetObjActive(btn_kaiqi, false);
        canChange = isshowPoint = iskaiguan = false;
        ExperimentController.Highlight([singlesw, ban], false);
    }

    /// <summary>Opens the switch.</summary>
    public void playKaiqi()
    {
        SwitchAppTxt(0);
        if (currentPoint is { } wire)
            playAnima($"_resistance{wire}kaiqi", Speed);
        SetObjActive(btn_bihe, false);
        SetObjActive(btn_kaiqi, true);
        SetObjsActive([choosePointPanel, chooseOpenPanel], false);
        canChange = true;
        isshowPoint = iskaiguan = false;
        ExperimentController.Highlight([singlesw, ban], false);
    }

    /// <summary>The table has been opened: the next first row is announced again.</summary>
    public void clear() => firstClickShowPanel = false;

    protected override void OnStart()
    {
        ExperimentController.BtnFunc(btn_choosePoint, showPointPanel);
        ExperimentController.BtnFunc(btn_chooseSwitch, showKaiguanPanel);
        ExperimentController.BtnFunc(btn_pointA, playA);
        ExperimentController.BtnFunc(btn_pointB, playB);
        ExperimentController.BtnFunc(btn_pointC, playC);
        ExperimentController.BtnFunc(btn_pointD, playD);
        ExperimentController.BtnFunc(btn_kaiqi, playBihe);
        ExperimentController.BtnFunc(btn_bihe, playKaiqi);
        ExperimentController.BtnFunc(btn_mianban, clear);
        AddAnimEvent("_resistanceabihe", MeasuredAt, bihea);
        AddAnimEvent("_resistancebbihe", MeasuredAt, biheb);
        AddAnimEvent("_resistancecbihe", MeasuredAt, bihec);
        AddAnimEvent("_resistancedbihe", MeasuredAt, bihed);
    }

    protected override void OnEveryFrame()
    {
        if (slider.Alive() is { } gauge && _light01.Alive() is { } light)
            gauge.Value = light.Intensity;
        chooseText();
        if (!teamAB && !teamAC && !teamAD && canshowEndJIelun)
        {
            SetObjActive(endNull, false);
            SetObjActive(endjielun, true);
            canshowEndJIelun = false;
            MarkWon();
        }
    }

    /// <summary>Plays a clip of <see cref="anim"/>, over the narration of a Concept step.</summary>
    protected void playAnima(string name, float speed)
    {
        if (anim.Alive()?.Get<ClipPlayer>() is not { } player)
            return;
        if (CurrentUIClip is { Length: > 0 } narration && NarrationFit.Concept.Takes(narration.Name))
            speed = GetAnimLength(player, name) / narration.Length;
        PlayAnim(player, name, speed);
    }

    protected override void Destroy() => RemoveAnimAllEvent();

    private void bihea() => isA = true;

    private void biheb() => isB = true;

    private void bihec() => isC = true;

    private void bihed() => isD = true;

    private void ConceptStep(int step, bool isLeft)
    {
        switch (step)
        {
            case 0:
                playAnima("_2", Speed);
                if (!isLeft)
                    ShowApparatus();
                break;
            case 1:
                playAnima("_resistance02", 0.19f);
                break;
            case 2:
                playAnima("_resistance03", 0.26f);
                if (isLeft)
                    ShowApparatus();
                break;
            case 3:
                playAnima("_resistance04", 0.2f);
                break;
            case 4:
                playAnima("_resistance05", 0.22f);
                if (isLeft)
                    ShowApparatus();
                break;
        }
    }

    private void ShowApparatus()
    {
        SetObjActive(slider, false);
        SetObjActive(intobj1, false);
        SetObjActive(intobj2, true);
    }

    private void Choose(int wire)
    {
        if (!canChange)
        {
            SetObjActive(myTip, true);
            return;
        }
        if (wire < 3)
            SwitchAppTxt(1);
        ExperimentController.Highlight([singlesw, ban], false);
        SetObjActive(btn_chooseSwitch, true);
        ExperimentController.ChooseOption(wire, Choices, Marks, Letters);
        isshowPoint = iskaiguan = false;
        currentPoint = ((char)('a' + wire)).ToString();
        SetObjActive(choosePointPanel, false);
        playAnima($"_resistancePoint{currentPoint}", Speed);
    }

    /// <summary>Writes the first comparison whose wires are both measured and which is still unwritten, if any.</summary>
    private void chooseText()
    {
        if (!isA)
            return;
        if (teamAB && isB)
            teamAB = !Write(Comparisons["AB"]);
        else if (teamAC && isC)
            teamAC = !Write(Comparisons["AC"]);
        else if (teamAD && isD)
            teamAD = !Write(Comparisons["AD"]);
    }

    /// <summary>Puts the texts in row 1, moving the rows that are filled down by one.</summary>
    private bool Write((string Head, string Jielun, string Xianxiang) texts)
    {
        var rows = Rows;
        if (currtext1)
        {
            Fill(rows[0], texts);
            Reveal(zongjie1, text1_kong);
            currtext1 = false;
            if (!firstClickShowPanel)
                SetObjActive(tiping, true);
        }
        else if (currtext2)
        {
            Copy(rows[0], rows[1]);
            Reveal(zongjie2, text2_kong);
            Fill(rows[0], texts);
            currtext2 = false;
            SetObjActive(tiping, true);
        }
        else if (currtext3)
        {
            Copy(rows[1], rows[2]);
            Copy(rows[0], rows[1]);
            Reveal(zongjie3, text3_kong);
            Fill(rows[0], texts);
            currtext3 = false;
            SetObjActive(tiping, true);
        }
        else
            return true;
        firstClickShowPanel = true;
        return true;
    }

    private static void Fill(UIText?[] row, (string Head, string Jielun, string Xianxiang) texts)
    {
        row[0].Alive()?.Text = texts.Head;
        row[1].Alive()?.Text = texts.Jielun;
        row[2].Alive()?.Text = texts.Xianxiang;
    }

    private static void Copy(UIText?[] from, UIText?[] to)
    {
        for (var i = 0; i < from.Length; i++)
            to[i].Alive()?.Text = from[i]?.Text ?? "";
    }

    private static void Reveal(SceneNode? filled, UIText? placeholder)
    {
        SetObjActive(filled, true);
        SetObjActive(placeholder, false);
    }

    /// <summary>The state every step starts from; the new-row announcement is left as it was.</summary>
    private void Reset()
    {
        ExperimentController.Highlight([singlesw, ban], false);
        foreach (
            var (row, placeholder, filled) in Rows.Zip(
                [text1_kong, text2_kong, text3_kong],
                [zongjie1, zongjie2, zongjie3]
            )
        )
        {
            row[0].Alive()?.Text = Heading;
            SetObjActive(placeholder, true);
            SetObjActive(filled, false);
        }
        SetObjActive(endNull, true);
        SetObjActive(endjielun, false);
        SetObjsActive([choosePointPanel, chooseOpenPanel, myTip, biaoge], false);
        SetObjActive(btn_kaiqi, true);
        SetObjActive(btn_bihe, false);
        canChange = canshowEndJIelun = teamAB = teamAC = teamAD = currtext1 = currtext2 = currtext3 = true;
        isA = isB = isC = isD = isshowPoint = iskaiguan = false;
        currentPoint = null;
        ExperimentController.ChooseOption(-1, Choices, Marks, Letters);
        MarkWon(false);
    }
}
