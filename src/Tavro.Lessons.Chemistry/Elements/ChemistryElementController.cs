namespace Tavro.App;

/// <summary>
/// Chemical elements. The concept finds one element, oxygen, in three substances and sodium in salt, shows the table of
/// the elements and how much of each the Earth's crust holds, and a burning in which the elements stay what they were.
/// In the exercise the learner picks two of carbon, hydrogen, oxygen and sulfur; they combine in a flame, and the
/// lesson says whether they make one of its five compounds.
/// </summary>
public class ChemistryElementController : ChemistryCharacterBase
{
    private const float ConceptPace = 0.4f;
    private const float SodiumPace = 0.3f;
    private const float ChartPace = 0.3f;
    private const float BurningPace = 0.5f;
    private const float PickedWait = 1;
    private const float FlameShare = 0.65f;
    private const float ReportDelay = 2;
    private const float RetryTime = 1;
    private const int TipRightPair = 0;
    private const int TipWrongPair = 1;
    private const int TipFirstPick = 2;
    private const string RightSound = "tip1";
    private const string WrongSound = "tip2";

    private static readonly string[] PairClips = ["caozuo1", "h_c", "o_c", "c_s", "h_o", "h_s", "o_s"];

    /// <summary>The atoms of the exercise.</summary>
    public SceneObject? caozuoObj;

    /// <summary>The table of the elements.</summary>
    public SceneObject? huaxueyuansubiao;

    public SceneObject[] yanshi1objs = [];

    /// <summary>The pie chart of the elements in the Earth's crust.</summary>
    public SceneObject? bingzhuangtu;

    public SceneObject? yanshi5Obj;
    public SceneObject[] yanshi2Objs = [];

    /// <summary>The equipment on the bench in the introduction.</summary>
    public MeshView[] shiyanqicai1 = [];

    /// <summary>The oxygen atom's look: 0 as it is, 1 marked.</summary>
    public Material[] o2Ms = [];

    public MeshView? o2MR;
    public SceneObject? operateUI;
    public SceneObject? handUI;

    /// <summary>Tries again after a wrong pair.</summary>
    public UIButton? refreshBtn;

    /// <summary>Taken at the start from the guide panel.</summary>
    private PhysicsGuidePanel? _GuidePanel;

    /// <summary>The outlines of the atoms "C", "H", "O" and "S".</summary>
    public OutlineHighlight[] fxs = [];

    /// <summary>The flash of a right pair.</summary>
    public Particles? lightFx;

    /// <summary>The flame while two atoms combine.</summary>
    public SceneObject? fireFx;

    /// <summary>The names of the atoms picked, at most two.</summary>
    [RunState]
    public List<string> _checkElementList = [];

    public SceneObject? yanshi1Tag,
        yanshi2Tag,
        h2oTag,
        co2Tag,
        h2sTag,
        so2Tag,
        cs2Tag,
        NaTag,
        yanshi5Tag;

    /// <summary>The flames of the burning in the last concept step.</summary>
    public SceneObject? fireH,
        fire;

    private SceneObject?[] Labels =>
        [yanshi1Tag, yanshi2Tag, h2oTag, co2Tag, h2sTag, so2Tag, cs2Tag, NaTag, yanshi5Tag];

    public override void ClickIntroduce()
    {
        InitScene();
        CloseUIView(UIPanelName.ShowPanel);
        SetRenderers(true);
        setanitimeState("yanshi1", 0);
        StopOtherEffectMusic();
    }

    public override void ClickConcept()
    {
        InitScene();
        SetObjsActive(yanshi1objs, true);
        CloseUIView(UIPanelName.ShowPanel);
        PlayAnim("yanshi1", ConceptPace);
        StopOtherEffectMusic();
    }

    public override void ClickApp()
    {
        InitScene();
        operateUI.Show();
        SetObjsActive([handUI, refreshBtn?.SceneObject], false);
        StopAllAnim();
        resetani();
        caozuoObj.Show();
        PlayAnim("caozuo1", 1);
        _checkElementList = [];
        StopOtherEffectMusic();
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
                yanshi1Tag.Hide();
                SetObjsActive(yanshi1objs, false);
                SetObjsActive(yanshi2Objs, true);
                PlayAnim("yanshi2", SodiumPace);
                break;
            case 2:
                SetObjsActive([NaTag, yanshi2Tag], false);
                SetObjsActive(yanshi2Objs, false);
                m_Desk.Hide();
                huaxueyuansubiao.Show();
                PlayAnim("yanshi3", 1);
                break;
            case 3:
                m_Desk.Show();
                huaxueyuansubiao.Hide();
                bingzhuangtu.Show();
                PlayAnim("yanshi4", ChartPace);
                break;
            case 4:
                yanshi5Tag.Show();
                bingzhuangtu.Hide();
                yanshi5Obj.Show();
                PlayAnim("yanshi5", BurningPace);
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
                m_Desk.Show();
                SetObjsActive(yanshi2Objs, true);
                huaxueyuansubiao.Hide();
                PlayAnim("yanshi2", SodiumPace);
                break;
            case 2:
                m_Desk.Hide();
                huaxueyuansubiao.Show();
                bingzhuangtu.Hide();
                PlayAnim("yanshi3", 1);
                break;
            case 3:
                SetObjsActive([yanshi5Tag, fireH, fire, yanshi5Obj], false);
                bingzhuangtu.Show();
                PlayAnim("yanshi4", ChartPace);
                break;
            case 4:
                BackFromApp();
                break;
        }
    }

    /// <summary>
    /// Left onto the last Concept step comes only from the exercise: the atoms and their compound go, and the
    /// burning is shown again, as the step's text says.
    /// </summary>
    private void BackFromApp()
    {
        InitScene();
        CloseUIView(UIPanelName.ShowPanel);
        CloseUIView(UIPanelName.TipPanel);
        resetani();
        m_Desk.Show();
        SetObjsActive([yanshi5Tag, yanshi5Obj], true);
        PlayAnim("yanshi5", BurningPace);
    }

    /// <summary>Poses the first frame of the exercise's clips, the opening first.</summary>
    public void resetani()
    {
        foreach (var clip in PairClips)
            ResetAnim(clip);
    }

    /// <summary>A tap on an atom: up to two are picked, each once; the second starts their combination.</summary>
    public void clickYuanZi(SceneObject? atom)
    {
        StopUIEffectMusic();
        if (_checkElementList.Count >= 2 || atom is null)
            return;
        handUI.Hide();
        if (atom.Get<OutlineHighlight>() is { Enabled: false } outline)
        {
            outline.Enabled = true;
            _checkElementList.Add(atom.Name);
        }
        if (_checkElementList.Count == 2)
        {
            // A new pair is under way: the retry of the last wrong one no longer applies.
            refreshBtn?.Hide();
            StartRoutine(zuhe);
            CloseUIView(UIPanelName.TipPanel, TipFirstPick);
        }
        else
        {
            OpenUIView(UIPanelName.TipPanel, TipFirstPick);
        }
    }

    /// <summary>The two atoms picked meet in a flame; a right pair shows its compound and the report follows.</summary>
    public IEnumerator<Wait> zuhe()
    {
        var (clip, right) = PairOf(_checkElementList);
        yield return Wait.Seconds(PickedWait);
        foreach (var outline in fxs)
            outline.Enabled = false;
        if (clip is null)
        {
            _checkElementList.Clear();
            yield break;
        }
        PlayAnim(clip, 1);
        fireFx.Show();
        var length = GetAnimLength(clip);
        yield return Wait.Seconds(FlameShare * length);
        fireFx.Hide();
        yield return Wait.Seconds((1 - FlameShare) * length);
        if (!right)
        {
            OpenUIView(UIPanelName.TipPanel, TipWrongPair, false);
            PlayOtherEffectMusic(WrongSound);
            _checkElementList.Clear();
            refreshBtn.Show();
            yield break;
        }
        if (lightFx is not null)
        {
            lightFx.SceneObject.Show();
            lightFx.Play();
        }
        LabelOf(clip).Show();
        OpenUIView(UIPanelName.TipPanel, TipRightPair);
        PlayOtherEffectMusic(RightSound);
        yield return Wait.Seconds(ReportDelay);
        OpenUIView(UIPanelName.ShowPanel);
    }

    public void refreshClick()
    {
        refreshBtn.Hide();
        handUI.Show();
        resetani();
        SetAnimTime("caozuo1", RetryTime);
    }

    public void setanitimeState(string clip, float time) => PoseAnim(m_Animation, clip, time);

    public void setanitimeState(ClipPlayer? animation, string clip, float time) => PoseAnim(animation, clip, time);

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    /// <summary>The pair's clip, tested in a fixed order of rules, and whether it makes one of the five compounds.</summary>
    public static (string? Clip, bool Right) PairOf(IReadOnlyCollection<string> picked)
    {
        bool Has(string a, string b) => picked.Contains(a) && picked.Contains(b);
        if (Has("C", "H"))
            return ("h_c", false);
        if (Has("C", "O"))
            return ("o_c", true);
        if (Has("C", "S"))
            return ("c_s", true);
        if (Has("H", "O"))
            return ("h_o", true);
        if (Has("H", "S"))
            return ("h_s", true);
        if (Has("S", "O"))
            return ("o_s", true);
        return (null, false);
    }

    protected override void OnStart()
    {
        refreshBtn?.AddListener(refreshClick);
        _GuidePanel = GetUIViewT<PhysicsGuidePanel>(UIPanelName.GuidePanel);
        AddAnimEvent("yanshi1", 0.48f, () => yanshi1Tag.Show());
        AddAnimEvent("yanshi1", 1.82f, () => yanshi1Tag.Hide());
        AddAnimEvent("yanshi1", 3.26f, () => Mark(true));
        AddAnimEvent("yanshi1", 7.47f, () => Mark(false));
        AddAnimEvent("yanshi1", 9.35f, () => yanshi1Tag.Show());
        AddAnimEvent("yanshi2", 0.67f, () => yanshi2Tag.Show());
        AddAnimEvent("yanshi2", 5.5f, () => yanshi2Tag.Hide());
        AddAnimEvent("yanshi2", 8, () => NaTag.Show());
        AddAnimEvent("yanshi2", 13.3f, () => NaTag.Hide());
        AddAnimEndEvent("yanshi2", () => PlayAnim("yanshi2_1", 1));
        AddAnimEndEvent("yanshi5", () => PlayAnim("yanshi5_1", 1));
        AddAnimEndEvent("caozuo1", () => handUI.Show());
        InitScene();
    }

    protected override void OpenAnimEnd() => ClickIntroduce();

    protected override void Destroy() => RemoveAnimAllEvent();

    private void InitScene()
    {
        SetRenderers(false);
        SetObjsActive(
            [caozuoObj, lightFx?.SceneObject, fireFx, operateUI, huaxueyuansubiao, yanshi5Obj, bingzhuangtu],
            false
        );
        SetObjsActive(Labels, false);
        SetObjsActive([fireH, fire], false);
        SetObjsActive(yanshi2Objs, false);
        SetObjsActive(yanshi1objs, false);
        foreach (var outline in fxs)
            outline.Enabled = false;
        StopRoutines();
        StopAllAnim();
        CancelCalls();
        _GuidePanel?.ClosePanel();
        Mark(false);
    }

    private void SetRenderers(bool on)
    {
        foreach (var renderer in shiyanqicai1)
            renderer.Enabled = on;
    }

    private void Mark(bool marked)
    {
        if (o2MR is not null && o2Ms.Length > (marked ? 1 : 0))
            o2MR.Material = o2Ms[marked ? 1 : 0];
    }

    private SceneObject? LabelOf(string clip) =>
        clip switch
        {
            "o_c" => co2Tag,
            "c_s" => cs2Tag,
            "h_o" => h2oTag,
            "h_s" => h2sTag,
            "o_s" => so2Tag,
            _ => null,
        };
}
