/*
 * Runs the weighing exercise as a chain of steps, each opened by the end of the one before.
 * ClickApp resets the scene and plays a clip whose end event offers the first slider; letting that
 * go at zero brings up the nut, and a level beam frees the beaker. The beaker's arrival on the
 * right pan opens the drawer of weights, and the last weight kept offers the second slider, whose
 * right reading leads to the report. Flags, the count of kept weights and the beaker's drag state
 * record how far the learner is. WireExercise has to run before the first ResetExercise, which
 * uses the beaker position it stores.
 */
namespace Tavro.App;

// The learner zeroes the rider (youma), levels the beam with a nut (luomu), puts the beaker (shaobei) on its pan, adds
// weights (fama) from the heaviest down, and finishes with the rider.
public partial class BalanceUseController
{
    private const float FullScaleGrams = 10;
    private const float StartingRider = 8.8f;
    /// <summary>
    /// Compared as text with the slider's value rounded to one decimal, so a value such as 2.48
    /// passes too.
    /// </summary>
    private const string RightReading = "2.5";
    /// <summary>
    /// The nut's last place and also the divisor that turns a place into a share of its clip: place
    /// 1 of 3 poses it at a third.
    /// </summary>
    private const int LevelNut = 3;
    private const float CarryHeight = 0.0084f;
    /// <summary>
    /// Try counts on this being one half: its two waits of one clip length each add up to the
    /// slowed clip.
    /// </summary>
    private const float TrySpeed = 0.5f;
    private const float KeepSpeed = 0.36f;

    // A press of a nut's button turns it to its next place over this long, so that the fingers are seen turning it.
    private const float NutTurnSeconds = 0.4f;

    // Time to read the sum before the balance is put away.
    private const float ClosingWordsSeconds = 6;

    private const int TextLevel = 1;
    private const int TextWeighed = 2;
    private const int TipWrongPan = 0;
    private const int TipRightPan = 1;
    private const int TipOutOfOrder = 2;
    private const int TipTooHeavy = 3;

    /// <summary>The App's controls.</summary>
    public SceneObject? operateUI;

    // The red line and arrow that show where pointer and rider belong.
    public SceneObject? xuxianRedAni;
    public SceneObject? arrowRedAni;

    // The notes of the end and of the beginning, and the close-up of the rider.
    public SceneObject? freamcaozuo3;
    public SceneObject? freamcaozuo1;
    public SceneObject? CameraCaozuo1;

    // The rider's two sliders, each with its reading and its other labels.
    public UISlider? slider;
    public UISlider? slideryouma2;
    public SceneObject? youmaTextObj;
    public SceneObject? youmaOtherTextObjs;
    public SceneObject? youmaTextObj2;
    public SceneObject? youmaOtherTextObjs2;

    /// <summary>The nut's dial.</summary>
    public CircleSlider? circleSlider;

    /// <summary>Holds the dial and the nut's buttons; by default the dial's parent.</summary>
    [MayBeUnset]
    public SceneObject? nutControl;

    public UIButton? upBtn;
    public UIButton? downBtn;
    public UIImage? luomuImg;
    public Sprite[] luomuSprites = [];

    public SceneObject? shaobeiObj;
    public SceneNode? shaobeiTF;
    public DragGesture? shaobeiDrag;
    public SceneNode? guideTarget;

    private Tween? _nutTurn;
    /// <summary>
    /// The share of the nut's clip last posed. A button's turn starts from here, so a press during
    /// a turn carries on without a jump.
    /// </summary>
    private float _nutShare;
    public PhysicsGuidePanel? _GuidePanel;
    public Sound? errorClip;

    /// <summary>The drawer of weights.</summary>
    public BalanceExtendUI? famaBtn;

    // Shown for the 200 g and the 10 g weight.
    public SceneObject? fix200g;
    public SceneObject? fix10g;

    /// <summary>The weights that were kept.</summary>
    private readonly List<UIToggle> curSelectToggle = [];

    /// <summary>
    /// Tells the end event of the "yanshi3" clip to show the pointer as a picture during the
    /// exercise instead of in words.
    /// </summary>
    private bool _isIncaozuo;
    private int luomuCurIndex;
    private Vector3 shaobeiOrginalPosition;

    // The weights that were tried and taken off.
    private bool _isFangzhi200;
    private bool _isFangzhi20_2;
    private bool _isFangzhi10;

    /// <summary>
    /// InitScene comes first because it stops routines and pending calls left from an earlier run
    /// and clears _isIncaozuo, which is set just after it. The first slider stays hidden until the
    /// "caozuo1_youma" clip ends and OfferZeroing shows it.
    /// </summary>
    public override void ClickApp()
    {
        InitScene();
        _isIncaozuo = true;
        SetObjsActive(
            [
                operateUI,
                freamcaozuo1,
                CameraCaozuo1,
                shaobeiObj,
                xuxianRedAni,
                arrowRedAni,
                youmaOtherTextObjs,
                youmaOtherTextObjs2,
            ],
            true
        );
        SetObjActive(slider, false);
        ShowPointer(inWords: false);
        circleSlider?.Init();
        slideryouma2?.Value = 0;
        PoseAtEnd("caozuoReset");
        PlayAnim("caozuo1_youma", TrySpeed);
        // Both readings stay hidden until their sliders move, when ShowReading shows them.
        SetObjsActive([youmaTextObj, youmaTextObj2], false);
        ShowNut(1);
    }

    /// <summary>Starts again from the report.</summary>
    public void zailaiyici() => ClickApp();

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    public void hidePanel() => _GuidePanel?.ClosePanel();

    /// <summary>The first slider was let go.</summary>
    public void tiao0SlideUp()
    {
        // Anything but exactly zero leaves the step open, so the learner can slide again. A
        // missing slider also returns here, which is why it can be used freely below.
        if (slider?.Value != 0)
            return;
        SetObjsActive([arrowRedAni, slider.SceneObject, freamcaozuo1, CameraCaozuo1], false);
        nutControl.Show();
        Outline(fx3, true);
        PoseNut(luomuCurIndex / (float)LevelNut);
    }

    /// <summary>The beaker was brought to a pan.</summary>
    public void triggerIn(bool right)
    {
        // The drag is enabled just while the beaker is on offer, so contacts before the beam is
        // level or after the beaker is placed are ignored.
        if (shaobeiDrag is not { Enabled: true })
            return;
        if (!right)
        {
            OpenUIView(UIPanelName.TipPanel, TipWrongPan, true);
            PlayOtherEffectMusic(errorClip);
            // This outline stays red until ResetExercise turns it green again.
            fx1.At(1)?.Color = new Color(1, 0, 0);
            shaobeiDrag.StopDrag();
            shaobeiTF?.LocalPosition = shaobeiOrginalPosition;
            return;
        }
        Outline(fx1, false);
        // Closes the step, so that further contact with a pan does not replay it.
        OfferBeaker(false);
        EnableSwipeAndPinch();
        OpenUIView(UIPanelName.TipPanel, TipRightPan);
        PoseAtEnd("caozuo2_shaobeiReset");
        PlayAnim("caozuo2_shaobei");
        SetObjActive(famaBtn, true);
    }

    /// <summary>
    /// Judges a chosen weight by how many are already kept. The full path is: 200 g tried, 100, 50
    /// and 20 g kept, the second 20 g and the 10 g tried, then 5 g kept. That makes 175 g, to which
    /// the rider adds 2.5 g.
    /// </summary>
    public void toggleChanged(TestSolidMassToggleParam param)
    {
        if (!param.change)
            return;
        var (toggle, name) = (param.toggle, param.name);
        switch (curSelectToggle.Count)
        {
            case 0 when _isFangzhi200 && name.Contains("100"):
                StartRoutine(Keep(toggle, "100gfang"));
                break;
            case 0 when !_isFangzhi200 && name.Contains("200"):
                _isFangzhi200 = true;
                StartRoutine(Try(toggle, "200gfangqu", fix200g));
                break;
            // These are refused at once, without a clip, and their toggles are disabled. The case
            // stands before those for one to three kept weights, so a name with "100" is caught
            // here first.
            case >= 1 when name.Contains("100"):
            case >= 4:
                (toggle.IsOn, toggle.Interactable) = (false, false);
                OpenUIView(UIPanelName.TipPanel, TipTooHeavy, true);
                break;
            case 1 when name.Contains("50"):
                StartRoutine(Keep(toggle, "50gfang"));
                break;
            case 2 when name.Contains("20"):
                StartRoutine(Keep(toggle, "20gfang"));
                break;
            case 3 when !_isFangzhi20_2 && name.Contains("20"):
                _isFangzhi20_2 = true;
                StartRoutine(Try(toggle, "20gfangqu"));
                break;
            // Matches "10g" and not just "10", which a name with "100" would contain as well.
            case 3 when _isFangzhi20_2 && name.Contains("10g"):
                _isFangzhi10 = true;
                StartRoutine(Try(toggle, "10gfangqu"));
                break;
            case 3 when _isFangzhi20_2 && _isFangzhi10:
                StartRoutine(Keep(toggle, "5gfang", then: OfferRider));
                break;
            // A weight chosen out of turn is switched off but stays selectable, since its turn may
            // still come.
            default:
                toggle.IsOn = false;
                OpenUIView(UIPanelName.TipPanel, TipOutOfOrder, true);
                break;
        }
    }

    /// <summary>The second slider was let go.</summary>
    public void sliderPointUp()
    {
        if ($"{slideryouma2?.Value:0.0}" != RightReading)
            return;
        SetObjActive(slideryouma2, false);
        // The delay leaves time to change the reading: moving the slider again cancels the call in
        // youmaSlide2.
        CallLater(success, 2);
    }

    /// <summary>
    /// Rounds before it picks the short forms, so 9.96 becomes "10.0g" and is shown as "10g", while
    /// 2.5 is shown as "2.5g".
    /// </summary>
    private static void ShowReading(SceneObject? label, float grams)
    {
        label.Show();
        label
            ?.Node.FirstBelow<UIText>()
            ?.Text = $"{grams:0.0}g" switch
            {
                "10.0g" => "10g",
                "0.0g" => "0g",
                var text => text,
            };
    }

    private void WireExercise()
    {
        // Read before anything moves the beaker, as both a wrong pan and a reset put it back here.
        shaobeiOrginalPosition = shaobeiTF?.LocalPosition ?? default;
        nutControl ??= circleSlider?.Node.Parent?.SceneObject;
        upBtn.AddListener(() => TurnNut(1));
        downBtn.AddListener(() => TurnNut(-1));
        shaobeiDrag?.Began.Add(_ => shaobeiDragStart());
        slider.AddListener(youmaSlide);
        slideryouma2.AddListener(youmaSlide2);
        UIEventTrigger.Get(slider?.Node)?.onPointerUp += _ => tiao0SlideUp();
        UIEventTrigger.Get(slideryouma2?.Node)?.onPointerUp += _ => sliderPointUp();
        circleSlider?.onValueChanged.Add(luomuSlide);
        AddAnimEndEvent("caozuo1_youma", OfferZeroing);
    }

    /// <summary>
    /// InitScene calls this for the introduction and the concept steps too, so whatever the
    /// exercise changes has to be undone here or set again in ClickApp, as the nut's place is.
    /// </summary>
    private void ResetExercise()
    {
        _nutTurn?.Kill();
        (_isIncaozuo, _isFangzhi200, _isFangzhi20_2, _isFangzhi10) = (false, false, false, false);
        SetObjsActive(
            [xuxianRedAni, arrowRedAni, nutControl, operateUI, freamcaozuo3, freamcaozuo1, CameraCaozuo1],
            false
        );
        SetObjsActive([famaBtn, slideryouma2], false);
        SetObjsActive([fix200g, fix10g], true);
        hidePanel();
        OfferBeaker(false);
        shaobeiTF?.LocalPosition = shaobeiOrginalPosition;
        fx1.At(1)?.Color = new Color(0, 1, 0);
        famaBtn.ResetWeights();
        curSelectToggle.Clear();
    }

    private void OfferZeroing()
    {
        SetObjActive(slider, true);
        slider?.Value = StartingRider;
    }

    /// <summary>
    /// The clip runs against the scale: with a maximum of 10, a reading of 8.8 poses it at 0.12 and
    /// zero poses it at its end.
    /// </summary>
    private void youmaSlide(float grams)
    {
        Pose("newyouma", ((slider?.Max ?? FullScaleGrams) - grams) / FullScaleGrams);
        ShowReading(youmaTextObj, grams);
    }

    private void ShowNut(int position)
    {
        luomuCurIndex = position;
        luomuImg?.Sprite = luomuSprites.At(position);
    }

    /// <summary>Poses the nut where the dial has it, ending a turn that a button began.</summary>
    private void PoseNut(float share)
    {
        _nutTurn?.Kill();
        _nutShare = share;
        Pose("yanshi3", share);
    }

    /// <summary>
    /// The running turn is killed first, or two tweens would pose the same clip against each other.
    /// </summary>
    private void TurnNutTo(float share)
    {
        _nutTurn?.Kill();
        _nutTurn = Tween
            .Value(
                () => _nutShare,
                at =>
                {
                    _nutShare = at;
                    Pose("yanshi3", at);
                },
                share,
                NutTurnSeconds
            )
            .Owner(this);
    }

    /// <summary>
    /// Presses beyond places 0 to 3 do nothing. From the starting place 1, two presses up reach
    /// place 3 and level the beam.
    /// </summary>
    private void TurnNut(int by)
    {
        if (luomuCurIndex + by is < 0 or > LevelNut)
            return;
        ShowNut(luomuCurIndex + by);
        TurnNutTo(luomuCurIndex / (float)LevelNut);
        if (luomuCurIndex == LevelNut)
            Level();
    }

    /// <summary>Half a turn of the dial, either way, levels the beam.</summary>
    private void luomuSlide(float turn)
    {
        // Folds the second half of the turn back onto the first: 0.75 becomes 0.25, which poses
        // the nut half way. Any turn from about 0.4 to 0.6 counts as level.
        var folded = turn > 0.5f ? 1 - turn : turn;
        PoseNut(folded * 2);
        if (MathF.Abs(folded - 0.5f) <= 0.1f)
            Level();
    }

    private void Level()
    {
        PlayAnim("yanshi4Reset");
        SetObjsActive([nutControl, yanshi3Frame, xuxianRedAni], false);
        Outline(fx3, false);
        Outline(fx1, true);
        SwitchAppTxt(TextLevel);
        OfferBeaker(true);
        if (guideTarget is not null)
            _GuidePanel?.OpenPanel(guideTarget, new Vector2(-120, 40));
    }

    /// <summary>
    /// Drag and collider are switched together; triggerIn reads the drag's state to know whether
    /// the beaker is on offer.
    /// </summary>
    private void OfferBeaker(bool offered)
    {
        shaobeiDrag?.Enabled = offered;
        shaobeiObj?.Get<Collider>()?.Enabled = offered;
    }

    private void shaobeiDragStart()
    {
        shaobeiTF.SetLocalPositionY(CarryHeight);
        hidePanel();
    }

    /// <summary>The weight proves too heavy half way through its clip, and goes back for good.</summary>
    private IEnumerator<Wait> Try(UIToggle toggle, string clip, SceneObject? marker = null)
    {
        // At half speed a 3 s clip lasts 6 s, so the tip comes after 3 s and the toggle is
        // released after another 3 s.
        marker?.Active = true;
        PlayAnim(clip, TrySpeed);
        famaBtn.LockWeights(true);
        yield return Wait.Seconds(GetAnimLength(clip));
        OpenUIView(UIPanelName.TipPanel, TipTooHeavy);
        yield return Wait.Seconds(GetAnimLength(clip));
        famaBtn.LockWeights(false);
        (toggle.IsOn, toggle.Interactable) = (false, false);
        marker?.Active = false;
    }

    private IEnumerator<Wait> Keep(UIToggle toggle, string clip, Action? then = null)
    {
        // Counted before the clip plays, so the next choice is already judged against the new
        // total.
        curSelectToggle.Add(toggle);
        PlayAnim(clip, KeepSpeed);
        famaBtn.LockWeights(true);
        // The clip's length is divided by its speed to get its real duration: 3 s at 0.36 takes
        // about 8.3 s.
        yield return Wait.Seconds(GetAnimLength(clip) / KeepSpeed);
        famaBtn.LockWeights(false);
        toggle.Interactable = false;
        then?.Invoke();
    }

    /// <summary>
    /// Keep calls this once the last weight's clip is over. The rider's clip is posed at its start
    /// to match a slider at zero.
    /// </summary>
    private void OfferRider()
    {
        famaBtn?.close();
        SetObjActive(famaBtn, false);
        SetObjActive(slideryouma2, true);
        Pose("caozuo2_youma", 0);
        yanshi3Frame.Show();
    }

    private void youmaSlide2(float grams)
    {
        CancelCall(success);
        // Unlike the first slider, this one follows its clip forwards: 2.5 g poses it at a
        // quarter.
        Pose("caozuo2_youma", grams / FullScaleGrams);
        ShowReading(youmaTextObj2, grams);
    }

    private void success()
    {
        SwitchAppTxt(TextWeighed);
        freamcaozuo3.Show();
        SetObjsActive([yanshi3Frame, fix10g], false);
        StartRoutine(PackAway);
    }

    /// <summary>
    /// The report opens 3 s after the length of the clearing clip. A reset in the meantime stops
    /// this routine, so the report does not open over another scene.
    /// </summary>
    private IEnumerator<Wait> PackAway()
    {
        yield return Wait.Seconds(ClosingWordsSeconds);
        freamcaozuo3.Hide();
        PlayAnim("resetCaozuo");
        yield return Wait.Seconds(GetAnimLength("resetCaozuo") + 3);
        OpenUIView(UIPanelName.ShowPanel);
    }
}
