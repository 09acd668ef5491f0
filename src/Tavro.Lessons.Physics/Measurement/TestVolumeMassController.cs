/*
 * Drives a lesson in which aluminium blocks are weighed one after the other, as an introduction, a
 * stepped demonstration and an exercise. Each mode begins with InitScene, which clears the shared
 * state: the block being weighed, the one weighed last and the buttons still to come. In the
 * exercise a block's button starts PutOn, which sets Sample; TryWeight then answers each weight
 * according to the block, and Weighed records the mass and shows the remaining buttons, or the
 * chart's line when none is left. In the demonstration the actions from Cues write the readings as
 * the clips play.
 */
using Tavro.App;

/// <summary>
/// The volume and mass laboratory: three aluminium blocks of 5, 10 and 15 cm³ are weighed, 13.5 g, 27 g and 40.5 g,
/// with the weights from the heavier down and the rider; with the third the chart shows mass in proportion to volume.
/// </summary>
public class TestVolumeMassController : RiderLaboratory
{
    private const float DemoSpeed = 0.36f;

    /// <summary>The weighings of the Concept steps, which at the demonstrations' speed would outlast their words threefold.</summary>
    private const float WeighingDemoSpeed = 0.8f;
    private const float FastSpeed = 0.5f;
    private const float PutBackSpeed = 0.8f;
    private const int TipTooHeavy = 0;
    private const int TipTenTooEarly = 1;
    private const int TipTooMuch = 2;
    private const int TipRiderTooFar = 3;
    private const int TipTenTooMuch = 4;

    /// <summary>The chart of mass against volume; its first child is the line of the three blocks.</summary>
    public SceneNode? lineChart;

    // The weights text and the block's estimate label.
    public SceneObject? famatextMesh;
    public SceneObject? lvtextMesh;

    public SceneObject? xijie;

    /// <summary>The counting texts of the introduction.</summary>
    public SceneObject? startTexts;

    public SceneObject?[] heibanAndTianping = [];

    /// <summary>The wooden and the iron block of the introduction.</summary>
    public SceneObject? mukuaiAndTiekuai;

    /// <summary>The three aluminium blocks.</summary>
    public SceneObject? lvkuaiVolumes;

    /// <summary>The block buttons, each named after its block's volume: "5", "10" and "15".</summary>
    public UIButton?[] lvkuaiUIBtns = [];

    public MeshView?[] niezis = [];

    public SceneObject? shuju_5;
    public SceneObject? shuju_10;
    public SceneObject? shuju_15;

    public SceneObject? caozuoUI;

    public OutlineHighlight? lv5Effect;
    public OutlineHighlight? lv10Effect;
    public OutlineHighlight? lv15Effect;
    public OutlineHighlight?[] tianpingEffects = [];

    /// <summary>What balances each block, its row and its progress step.</summary>
    private static readonly Dictionary<string, (Weighing Weighing, string Mass, int Progress)> Blocks = new()
    {
        ["5"] = (new([10], "3.5", "13.5slide", value => value + 0.1f), "13.5", 3),
        ["10"] = (new([20], "7.0", "27slide", value => MathF.Max(value - 0.4f, 0)), "27", 4),
        ["15"] = (new([20, 20], "0.5", "40.5slide", value => value + 0.3f), "40.5", 5),
    };

    private Text3D? famatext;
    private Text3D? lvkuaitext;
    /// <summary>
    /// Empty until OnStart finds them below startTexts, and still empty if there is no startTexts,
    /// so the loops over it need no null check.
    /// </summary>
    private TestVolumeMassObjNumAni[] textStartAnis = [];
    /// <summary>
    /// Buttons of the blocks not yet chosen: filled by InitScene, shortened by each click, and
    /// found empty by Weighed after the third block.
    /// </summary>
    private readonly List<UIButton?> leftuiBtn_lvkuais = [];
    private string isIncaozuoName = "";
    /// <summary>
    /// Block weighed last, which stays on the balance until its "guizhi" clip runs; empty before
    /// the first weighing, when PutOn has nothing to put back.
    /// </summary>
    private string lastcaozuo = "";
    /// <summary>
    /// True once a second 20 g has been put on, whether it stayed (block 15) or was taken back
    /// (block 10); the answers to the 10 g depend on it.
    /// </summary>
    private bool isfangzhi20g_2;

    private float RiderValue => youmaSlider?.Value ?? 0;

    /// <summary>
    /// Must come before a mode shows its own objects, as it hides them all. OnStart calls it only
    /// after the labels and counts have been looked up, since it writes to the one and stops the
    /// other.
    /// </summary>
    public void InitScene()
    {
        SetObjsActive(
            [
                xijie,
                startTexts,
                .. heibanAndTianping,
                mukuaiAndTiekuai,
                lvkuaiVolumes,
                .. Buttons,
                famatextMesh,
                youmaText?.SceneObject,
                shuju_5,
                shuju_10,
                shuju_15,
                caozuoUI,
                famaUIbtn?.SceneObject,
                youmaUIbtn?.SceneObject,
                lvtextMesh,
            ],
            false
        );
        foreach (var tweezers in niezis)
            tweezers?.Enabled = false;
        Highlight([lv5Effect, lv10Effect, lv15Effect, .. tianpingEffects], false);
        StopAllAnim();
        StopRoutines();
        ResetAllAnim();
        ResetAnim("start");
        SetTexts("0g");
        ResetWeighing();
        FoldDrawers();
        isfangzhi20g_2 = false;
        (isIncaozuoName, lastcaozuo) = ("", "");
        CancelCalls();
        foreach (var count in textStartAnis)
            count.stopAll();
        // Cleared before it is refilled: with a button listed twice, Remove would leave one behind
        // and the count would not reach zero.
        leftuiBtn_lvkuais.Clear();
        leftuiBtn_lvkuais.AddRange(lvkuaiUIBtns);
        ShowLine(false);
    }

    public override void ClickIntroduce()
    {
        InitScene();
        SetObjsActive([mukuaiAndTiekuai, startTexts], true);
        StartRoutine(Introduce);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitScene();
        SetObjsActive([xijie, .. heibanAndTianping], true);
        PlayAnim("yanshi1", DemoSpeed);
        StartRoutine(showHighLightEffectOneByOne);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitScene();
        SetObjsActive([xijie, .. heibanAndTianping, lvkuaiVolumes], true);
        StartRoutine(AppStart);
        ScaleIn();
    }

    /// <summary>A block was chosen by its button, named after its volume.</summary>
    public void lvkuaiBtnClicked(string name)
    {
        // Turns away a button without a name, which arrives as "", and any name without an entry:
        // PutOn and Weighed index Blocks directly and would throw.
        if (!Blocks.ContainsKey(name))
            return;
        // All the buttons go, not just the one pressed, so that no second block is chosen during a
        // weighing; Weighed brings back the ones left.
        SetObjsActive(Buttons, false);
        isIncaozuoName = name;
        StartRoutine(PutOn(name));
    }

    /// <summary>
    /// From step 2 on, the row of the weighing just left is shown here as well as by its clip's end
    /// event, since the learner may step on before that clip is over.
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
                // showHighLightEffectOneByOne puts an outline out only after its wait, so stopping
                // it can leave one lit.
                Highlight([lv5Effect, lv10Effect, lv15Effect, .. tianpingEffects], false);
                Texts("0g", "0g", "0g");
                SetObjsActive([famatextMesh, youmaText?.SceneObject, lvtextMesh], true);
                PlayAnim("yanshi2", WeighingDemoSpeed);
                break;
            case 2:
                shuju_5.Show();
                StopAnim("yanshi2");
                Texts("0g", "3.5g", "10~20g");
                PlayAnim("yanshi3", WeighingDemoSpeed);
                break;
            case 3:
                shuju_10.Show();
                StopAnim("yanshi3");
                Texts("0g", "7g", "10~50g");
                PlayAnim("yanshi4", WeighingDemoSpeed);
                break;
            case 4:
                shuju_15.Show();
                StopAnim("yanshi4");
                SetObjsActive([famatextMesh, youmaText?.SceneObject, lvtextMesh], false);
                ShowLine(true);
                PlayAnim("yanshi5", DemoSpeed);
                break;
        }
    }

    // A step stepped back to shows the rows of the weighings before it only: the later clips are stopped first, so
    // that none of them writes its row once the step is on. Back from the exercise sets the last step up afresh.
    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                StopAnim("yanshi3");
                SetObjsActive([shuju_5, shuju_10, shuju_15], false);
                Texts("0g", "0g", "0g");
                PlayAnim("yanshi2", WeighingDemoSpeed);
                break;
            case 2:
                StopAnim("yanshi4");
                SetObjsActive([shuju_10, shuju_15], false);
                Texts("0g", "3.5g", "10~20g");
                PlayAnim("yanshi3", WeighingDemoSpeed);
                break;
            case 3:
                SetObjsActive([famatextMesh, youmaText?.SceneObject, lvtextMesh], true);
                shuju_15.Hide();
                ShowLine(false);
                StopAnim("yanshi5");
                Texts("0g", "7g", "10~50g");
                PlayAnim("yanshi4", WeighingDemoSpeed);
                break;
            case 4:
                InitScene();
                SetObjsActive([xijie, .. heibanAndTianping, shuju_5, shuju_10, shuju_15], true);
                ShowLine(true);
                PlayAnim("yanshi5", DemoSpeed);
                break;
        }
    }

    /// <summary>The rules of this laboratory: the first that matches answers the weight.</summary>
    protected override void TryWeight(UIToggle toggle, int grams)
    {
        var onPan = curSelectToggle;
        var sample = isIncaozuoName;
        // A 50 g that was tried and taken back is still listed, so a list holding just it counts
        // as an empty pan here. With other weights on, the 100 g and 200 g get the other clip.
        var heavyFirst = onPan.Count == 0 || (onPan is [var only] && only.Name.Contains("50"));
        var has = (string weight) => onPan.Any(each => each.Name.Contains(weight));
        // Weights that stay: block 5 takes 10 (with 3.5 on the rider, 13.5 g), block 10 takes 20
        // (with 7, 27 g), block 15 takes 20 and 20 (with 0.5, 40.5 g). Cases are tested from the
        // top and lean on that: the 20 g cases from the first placing on, for one, no longer meet
        // block 5.
        switch (grams)
        {
            case 100 or 200:
                StartRoutine(
                    heavyFirst
                        ? Tried(toggle, $"{grams}gfangqu{sample}", TipTooHeavy, $"{grams}g", "0g", FastSpeed)
                        : TipOverAndTakeBack(toggle, $"{grams}gNoTest", TipTooHeavy)
                );
                break;
            case 50 when onPan.Count == 0:
                StartRoutine(Tried(toggle, $"50gfama{sample}", TipTooHeavy, "50g", "0g"));
                // With block 5 nothing is listed here, so that the 20 g next meets its own trial
                // below; with the others the entry lets the 20 g be placed.
                if (sample != "5")
                    onPan.Add(toggle);
                break;
            case 20 when onPan.Count == 0 && sample == "5":
                StartRoutine(Tried(toggle, "20gfangqu", TipTooHeavy, "20g", "0g"));
                // Listing the 20 g although it is taken back is what lets the 10 g pass the test
                // for a 20 g on the pan.
                onPan.Add(toggle);
                break;
            // Whatever is left with nothing listed, such as a 20 g on block 10 before the 50 g, is
            // refused: the heavier weight comes first.
            case var _ when onPan.Count == 0:
                Refuse(toggle, TipTooHeavy);
                break;
            case 50:
                Refuse(toggle, TipTooMuch);
                break;
            case 10 when !has("20"):
                StartRoutine(TooEarly(toggle, "10gNoTest", TipTenTooEarly));
                break;
            case 20 when sample == "5" && has("10"):
                Refuse(toggle, TipTooMuch);
                break;
            case 20 when sample == "5":
                StartRoutine(Tried(toggle, "20gfangqu", TipTooHeavy, "20g", "0g"));
                break;
            case 20 when !has("20"):
                StartRoutine(Placed(toggle, $"20gfangzhi{sample}", "20g"));
                break;
            // 27 g is 20 g and 7 on the rider, so a rider beyond 7 gets its own tip before a
            // further weight is tried.
            case 20 when sample == "10" && RiderValue > 7:
                Refuse(toggle, TipRiderTooFar);
                break;
            case 20 when sample == "10":
                // 20 + 20 = 40 g is more than 27 g, so it comes off again, but the flag now lets
                // the 10 g be tried.
                isfangzhi20g_2 = true;
                StartRoutine(Tried(toggle, "fama20_20fangqu", TipTooMuch, "40g", "20g"));
                break;
            case 20 when sample == "15":
                isfangzhi20g_2 = true;
                StartRoutine(Placed(toggle, "20g2fangzhi", "40g"));
                break;
            case 10 when sample == "5":
                StartRoutine(Placed(toggle, "10gfangzhi", "10g"));
                break;
            case 10 when sample == "10" && !isfangzhi20g_2:
                Refuse(toggle, TipTenTooEarly);
                break;
            case 10 when sample == "10" && RiderValue > 7:
                Refuse(toggle, TipRiderTooFar);
                break;
            case 10 when sample == "10":
                StartRoutine(Tried(toggle, "fama20_10_diss", TipTooMuch, "30g", "20g"));
                break;
            case 10 when !isfangzhi20g_2:
                Refuse(toggle, TipTenTooEarly);
                break;
            // With 40 g on, 10 more make 50 g against 40.5 g, so the 10 g is refused either way;
            // the tip depends on whether the rider stands beyond 0.5.
            case 10:
                Refuse(toggle, RiderValue > 0.5f ? TipRiderTooFar : TipTenTooMuch);
                break;
        }
    }

    protected override void Weighed(Weighing sample)
    {
        var name = isIncaozuoName;
        var block = Blocks[name];
        Record(name, block.Mass);
        ReportProgress(block.Progress);
        SetObjActive(
            name switch
            {
                "5" => shuju_5,
                "10" => shuju_10,
                _ => shuju_15,
            },
            true
        );
        lastcaozuo = name;
        foreach (var button in leftuiBtn_lvkuais)
            SetObjActive(button?.SceneObject, true);
        // After the third block no PutOn follows to put it back, so its clip is played here, along
        // with the chart's line.
        if (leftuiBtn_lvkuais.Count == 0)
        {
            ShowLine(true);
            PlayAnim(lastcaozuo + "guizhi", PutBackSpeed);
        }
        isIncaozuoName = "";
        Sample = null;
        ClearWeights();
        isfangzhi20g_2 = false;
        CancelCall(hideyoumatext);
        youmaText.Show();
        SetObjsActive([famaUIbtn?.SceneObject, youmaUIbtn?.SceneObject], false);
        FoldDrawers();
        youmaSlider?.Value = 0;
    }

    protected override void OnStart()
    {
        base.OnStart();
        famatext = famatextMesh?.Get<Text3D>();
        lvkuaitext = lvtextMesh?.Get<Text3D>();
        foreach (var button in lvkuaiUIBtns)
            button.AddListener(() =>
            {
                // Taken off the list before the weighing starts, so Weighed shows only the other
                // buttons. The lambda keeps its own button, as foreach gives each turn a new
                // variable.
                leftuiBtn_lvkuais.Remove(button);
                lvkuaiBtnClicked(button?.Name ?? "");
            });
        textStartAnis = startTexts?.Node.GetChildrenT<TestVolumeMassObjNumAni>() ?? [];
        foreach (var (clip, seconds, action) in Cues())
            AddAnimEvent(clip, seconds, action);
        AddAnimEndEvent("yanshi2", () => shuju_5.Show());
        AddAnimEndEvent("yanshi3", () => shuju_10.Show());
        AddAnimEndEvent("yanshi4", () => shuju_15.Show());
        InitScene();
    }

    protected override void OpenAnimEnd() => ClickIntroduce();

    private SceneObject?[] Buttons => [.. lvkuaiUIBtns.Select(button => button?.SceneObject)];

    /// <summary>
    /// The readings lead to each mass in turn: 20 is tried, then 10 and 3.5 give 13.5; 50 is tried,
    /// then 20 and 7 give 27; 50 again, then 20, 40 and 0.5 give 40.5. "yanshi3" and "yanshi4"
    /// first bring the rider and the estimate of the block before to 0.
    /// </summary>
    private (string Clip, float Seconds, Action Action)[] Cues() =>
        [
            ("yanshi2", 1.07f, () => SetText(lvkuaitext, "10~20g")),
            ("yanshi2", 2.55f, () => SetText(famatext, "20g")),
            ("yanshi2", 3.15f, () => SetText(famatext, "0g")),
            ("yanshi2", 5.47f, () => SetText(famatext, "10g")),
            ("yanshi2", 6.83f, () => SetText(youmaText, "3.5g")),
            ("yanshi3", 1.92f, () => SetText(youmaText, "0g")),
            ("yanshi3", 2.62f, () => SetText(lvkuaitext, "0g")),
            ("yanshi3", 4.87f, () => SetText(lvkuaitext, "10~50g")),
            ("yanshi3", 6.35f, () => SetText(famatext, "50g")),
            ("yanshi3", 6.5f, () => SetText(famatext, "0g")),
            ("yanshi3", 8.96f, () => SetText(famatext, "20g")),
            ("yanshi3", 10.18f, () => SetText(youmaText, "7g")),
            ("yanshi4", 2.32f, () => SetText(youmaText, "0g")),
            ("yanshi4", 3.11f, () => SetText(lvkuaitext, "0g")),
            ("yanshi4", 5.03f, () => SetText(lvkuaitext, "10~50g")),
            ("yanshi4", 6.49f, () => SetText(famatext, "50g")),
            ("yanshi4", 6.74f, () => SetText(famatext, "0g")),
            ("yanshi4", 9.09f, () => SetText(famatext, "20g")),
            ("yanshi4", 10.21f, () => SetText(famatext, "40g")),
            ("yanshi4", 11.27f, () => SetText(youmaText, "0.5g")),
        ];

    /// <summary>The chart's first series: the line of the three blocks. The conclusion step shows it too.</summary>
    private void ShowLine(bool shown) =>
        SetObjActive(lineChart?.Children.ToArray().FirstOrDefault()?.SceneObject, shown);

    private void SetTexts(string text) => Texts(text, text, text);

    private void Texts(string weights, string rider, string block)
    {
        SetText(famatext, weights);
        SetText(youmaText, rider);
        SetText(lvkuaitext, block);
    }

    private IEnumerator<Wait> showHighLightEffectOneByOne()
    {
        // The first group has no outline and is a pure wait of 3.8 s; tianpingEffects then light
        // for 2.4 s, and the blocks from 6.2, 7.3 and 8.2 s on, ending at 10.8 s.
        foreach (
            var (outlines, seconds) in new[]
            {
                ((OutlineHighlight?[])[], 3.8f),
                (tianpingEffects, 2.4f),
                ([lv5Effect], 1.1f),
                ([lv10Effect], 0.9f),
                ([lv15Effect], 2.6f),
            }
        )
        {
            Highlight(outlines, true);
            yield return Wait.Seconds(seconds);
            Highlight(outlines, false);
        }
    }

    private IEnumerator<Wait> Introduce()
    {
        ResetAnim("start");
        var length = GetAnimLength("start");
        // The counts get the clip's running time at DemoSpeed, 10 s for a clip of 3.6 s, and the
        // same 3 s that are waited below; the two threes must be changed together.
        foreach (var count in textStartAnis)
            count.anistart(length / DemoSpeed, 3);
        yield return Wait.Seconds(3);
        PlayAnim("start", DemoSpeed);
    }

    private IEnumerator<Wait> AppStart()
    {
        PlayAnim("yanshi1", 1);
        yield return Wait.Seconds(1);
        ReportProgress(1);
        SetObjsActive([caozuoUI, .. Buttons], true);
    }

    private IEnumerator<Wait> PutOn(string name)
    {
        // The block before is put back first. The wait divides by the speed, so a clip of 2 s at
        // 0.8 is given 2.5 s, and the old readings stay until it is over.
        if (lastcaozuo != "")
        {
            PlayAnim(lastcaozuo + "guizhi", PutBackSpeed);
            yield return Wait.Seconds(GetAnimLength(lastcaozuo + "guizhi") / PutBackSpeed);
            SetText(youmaText, "0g");
            SetText(famatext, "0g");
        }
        var clip = "step2lv" + name;
        PlayAnim(clip, DemoSpeed);
        yield return Wait.Seconds(GetAnimLength(clip) / DemoSpeed);
        Sample = Blocks[name].Weighing;
        SetText(famatext, "0g");
        famatextMesh.Show();
        ReportProgress(2);
        SetObjsActive([famaUIbtn?.SceneObject, youmaUIbtn?.SceneObject], true);
    }

    /// <summary>A weight put on and taken back in one clip, the weights text saying how much was on.</summary>
    private IEnumerator<Wait> Tried(
        UIToggle toggle,
        string clip,
        int tip,
        string during,
        string after,
        float speed = DemoSpeed
    )
    {
        // Not an iterator itself: both Say routines start as soon as this is called and run beside
        // the one returned. A clip of 1.8 s at 0.36 runs 5 s, so "50g" appears at 2.5 s and "0g"
        // at 5 s. The same speed goes to PutOnAndTakeBack, or texts and clip would drift apart.
        var run = GetAnimLength(clip) / speed;
        StartRoutine(Say(run / 2, during));
        StartRoutine(Say(run, after));
        return PutOnAndTakeBack(toggle, clip, tip, speed);
    }

    private IEnumerator<Wait> Placed(UIToggle toggle, string clip, string total)
    {
        // The total is written once, when the clip ends, because the weight stays on the pan.
        StartRoutine(Say(GetAnimLength(clip) / DemoSpeed, total));
        return Place(toggle, clip);
    }

    private IEnumerator<Wait> Say(float after, string text)
    {
        yield return Wait.Seconds(after);
        SetText(famatext, text);
    }
}
