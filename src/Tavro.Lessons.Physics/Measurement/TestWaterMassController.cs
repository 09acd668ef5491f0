/*
 * Runs a weighing by difference as an introduction, a stepped demonstration and an exercise, each
 * of which starts from InitScene. In the demonstration, clip events registered in OnStart write
 * the readings, and the step methods repair whatever a clip that was cut short left undone. In the
 * exercise two buttons start the appstep routines, which put a beaker on and set Sample. TryWeight
 * then answers each weight by the sample and the toggles listed so far, and Weighed records the
 * mass and opens the next stage. Captions for the weights run as separate routines beside the
 * clips.
 */
using Tavro.App;

/// <summary>
/// The water mass laboratory: the mass of water found by difference. The empty beaker is weighed, 30.8 g, then the
/// beaker with water, 53.4 g, each with the weights from the heavier down and the rider; the water is 22.6 g.
/// </summary>
public class TestWaterMassController : RiderLaboratory
{
    private const float DemoSpeed = 0.36f;
    private const float FastSpeed = 0.5f;
    private const float TakeAwaySpeed = 0.7f;
    /// <summary>
    /// A fixed wait for the "step5" clip; it does not follow from TakeAwaySpeed, so the two have to
    /// be changed together.
    /// </summary>
    private const float TakeAwaySeconds = 11;
    /// <summary>
    /// Compared with the slider's own value, and only with the water on the pan: 3.8 still passes,
    /// 3.9 is refused.
    /// </summary>
    private const float RiderLimit = 3.8f;
    private const string Empty = "kong";
    private const string Water = "shui";
    /// <summary>
    /// The four tips are numbers handed to Refuse and to the routines that take a weight back.
    /// </summary>
    private const int TipTooHeavy = 0;
    private const int TipTenTooEarly = 1;
    private const int TipTooMuch = 2;
    private const int TipRiderTooFar = 3;

    // The weights text and the estimate labels on the two beakers.
    public SceneObject? famatextMesh;
    public SceneObject? shaobeitextMesh;
    public SceneObject? shaobei_shuitextMesh;

    public SceneObject? xijie;
    public SceneObject? heiban;

    /// <summary>Shown only in the introduction.</summary>
    public SceneObject? lvkuai;

    /// <summary>The empty beaker and the beaker with water.</summary>
    public SceneObject? shaobei;
    public SceneObject? shaobei_shui;

    /// <summary>The tweezers, hidden by every reset.</summary>
    public MeshView?[] niezis = [];

    // The board's rows: the empty beaker, the beaker with water, and the water's mass with its formula.
    public SceneObject? shuju_kongshaobei;
    public SceneObject? shuju_shuishaobei;
    public SceneObject?[] shuju_shuimassandgongshi = [];

    public SceneObject? caozuoUI;

    /// <summary>First the weighing of the empty beaker, then its taking away.</summary>
    public UIButton? shaobeiUIBtn;
    public UIButton? shuishaobeiuibtn;

    public OutlineHighlight?[] tianpingeffets = [];
    public OutlineHighlight? famaeffet;
    public OutlineHighlight?[] shaobeieffets = [];

    /// <summary>
    /// The weights and the rider add up to the mass: 20 + 10 + 0.8 = 30.8. The function adds 0.2 to
    /// a value, so 0.6 gives 0.8.
    /// </summary>
    private static readonly Weighing EmptyBeaker = new([20, 10], "0.8", "30.8slide", value => value + 0.2f);
    /// <summary>
    /// Here 50 + 3.4 = 53.4, and taking off the 30.8 g of the empty beaker leaves 22.6 g of water.
    /// </summary>
    private static readonly Weighing BeakerWithWater = new([50], "3.4", "53.4slide", value => value + 0.2f);

    private Text3D? famatext;
    private Text3D? shaobeitext;
    private Text3D? shuihsaobeitext;
    /// <summary>
    /// Set once a second 20 g has been tried and found too much; only then may 10 g stay beside the
    /// first with the empty beaker.
    /// </summary>
    private bool isfangzhi20g_2;
    /// <summary>
    /// Set once 100 g has been tried; with the water on the pan, 50 g is refused until then.
    /// </summary>
    private bool isfangzhi100;
    /// <summary>
    /// False before the first press of the beaker's button, which weighs the beaker; true
    /// afterwards, when a press takes it away.
    /// </summary>
    private bool uibtnHasClicked;

    /// <summary>
    /// Empty while Sample is neither beaker, as between the weighings, so that the cases of
    /// TryWeight naming a sample do not match.
    /// </summary>
    private string isIncaozuoName =>
        Sample == EmptyBeaker ? Empty
        : Sample == BeakerWithWater ? Water
        : "";

    /// <summary>
    /// Ends whatever mode was running. Routines are stopped along with the clips, since a caption
    /// still waiting in Say would write its number over the fresh "0g".
    /// </summary>
    public void InitScene()
    {
        SetObjsActive(
            [
                xijie,
                heiban,
                lvkuai,
                famatextMesh,
                youmaText?.SceneObject,
                shaobei_shui,
                shaobeitextMesh,
                shaobei_shuitextMesh,
                shuju_kongshaobei,
                shuju_shuishaobei,
                caozuoUI,
                shaobeiUIBtn?.SceneObject,
                shuishaobeiuibtn?.SceneObject,
                famaUIbtn?.SceneObject,
                youmaUIbtn?.SceneObject,
                .. shuju_shuimassandgongshi,
                shaobei,
            ],
            false
        );
        foreach (var tweezers in niezis)
            tweezers?.Enabled = false;
        Highlight([famaeffet, .. shaobeieffets, .. tianpingeffets], false);
        StopAllAnim();
        StopRoutines();
        ResetAllAnim();
        ResetAnim("start");
        SetTexts("0g");
        // These estimates serve the introduction and the demonstration; ClickApp replaces them
        // with wider ranges.
        SetText(shaobeitext, "30~40g");
        SetText(shuihsaobeitext, "50~60g");
        ResetWeighing();
        FoldDrawers();
        (isfangzhi20g_2, isfangzhi100, uibtnHasClicked) = (false, false, false);
        CancelCalls();
    }

    public override void ClickIntroduce()
    {
        InitScene();
        PlayAnim("start", DemoSpeed);
        SetObjsActive([famatextMesh, youmaText?.SceneObject, lvkuai], true);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitScene();
        SetObjsActive([shaobei_shui, shaobei, xijie, heiban], true);
        PlayAnim("yanshi1", DemoSpeed);
        DOShowCharacter(heiban?.Node);
        StartRoutine(showHighLightEffectOneByOne);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitScene();
        // Must follow InitScene, which writes the narrower estimates.
        SetText(shuihsaobeitext, "50~100g");
        SetText(shaobeitext, "30~50g");
        SetObjsActive([shaobei, shaobei_shui, xijie, heiban], true);
        StartRoutine(appstep1);
        ScaleIn();
    }

    public void shaobeiuiBtnClicked()
    {
        shaobeiUIBtn.Hide();
        // The flag is read before it is set, so the first press gives appstep2 and the next
        // appstep5. Between them the button is hidden, until Weighed shows it again.
        StartRoutine(uibtnHasClicked ? appstep5() : appstep2());
        uibtnHasClicked = true;
    }

    public void shuishaobeiuiBtnClicked()
    {
        shuishaobeiuibtn.Hide();
        StartRoutine(appstep6);
    }

    /// <summary>
    /// A step may be entered before the last clip has ended, so each one first shows the row and
    /// hides the labels that the clip would have dealt with.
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
                // The stopped routine may have left an outline lit, so all of them are put out
                // here.
                Highlight([famaeffet, .. shaobeieffets, .. tianpingeffets], false);
                // The clip's events write new numbers only as weights go on, so the readings have
                // to start from zero by hand.
                ShowTexts("0g");
                PlayAnim("yanshi2", DemoSpeed);
                break;
            case 2:
                shuju_kongshaobei.Show();
                StopAnim("yanshi2");
                HideTexts(shaobeitextMesh);
                PlayAnim("yanshi3", DemoSpeed);
                break;
            case 3:
                ShowTexts("0g");
                PlayAnim("yanshi4", DemoSpeed);
                break;
            case 4:
                StopAnim("yanshi4");
                HideTexts(shaobei_shuitextMesh);
                SetObjsActive([shuju_shuishaobei, .. shuju_shuimassandgongshi], true);
                PlayAnim("yanshi5", DemoSpeed);
                break;
        }
    }

    /// <summary>
    /// Each case hides the row that its clip shows again at the end, so that the result is not on
    /// the board before it is measured.
    /// </summary>
    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                shuju_kongshaobei.Hide();
                ShowTexts("0g");
                PlayAnim("yanshi2", DemoSpeed);
                break;
            case 2:
                shuju_shuishaobei.Hide();
                StopAnim("yanshi4");
                HideTexts(shaobei_shuitextMesh);
                PlayAnim("yanshi3", DemoSpeed);
                break;
            case 3:
                SetObjsActive([shuju_shuishaobei, .. shuju_shuimassandgongshi], false);
                StopAnim("yanshi5");
                ShowTexts("0g");
                PlayAnim("yanshi4", DemoSpeed);
                break;
            case 4:
                // From the exercise: none of its readings stay over the last step, as on the way forward, nor
                // come back with a weighing still under way.
                StopRoutines();
                SetObjsActive([famatextMesh, youmaText?.SceneObject, shaobeitextMesh, shaobei_shuitextMesh], false);
                SetObjsActive([shuju_kongshaobei, shuju_shuishaobei, .. shuju_shuimassandgongshi], true);
                PlayAnim("yanshi5", DemoSpeed);
                break;
        }
    }

    /// <summary>The table of this laboratory: the first row that matches answers the weight.</summary>
    protected override void TryWeight(UIToggle toggle, int grams)
    {
        // The empty beaker's course is 50 back, 20 stays, a second 20 back, 10 stays, then the
        // rider. With water it is 100 back, 50 stays, 20 back, 10 back, then the rider. The first
        // matching case answers, so the order of the cases is part of the rules.
        var onPan = curSelectToggle;
        var sample = isIncaozuoName;
        // True when the list is empty or holds just the 50 g. A 100 g or 200 g weight is then put
        // on and taken back; with anything else listed the weights tip over.
        var heavyFirst = onPan.Count == 0 || (onPan is [var only] && only.Name.Contains("50"));
        var hasTwenty = onPan.Any(each => each.Name.Contains("20"));
        var riderFar = (youmaSlider?.Value ?? 0) > RiderLimit;
        switch (grams)
        {
            case 100:
                isfangzhi100 = true;
                StartRoutine(heavyFirst ? PutOnTakeBack(toggle, 100, sample) : TipOver(toggle, "100gNoTest"));
                break;
            case 200:
                StartRoutine(heavyFirst ? PutOnTakeBack(toggle, 200, sample) : TipOver(toggle, "200gNoTest"));
                break;
            case 50 when onPan.Count == 0 && sample == Empty:
                // Listed although its clip takes it back: with an empty list the 20 g that comes
                // next would be refused as the wrong first weight.
                onPan.Add(toggle);
                StartRoutine(Tried(toggle, "50gfama", TipTooHeavy, "50g", "0g"));
                break;
            case 50 when onPan.Count == 0 && sample == Water && isfangzhi100:
                StartRoutine(Placed(toggle, "shui50gfangzhi", "50g"));
                break;
            // Two cases share this answer: with water, 50 g before 100 g has been tried, and, on
            // an empty list, any other weight that no case above has taken.
            case 50 when onPan.Count == 0 && sample == Water:
            case not 50 when onPan.Count == 0:
                Refuse(toggle, TipTooHeavy);
                break;
            // With no sample on the pan the 50 g gets no answer at all.
            case 50 when onPan.Count == 0:
                break;
            // Stands before the cases for the samples, so 10 g without a listed 20 g is too early
            // for either beaker.
            case 10 when !hasTwenty:
                StartRoutine(TooEarly(toggle, "10gNoTest", TipTenTooEarly));
                break;
            // A second 20 g makes 40 g, more than the 30.8 g, so it comes back and the text
            // returns to 20 g. Trying it is what lets the 10 g stay.
            case 20 when sample == Empty && hasTwenty:
                isfangzhi20g_2 = true;
                StartRoutine(Tried(toggle, "fama20_20fangqu", TipTooMuch, "40g", "20g"));
                break;
            case 20 when sample == Empty:
                StartRoutine(Placed(toggle, "20gfangzhi", "20g"));
                break;
            case 20 or 10 when sample == Water && riderFar:
                Refuse(toggle, TipRiderTooFar);
                break;
            case 20 when sample == Water:
                // Listing the 20 g sets hasTwenty for the next weight, so that 10 g gets past the
                // case that calls it too early.
                onPan.Add(toggle);
                StartRoutine(Tried(toggle, "shui20gfangqu", TipTooMuch, "70g", "50g"));
                break;
            case 10 when sample == Empty && isfangzhi20g_2:
                StartRoutine(Placed(toggle, "20_10fangzhi", "30g"));
                break;
            // Reached with one 20 g listed but the second not yet tried: the weights are to be
            // tried from the heavier down.
            case 10 when sample == Empty:
                StartRoutine(TooEarly(toggle, "10gNoTest", TipTenTooEarly));
                break;
            case 10 when sample == Water:
                onPan.Add(toggle);
                StartRoutine(Tried(toggle, "shui10gfangqu", TipTooMuch, "60g", "50g"));
                break;
        }
    }

    protected override void Weighed(Weighing sample)
    {
        // The first weighing clears the pan and the flags for the second one, but leaves
        // uibtnHasClicked set, so that the button shown at the end leads on to appstep5.
        if (sample == EmptyBeaker)
        {
            Record("Empty beaker", "30.8g");
            ReportProgress(3);
            shuju_kongshaobei.Show();
            SetObjsActive([famaUIbtn?.SceneObject, youmaUIbtn?.SceneObject], false);
            youmaText.Show();
            shaobeitextMesh.Hide();
            FoldDrawers();
            Sample = null;
            ClearWeights();
            // A pending call to hide the rider's text would take away the reading just shown.
            CancelCall(hideyoumatext);
            (isfangzhi20g_2, isfangzhi100) = (false, false);
            CancelCalls();
            shaobeiUIBtn.Show();
            return;
        }
        // Any sample other than the empty beaker ends here; the water's mass is 53.4 − 30.8 =
        // 22.6.
        Record("Beaker with water", "53.4g");
        Record("Water", "22.6g");
        Sample = null;
        shaobei_shuitextMesh.Hide();
        ReportProgress(7);
        SetObjsActive([shuju_shuishaobei, .. shuju_shuimassandgongshi], true);
        CancelCall(hideyoumatext);
        youmaText.Show();
        SetObjsActive([famaUIbtn?.SceneObject, youmaUIbtn?.SceneObject], false);
        FoldDrawers();
    }

    /// <summary>
    /// The three text components are fetched before InitScene, which writes the starting values
    /// into them.
    /// </summary>
    protected override void OnStart()
    {
        base.OnStart();
        famatext = famatextMesh?.Get<Text3D>();
        shaobeitext = shaobeitextMesh?.Get<Text3D>();
        shuihsaobeitext = shaobei_shuitextMesh?.Get<Text3D>();
        shaobeiUIBtn.AddListener(shaobeiuiBtnClicked);
        shuishaobeiuibtn.AddListener(shuishaobeiuiBtnClicked);
        foreach (var (clip, seconds, action) in Cues())
            AddAnimEvent(clip, seconds, action);
        // Runs only when the clip reaches its end; StepForwardTo does the same by hand for a
        // learner who moves on sooner.
        AddAnimEndEvent(
            "yanshi2",
            () =>
            {
                shaobeitextMesh.Hide();
                shuju_kongshaobei.Show();
            }
        );
        AddAnimEndEvent("yanshi4", () => shuju_shuishaobei.Show());
        InitScene();
    }

    protected override void OpenAnimEnd() => ClickIntroduce();

    /// <summary>
    /// The numbers follow the weights seen in the clips: in "yanshi2" 50, back to 0, 20, 30 and the
    /// rider at 0.8, in "yanshi4" 100, back to 0, 50 and the rider at 3.4. The seconds belong to
    /// the clips, so a retimed clip needs new ones.
    /// </summary>
    private (string Clip, float Seconds, Action Action)[] Cues() =>
        [
            ("start", 0.84f, () => SetText(famatext, "20g")),
            ("start", 1.879f, () => SetText(famatext, "30g")),
            ("start", 2.51f, () => SetText(youmaText, "0.2g")),
            ("yanshi2", 1.29f, () => shaobeitextMesh.Show()),
            ("yanshi2", 2.362f, () => SetText(famatext, "50g")),
            ("yanshi2", 3.04f, () => SetText(famatext, "0g")),
            ("yanshi2", 4.6f, () => SetText(famatext, "20g")),
            ("yanshi2", 5.469f, () => SetText(famatext, "30g")),
            ("yanshi2", 6.7f, () => SetText(youmaText, "0.8g")),
            ("yanshi4", 1.225f, () => shaobei_shuitextMesh.Show()),
            ("yanshi4", 2.374f, () => SetText(famatext, "100g")),
            ("yanshi4", 2.6f, () => SetText(famatext, "0g")),
            ("yanshi4", 4.22f, () => SetText(famatext, "50g")),
            ("yanshi4", 5.226f, () => SetText(youmaText, "3.4g")),
        ];

    private void SetTexts(string text)
    {
        SetText(famatext, text);
        SetText(youmaText, text);
    }

    private void ShowTexts(string text)
    {
        SetTexts(text);
        SetObjsActive([famatextMesh, youmaText?.SceneObject], true);
    }

    private void HideTexts(SceneObject? label) => SetObjsActive([label, famatextMesh, youmaText?.SceneObject], false);

    private IEnumerator<Wait> showHighLightEffectOneByOne()
    {
        // The first entry has no outlines and serves as a pause of 3.6 s. The groups after it
        // light up at 3.6, 4.3 and 4.8 s, and the last goes out at 5.7 s.
        foreach (
            var (outlines, seconds) in new[]
            {
                ((OutlineHighlight?[])[], 3.6f),
                (tianpingeffets, 0.7f),
                ([famaeffet], 0.5f),
                (shaobeieffets, 0.9f),
            }
        )
        {
            Highlight(outlines, true);
            yield return Wait.Seconds(seconds);
            Highlight(outlines, false);
        }
    }

    private IEnumerator<Wait> appstep1()
    {
        PlayAnim("yanshi1", 1);
        yield return Wait.Seconds(1);
        ReportProgress(1);
        SetObjsActive([caozuoUI, shaobeiUIBtn?.SceneObject], true);
    }

    private IEnumerator<Wait> appstep2()
    {
        PlayAnim("step2", DemoSpeed);
        // The time the clip takes at DemoSpeed: 3.6 s of clip would be waited for 10 s. The
        // buttons for the weights appear only afterwards, together with the sample they are tried
        // against.
        yield return Wait.Seconds(GetAnimLength("step2") / DemoSpeed);
        shaobeitextMesh.Show();
        SetText(famatext, "0g");
        famatextMesh.Show();
        ReportProgress(2);
        SetObjsActive([famaUIbtn?.SceneObject, youmaUIbtn?.SceneObject], true);
        Sample = EmptyBeaker;
    }

    private IEnumerator<Wait> appstep5()
    {
        // The rider goes back to zero before the second weighing, as its value also decides
        // whether TryWeight refuses a weight.
        youmaSlider?.Value = 0;
        SetTexts("0g");
        SetObjsActive([shaobeitextMesh, famatextMesh, youmaText?.SceneObject], false);
        ReportProgress(4);
        PlayAnim("step5", TakeAwaySpeed);
        yield return Wait.Seconds(TakeAwaySeconds);
        shuishaobeiuibtn.Show();
        ReportProgress(5);
    }

    private IEnumerator<Wait> appstep6()
    {
        PlayAnim("step6", DemoSpeed);
        yield return Wait.Seconds(GetAnimLength("step6") / DemoSpeed);
        // Set only when the beaker with water is on the pan, and from then on TryWeight follows
        // the water's course.
        Sample = BeakerWithWater;
        ReportProgress(6);
        SetObjsActive([famaUIbtn?.SceneObject, youmaUIbtn?.SceneObject, shaobei_shuitextMesh, famatextMesh], true);
        SetTexts("0g");
    }

    /// <summary>A weight put on and taken back in one clip, the weights text saying how much was on.</summary>
    private IEnumerator<Wait> Tried(UIToggle toggle, string clip, int tip, string during, string after)
    {
        // This method is no iterator itself, so both captions start as soon as it is called,
        // beside the clip. For a clip of 3.6 s the run is 10 s: "70g" would appear after 5 s and
        // "50g" after 10 s.
        var run = GetAnimLength(clip) / DemoSpeed;
        StartRoutine(Say(run / 2, during));
        StartRoutine(Say(run, after));
        return PutOnAndTakeBack(toggle, clip, tip);
    }

    private IEnumerator<Wait> PutOnTakeBack(UIToggle toggle, int grams, string sample)
    {
        // Gives "shui100gfangqu" with the water on the pan and "100gfangqu" otherwise.
        var clip = $"{(sample == Water ? "shui" : "")}{grams}gfangqu";
        // Doubling the length is the same as dividing it by FastSpeed, 0.5, at which the clip is
        // played below; if that speed changes, the 2 must too.
        var run = 2 * GetAnimLength(clip);
        StartRoutine(Say(run / 2, $"{grams}g"));
        StartRoutine(Say(run, "0g"));
        return PutOnAndTakeBack(toggle, clip, TipTooHeavy, FastSpeed);
    }

    private IEnumerator<Wait> TipOver(UIToggle toggle, string clip) => TipOverAndTakeBack(toggle, clip, TipTooHeavy);

    private IEnumerator<Wait> Placed(UIToggle toggle, string clip, string total)
    {
        // The total is written when a clip played at DemoSpeed has ended, not when the toggle is
        // pressed.
        StartRoutine(Say(GetAnimLength(clip) / DemoSpeed, total));
        return Place(toggle, clip);
    }

    /// <summary>
    /// Writes without asking what has happened during the wait, so a reset has to stop it through
    /// StopRoutines.
    /// </summary>
    private IEnumerator<Wait> Say(float after, string text)
    {
        yield return Wait.Seconds(after);
        SetText(famatext, text);
    }
}
