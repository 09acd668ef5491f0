using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// The balance of a lever. In the App the learner hangs one or two weights at A or B and moves the slider, which carries
/// the weight on the other arm along; in the window where the lever rests level the result for that hanging shows, and
/// after all four the conclusion. The lever stands on the desk in every step, as nothing else would hold it up.
/// </summary>
public class LeBalanceController : ExperimentController
{
    /// <summary>Where the slider, in seconds of the balance clip, balances each hanging; both ends count.</summary>
    public static readonly IReadOnlyList<(string Point, int Weights, float From, float To)> Windows =
    [
        ("a", 1, 5f, 6.2f),
        ("a", 2, 3f, 3.2f),
        ("b", 1, 7.5f, 7.7f),
        ("b", 2, 3.9f, 4.2f),
    ];

    private const float Speed = 0.2f;

    public ClipPlayer? app_anima;
    public SceneNode? heiban;
    public SceneNode? dingziheFirst;
    public UIButton? btn_ChoosePoint;
    public SceneNode? choosePointPanel;
    public bool btnOpen;
    public UIButton? btn_PointA;
    public UIButton? btn_PointB;
    public SceneNode? xuanzhong1;
    public SceneNode? xuanzhong2;
    public UIText? xuanzhonga;
    public UIText? xuanzhongb;
    public UIButton? btn_chooseAdd;
    public SceneNode? chooseAddPanel;
    public bool chooseADDpanel;
    public UIButton? btn_add;
    public UIButton? btn_down;
    public UIText? zengjia;
    public UIText? jianshao;

    [MayBeUnset]
    public UIButton? btn_showPanel;

    public UISlider? slider;

    /// <summary>"a", "b", or null before a point is chosen.</summary>
    public string? currentPoint;

    /// <summary>The weights hung: 0 before a point is chosen, then 1 or 2.</summary>
    public int currentFama;

    public SceneNode?[] text01 = [];
    public SceneNode?[] text02 = [];
    public SceneNode?[] text03 = [];
    public SceneNode?[] text04 = [];
    public SceneNode? tip;
    public bool showTa = true;
    public bool showTb = true;
    public bool showTc = true;
    public bool showTd = true;
    public SceneNode? kong;
    public SceneNode? jielun;
    public SceneNode? tishi;
    public bool cantishi;

    [MayBeUnset]
    public SceneNode? choosePoint;

    public SceneNode? appobj;

    /// <summary>The record of the results, which comes with the App's apparatus.</summary>
    [MayBeUnset]
    public SceneNode? biaoge;
    public SceneNode? appclose;
    public bool ispart4;

    public override void ClickIntroduce()
    {
        playAnimaOO(BalanceAnimName.jianjieName, Speed);
        Reset();
        SetObjActive(heiban, false);
    }

    public override void ClickConcept()
    {
        playAnimaOO(BalanceAnimName.Introduce01, Speed);
        Reset();
        SetObjActive(heiban, true);
        SetObjActive(m_Desk, true);
    }

    public override void ClickApp()
    {
        Reset();
        PlayAnimSetTime(BalanceAnimName.Introduce06, 0, 5);
        PlayAnim(app_anima, "LeverBalanceIdel");
        OpenScript(choosePoint, false);
        SetObjActive(heiban, false);
        SetObjActive(m_Desk, true);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            ClickIntroduce();
        else if (state == BtnState.Concept)
            ConceptStep(progress, isLeft: true);
    }

    protected override void ShowConceptStep(int step) => ConceptStep(step, isLeft: false);

    /// <summary>Opens the point menu, or closes it.</summary>
    public void showChoosePointPanel()
    {
        SetObjActive(chooseAddPanel, chooseADDpanel = false);
        SetObjActive(choosePointPanel, btnOpen = !btnOpen);
    }

    /// <summary>Opens the weight menu, or closes it.</summary>
    public void showAddPanel()
    {
        SetObjActive(choosePointPanel, btnOpen = false);
        SetObjActive(chooseAddPanel, chooseADDpanel = !chooseADDpanel);
    }

    public void PlayA_Anima() => ChoosePoint("a");

    public void PlayB_Anima() => ChoosePoint("b");

    /// <summary>Two weights at the chosen point.</summary>
    public void PlayaddAnima()
    {
        zengjia.Alive()?.Color = Unavailable;
        jianshao.Alive()?.Color = Color.White;
        if (currentPoint is { } point)
        {
            ZeroSlider();
            PlayAnim(app_anima, point == "b" ? "LeverBalance20fama2" : "LeverBalancefama2");
            currentFama = 2;
        }
        SetObjActive(chooseAddPanel, chooseADDpanel = false);
    }

    /// <summary>One weight at the chosen point.</summary>
    public void PlaydownAnima()
    {
        jianshao.Alive()?.Color = Unavailable;
        zengjia.Alive()?.Color = Color.White;
        if (currentPoint is { } point)
        {
            ZeroSlider();
            PlayAnim(app_anima, point == "b" ? "LeverBalance20famadown" : "LeverBalancefamadown");
            currentFama = 1;
        }
        SetObjActive(chooseAddPanel, chooseADDpanel = false);
    }

    /// <summary>Switches the follow labels of the nodes on or off.</summary>
    protected static void OpenScript_2(IEnumerable<SceneNode?> nodes, bool isOn) => OpenScript(nodes, isOn);

    /// <summary>Has no effect of its own.</summary>
    public void clear() { }

    protected override void OnStart()
    {
        playAnima(BalanceAnimName.jianjieName, 1);
        BtnFunc(btn_ChoosePoint, showChoosePointPanel);
        BtnFunc(btn_PointA, PlayA_Anima);
        BtnFunc(btn_PointB, PlayB_Anima);
        BtnFunc(btn_chooseAdd, showAddPanel);
        BtnFunc(btn_add, PlayaddAnima);
        BtnFunc(btn_down, PlaydownAnima);
        BtnFunc(btn_showPanel, clear);
        AddAnimEndEvent(BalanceAnimName.Introduce06, showChoosePointBtn);
        AddAnimEndEvent(BalanceAnimName.Introduce06, openApp);
    }

    protected override void OnEveryFrame()
    {
        ShowResult();
        if (!showTa && !showTb && !showTc && !showTd && !cantishi)
        {
            SetObjActive(kong, false);
            SetObjsActive([jielun, tishi], true);
            cantishi = true;
            MarkWon();
        }
        if (ispart4)
            SetObjActive(appclose, false);
        btn_add.Alive()?.Interactable = currentFama != 2;
        btn_down.Alive()?.Interactable = currentFama == 2;
    }

    /// <summary>Plays a clip of the animated object over the narration of an Introduce or Concept step.</summary>
    protected void playAnimaOO(string name, float speed) => playAnima(name, speed, NarrationFit.ConceptOrIntroduce);

    /// <summary>Shows the first result not yet shown whose hanging is on the lever and whose window holds the slider.</summary>
    private void ShowResult()
    {
        var value = slider?.Value ?? float.NaN;
        // On the stack: this runs every frame, and an untouched lesson allocates nothing.
        Span<bool> unshown = stackalloc bool[] { showTa, showTb, showTc, showTd };
        for (var i = 0; i < Windows.Count; i++)
        {
            var (point, weights, from, to) = Windows[i];
            if (!unshown[i] || currentPoint != point || currentFama != weights || value < from || value > to)
                continue;
            _ = i switch
            {
                0 => showTa = false,
                1 => showTb = false,
                2 => showTc = false,
                _ => showTd = false,
            };
            SetObjActive(tip, true);
            SetObjsActive(Groups[i], true);
            return;
        }
    }

    private SceneNode?[][] Groups => [text01, text02, text03, text04];

    private void ConceptStep(int step, bool isLeft)
    {
        switch (step)
        {
            case 0:
                playAnimaOO(BalanceAnimName.Introduce01, Speed);
                if (isLeft)
                    SetObjActive(dingziheFirst, true);
                else
                {
                    SetObjActive(m_Desk, true);
                    SetObjActive(heiban, true);
                }
                break;
            case 1:
                playAnimaOO(BalanceAnimName.Introduce02, 0.33f);
                break;
            case 2:
                playAnimaOO(BalanceAnimName.Introduce03, Speed);
                break;
            case 3:
                playAnimaOO(BalanceAnimName.Introduce04, Speed);
                break;
            case 4:
                playAnimaOO(BalanceAnimName.Introduce05, Speed);
                SetObjActive(isLeft ? heiban : dingziheFirst, true);
                break;
        }
    }

    private void ChoosePoint(string point)
    {
        zengjia.Alive()?.Color = Color.White;
        jianshao.Alive()?.Color = Color.White;
        SetObjActive(choosePointPanel, btnOpen = false);
        // The slider goes back with the choice, so that an old setting cannot stand in the new window.
        ZeroSlider();
        currentPoint = point;
        currentFama = 1;
        SetObjActive(btn_chooseAdd, true);
        ChooseOption(
            point == "a" ? 0 : 1,
            [btn_PointA, btn_PointB],
            [xuanzhong1, xuanzhong2],
            [xuanzhonga, xuanzhongb]
        );
        PlayAnim(app_anima, point == "a" ? BalanceAnimName.App01 : BalanceAnimName.App02);
    }

    private void ZeroSlider()
    {
        slider.Alive()?.Value = 0;
        SetObjActive(slider, false);
    }

    private void showChoosePointBtn() => SetObjActive(btn_ChoosePoint, true);

    private void openApp()
    {
        SetObjsActive([appobj, biaoge], true);
        ispart4 = true;
        SetObjActive(appclose, false);
        PlayAnim(app_anima, "LeverBalanceIdel");
    }

    /// <summary>The state that every step starts from.</summary>
    private void Reset()
    {
        ChooseOption(-1, [btn_PointA, btn_PointB], [xuanzhong1, xuanzhong2], [xuanzhonga, xuanzhongb]);
        zengjia.Alive()?.Color = Color.White;
        jianshao.Alive()?.Color = Color.White;
        currentPoint = null;
        currentFama = 0;
        SetObjActive(tip, false);
        showTa = showTb = showTc = showTd = true;
        cantishi = false;
        SetObjActive(jielun, false);
        SetObjActive(kong, true);
        SetObjsActive([.. text01, .. text02, .. text03, .. text04], false);
        SetObjsActive([choosePointPanel, chooseAddPanel], false);
        btnOpen = chooseADDpanel = false;
        SetObjActive(appclose, true);
        ispart4 = false;
        SetObjsActive([appobj, biaoge], false);
        SetObjsActive([btn_ChoosePoint, btn_chooseAdd], false);
        SetObjActive(slider, false);
        SetObjActive(tishi, false);
        MarkWon(false);
    }
}
