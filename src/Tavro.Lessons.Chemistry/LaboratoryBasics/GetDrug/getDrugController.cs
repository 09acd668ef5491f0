using System.Diagnostics;
using System.Globalization;
using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// Taking a solid reagent and weighing it. The concept shows the balance made ready, the weights put on with tweezers
/// and the reagent added with a spoon. In the exercise the learner weighs out exactly 43 g: zeroes the rider, levels
/// the beam with its nut, puts on the weights from 20 g down, sets the rider to the rest, and adds the reagent by the
/// spoonful, taking 1 g back at a time if there is too much.
/// </summary>
public class getDrugController : ChemistryCharacterBase
{
    /// <summary>The clip of each Concept step after the first.</summary>
    private static readonly string[] ConceptClips = ["", "yanshi2", "yanshi3", "yanshi4", "yanshi5"];

    private const float Pace = 0.35f;
    private const float WeightPace = 0.36f;
    private const float SpoonPace = 0.5f;
    private const float RiderStart = 8.7f;
    private const float RiderMax = 10;
    private const float NutMiddle = 0.5f;
    private const float NutMargin = 0.1f;
    private const int NutPositions = 3;

    // A press of a nut's button turns it to its next place over this long, so that the fingers are seen turning it.
    private const float NutTurnSeconds = 0.4f;
    private const int Target = 43;
    private const int MostOnPan = 50;
    private const int BalanceFrom = 35;
    private const float BalanceRange = 15;
    private const float ReportDelay = 4;
    private const int TipWeightOrder = 2;
    private const int TipTooHeavy = 3;
    private const int TipTooMuch = 4;
    private const int TipRiderToZero = 5;
    private const int TipRiderRest40 = 6;
    private const int TipRiderRest35 = 7;
    private const int TipTakeBackAllTheWay = 8;

    /// <summary>A knob moved no further than this was only touched, not let go short of its end.</summary>
    private const float Touched = 0.05f;

    public SceneObject? freamyanshi1,
        freamyanshi2;

    public SceneObject? operateUI;

    [MayBeUnset]
    public SceneNode? guideTarget;

    /// <summary>The outlines of the balance's nuts, on while the beam is levelled.</summary>
    public OutlineHighlight[] fx3 = [];

    /// <summary>The drawer of the rider, and the box of weights.</summary>
    public BalanceExtendUI? sliderBtn,
        famaBtn;

    /// <summary>The rider, in grams.</summary>
    public UISlider? slider;

    public CircleSlider? luomuslider;

    /// <summary>The spoon, and the return of 1 g.</summary>
    public ArcSlider? quyaoCircle,
        fangyaoCircle;

    public UIText? quyaoMassText,
        fangyaoMassText;

    [RunState]
    public List<UIToggle> curSelectToggle = [];

    [RunState]
    public bool _IsTiaoLing = true;

    /// <summary>The set of weights on the pan, once it is complete.</summary>
    [RunState]
    public string _youmaAni = "";

    /// <summary>Grams of reagent on the left pan.</summary>
    [RunState]
    public int _curVolue;

    public SceneNode? scale_yaoshi_fenmo,
        scale_zuopan_fenmo;

    public SceneObject? youmaTextObj;

    public SceneObject? quyaoTextObjs,
        qupanTextObjs,
        youmaOtherTextObjs;

    /// <summary>The plate that sums the weights and the rider once the 43 g is weighed out.</summary>
    public SceneObject? massTag;

    public Sprite[] luomuSprites = [];

    public UIButton? upBtn,
        downBtn;

    public UIImage? luomuImg;

    [RunState]
    public int luomuCurIndex;

    private Tween? _nutTurn;
    private float _nutAt;

    // A weight tapped while another is going onto the pan waits, ticked, and is taken in turn once that one is there.
    private readonly Queue<TestSolidMassToggleParam> _waiting = new();
    private bool _placing;

    private SceneObject? NutGroup => luomuslider.Card;

    private SceneObject? SpoonGroup => quyaoCircle.Card;

    private SceneObject? ReturnGroup => fangyaoCircle.Card;

    public override void ClickIntroduce()
    {
        InitScene();
        CloseUIView(UIPanelName.ShowPanel);
        PoseAtEnd("yanshi1Reset");
    }

    public override void ClickConcept()
    {
        InitScene();
        CloseUIView(UIPanelName.ShowPanel);
        freamyanshi1.Show();
        PoseAtEnd("yanshi1Reset");
        PlayAnim("yanshi1", 1);
    }

    public override void ClickApp()
    {
        InitScene();
        PoseAtEnd("yanshi1Reset");
        PlayAnim("caozuo1_1", Pace);
        youmaTextObj.Hide();
        SetObjsActive([quyaoTextObjs, qupanTextObjs, youmaOtherTextObjs], true);
        SetObjsActive([fangyaoMassText?.Node.Parent?.SceneObject, quyaoMassText?.Node.Parent?.SceneObject], false);
        luomuCurIndex = 1;
        _nutAt = GetAnimLength("caozuo1_4") / NutPositions * luomuCurIndex;
        ShowNut();
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (!IsLaterConceptStepRight(state, progress))
            return;
        if (progress == 1)
            freamyanshi1.Hide();
        if (progress == 2)
            freamyanshi2.Hide();
        ShowConceptStep(progress);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (!IsLaterConceptStepLeft(state, progress))
            return;
        if (progress == 4)
            InitScene();
        ShowConceptStep(progress);
    }

    /// <summary>Concept step 1 to 4 plays its clip from its pose; step 1 shows the second frame beside it.</summary>
    private void ShowConceptStep(int progress)
    {
        if (progress == 1)
            freamyanshi2.Show();
        if (progress is >= 1 and < 5)
            Demonstrate(ConceptClips[progress]);
    }

    /// <summary>The rider's reading, while it is zeroed and once the weights are on.</summary>
    public void youmaSlide(float value)
    {
        if (!_IsTiaoLing && _youmaAni == "")
            return;
        setanitimeState("newyouma", GetAnimLength("newyouma") / RiderMax * value);
        youmaTextObj?.Node.FirstBelow<UIText>()?.Text = RiderText(value);
        // The reading is what the rider must be set by, so it shows whenever it changes.
        youmaTextObj.Show();
    }

    /// <summary>The rider let go: at zero while zeroing, at the rest of the mass once the weights are on.</summary>
    public void sliderUp()
    {
        var reading = Reading(slider?.Value ?? -1);
        // A rider let go off its mark stays where it is, and the learner is told where it belongs.
        if (_IsTiaoLing)
        {
            if (reading != "0.0")
            {
                OpenUIView(UIPanelName.TipPanel, TipRiderToZero, false);
                return;
            }
            CloseUIView(UIPanelName.TipPanel);
            sliderBtn?.SceneObject.Hide();
            PlayAnim("caozuo1_3", Pace);
            youmaTextObj.Hide();
            return;
        }
        var (rest, tip) = _youmaAni switch
        {
            "20_20_youma" or "20_10_10_youma" => ("3.0", TipRiderRest40),
            "20_10_5_youma" => ("8.0", TipRiderRest35),
            _ => (null, -1),
        };
        if (rest is null)
            return;
        if (reading != rest)
        {
            OpenUIView(UIPanelName.TipPanel, tip, false);
            return;
        }
        CloseUIView(UIPanelName.TipPanel);
        sliderBtn?.SceneObject.Hide();
        SwitchAppTxt(2);
        PlayAnim("caozuo3Reset", SpoonPace);
        youmaTextObj.Hide();
    }

    /// <summary>The nut: half a turn each way, and the beam is level in the middle.</summary>
    public void luomuSlide(float value)
    {
        var w = value > NutMiddle ? 1 - value : value;
        _nutTurn?.Kill();
        _nutAt = w * GetAnimLength("caozuo1_4") * 2;
        setanitimeState("caozuo1_4", _nutAt);
        if (MathF.Abs(w - NutMiddle) <= NutMargin)
            Levelled();
    }

    /// <summary>The spoon's knob: how much it takes.</summary>
    public void quyaoSlide(float value)
    {
        quyaoTextObjs.Hide();
        quyaoMassText?.Node.Parent?.SceneObject.Show();
        setanitimeState("quyao", GetAnimLength("quyao") * value);
        var portion = value switch
        {
            <= 0.1f => "+0g",
            > 0.1f and < 0.5f => "+1g",
            > 0.5f and < 0.9f => "+5g",
            > 0.9f and <= 1 => "+10g",
            _ => null,
        };
        if (portion is not null)
            quyaoMassText?.Text = portion;
    }

    /// <summary>The spoonful goes onto the pan, unless 10 g would be more than the pan may take.</summary>
    public void quyaoPointUp()
    {
        (int Grams, float Heap)? spoonful = quyaoMassText?.Text switch
        {
            "+1g" => (1, 0.3f),
            "+5g" => (5, 0.6f),
            "+10g" => (10, 1),
            _ => null,
        };
        if (spoonful is not { } add)
            return;
        if (add.Grams == 10 && _curVolue + 10 > MostOnPan)
        {
            OpenUIView(UIPanelName.TipPanel, TipTooMuch);
            return;
        }
        _curVolue += add.Grams;
        scale_yaoshi_fenmo?.LocalScale = new Vector3(add.Heap);
        PlayAnim("yaoshaoAni", 1);
        SetObjsActive([SpoonGroup, ReturnGroup], false);
    }

    public void fangyaoSlide(float value)
    {
        fangyaoMassText?.Node.Parent?.SceneObject.Show();
        setanitimeState("quyao2", GetAnimLength("quyao2") * value);
        fangyaoMassText?.Text = value > 0.9f ? "-1g" : "-0g";
        if (value <= 0.9f)
            qupanTextObjs.Show();
    }

    /// <summary>A gram back off the pan.</summary>
    public void fangyaoPointUp()
    {
        if (fangyaoMassText?.Text != "-1g")
        {
            // Let go on its way, the spoon took nothing: say that only the end of the turn takes the gram.
            if (fangyaoCircle?.Progress > Touched)
                OpenUIView(UIPanelName.TipPanel, TipTakeBackAllTheWay);
            return;
        }
        _curVolue -= 1;
        calZuoPanScale();
        PoseBalance();
        PlayAnim("yaoshaoAni2", 1);
        SetObjsActive([SpoonGroup, ReturnGroup], false);
    }

    /// <summary>A weight put on, or refused: the heaviest may not be needed, and 20 g comes first.</summary>
    public void toggleChanged(TestSolidMassToggleParam param)
    {
        if (!param.change)
        {
            // Unticked while it waited, it is no longer wanted.
            var kept = _waiting.Where(waiting => waiting.toggle != param.toggle).ToList();
            _waiting.Clear();
            kept.ForEach(_waiting.Enqueue);
            return;
        }
        var name = param.name;
        if (Has(name, "200") || Has(name, "100") || Has(name, "50"))
        {
            param.toggle.IsOn = false;
            param.toggle.Interactable = false;
            OpenUIView(UIPanelName.TipPanel, TipTooHeavy);
            return;
        }
        if (_placing)
        {
            _waiting.Enqueue(param);
            return;
        }
        Place(param);
    }

    /// <summary>The next weight by the rule of the order, or its refusal.</summary>
    private void Place(TestSolidMassToggleParam param)
    {
        var name = param.name;
        string? clip = curSelectToggle.Count switch
        {
            0 when Has(name, "20") => "20gfang",
            0 => Refuse(param.toggle),
            1 when Has(name, "5") => Refuse(param.toggle),
            1 when Has(name, "10") => "20g_10gfang",
            1 when Has(name, "20") => "20g_20gfang",
            2 when Has(name, "5") => "20g_10g_5gfang",
            2 when Has(name, "10") => "20g_10g_10gfang",
            _ => null,
        };
        if (clip is null || param.toggle is not { } toggle)
            return;
        StartRoutine(famafang(toggle, clip));
        curSelectToggle.Add(toggle);
    }

    /// <summary>Every weight's toggle: on again and off, or each usable one switched on or off.</summary>
    public void enableAllToggle(bool enable, bool reset)
    {
        if (famaBtn is null)
            return;
        foreach (var toggle in famaBtn.Node.AllBelow<UIToggle>())
        {
            if (reset)
            {
                toggle.Enabled = true;
                toggle.Interactable = true;
                toggle.SetSilently(false);
            }
            else if (toggle.Interactable)
            {
                toggle.Enabled = enable;
            }
        }
    }

    /// <summary>
    /// Puts one weight on. No other goes on while it goes: one tapped meanwhile is taken once it is there, and those
    /// still waiting when the set is complete are not needed.
    /// </summary>
    public IEnumerator<Wait> famafang(UIToggle toggle, string clip)
    {
        _placing = true;
        toggle.Interactable = false;
        PlayAnim(clip, WeightPace);
        yield return Wait.Seconds(GetAnimLength(clip) / WeightPace);
        _placing = false;
        var set = clip switch
        {
            "20g_20gfang" => "20_20_youma",
            "20g_10g_5gfang" => "20_10_5_youma",
            "20g_10g_10gfang" => "20_10_10_youma",
            _ => null,
        };
        if (set is null)
        {
            if (_waiting.TryDequeue(out var next))
                Place(next);
            yield break;
        }
        while (_waiting.TryDequeue(out var unneeded))
            unneeded.toggle.SetSilently(false);
        _youmaAni = set;
        famaOver();
    }

    /// <summary>The weights are on: the rider's drawer comes back, with its reading, for the rest of the mass.</summary>
    public void famaOver()
    {
        famaBtn?.SceneObject.Hide();
        sliderBtn?.SceneObject.Show();
        youmaSlide(slider?.Value ?? 0);
    }

    public void calZuoPanScale() => scale_zuopan_fenmo?.LocalScale = new Vector3(_curVolue / (float)MostOnPan);

    /// <summary>Exactly 43 g: the balance is cleared away and the report follows.</summary>
    public void Success()
    {
        SetObjsActive([SpoonGroup, ReturnGroup], false);
        SwitchAppTxt(3);
        massTag?.Node.FirstBelow<Text3D>()?.Text = MassSum(_youmaAni);
        PlayAnim("reset1", 1);
    }

    /// <summary>The sum the plate shows for the set of weights used: 35 g of them leave 8 g for the rider.</summary>
    public static string MassSum(string set) =>
        set == "20_10_5_youma" ? "Weights 35 g + rider 8 g = 43 g" : "Weights 40 g + rider 3 g = 43 g";

    public IEnumerator<Wait> successResetObj()
    {
        yield return Wait.Seconds(ReportDelay);
        OpenUIView(UIPanelName.ShowPanel);
    }

    public void setanitimeState(string clip, float time) => PoseAnim(m_Animation, clip, time);

    public void setanitimeState(ClipPlayer? animation, string clip, float time) => PoseAnim(animation, clip, time);

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    /// <summary>The rider's reading: one decimal, and whole at its two ends.</summary>
    public static string RiderText(float value) =>
        Reading(value) switch
        {
            "10.0" => "10g",
            "0.0" => "0g",
            var reading => reading + "g",
        };

    protected override void OnStart()
    {
        upBtn?.AddListener(NutUp);
        downBtn?.AddListener(NutDown);
        AddAnimEndEvent(
            "caozuo1_1",
            () =>
            {
                slider?.Value = RiderStart;
                operateUI.Show();
            }
        );
        AddAnimEndEvent(
            "caozuo1_3",
            () =>
            {
                NutGroup.Show();
                SetOutlines(true);
            }
        );
        AddAnimEndEvent("caozuo3Reset", () => SpoonGroup.Show());
        AddAnimEndEvent("yaoshaoAni", SpoonfulIn);
        AddAnimEndEvent("reset1", Cleared);
        AddAnimEndEvent("yaoshaoAni2", GramOut);
        slider?.AddListener(youmaSlide);
        luomuslider?.onValueChanged.Add(luomuSlide);
        quyaoCircle?.onValueChanged.Add(quyaoSlide);
        fangyaoCircle?.onValueChanged.Add(fangyaoSlide);
        InitScene();
        PoseAtEnd("yanshi1Reset");
    }

    protected override void OpenAnimEnd() => ClickIntroduce();

    protected override void Destroy() => RemoveAnimAllEvent();

    private void InitScene()
    {
        SetObjsActive(
            [operateUI, freamyanshi1, freamyanshi2, famaBtn?.SceneObject, NutGroup, SpoonGroup, ReturnGroup],
            false
        );
        sliderBtn?.SceneObject.Show();
        SetOutlines(false);
        _nutTurn?.Kill();
        StopAllAnim();
        StopRoutines();
        ResetAllAnim();
        ResetAnim("yanshi1");
        CancelCalls();
        sliderBtn?.close();
        famaBtn?.close();
        slider?.Value = slider.Max;
        luomuslider?.Init();
        fangyaoCircle?.Init();
        quyaoCircle?.Init();
        enableAllToggle(true, true);
        curSelectToggle = [];
        _waiting.Clear();
        _placing = false;
        _IsTiaoLing = true;
        quyaoMassText?.Text = "+0g";
        fangyaoMassText?.Text = "-0g";
        _curVolue = 0;
    }

    private void NutUp()
    {
        if (luomuCurIndex > NutPositions - 1)
            return;
        luomuCurIndex++;
        ShowNut();
        TurnNutTo(luomuCurIndex);
        if (luomuCurIndex == NutPositions)
            Levelled();
    }

    private void NutDown()
    {
        if (luomuCurIndex <= 0)
            return;
        luomuCurIndex--;
        ShowNut();
        TurnNutTo(luomuCurIndex);
    }

    private void TurnNutTo(int position)
    {
        _nutTurn?.Kill();
        _nutTurn = Tween
            .Value(
                () => _nutAt,
                at =>
                {
                    _nutAt = at;
                    setanitimeState("caozuo1_4", at);
                },
                GetAnimLength("caozuo1_4") / NutPositions * position,
                NutTurnSeconds
            )
            .Owner(this);
    }

    /// <summary>The beam is level: on to the weights, with the rider back at zero.</summary>
    private void Levelled()
    {
        NutGroup.Hide();
        SetOutlines(false);
        SwitchAppTxt(1);
        famaBtn?.SceneObject.Show();
        slider?.Value = 0;
        _IsTiaoLing = false;
        youmaOtherTextObjs.Show();
        PoseAtEnd("caozuo2Reset");
    }

    private void SpoonfulIn()
    {
        scale_yaoshi_fenmo?.LocalScale = Vector3.Zero;
        quyaoCircle?.Init();
        quyaoMassText?.Text = "+0g";
        Trace.WriteLine("yaoshaoAni: _curVolue = " + _curVolue);
        calZuoPanScale();
        PoseBalance();
        if (_curVolue == Target)
        {
            Success();
        }
        else if (_curVolue < Target)
        {
            SpoonGroup.Show();
        }
        else
        {
            fangyaoCircle?.Init();
            fangyaoMassText?.Text = "-0g";
            SetObjsActive([ReturnGroup, fangyaoMassText?.Node.Parent?.SceneObject, qupanTextObjs], true);
        }
    }

    private void GramOut()
    {
        fangyaoCircle?.Init();
        fangyaoMassText?.Text = "-0g";
        Trace.WriteLine("yaoshaoAni2: _curVolue = " + _curVolue);
        if (_curVolue == Target)
            Success();
        else if (_curVolue > Target)
            SetObjsActive([ReturnGroup, qupanTextObjs], true);
    }

    /// <summary>The weights go back into their box, by the set that was used, and the report follows.</summary>
    private void Cleared()
    {
        var clip = _youmaAni switch
        {
            "20_20_youma" => "reset2_2020",
            "20_10_5_youma" => "reset2_20105",
            "20_10_10_youma" => "reset2_201010",
            _ => null,
        };
        if (clip is not null)
            PlayAnim(clip, 1);
        StartRoutine(successResetObj);
    }

    private string? Refuse(UIToggle? toggle)
    {
        toggle?.IsOn = false;
        OpenUIView(UIPanelName.TipPanel, TipWeightOrder);
        return null;
    }

    private void PoseBalance() =>
        setanitimeState("balance", GetAnimLength("balance") / BalanceRange * Math.Max(0, _curVolue - BalanceFrom));

    private void ShowNut()
    {
        if (luomuImg is not null && luomuCurIndex >= 0 && luomuCurIndex < luomuSprites.Length)
            luomuImg.Sprite = luomuSprites[luomuCurIndex];
    }

    private void SetOutlines(bool on)
    {
        foreach (var outline in fx3)
            outline.Enabled = on;
    }

    private void Demonstrate(string clip)
    {
        PoseAtEnd(clip + "Reset");
        PlayAnim(clip, 1);
    }

    private static bool Has(string name, string part) => name.Contains(part, StringComparison.Ordinal);

    private static string Reading(float value) => value.ToString("0.0", CultureInfo.InvariantCulture);

    private void PoseAtEnd(string clip) => setanitimeState(clip, GetAnimLength(clip));
}
