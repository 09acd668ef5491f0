/*
 * Runs a lesson that finds a stone's density in three modes: an introduction, a stepped
 * demonstration and an exercise. Each mode starts with InitScene, which hides and stops what the
 * last one left, and then shows what it needs. In the demonstration, clips play while the actions
 * from Cues write the readings and show the rows. The exercise is a chain: appstep1 offers the
 * stone's button, appstep2 sets Sample, TryWeight answers the weights, Weighed records the mass
 * and starts celiangover, and the second button leads through appstep5 to the cards.
 */
using Tavro.App;

/// <summary>
/// The stone density laboratory: the stone is weighed on the balance, 30.2 g, its volume read in a measuring cylinder
/// before and after it goes in, 50 and 61 mL, and the steps are put in order with cards, which gives 2.75 g/cm³.
/// </summary>
public class TestStoneDensity : DensityLaboratory
{
    /// <summary>
    /// A clip's running time is its length divided by its speed: 3.6 s played at 0.36 takes 10 s. A
    /// wait for a clip to end must be divided by the speed that the clip was started with.
    /// </summary>
    private const float DemoSpeed = 0.36f;

    /// <summary>The weighings and the measuring of the Concept steps, which at the demonstrations' speed would outlast
    /// their words threefold.</summary>
    private const float MeasuringDemoSpeed = 0.8f;

    private const float PourSpeed = 0.35f;
    /// <summary>
    /// Real seconds, not clip seconds: at PourSpeed it falls 1.7428572 × 0.35 = 0.61 s into the
    /// "step5" clip, so a change of PourSpeed calls for a new value here.
    /// </summary>
    private const float CountFrom = 1.7428572f;
    private const float CountSeconds = 1.111111f;
    private const float ReadSeconds = 7;
    private const string Stone = "shikuai";
    private const int TipTooHeavy = 0;
    private const int TipNotYet = 1;
    private const int TipSecondTwenty = 2;
    private const int TipInOrder = 4;
    private const int TipOutOfOrder = 5;

    public SceneObject? shiyanqicai1;
    public SceneObject? shiyanqicai2;
    public SceneObject? xijie;
    public SceneObject? shitoutextMesh;

    // The board's rows: the stone's mass, the water, the water and the stone, the stone's volume, its density.
    public SceneObject? shuju_1;
    public SceneObject? shuju_2;
    public SceneObject? shuju_3;
    public SceneObject? shuju_4;
    public SceneObject? shuju_5;
    public SceneObject? shuju_biaoge;
    public SceneObject? shuju_gongshi;

    public SceneObject? changBiaozhu;
    public SceneObject? kuanBiaozhu;
    public SceneObject? gaoBiaozhu;

    public SceneObject? caozuoUI;

    /// <summary>Puts the stone on the pan.</summary>
    public UIButton? shikuaiuibtn;

    /// <summary>Pours the water into the cylinder and lets the stone down into it.</summary>
    public UIButton? shaobeiuibtn;

    /// <summary>Says what to do with the cards.</summary>
    public SceneObject? carduibtn;

    public OutlineHighlight?[] tianpingEffrcts = [];
    public OutlineHighlight? famaEffect;
    public OutlineHighlight? shaobeiEffect;
    public OutlineHighlight? liangtongEffect;
    public OutlineHighlight? shitouEffect;

    /// <summary>
    /// The weights 20 and 10 with 0.2 make up the 30.2 g of the first row. appstep2 makes this the
    /// Sample, and isIncaozuoName compares with it to tell that the stone is on the pan.
    /// </summary>
    private static readonly Weighing StoneOnPan = new([20, 10], "0.2", "30.2slide", value => value * 5);

    /// <summary>
    /// Recorded by position: Weighed takes row 0, appstep5 rows 1 to 3 and CardsInOrder row 4, so
    /// the order here must hold. The values follow from each other: 61 − 50 = 11, and 30.2 ÷ 11 =
    /// 2.745, rounded to 2.75.
    /// </summary>
    private static readonly (string Label, string Value)[] Rows =
    [
        ("Stone: m", "30.2 g"),
        ("Water: V₁", "50 mL"),
        ("Water and stone: V₂", "61 mL"),
        ("Stone: V = V₂ − V₁", "11 cm³"),
        ("Density: ρ = m ÷ V", "2.75 g/cm³"),
    ];

    /// <summary>
    /// True once a second 20 g weight has been tried; until then TryWeight turns the 10 g away.
    /// InitScene and Weighed clear it.
    /// </summary>
    private bool isfangzhi20g_2;

    /// <summary>
    /// Derived from Sample, so it falls back to empty by itself when Weighed sets Sample to null.
    /// </summary>
    private string isIncaozuoName => Sample == StoneOnPan ? Stone : "";

    /// <summary>
    /// A mode calls this first and shows its own objects afterwards; the other way round they would
    /// be hidden again. It may run at any moment, also in the middle of a clip or routine.
    /// </summary>
    public void InitScene()
    {
        SetObjsActive(
            [
                xijie,
                famatextMesh,
                youmaText?.SceneObject,
                shitoutextMesh,
                shiyanqicai1,
                shiyanqicai2,
                kapian,
                changBiaozhu,
                kuanBiaozhu,
                gaoBiaozhu,
                shuju_1,
                shuju_2,
                shuju_3,
                shuju_4,
                shuju_5,
                shuju_biaoge,
                shuju_gongshi,
                caozuoUI,
                famaUIbtn?.SceneObject,
                youmaUIbtn?.SceneObject,
                shikuaiuibtn?.SceneObject,
                shaobeiuibtn?.SceneObject,
                carduibtn,
                shiguantextMesh,
            ],
            false
        );
        ResetApparatus([shaobeiEffect, famaEffect, liangtongEffect, shitouEffect, .. tianpingEffrcts]);
        StopAllAnim();
        // A routine left alive would act on the next mode: appstep5, for one, brings up the cards
        // after its last wait.
        StopRoutines();
        ResetAllAnim();
        ResetAnim("start");
        SetWeightsText("0g");
        SetText(youmaText, "0g");
        SetCylinderText("0");
        ResetWeighing();
        FoldDrawers();
        isfangzhi20g_2 = false;
        CancelCalls();
    }

    public override void ClickIntroduce()
    {
        InitScene();
        PlayAnim("start", DemoSpeed);
        shiyanqicai1.Show();
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitScene();
        SetObjsActive([xijie, shiyanqicai2, shuju_biaoge], true);
        setanitimeState("yanshi2", 0);
        PlayAnim("yanshi1", DemoSpeed);
        StartRoutine(
            HighlightInTurn(
                3.4f,
                (tianpingEffrcts, 1.1f),
                ([famaEffect], 0.8f),
                ([shaobeiEffect], 1.3f),
                ([liangtongEffect], 1f),
                ([shitouEffect], 1f)
            )
        );
        ScaleIn();
    }

    /// <summary>The App starts afresh, its lab report too, so that its rows fill in their order.</summary>
    public override void ClickApp()
    {
        InitScene();
        using (Miss.Probe())
            InitUIView(UIPanelName.ShowPanel);
        setanitimeState("yanshi2", 0);
        SetObjsActive([xijie, shiyanqicai2, shuju_biaoge], true);
        StartRoutine(appstep1);
        ScaleIn();
    }

    public void shikuaiuiBtnClicked()
    {
        // Hidden before the routine starts, so that a second press cannot start appstep2 again
        // while its clip runs.
        shikuaiuibtn.Hide();
        StartRoutine(appstep2);
    }

    public void shaobeiBtnClicked()
    {
        shaobeiuibtn.Hide();
        StartRoutine(appstep5);
    }

    /// <summary>
    /// The density row is kept back until the cards are right: appstep5 fills in the rows up to the
    /// volume only.
    /// </summary>
    protected override void CardsInOrder()
    {
        ShowTip(TipInOrder);
        shuju_5.Show();
        Record(Rows[4]);
    }

    protected override void CardsOutOfOrder() => ShowTip(TipOutOfOrder);

    /// <summary>
    /// Steps 2 and 3 set the rows and texts that the clip before them would have left, since that
    /// clip may not have reached its last cues.
    /// </summary>
    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                StopRoutines();
                Highlight([shaobeiEffect, famaEffect, liangtongEffect, shitouEffect, .. tianpingEffrcts], false);
                SetObjsActive([famatextMesh, youmaText?.SceneObject], true);
                PlayAnim("yanshi2", MeasuringDemoSpeed);
                break;
            // The weights on the pan are the 20 g and the 10 g: 30 g.
            case 2:
                shuju_1.Show();
                shitoutextMesh.Hide();
                // Stopped first, or a later cue of "yanshi2", such as the "40g" one, could
                // overwrite the 30 g set below.
                StopAnim("yanshi2");
                PlayAnim("yanshi3", MeasuringDemoSpeed);
                SetWeightsText("30g");
                SetText(youmaText, "0.2g");
                break;
            case 3:
                // The rows shuju_4 and shuju_5 have no cue in "yanshi3"; going forward through the
                // demonstration, they first appear here.
                SetObjsActive([shuju_2, shuju_3, shuju_4, shuju_5], true);
                SetWeightsText("0g");
                SetText(youmaText, "0g");
                SetCylinderText("61");
                SetObjsActive([famatextMesh, youmaText?.SceneObject], false);
                PoseAtEnd("yanshi3");
                break;
        }
    }

    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                SetObjsActive([famatextMesh, youmaText?.SceneObject, shitoutextMesh], false);
                break;
            case 1:
                shuju_1.Hide();
                SetWeightsText("0g");
                SetText(youmaText, "0g");
                SetCylinderText("0");
                SetObjsActive([shiguantextMesh, shitoutextMesh], false);
                PlayAnim("yanshi2", MeasuringDemoSpeed);
                break;
            case 2:
                SetWeightsText("30g");
                SetText(youmaText, "0.2g");
                setanitimeState("yanshi3", 0);
                SetObjsActive([shuju_2, shuju_3, shuju_4, shuju_5], false);
                SetObjsActive([famatextMesh, youmaText?.SceneObject], true);
                PlayAnim("yanshi3", MeasuringDemoSpeed);
                break;
            case 3:
                SetObjsActive([famatextMesh, youmaText?.SceneObject, shitoutextMesh], false);
                SetObjsActive([shuju_1, shuju_2, shuju_3, shuju_4, shuju_5], true);
                break;
        }
    }

    /// <summary>The table of this laboratory: the first row that matches answers the weight.</summary>
    protected override void TryWeight(UIToggle toggle, int grams)
    {
        var onPan = curSelectToggle;
        var stoneOn = isIncaozuoName == Stone;
        var hasTwenty = onPan.Any(each => each.Name.Contains("20"));
        // The way through is 50, 20, 20, 10: the 50 g and the second 20 g are tried and taken
        // back, the first 20 g and the 10 g stay, which makes 30 g. Cases are tested from the top,
        // so those for an empty pan must stay above the general ones.
        switch (grams)
        {
            case 100 or 200:
                Refuse(toggle, TipTooHeavy);
                break;
            case not 50 when onPan.Count == 0:
                Refuse(toggle, TipNotYet);
                break;
            case 50 when onPan.Count == 0 && stoneOn:
                // Listed although the clip takes the weight off again: a count above zero opens
                // the cases for 20 g and 10 g.
                onPan.Add(toggle);
                StartRoutine(Tried(toggle, "50gfama", TipTooHeavy, "50g", "0g"));
                break;
            case 50 when onPan.Count == 0:
                break;
            case 10 when !hasTwenty:
                StartRoutine(TooEarly(toggle, "10gNoTest", TipNotYet));
                break;
            case 20 when !stoneOn:
                break;
            case 20 when hasTwenty:
                // 20 + 20 = 40 g is more than 30.2 g, so the text goes back to 20 g; having tried
                // it is what opens the 10 g.
                isfangzhi20g_2 = true;
                StartRoutine(Tried(toggle, "fama20_20fangqu", TipSecondTwenty, "40g", "20g"));
                break;
            case 20:
                StartRoutine(Placed(toggle, "20gfangzhi", "20g"));
                break;
            case 10 when stoneOn && !isfangzhi20g_2:
                StartRoutine(TooEarly(toggle, "10gNoTest", TipNotYet));
                break;
            case 10 when stoneOn:
                StartRoutine(Placed(toggle, "20_10fangzhi", "30g"));
                break;
        }
    }

    protected override void Weighed(Weighing sample)
    {
        Record(Rows[0]);
        ReportProgress(3);
        // The stone leaves the pan, and its "m = ?" with it.
        SetObjsActive(
            [famaUIbtn?.SceneObject, youmaUIbtn?.SceneObject, youmaText?.SceneObject, famatextMesh, shitoutextMesh],
            false
        );
        FoldDrawers();
        Sample = null;
        ClearWeights();
        CancelCall(hideyoumatext);
        isfangzhi20g_2 = false;
        CancelCalls();
        StartRoutine(celiangover);
    }

    protected override void OnStart()
    {
        base.OnStart();
        shikuaiuibtn.AddListener(shikuaiuiBtnClicked);
        shaobeiuibtn.AddListener(shaobeiBtnClicked);
        // Cues are attached here and not in InitScene, which runs at each mode change and would
        // attach them again.
        foreach (var (clip, seconds, action) in Cues())
            AddAnimEvent(clip, seconds, action);
        AddAnimEndEvent("yanshi2", () => shuju_1.Show());
        InitScene();
        shiyanqicai1.Show();
    }

    protected override void OpenAnimEnd() => ClickIntroduce();

    /// <summary>
    /// The readings of "yanshi2" go the same way as TryWeight's: 50 and back, 20, 40 and back to
    /// 20, 30, then 0.2 on the rider, together 30.2 g.
    /// </summary>
    private (string Clip, float Seconds, Action Action)[] Cues() =>
        [
            ("start", 1.665f, () => changBiaozhu.Show()),
            ("start", 2.475f, () => gaoBiaozhu.Show()),
            ("start", 3.335f, () => SetObjsActive([kuanBiaozhu, shuju_gongshi], true)),
            ("yanshi2", 1.935f, () => shitoutextMesh.Show()),
            ("yanshi2", 2.74f, () => SetWeightsText("50g")),
            ("yanshi2", 3.7f, () => SetWeightsText("0g")),
            ("yanshi2", 4.647f, () => SetWeightsText("20g")),
            ("yanshi2", 5.423f, () => SetWeightsText("40g")),
            ("yanshi2", 5.673f, () => SetWeightsText("20g")),
            ("yanshi2", 7.522f, () => SetWeightsText("30g")),
            ("yanshi2", 8.787f, () => SetText(youmaText, "0.2g")),
            ("yanshi3", 0.898f, () => SetWeightsText("0g")),
            ("yanshi3", 2.496f, () => SetText(youmaText, "0g")),
            (
                "yanshi3",
                3.762f,
                () =>
                {
                    shiguantextMesh.Show();
                    // CountSeconds is 0.4 s of a clip at DemoSpeed (0.4 ÷ 0.36 = 1.11). This clip
                    // runs faster, so the same stretch takes 1.11 ÷ 0.8 × 0.36 = 0.5 s.
                    CountCylinder(50, CountSeconds / MeasuringDemoSpeed * DemoSpeed);
                }
            ),
            ("yanshi3", 4.234f, () => shuju_2.Show()),
            ("yanshi3", 5.628f, () => SetCylinderText("61")),
            ("yanshi3", 5.652f, () => shuju_3.Show()),
        ];

    private IEnumerator<Wait> appstep1()
    {
        PlayAnim("yanshi1", 1);
        yield return Wait.Seconds(1);
        ReportProgress(1);
        SetObjsActive([caozuoUI, shikuaiuibtn?.SceneObject], true);
    }

    private IEnumerator<Wait> appstep2()
    {
        PlayAnim("step2", 1);
        yield return Wait.Seconds(GetAnimLength("step2"));
        SetWeightsText("0g");
        SetText(youmaText, "0g");
        SetObjsActive([famatextMesh, shitoutextMesh], true);
        ReportProgress(2);
        SetObjsActive([famaUIbtn?.SceneObject, youmaUIbtn?.SceneObject], true);
        // Set after the clip, so that TryWeight counts the stone as on the pan only once it lies
        // there.
        Sample = StoneOnPan;
    }

    private IEnumerator<Wait> celiangover()
    {
        shuju_1.Show();
        PlayAnim("guizhi", 1);
        yield return Wait.Seconds(GetAnimLength("guizhi"));
        shaobeiuibtn.Show();
    }

    private IEnumerator<Wait> appstep5()
    {
        youmaSlider?.Value = 0;
        SetWeightsText("0g");
        SetText(youmaText, "0g");
        SetCylinderText("0");
        shitoutextMesh.Hide();
        shiguantextMesh.Show();
        SetObjsActive([famatextMesh, youmaText?.SceneObject], false);
        ReportProgress(4);
        PlayAnim("step5", PourSpeed);
        yield return Wait.Seconds(CountFrom);
        CountCylinder(50, CountSeconds);
        // The count runs beside this routine, so both waits together make the clip's whole run:
        // for a clip of 2 s, 2 ÷ 0.35 = 5.71 s, of which 1.74 s are gone and 3.97 s remain.
        yield return Wait.Seconds(GetAnimLength("step5") / PourSpeed - CountFrom);
        Record(Rows[1]);
        shuju_2.Show();
        PlayAnim("step5_2", PourSpeed);
        yield return Wait.Seconds(GetAnimLength("step5_2") / PourSpeed);
        SetCylinderText("61");
        SetObjsActive([shuju_3, shuju_4], true);
        Record(Rows[2]);
        Record(Rows[3]);
        yield return Wait.Seconds(ReadSeconds);
        ReportProgress(5);
        SetObjsActive([shiyanqicai2, xijie], false);
        SetObjsActive([kapian, carduibtn], true);
    }
}
