/*
 * Runs a density measurement as an introduction, a stepped demonstration and an exercise, each
 * started by a Click method that first calls InitScene, so that no clip, routine or reading of the
 * mode before remains. The demonstration plays clips whose timed events, registered in OnStart,
 * write the readings. The exercise is a chain: the beaker's button starts a routine, the routine
 * sets Sample, TryWeight answers each weight by that sample and the weights tried before, and
 * Weighed records the result. From there the button returns for the next routine or, after the
 * second weighing, the cards take over.
 */
using Tavro.App;

/// <summary>
/// The liquid density laboratory: the beaker with the salt water is weighed, 158.6 g, part of the water poured into a
/// measuring cylinder, 28 mL, and the beaker with the rest weighed, 126.4 g; the poured water is 32.2 g, its density
/// 1.15 g/cm³, and the steps are put in order with cards.
/// </summary>
public class TestWaterDensity : DensityLaboratory
{
    /// <summary>
    /// A clip lasts its length divided by its speed, so 3.6 s of clip take 10 s here. Waits that
    /// follow a clip must divide by the same speed.
    /// </summary>
    private const float DemoSpeed = 0.36f;

    /// <summary>The weighings and the pouring of the Concept steps, which at the demonstrations' speed would outlast
    /// their words threefold.</summary>
    private const float MeasuringDemoSpeed = 0.8f;

    private const float FastSpeed = 0.5f;
    /// <summary>
    /// A fixed wait for the "guizhi2" clip, not worked out from its length; a change of FastSpeed
    /// or of the clip does not change it.
    /// </summary>
    private const float PutAwaySeconds = 13.58f;
    private const float StepSeconds = 1;
    /// <summary>
    /// Full and Rest end the names of clips that exist for both samples: "100gfang1" with all the
    /// water, "100gfang2" with the rest.
    /// </summary>
    private const string Full = "1";
    private const string Rest = "2";
    private const int TipFromTheTop = 0;
    private const int TipNotYet = 1;
    private const int TipTooHeavy = 2;
    private const int TipRiderTooFar = 3;
    private const int TipInOrder = 4;
    private const int TipOutOfOrder = 5;

    public SceneObject? lvkuai;
    public SceneObject? shiguan;
    public SceneObject? heiban;
    public SceneObject? xijie;
    public SceneObject? shiyanqicai;
    public SceneObject? shaobeitextMesh;

    // The board's rows, shown as their values are reached: 158.6 g, 126.4 g, 32.2 g, 28 mL and 1.15 g/cm³.
    public SceneObject? shuju_1;
    public SceneObject? shuju_2;
    public SceneObject? shuju_3;
    public SceneObject? shuju_4;
    public SceneObject? shuju_5;
    public SceneObject? shuju_gongshi1;
    public SceneObject? shuju_gongshi2;

    public SceneObject? caozuoUI;

    /// <summary>Its presses put the beaker on, pour from it, and put it on again.</summary>
    public UIButton? shaobeiuibtn;

    public OutlineHighlight?[] tianpingEffrcts = [];
    public OutlineHighlight? famaEffect;
    public OutlineHighlight? shaobeiEffect;
    public OutlineHighlight? liangtongEffect;

    /// <summary>
    /// The weights and the rider add up to the reading: 100 + 50 + 8.6 = 158.6. The function takes
    /// 0.5 off a value and stops at zero, so 9.1 gives 8.6 and 0.3 gives 0.
    /// </summary>
    private static readonly Weighing WithWater = new(
        [100, 50],
        "8.6",
        "158.6slide",
        value => MathF.Max(0, value - 0.5f)
    );
    /// <summary>
    /// Here 100 + 20 + 6.4 = 126.4, and the function adds 1.7, so 4.7 gives 6.4.
    /// </summary>
    private static readonly Weighing WithRest = new(
        [100, 20],
        "6.4",
        "126.4slide",
        value => MathF.Max(0, value + 1.7f)
    );

    /// <summary>
    /// Recorded by index, so the order counts: row 0 after the first weighing, rows 1 to 3 after
    /// the second, row 4 once the cards are in order. The values follow from each other: 158.6 −
    /// 126.4 = 32.2, and 32.2 ÷ 28 = 1.15.
    /// </summary>
    private static readonly (string Label, string Value)[] Rows =
    [
        ("Beaker and water: m₁", "158.6 g"),
        ("Beaker and the rest: m₂", "126.4 g"),
        ("Poured: m = m₁ − m₂", "32.2 g"),
        ("Poured: V", "28 cm³"),
        ("Density: ρ = m ÷ V", "1.15 g/cm³"),
    ];

    private Text3D? shaobeitext;
    /// <summary>
    /// These three flags remember that a weight has been tried, even if it was taken back: 200 g
    /// opens the way to 100 g, 50 g to the smaller weights, and 20 g to 10 g. They are cleared
    /// between the two weighings, since each one starts again from the top.
    /// </summary>
    private bool isfangzhi200;
    private bool isfangzhi50;
    private bool isfangzhi20;
    /// <summary>
    /// Counts the presses of the beaker's button since the last reset; the count before a press
    /// picks the routine.
    /// </summary>
    private int uibtnHasClicked;

    /// <summary>
    /// Tells which sample is being weighed, and is empty while Sample is neither of the two, as it
    /// is between the weighings.
    /// </summary>
    private string isIncaozuoName =>
        Sample == WithWater ? Full
        : Sample == WithRest ? Rest
        : "";

    private float RiderValue => youmaSlider?.Value ?? 0;

    /// <summary>
    /// Brings the scene back from any point of any mode. Clips and routines are stopped as well as
    /// objects hidden, since one still under way could write a reading or show a row again after
    /// the reset.
    /// </summary>
    public void InitScene()
    {
        // The apparatus is hidden when the exercise reaches the cards, so it has to be shown again
        // here.
        shiyanqicai.Show();
        SetObjsActive(
            [
                xijie,
                kapian,
                famatextMesh,
                youmaText?.SceneObject,
                shiguantextMesh,
                shaobeitextMesh,
                lvkuai,
                shiguan,
                heiban,
                shuju_1,
                shuju_2,
                shuju_3,
                shuju_4,
                shuju_5,
                shuju_gongshi1,
                shuju_gongshi2,
                caozuoUI,
                famaUIbtn?.SceneObject,
                youmaUIbtn?.SceneObject,
                shaobeiuibtn?.SceneObject,
            ],
            false
        );
        ResetApparatus([shaobeiEffect, famaEffect, liangtongEffect, .. tianpingEffrcts]);
        StopAllAnim();
        StopRoutines();
        ResetAllAnim();
        ResetAnim("start");
        // The labels are hidden at this point, but they are written now so that the next mode to
        // show them does not begin with an old reading.
        SetTexts("0g", "0g", "0", "100~200g");
        ResetWeighing();
        FoldDrawers();
        (isfangzhi200, isfangzhi50, isfangzhi20) = (false, false, false);
        uibtnHasClicked = 0;
        CancelCalls();
    }

    public override void ClickIntroduce()
    {
        InitScene();
        PlayAnim("start", DemoSpeed);
        SetObjsActive([lvkuai, famatextMesh, youmaText?.SceneObject], true);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        // Has to come first: it hides the board and the cylinder shown below, and would stop the
        // routine that highlights the apparatus.
        InitScene();
        SetObjsActive([xijie, heiban, shiguan], true);
        PlayAnim("yanshi1", DemoSpeed);
        StartRoutine(
            HighlightInTurn(
                3.8f,
                (tianpingEffrcts, 0.8f),
                ([famaEffect], 0.7f),
                ([shaobeiEffect], 1.3f),
                ([liangtongEffect], 0.9f)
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
        SetObjsActive([xijie, heiban, shiguan], true);
        StartRoutine(appstep1);
        ScaleIn();
    }

    /// <summary>The beaker's button: on the pan, then pouring, then on the pan again; later presses do nothing.</summary>
    public void shaobeiBtnClick()
    {
        shaobeiuibtn.Hide();
        // The first press gives appstep2, the second guizhi1, the third appstep6. The button stays
        // hidden while a routine runs; Weighed shows it for the second press and guizhi1 for the
        // third.
        var routine = uibtnHasClicked switch
        {
            0 => appstep2(),
            1 => guizhi1(),
            2 => appstep6(),
            _ => null,
        };
        uibtnHasClicked++;
        if (routine is not null)
            StartRoutine(routine);
    }

    /// <summary>
    /// Only the right order of the cards completes the exercise's board and report with the
    /// density; a wrong order gives a tip and leaves both as they are.
    /// </summary>
    protected override void CardsInOrder()
    {
        ShowTip(TipInOrder);
        SetObjsActive([shuju_5, shuju_gongshi1, shuju_gongshi2], true);
        Record(Rows[4]);
    }

    protected override void CardsOutOfOrder() => ShowTip(TipOutOfOrder);

    /// <summary>
    /// Each step must look right even if the one before was cut short, so it sets the rows,
    /// readings and pose that the earlier clip would have left, and then plays its own.
    /// </summary>
    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                foreach (var board in new[] { heiban, shiguan })
                {
                    // A tween still running on the node would pull against the new one, which
                    // grows it from nothing to full size.
                    board?.Node.KillTweens();
                    board?.Node.LocalScale = Vector3.Zero;
                    board?.Node.TweenScale(1, 0.5f).Eased(Ease.OutBack);
                }
                break;
            case 1:
                StopRoutines();
                // Stopping the routine may leave an outline lit halfway through its turn, so all
                // of them are put out by hand.
                Highlight([shaobeiEffect, famaEffect, liangtongEffect, .. tianpingEffrcts], false);
                SetObjsActive([famatextMesh, youmaText?.SceneObject], true);
                PlayAnim("yanshi2", MeasuringDemoSpeed);
                break;
            case 2:
                // The end of "yanshi2" shows this row too, but that moment is missed when the step
                // is left early.
                shuju_1.Show();
                StopAnim("yanshi2");
                SetObjsActive([shaobeitextMesh, famatextMesh, youmaText?.SceneObject], false);
                PlayAnim("yanshi3", MeasuringDemoSpeed);
                break;
            case 3:
                shuju_4.Show();
                // Puts the apparatus as it stands after the pouring, and the next line writes the
                // full 28, in case the clip or its count had not finished.
                PoseAtEnd("yanshi3");
                SetTexts("0g", "0g", "28", "100~150g");
                SetObjsActive([famatextMesh, youmaText?.SceneObject, shiguantextMesh], true);
                PlayAnim("yanshi4", MeasuringDemoSpeed);
                break;
            case 4:
                shuju_2.Show();
                StopAnim("yanshi4");
                SetObjsActive([famatextMesh, youmaText?.SceneObject, shaobeitextMesh], false);
                PoseAtEnd("yanshi4");
                StartRoutine(showShujuOneByOne);
                break;
        }
    }

    /// <summary>
    /// Going back hides the rows that the replayed clip will show again at its end, and returns the
    /// readings to where that clip's events begin. Rows from earlier steps stay.
    /// </summary>
    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                StopAnim("yanshi3");
                SetObjsActive([shuju_1, shuju_4, shuju_3], false);
                SetTexts("0g", "0g", "0", "100~200g");
                SetObjsActive([famatextMesh, youmaText?.SceneObject], true);
                shiguantextMesh.Hide();
                PlayAnim("yanshi2", MeasuringDemoSpeed);
                break;
            case 2:
                SetObjsActive([shuju_4, shuju_2], false);
                StopAnim("yanshi4");
                // Winds the clip back to its start, so that the pouring is seen again from the
                // full beaker.
                setanitimeState("yanshi3", 0);
                SetCylinderText("0");
                SetObjsActive([famatextMesh, youmaText?.SceneObject, shaobeitextMesh], false);
                PlayAnim("yanshi3", MeasuringDemoSpeed);
                break;
            case 3:
                // Without this, showShujuOneByOne could go on showing the rows hidden on the next
                // line.
                StopRoutines();
                SetObjsActive([shuju_2, shuju_5, shuju_3, shuju_gongshi1, shuju_gongshi2], false);
                setanitimeState("yanshi4", 0);
                SetWeightsText("0g");
                SetText(youmaText, "0g");
                SetObjsActive([famatextMesh, youmaText?.SceneObject], true);
                PlayAnim("yanshi4", MeasuringDemoSpeed);
                break;
        }
    }

    /// <summary>The table of this laboratory: the first row that matches answers the weight.</summary>
    protected override void TryWeight(UIToggle toggle, int grams)
    {
        // The full beaker's course is 200 back, 100 stays, 50 stays, 20 back, 10 back, then the
        // rider. With the rest it is 200 back, 100 stays, 50 back, 20 stays, a second 20 back, 10
        // back, then the rider. The cases are ordered, so a later one may rely on the earlier ones
        // having failed.
        var onPan = curSelectToggle;
        var sample = isIncaozuoName;
        var rider = RiderValue;
        // Weights are recognised by the digits in their toggles' names, so renaming a toggle
        // changes the answers below.
        bool Holds(string weight) => onPan.Any(each => each.Name.Contains(weight));
        switch (grams)
        {
            case 100 when !isfangzhi200:
                Refuse(toggle, TipFromTheTop);
                break;
            case 100 when onPan.Count == 0:
                StartRoutine(Placed(toggle, $"100gfang{sample}", "100g", FastSpeed));
                break;
            case 100 when Holds("100"):
                Refuse(toggle, TipFromTheTop);
                break;
            case 100:
                StartRoutine(TipOverAndTakeBack(toggle, "100gNoTest", TipFromTheTop));
                break;
            case 200:
                // Set even when the weights tip over: 200 g counts as tried either way, and 100 g
                // is no longer refused for it.
                isfangzhi200 = true;
                StartRoutine(
                    onPan.Count == 0
                        ? Tried(toggle, $"200gfangqu{sample}", TipFromTheTop, "200g", "0g", FastSpeed)
                        : TipOverAndTakeBack(toggle, "200gNoTest", TipFromTheTop)
                );
                break;
            case 50 when onPan.Count == 0:
                Refuse(toggle, TipFromTheTop);
                break;
            case 50 when sample == Full:
                isfangzhi50 = true;
                StartRoutine(Placed(toggle, "100_50gfang", "150g", FastSpeed));
                break;
            // Reached when the sample is not the full beaker: 150 g is more than the 126.4 g, so
            // the weight goes on and comes back, leaving 100 g.
            case 50:
                isfangzhi50 = true;
                StartRoutine(Tried(toggle, "fama100_50fangqu", TipTooHeavy, "150g", "100g"));
                break;
            // The cases above take every 100, 200 and 50, so this one meets only the smaller
            // weights. They wait until 50 g has been tried, and the tip depends on whether
            // anything is on the pan.
            case var _ when !isfangzhi50:
                Refuse(toggle, onPan.Count > 0 ? TipNotYet : TipFromTheTop);
                break;
            // With 150 g on the pan, a rider past 8.6 g already exceeds the 158.6 g, so no further
            // weight is tried until it is moved back. Exactly 8.6 passes.
            case var _ when sample == Full && rider > 8.6f:
                Refuse(toggle, TipRiderTooFar);
                break;
            case 20 when sample == Full:
                isfangzhi20 = true;
                StartRoutine(Tried(toggle, "100_50_20gfangqu", TipTooHeavy, "170g", "150g"));
                break;
            case 10 when sample == Full && isfangzhi20:
                StartRoutine(Tried(toggle, "100_50_10gfangqu", TipTooHeavy, "160g", "150g"));
                break;
            case 10 when sample == Full:
                Refuse(toggle, TipNotYet);
                break;
            // The first 20 g stays, as 120 g is below 126.4 g; a second one falls through to the
            // cases below, where 140 g proves too much.
            case 20 when !Holds("20"):
                isfangzhi20 = true;
                StartRoutine(Placed(toggle, "100_20gfang", "120g", FastSpeed));
                break;
            case 20 when rider > 6.4f:
                isfangzhi20 = true;
                Refuse(toggle, TipRiderTooFar);
                break;
            case 20:
                isfangzhi20 = true;
                StartRoutine(Tried(toggle, "100_20gfangqu", TipTooHeavy, "140g", "120g"));
                break;
            case 10 when !isfangzhi20:
                Refuse(toggle, TipNotYet);
                break;
            case 10 when rider > 6.4f:
                Refuse(toggle, TipRiderTooFar);
                break;
            case 10:
                StartRoutine(Tried(toggle, "100_20_10gfangqu", TipTooHeavy, "130g", "120g"));
                break;
        }
    }

    /// <summary>A weight still on its way stops first, so that it cannot lock its toggle after the reset.</summary>
    protected override void Weighed(Weighing sample)
    {
        StopRoutines();
        Sample = null;
        CancelCall(hideyoumatext);
        FoldDrawers();
        SetObjsActive([famaUIbtn?.SceneObject, youmaUIbtn?.SceneObject], false);
        // Any sample other than the full beaker is taken as the rest, and ends the weighing part.
        if (sample == WithWater)
        {
            Record(Rows[0]);
            ReportProgress(3);
            // The button comes back here, and its next press starts the pouring.
            SetObjsActive([youmaText?.SceneObject, shaobeiuibtn?.SceneObject, shuju_1], true);
            ClearWeights();
            (isfangzhi200, isfangzhi50, isfangzhi20) = (false, false, false);
            youmaSlider?.Value = 0;
            // Comes after the weights and the slider are reset, so that a call those lines may
            // have scheduled is dropped as well.
            CancelCalls();
            return;
        }
        Record(Rows[1]);
        Record(Rows[2]);
        Record(Rows[3]);
        ReportProgress(7);
        SetObjsActive([shuju_2, shuju_3], true);
        SetObjsActive([shaobeitextMesh, youmaText?.SceneObject, famatextMesh], false);
        // Has to follow the StopRoutines at the top, which would otherwise end it at once.
        StartRoutine(guizhi2);
    }

    /// <summary>
    /// The text component is fetched and the events are registered before InitScene, which already
    /// writes the beaker's estimate.
    /// </summary>
    protected override void OnStart()
    {
        base.OnStart();
        shaobeitext = shaobeitextMesh?.Get<Text3D>();
        shaobeiuibtn.AddListener(shaobeiBtnClick);
        foreach (var (clip, seconds, action) in Cues())
            AddAnimEvent(clip, seconds, action);
        AddAnimEndEvent("yanshi2", () => shuju_1.Show());
        AddAnimEndEvent("yanshi3", () => shuju_4.Show());
        AddAnimEndEvent("yanshi4", () => shuju_2.Show());
        InitScene();
        // InitScene has just hidden it, so this line has to come after.
        lvkuai.Show();
    }

    protected override void OpenAnimEnd() => ClickIntroduce();

    /// <summary>
    /// The readings follow the hand in the clips and keep to the course of TryWeight. In "yanshi4"
    /// that is 200, back to 0, 100, 150, back to 100, 120, and the rider at 6.4, together 126.4 g.
    /// If a clip is retimed, its seconds here must be changed with it.
    /// </summary>
    private (string Clip, float Seconds, Action Action)[] Cues() =>
        [
            ("start", 2.541f, () => SetWeightsText("20g")),
            ("start", 3.577f, () => SetWeightsText("30g")),
            ("start", 4.609f, () => SetText(youmaText, "0.2g")),
            ("yanshi2", 1.225f, () => shaobeitextMesh.Show()),
            ("yanshi2", 2.31f, () => SetWeightsText("200g")),
            ("yanshi2", 2.6f, () => SetWeightsText("0g")),
            ("yanshi2", 4.61f, () => SetWeightsText("100g")),
            ("yanshi2", 6.098f, () => SetWeightsText("150g")),
            ("yanshi2", 7.9f, () => SetText(youmaText, "8.6g")),
            (
                "yanshi3",
                1.535f,
                () =>
                {
                    shiguantextMesh.Show();
                    // The count's length is given for DemoSpeed and rescaled to the speed this
                    // clip is played at: 0.7222221 × 0.36 ÷ 0.8 is about 0.325 s.
                    CountCylinder(28, 0.7222221f * DemoSpeed / MeasuringDemoSpeed);
                }
            ),
            ("yanshi4", 2.862f, () => shaobeitextMesh.Show()),
            ("yanshi4", 4.155f, () => SetWeightsText("200g")),
            ("yanshi4", 4.447f, () => SetWeightsText("0g")),
            ("yanshi4", 6.455f, () => SetWeightsText("100g")),
            ("yanshi4", 7.9f, () => SetWeightsText("150g")),
            ("yanshi4", 8.272f, () => SetWeightsText("100g")),
            ("yanshi4", 10.445f, () => SetWeightsText("120g")),
            ("yanshi4", 12.059f, () => SetText(youmaText, "6.4g")),
        ];

    private void SetTexts(string weights, string rider, string cylinder, string beaker)
    {
        SetWeightsText(weights);
        SetText(youmaText, rider);
        SetCylinderText(cylinder);
        SetText(shaobeitext, beaker);
    }

    /// <summary>
    /// The rows are hidden first, so that a repeat builds up again: the first formula at once, the
    /// mass after 1 s, the second formula after 2 s, the density after 3 s.
    /// </summary>
    private IEnumerator<Wait> showShujuOneByOne()
    {
        SetObjsActive([shuju_3, shuju_5, shuju_gongshi2], false);
        shuju_gongshi1.Show();
        yield return Wait.Seconds(StepSeconds);
        shuju_3.Show();
        yield return Wait.Seconds(StepSeconds);
        shuju_gongshi2.Show();
        yield return Wait.Seconds(StepSeconds);
        shuju_5.Show();
    }

    private IEnumerator<Wait> appstep1()
    {
        PlayAnim("yanshi1", 1);
        yield return Wait.Seconds(1);
        ReportProgress(1);
        SetObjsActive([caozuoUI, shaobeiuibtn?.SceneObject], true);
    }

    private IEnumerator<Wait> appstep2()
    {
        PlayAnim("step2", DemoSpeed);
        // Waits as long as the clip lasts at this speed, so that the readings and buttons appear
        // only once the beaker has been put on.
        yield return Wait.Seconds(GetAnimLength("step2") / DemoSpeed);
        SetWeightsText("0g");
        SetText(shaobeitext, "100~200g");
        SetObjsActive([famatextMesh, shaobeitextMesh], true);
        ReportProgress(2);
        SetObjsActive([famaUIbtn?.SceneObject, youmaUIbtn?.SceneObject], true);
        // From here TryWeight answers for the full beaker; until now isIncaozuoName was empty.
        Sample = WithWater;
    }

    /// <summary>Part of the water into the cylinder, and the beaker back on the bench.</summary>
    private IEnumerator<Wait> guizhi1()
    {
        SetObjsActive([shaobeitextMesh, famatextMesh, youmaText?.SceneObject], false);
        SetWeightsText("0g");
        ReportProgress(4);
        SetText(youmaText, "0g");
        // Run starts the clip and returns how long it takes, so this one line both plays it and
        // waits for it.
        yield return Wait.Seconds(Run("daoshui1"));
        // Kept because it is used twice: the count up to 28 and the wait take the same time, so
        // the number is full when the pouring ends.
        var pouring = Run("daoshuizhong");
        SetCylinderText("0");
        shiguantextMesh.Show();
        CountCylinder(28, pouring);
        yield return Wait.Seconds(pouring);
        shuju_4.Show();
        yield return Wait.Seconds(Run("guizhi1"));
        ReportProgress(5);
        yield return Wait.Seconds(Run("guizhi1_2"));
        shaobeiuibtn.Show();
    }

    private IEnumerator<Wait> appstep6()
    {
        PlayAnim("step6", DemoSpeed);
        yield return Wait.Seconds(GetAnimLength("step6") / DemoSpeed);
        Sample = WithRest;
        ReportProgress(6);
        SetText(shaobeitext, "100~150g");
        SetObjsActive([famaUIbtn?.SceneObject, youmaUIbtn?.SceneObject, famatextMesh, shaobeitextMesh], true);
        SetWeightsText("0g");
        SetText(youmaText, "0g");
    }

    private IEnumerator<Wait> guizhi2()
    {
        SetWeightsText("0g");
        SetText(youmaText, "0g");
        PlayAnim("guizhi2", FastSpeed);
        yield return Wait.Seconds(PutAwaySeconds);
        ReportProgress(8);
        // The apparatus makes room for the cards, whose order decides between CardsInOrder and
        // CardsOutOfOrder.
        SetObjsActive([shiyanqicai, xijie], false);
        kapian.Show();
    }

    // Plays a clip of the pouring at its speed, and gives the time it takes.
    private float Run(string clip)
    {
        PlayAnim(clip, FastSpeed);
        return GetAnimLength(clip) / FastSpeed;
    }
}
