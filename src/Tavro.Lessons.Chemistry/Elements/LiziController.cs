using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// Ions. The concept counts the outer electrons of ten atoms and shows sodium, magnesium, chlorine and phosphorus
/// losing or gaining them; in the exercise the learner writes the hydrogen, oxygen and magnesium ions: the element,
/// its clip on a slider, its symbol on a wheel, and its charge as a digit and a sign.
/// </summary>
public class LiziController : OpeningClipController
{
    private const float Pace = 0.3f;
    private const float LastPace = 0.1f;
    private const float CountPace = 1.7f;
    private const float FirstCount = 12;
    private const float CountSeconds = 0.6f;
    private const float TagSeconds = 3;
    private const float NextSeconds = 5;
    private const float ReportDelay = 1;
    private const float MarkSeconds = 0.5f;
    private const int Ions = 3;
    private const int TipWrongSymbol = 0;
    private const int TipWrongSign = 1;
    private const int TipWrongDigit = 2;

    private static readonly Color Ink = new(0.12f, 0.15f, 0.2f);
    private static readonly Color Right = new(0, 1, 0);

    /// <summary>Each ion: its element, the box's title, the wheel's rows, its charge, and where its clip stops and the slider starts.</summary>
    private static readonly (
        string Name,
        string Title,
        string[] Items,
        string Digit,
        string Sign,
        float Stop,
        float From
    )[] Answers =
    [
        ("H", "氢离子", ["Mg", "H", "O"], "1", "+", 2.49975f, 2.5f),
        ("O", "氧离子", ["Mg", "H", "O"], "2", "-", 3.75f, 7.96f),
        ("Mg", "镁离子", ["H", "Mg", "O"], "2", "+", 2.45f, 6.66f),
    ];

    /// <summary>The outer electrons counted in the concept: the clip of each atom, and its count.</summary>
    private static readonly (string Clip, int Count, float Wait)[] Counts =
    [
        ("yanshi2_li", 1, 0.7f),
        ("yanshi2_be", 2, 0.7f),
        ("yanshi2_na", 1, 0.7f),
        ("yanshi2_mg", 2, 0.7f),
        ("yanshi2_al", 3, 9.3f),
        ("yanshi2_o", 6, 0.7f),
        ("yanshi2_f", 7, 0.7f),
        ("yanshi2_p", 5, 0.7f),
        ("yanshi2_s", 6, 0.7f),
        ("yanshi2_cl", 7, 0.7f),
    ];

    public MeshView[] meshRenderers = [];
    public Material? orangeM,
        blueM;
    public SceneObject[] yuansuObjs = [];
    public SceneObject? tuObj;
    public OutlineHighlight[] yanshi1Effects = [];
    public OutlineHighlight[] yanshi1DianziEffects = [];
    public SceneObject? operateUI;

    /// <summary>The counters of the outer electrons, one beside each atom, each with a 3D text.</summary>
    public SceneObject[] yanshi2Dianzis = [];

    public SceneObject? NaYuanzi,
        ClYuanzi,
        otherYuanzi,
        HYuanzi,
        MgYuanzi,
        OYuanzi,
        PYuanzi;
    public SceneObject? yanshi3Tag1,
        yanshi3Tag2,
        yanshi4Tag1,
        yanshi4Tag2,
        yanshi5Tag1,
        yanshi5Tag2,
        dianziTag,
        yanshi6Tag;
    public SceneObject? btns;
    public UIButton? btnH,
        btnO,
        btnMg;
    public UIText? kuang1Text;
    public ChemistryItemCheck? check1;
    public UIImage? rightImg;
    public SceneObject? hands;

    /// <summary>The option box; its child "bg" carries its background.</summary>
    public SceneObject? xuanzekuang1;

    [RunState]
    public string checkYuanziName = "";

    [RunState]
    public int rigthCount;

    /// <summary>The digit box and the sign box of the charge.</summary>
    public UIImage? shuziSelect,
        fuhaoSelect;

    /// <summary>Make the digit box, or the sign box, the one that plus and minus change.</summary>
    public UIButton? leftBtn,
        rightBtn;

    public UIButton? jiaBtn,
        jianBtn;
    public UIText? shuziText,
        fuhaoText;
    public SceneObject? shuzixuanzebtns,
        fuhaoxuanzebtns;

    /// <summary>Scrubs the chosen element's clip.</summary>
    public UISlider? caozuoslider;

    /// <summary>The box looks: the option box normal and right; a charge box active, right, and inactive.</summary>
    public Sprite[] spritess = [];

    public SceneObject? HobjRight,
        OobjRight,
        MgobjRight;

    /// <summary>Plus and minus change the digit; else the sign.</summary>
    [RunState]
    public bool ischeckshuzi = true;

    private (string Name, string Title, string[] Items, string Digit, string Sign, float Stop, float From)? Asked =>
        Array.Find(Answers, answer => answer.Name == checkYuanziName) is { Name: not null } found ? found : null;

    private string Clip => $"caozuo{checkYuanziName}Click";

    private SceneObject? RightObject =>
        checkYuanziName switch
        {
            "H" => HobjRight,
            "O" => OobjRight,
            "Mg" => MgobjRight,
            _ => null,
        };

    protected override void ShowIntroduce() => tuObj.Show();

    public override void ClickConcept()
    {
        InitScene();
        CloseUIView(UIPanelName.ShowPanel);
        tuObj.Show();
        PoseAtEnd("yanshi1Reset");
        SetObjsActive(Objects(yanshi1Effects), true);
        PlayAnim("yanshi1", Pace);
        SetMaterials(meshRenderers, blueM);
    }

    public override void ClickApp()
    {
        InitScene();
        ResetAllAnim();
        SetObjsActive([xuanzekuang1, btns], false);
        SetObjsActive([btnH, btnO, btnMg], true);
        SetObjsActive([otherYuanzi, HYuanzi, OYuanzi, MgYuanzi, operateUI], true);
        PlayAnim("caozuostart", Pace);
        SetObjsActive([caozuoslider.Card, HobjRight, OobjRight, MgobjRight], false);
        rigthCount = 0;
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
                SetMaterials(meshRenderers, orangeM);
                SetObjsActive(Objects(yanshi1Effects), false);
                SetMonosEnabled(yanshi1DianziEffects, false);
                PoseAtEnd("yanshi2Reset");
                StartRoutine(yanshi2Action);
                break;
            case 2:
                SetObjsActive(yuansuObjs, false);
                SetObjsActive([NaYuanzi, ClYuanzi, yanshi3Tag1], true);
                StopRoutines();
                SetObjsActive(yanshi2Dianzis, false);
                tuObj.Hide();
                Demonstrate("yanshi3", Pace);
                break;
            case 3:
                CancelCalls();
                ClYuanzi.Hide();
                MgYuanzi.Show();
                SetObjsActive([yanshi3Tag1, yanshi3Tag2], false);
                Demonstrate("yanshi4", Pace);
                break;
            case 4:
                yanshi5Tag1.Show();
                SetObjsActive([yanshi4Tag1, yanshi4Tag2], false);
                SetObjsActive(yuansuObjs, false);
                SetObjsActive([PYuanzi, ClYuanzi], true);
                Demonstrate("yanshi5", Pace);
                break;
            case 5:
                SetObjsActive([yanshi5Tag1, yanshi5Tag2], false);
                SetObjsActive(yuansuObjs, false);
                SetObjsActive([NaYuanzi, ClYuanzi, yanshi3Tag1], true);
                Demonstrate("yanshi6", LastPace);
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
                // The counting stands on the chart alone, as on the way forward: the atoms and tags of the steps
                // after it go, and a demonstration still playing is stopped before its end can show its tags.
                InitScene();
                tuObj.Show();
                PoseAtEnd("yanshi2Reset");
                StartRoutine(yanshi2Action);
                break;
            case 2:
                SetObjsActive([yanshi4Tag1, yanshi4Tag2], false);
                SetObjsActive(yuansuObjs, false);
                SetObjsActive([yanshi3Tag1, NaYuanzi, ClYuanzi], true);
                Demonstrate("yanshi3", Pace);
                break;
            case 3:
                SetObjsActive([yanshi5Tag1, yanshi5Tag2], false);
                SetObjsActive(yuansuObjs, false);
                SetObjsActive([MgYuanzi, NaYuanzi], true);
                Demonstrate("yanshi4", Pace);
                break;
            case 4:
                SetObjsActive([yanshi3Tag1, yanshi6Tag, yanshi3Tag2], false);
                yanshi5Tag1.Show();
                SetObjsActive(yuansuObjs, false);
                SetObjsActive([PYuanzi, ClYuanzi], true);
                Demonstrate("yanshi5", Pace);
                break;
            case 5:
                BackFromApp();
                break;
        }
    }

    /// <summary>
    /// Left onto the last Concept step comes only from the exercise: its atoms and boxes go, and sodium and chlorine
    /// are shown again as ions, as the step's text says.
    /// </summary>
    private void BackFromApp()
    {
        InitScene();
        CloseUIView(UIPanelName.ShowPanel);
        CloseUIView(UIPanelName.TipPanel);
        SetObjsActive([NaYuanzi, ClYuanzi, yanshi3Tag1], true);
        Demonstrate("yanshi6", LastPace);
    }

    public void hidedianziTag() => dianziTag.Hide();

    /// <summary>After an ion: the clips back to their start, and the next element, or the report after the third.</summary>
    public void nextcaozuo()
    {
        foreach (var clip in (string[])["caozuoHClick", "caozuoOClick", "caozuoMgClick", Clip])
            setanitimeState(clip, 0);
        SetObjsActive([HobjRight, OobjRight, MgobjRight], false);
        updateShuziZimuBg();
        PlayAnim("caozuostartLoop", Pace);
        if (rigthCount >= Ions)
            CallLater(over, ReportDelay);
        else
            btns.Show();
    }

    public void over() => OpenUIView(UIPanelName.ShowPanel);

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    public void sliderChange(float value)
    {
        if (Asked is { } asked)
            setanitimeState(Clip, asked.From + value);
    }

    /// <summary>The active charge box takes the accent look and the other the inactive one.</summary>
    public void updateShuziZimuBg()
    {
        SetBox(shuziSelect, spritess, ischeckshuzi ? 2 : 4);
        SetBox(fuhaoSelect, spritess, ischeckshuzi ? 4 : 2);
    }

    protected override void BindCues()
    {
        caozuoslider?.AddListener(sliderChange);
        leftBtn?.AddListener(() => ChooseBox(true));
        rightBtn?.AddListener(() => ChooseBox(false));
        jiaBtn?.AddListener(Plus);
        jianBtn?.AddListener(Minus);
        if (check1?.mListView is { } list)
        {
            list.Snapped = Xuanzechecked;
            list.DragBegan = handHide;
        }
        btnH?.AddListener(() => Choose("H", btnH));
        btnO?.AddListener(() => Choose("O", btnO));
        btnMg?.AddListener(() => Choose("Mg", btnMg));

        AddAnimEndEvent(
            "yanshi3",
            () =>
            {
                SetObjsActive([dianziTag, yanshi3Tag2], true);
                CallLater(hidedianziTag, TagSeconds);
            }
        );
        AddAnimEndEvent("yanshi4", () => yanshi4Tag2.Show());
        AddAnimEndEvent(
            "caozuostart",
            () =>
            {
                PlayAnim("caozuostartLoop", Pace);
                btns.Show();
            }
        );
        AddAnimEndEvent("yanshi5", () => yanshi5Tag2.Show());
        AddAnimEndEvent(
            "yanshi6",
            () =>
            {
                yanshi3Tag2.Hide();
                yanshi6Tag.Show();
                PlayAnim("yanshi6Loop", Pace);
            }
        );
        AddAnimEndEvent("yanshi1", () => SetMonosEnabled(yanshi1DianziEffects, true));
        AddAnimEvent("yanshi3", 5, () => yanshi3Tag1.Hide());
        AddAnimEvent("yanshi6", 0.5f, () => yanshi3Tag1.Hide());
        AddAnimEvent(
            "yanshi6",
            0.8f,
            () =>
            {
                dianziTag.Hide();
                yanshi3Tag2.Show();
            }
        );
        AddAnimEvent("yanshi4", 6.1f, () => yanshi4Tag1.Hide());
        AddAnimEvent("yanshi4", 1.7f, () => yanshi4Tag1.Show());
        AddAnimEvent("yanshi5", 4.3f, () => yanshi5Tag1.Hide());
        foreach (var answer in Answers)
        {
            var clip = $"caozuo{answer.Name}Click";
            AddAnimEvent(
                clip,
                answer.Stop,
                () =>
                {
                    StopAnim(clip);
                    SetObjsActive([xuanzekuang1, caozuoslider.Card], true);
                }
            );
        }
    }

    private static SceneObject?[] Objects(OutlineHighlight[] outlines) =>
        Array.ConvertAll(outlines, outline => (SceneObject?)outline?.SceneObject);

    protected override void InitScene()
    {
        SetMaterials(meshRenderers, orangeM);
        SetObjsActive(
            [yanshi6Tag, yanshi5Tag1, yanshi5Tag2, yanshi3Tag1, yanshi3Tag2, yanshi4Tag1, yanshi4Tag2],
            false
        );
        SetObjsActive([NaYuanzi, ClYuanzi, otherYuanzi, HYuanzi, MgYuanzi, OYuanzi, PYuanzi], false);
        SetObjsActive([operateUI, m_Desk?.SceneObject, tuObj], false);
        // The exercise's written ions stand in the model, and the mark of one being accepted must not finish later.
        SetObjsActive([HobjRight, OobjRight, MgobjRight], false);
        rightImg?.KillTweens();
        SetObjsActive(yuansuObjs, false);
        SetObjsActive(Objects(yanshi1Effects), false);
        SetObjsActive(yanshi2Dianzis, false);
        SetMonosEnabled(yanshi1DianziEffects, false);
        StopAllAnim();
        StopRoutines();
        ResetAllAnim();
        setanitimeState("yanshi1", 0);
        CancelCalls();
    }

    private void Demonstrate(string clip, float speed)
    {
        PoseAtEnd(clip + "Reset");
        PlayAnim(clip, speed);
    }

    /// <summary>Concept step 1: after a pause, each atom's outer electrons are counted in turn beside it.</summary>
    private IEnumerator<Wait> yanshi2Action()
    {
        yield return Wait.Seconds(FirstCount);
        for (var i = 0; i < Counts.Length; i++)
        {
            var (clip, count, wait) = Counts[i];
            PlayAnim(clip, CountPace);
            if (i > 0)
                yanshi2Dianzis.ElementAtOrDefault(i - 1).Hide();
            var counter = yanshi2Dianzis.ElementAtOrDefault(i);
            counter.Show();
            var text = counter?.Node.FirstBelow<Text3D>();
            var shown = 0f;
            Tween
                .Value(() => shown, value => WriteCount(text, shown = value), count, CountSeconds)
                .Eased(Ease.Linear)
                .Owner(this);
            yield return Wait.Seconds(wait);
        }
        yanshi2Dianzis.ElementAtOrDefault(Counts.Length - 1).Hide();
    }

    /// <summary>Outer electrons as a count of electrons: "6 e⁻" for oxygen.</summary>
    private static void WriteCount(Text3D? text, float value) => text?.Text = $"{(int)value} e⁻";

    private void Choose(string element, UIButton? button)
    {
        setRightOfCheck1(false);
        setRightOfCheck2(false);
        setRightOfCheck3(false);
        checkYuanziName = element;
        resetXuanze();
        SetObjsActive([button?.SceneObject, btns], false);
        ResetAnim(Clip);
        PlayAnim(Clip, 1, PlayMode.StopAll);
        kuang1Text?.Text = Asked?.Title ?? "";
    }

    private void resetXuanze()
    {
        caozuoslider.Card.Hide();
        if (caozuoslider is not null && Asked is { } asked)
        {
            caozuoslider.SetSilently(0);
            caozuoslider.Max = GetAnimLength(Clip) - asked.From;
        }
        SetObjsActive([shuzixuanzebtns, fuhaoxuanzebtns], true);
        SetObjsActive([shuziSelect?.SceneObject, fuhaoSelect?.SceneObject], false);
        shuziText?.Text = "";
        fuhaoText?.Text = "";
        rightImg?.Fill = 0;
        check1?.IsLocked = false;
        check1?.mitemArray = Asked?.Items ?? [];
        check1?.resetValue();
        hands.Show();
    }

    private void handHide() => hands.Hide();

    /// <summary>The symbol on the wheel: the right one opens the charge, a wrong one gets a hint.</summary>
    private void Xuanzechecked(RecycledList list, RecycledRow row)
    {
        if (
            xuanzekuang1 is not { ActiveInScene: true }
            || check1 is not { IsLocked: false }
            || check1.CurSelected == ""
        )
            return;
        if (check1.CurSelected != checkYuanziName)
        {
            setRightOfCheck1(false);
            OpenUIView(UIPanelName.TipPanel, TipWrongSymbol, true);
            return;
        }
        CloseUIView(UIPanelName.TipPanel);
        setRightOfCheck1(true);
        SetObjsActive([shuziSelect?.SceneObject, fuhaoSelect?.SceneObject], true);
        updateShuziZimuBg();
        CheckCharge();
    }

    private void ChooseBox(bool digit)
    {
        ischeckshuzi = digit;
        updateShuziZimuBg();
    }

    private void Plus()
    {
        if (ischeckshuzi)
        {
            var digit = int.TryParse(shuziText?.Text, out var d) ? d % 9 + 1 : 1;
            shuziText?.Text = digit.ToString(System.Globalization.CultureInfo.InvariantCulture);
            shuzixuanze();
        }
        else
        {
            fuhaoText?.Text = "+";
            fuhaoxuanze();
        }
    }

    private void Minus()
    {
        if (ischeckshuzi)
        {
            var digit = int.TryParse(shuziText?.Text, out var d) && d > 1 ? d - 1 : 9;
            shuziText?.Text = digit.ToString(System.Globalization.CultureInfo.InvariantCulture);
            shuzixuanze();
        }
        else
        {
            fuhaoText?.Text = "-";
            fuhaoxuanze();
        }
    }

    private void shuzixuanze()
    {
        if (Asked is not { } asked)
            return;
        if (shuziText?.Text != asked.Digit)
        {
            TellWrongDigit();
            return;
        }
        fuhaoSelect?.SceneObject.Show();
        if (fuhaoText?.Text == asked.Sign)
            CloseUIView(UIPanelName.TipPanel);
        else if (!string.IsNullOrEmpty(fuhaoText?.Text))
            OpenUIView(UIPanelName.TipPanel, TipWrongSign, true);
        CheckCharge();
    }

    private void fuhaoxuanze()
    {
        if (Asked is not { } asked)
            return;
        // A charge with a wrong number is told as such, whichever its sign; with the right number, a wrong sign is.
        if (shuziText?.Text != asked.Digit)
        {
            TellWrongDigit();
            return;
        }
        if (fuhaoText?.Text != asked.Sign)
        {
            OpenUIView(UIPanelName.TipPanel, TipWrongSign, true);
            return;
        }
        CloseUIView(UIPanelName.TipPanel);
        CheckCharge();
    }

    /// <summary>A whole charge, number and sign, whose number is not the element's: the learner is told.</summary>
    private void TellWrongDigit()
    {
        if (!string.IsNullOrEmpty(shuziText?.Text) && !string.IsNullOrEmpty(fuhaoText?.Text))
            OpenUIView(UIPanelName.TipPanel, TipWrongDigit, true);
    }

    /// <summary>
    /// The ion is right when its digit and sign are, and only while the wheel shows its own symbol: a right charge
    /// under another symbol would be another ion.
    /// </summary>
    private void CheckCharge()
    {
        if (Asked is not { } asked || check1?.CurSelected != asked.Name)
            return;
        if (shuziText?.Text != asked.Digit || fuhaoText?.Text != asked.Sign)
            return;
        setRightOfCheck2(true);
        setRightOfCheck3(true);
        check1RightCommon();
    }

    private void check1RightCommon()
    {
        SetObjsActive([caozuoslider.Card, shuzixuanzebtns, fuhaoxuanzebtns], false);
        rigthCount++;
        check1?.IsLocked = true;
        if (rightImg is null)
        {
            Accepted();
            return;
        }
        rightImg.TweenFill(1, MarkSeconds).Then(Accepted);
    }

    private void Accepted()
    {
        ischeckshuzi = true;
        RightObject.Show();
        xuanzekuang1.Hide();
        CallLater(nextcaozuo, NextSeconds);
    }

    private void setRightOfCheck1(bool right)
    {
        if (xuanzekuang1?.Node.Child("bg")?.Get<UIImage>() is { } background && spritess.Length > 1)
            background.Sprite = spritess[right ? 1 : 0];
        foreach (var text in check1?.Node.AllBelow<UIText>() ?? [])
            text.Color = right ? Right : Ink;
    }

    private void setRightOfCheck2(bool right) => SetCell(shuziSelect, shuziText, right);

    private void setRightOfCheck3(bool right) => SetCell(fuhaoSelect, fuhaoText, right);

    private void SetCell(UIImage? box, UIText? text, bool right)
    {
        SetBox(box, spritess, right ? 3 : 2);
        text?.Color = right ? Right : Ink;
    }

    private static void SetBox(UIImage? box, Sprite[] sprites, int index)
    {
        if (box is not null && index < sprites.Length)
            box.Sprite = sprites[index];
    }
}
