/*
 * Plays the demonstration steps and runs the measuring exercise for the graduated cylinder.
 * ClickBtnRight and ClickBtnLeft pose the scene for a step before playing it, since a step can be
 * entered from either side. In the exercise, checkLiantong leads to the pouring slider, slideUp
 * judges the volume, Sight brings the eye level and ditouClick adds the last drops; the end events
 * registered in OnStart join these stages. InitScene clears running clips, routines and delayed
 * calls, so the introduction, the concept and the exercise call it before setting up their own
 * state.
 */
using System.Globalization;
using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// Using the graduated cylinder: choosing one that suits the volume, pouring close to the mark, reading with the eye
/// level with the bottom of the curved surface, and making up the last millilitres with a dropper. In the exercise the
/// learner measures 30 mL of water.
/// </summary>
public class UseGraduateController : ChemistryCharacterBase
{
    private const float IntroduceDelay = 2.32f;
    private const float InitAngle = 150;
    private const float PouredNothingBelow = 0.9f;
    /// <summary>
    /// Volumes from 26 to 30 mL, after rounding, pass as poured close enough to the mark; the
    /// dropper makes up the rest.
    /// </summary>
    private const int Least = 26;
    private const int Most = 30;
    private const int RoundedUpTo = 40;
    private const int Level = 5;
    /// <summary>
    /// Degrees either side of 0 that count as level. Positions are 5 degrees apart, so only
    /// position 5 falls within it.
    /// </summary>
    private const float LevelMargin = 3;
    private const float StartTilt = -20;
    private const float DropSpeed = 0.2f;
    private const float ReportDelay = 7;
    private const float CylinderDelay = 3;
    private const int TipWrongCylinder = 0;
    private const int TipTooLittle = 1;
    private const int TipTooMuch = 2;

    public OutlineHighlight? liangtongH;
    public SceneObject? yanshi2Fream,
        yanshi3Fream,
        yanshi5Fream;
    public SceneObject? zhishixian;
    public SceneObject? shixian;
    public SceneObject? yanshi1Details;
    public SceneObject? operateUI;
    public SceneObject? shixian2;
    public SceneObject? freshUI,
        freshUI2;
    public SceneObject? dianguanUI;
    public SceneObject? ditouUI;
    public ArcSlider? quyaoCircle;
    public ArcSlider? shixianCircle;

    /// <summary>Its x scale, which "daoshui" drives, is the volume poured, in mL.</summary>
    public SceneNode? mlFlagTf;

    public UIText? mlTextshow;
    public SceneObject? zaozuoFream,
        cazouoMLFream;
    public UIImage? zanUI;
    public Material?[] caozuoShixianMs = [];
    public View? shixianMr;
    public SceneObject?[] handClickUI = [];
    public SceneObject? clickBtns;
    public SceneObject? error1,
        error2,
        error3;
    public OutlineHighlight? lt50HighLight;

    /// <summary>The water running from the bottle while it is poured.</summary>
    public SceneObject? shuizhu;

    public SceneObject? daoshui1Text;
    public UIImage? daoshuiProgress;
    public UIImage? gifImg;
    public Sprite?[] gifImgs = [];
    public UIButton? upBtn,
        downBtn;
    public UIImage? dijiaProgress;

    [RunState]
    private SceneNode? _caozuoshixianTf;

    [RunState]
    private bool _caozuoEnable;

    [RunState]
    public int luomuCurIndex;

    [RunState]
    public int ditouClickCount;

    /// <summary>
    /// The slider's parent, so hiding it takes the slider away as well.
    /// </summary>
    private SceneObject? SightCard => shixianCircle?.Node.Parent?.SceneObject;

    protected override void OnStart()
    {
        downBtn?.AddListener(() => Sight(+1));
        upBtn?.AddListener(() => Sight(-1));
        _caozuoshixianTf = shixian2?.Node.Child("shixian");
        quyaoCircle?.onValueChanged.Add(quyaoSlide);
        quyaoCircle?.onPointerUp.Add(slideUp);
        shixianCircle?.onValueChanged.Add(shixianSlide);
        shixianCircle?.onPointerUp.Add(shixianSlideUp);
        // The frame appears at 460/550 of the clip, whatever its length: 9.2 seconds into a clip
        // of 11.
        AddAnimEvent("yanshi3", 460f / 550 * GetAnimLength("yanshi3"), () => yanshi3Fream.Show());
        AddAnimEndEvent("caozuo1", () => quyaoCircle.Card.Show());
        AddAnimEndEvent("daoshuiover", () => dianguanUI.Show());
        AddAnimEndEvent(
            "xiquyeti",
            () =>
            {
                SetObjsActive([SightCard, shixian2], true);
                // The same tilt as position 1, so the first press down changes the picture but not
                // the angle.
                Tilt(StartTilt);
            }
        );
        AddAnimEndEvent(
            "dijia1",
            () =>
            {
                SwitchAppTxt(3);
                ditouUI.Hide();
                // Only now does the water's lowest point stand at 30 mL, level with the eye.
                cazouoMLFream.Show();
                zanUI?.Enabled = true;
                // InitScene cancels this call, so leaving the exercise in the meantime keeps the
                // report from opening over another section.
                CallLater(caozuoover, ReportDelay);
            }
        );
        InitScene();
    }

    /// <summary>
    /// The call is dropped by InitScene if the learner opens a section before the delay is over.
    /// </summary>
    protected override void OpenAnimEnd() => CallLater(ClickIntroduce, IntroduceDelay);

    protected override void Destroy() => RemoveAnimAllEvent();

    public override void ClickIntroduce()
    {
        InitScene();
        CloseUIView(UIPanelName.ShowPanel);
        StartRoutine(start);
    }

    public override void ClickConcept()
    {
        InitScene();
        CloseUIView(UIPanelName.ShowPanel);
        yanshi1Details.Show();
    }

    public override void ClickApp()
    {
        if (quyaoCircle is not null)
        {
            // The starting angle is set before Init, here and in daoshuiAgain.
            quyaoCircle.initAngle = InitAngle;
            quyaoCircle.Init();
        }
        shixianCircle?.Init();
        // This must come before the lines below: it hides the exercise's objects and clears
        // _caozuoEnable, which would undo the setup if it ran later.
        InitScene();
        SetObjsActive([operateUI, daoshui1Text], true);
        SetObjsActive([freshUI, freshUI2, dianguanUI, ditouUI], false);
        zanUI?.Enabled = false;
        SetObjsActive(handClickUI, true);
        clickBtns.Hide();
        zaozuoFream.Show();
        mlTextshow?.Text = "0mL";
        SetObjsActive([quyaoCircle.Card, SightCard], false);
        // Opens the choice of a cylinder; checkLiantong closes it again at the first choice.
        _caozuoEnable = true;
        Paint(0);
        daoshuiProgress?.Fill = 0;
        dijiaProgress?.Fill = 0;
        luomuCurIndex = 0;
        Picture(0);
        ditouClickCount = 0;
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
                yanshi1Details.Hide();
                yanshi2Fream.Show();
                PlayAnim("yanshi2", 0.5f);
                break;
            case 2:
                // Posing a Reset clip at its end puts the scene into the state from which the
                // step's own clip starts.
                PoseAtEnd("yanshi3Reset");
                PlayAnim("yanshi3");
                break;
            case 3:
                yanshi3Fream.Show();
                PoseAtEnd("yanshi4Reset");
                PlayAnim("yanshi4");
                break;
            case 4:
                yanshi2Fream.Hide();
                SetObjsActive([zhishixian, yanshi5Fream], true);
                // The learner may move on while yanshi4 is still running. It is stopped and put at
                // its end, so that yanshi5 starts from the finished state.
                StopAnim("yanshi4");
                PoseAtEnd("yanshi4");
                PlayAnim("yanshi5", 0.5f);
                break;
            case 5:
                WrongReadings();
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
                yanshi3Fream.Hide();
                PoseAtEnd("yanshi2Reset");
                PlayAnim("yanshi2", 0.5f);
                break;
            case 2:
                yanshi3Fream.Hide();
                PoseAtEnd("yanshi3Reset");
                PlayAnim("yanshi3");
                break;
            case 3:
                // The level line is the next step's: the eye has yet to be brought down to it.
                SetObjsActive([shixian, yanshi5Fream, zhishixian], false);
                SetObjsActive([yanshi3Fream, yanshi2Fream], true);
                PoseAtEnd("yanshi4Reset");
                PlayAnim("yanshi4");
                break;
            case 4:
                // Going back from the wrong readings, the yanshi6 routine has to stop first, or it
                // would go on playing its clips and showing its marks over this step.
                StopRoutines();
                SetObjsActive([yanshi3Fream, zhishixian, yanshi5Fream], true);
                // The poses are applied in the order of the steps, so the later ones build on what
                // the earlier ones leave.
                PoseAtEnd("yanshi4Reset");
                PoseAtEnd("yanshi4");
                PoseAtEnd("yanshi5");
                PlayAnim("yanshi5", 0.5f);
                break;
            case 5:
                // Back from the exercise: the wrong readings are shown again as they were on the way forward.
                InitScene();
                WrongReadings();
                break;
        }
    }

    private void WrongReadings()
    {
        SetObjsActive([shixian, yanshi5Fream, zhishixian, yanshi3Fream], false);
        PoseAtEnd("yanshi6Reset");
        StartRoutine(yanshi6);
    }

    /// <summary>A cylinder chosen: the right one, or another, after which the right one is brought anyway.</summary>
    public void checkLiantong(bool right)
    {
        // One choice per run: further clicks are ignored, even during the delay before the right
        // cylinder is brought, so caozuo1 is not started twice.
        if (!_caozuoEnable)
            return;
        _caozuoEnable = false;
        SwitchAppTxt(1);
        SetObjsActive(handClickUI, false);
        clickBtns.Hide();
        if (right)
        {
            caozuo1();
            return;
        }
        OpenUIView(UIPanelName.TipPanel, TipWrongCylinder, false);
        // The highlight stays on until caozuo1 switches it off after the delay.
        SetMonoEnabled(lt50HighLight, true);
        CallLater(caozuo1, CylinderDelay);
    }

    public void daoshuiAgain()
    {
        freshUI.Hide();
        if (quyaoCircle is not null)
        {
            quyaoCircle.initAngle = InitAngle;
            quyaoCircle.Init();
        }
        mlTextshow?.Text = "0mL";
        daoshuiProgress?.Fill = 0;
        // Taking the clip back to 0 also returns the scale from which Poured reads the volume.
        setanitimeState("daoshui", 0);
        quyaoCircle.Card.Show();
    }

    public void shixianAdjustAgain()
    {
        freshUI2.Hide();
        shixianCircle?.Init();
        Tilt(StartTilt);
        SightCard.Show();
    }

    public void diguanClick()
    {
        dianguanUI.Hide();
        PlayAnim("xiquyeti", 0.5f);
    }

    /// <summary>A press of the dropper's bulb: the first lets in drops to half, the next to the mark.</summary>
    public void ditouClick()
    {
        // A press during a clip is ignored and not counted, so the second press cannot cut the
        // first drops short.
        if (IsPlaying("dijia") || IsPlaying("dijia1"))
            return;
        ditouClickCount++;
        var clip = ditouClickCount == 1 ? "dijia" : "dijia1";
        PlayAnim(clip, DropSpeed);
        // The bar fills in the time the slowed clip takes: at speed 0.2 a clip of 1 second lasts
        // 5.
        dijiaProgress?.TweenFill(ditouClickCount == 1 ? 0.5f : 1, GetAnimLength(clip) / DropSpeed);
    }

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    /// <summary>What the reading shows for a volume: up to 40 mL, the next multiple of 5, after "≈".</summary>
    public static string Reading(int millilitres)
    {
        // Integer division rounds up: 26 gives 30 / 5 * 5 = 30, 30 gives 34 / 5 * 5 = 30 and 31
        // gives 35. All volumes that pass therefore read ≈30mL. 0 and anything above 40 are shown
        // as they are.
        var shown = millilitres is >= 1 and <= RoundedUpTo ? (millilitres + 4) / 5 * 5 : millilitres;
        return "≈" + shown.ToString(CultureInfo.InvariantCulture) + "mL";
    }

    /// <summary>
    /// Rounds to the nearest whole millilitre, so 25.5 counts as 26 and passes while 25.4 counts as
    /// 25. Without the scale node the volume is 0.
    /// </summary>
    private int Poured => (int)((mlFlagTf?.LocalScale.X ?? 0) + 0.5f);

    private void InitScene()
    {
        _caozuoEnable = false;
        SetObjsActive(
            [
                zhishixian,
                shixian,
                shixian2,
                operateUI,
                zaozuoFream,
                cazouoMLFream,
                yanshi1Details,
                yanshi2Fream,
                yanshi3Fream,
                yanshi5Fream,
                error1,
                error2,
                error3,
            ],
            false
        );
        SetMonoEnabled(liangtongH, false);
        SetMonoEnabled(lt50HighLight, false);
        StopAllAnim();
        StopRoutines();
        ResetAllAnim();
        PoseAtEnd("yanshi2Reset");
        // Drops delayed calls such as the introduction, the cylinder brought after a wrong choice
        // and the report, which would otherwise break into the next section.
        CancelCalls();
    }

    private void caozuo1()
    {
        SetMonoEnabled(lt50HighLight, false);
        PlayAnim("caozuo1", 0.6f);
    }

    private void quyaoSlide(float p)
    {
        daoshuiProgress?.Fill = 1 - p;
        // The slider runs from 1, nothing poured, to 0, so at 0.75 the clip stands at a quarter of
        // its length. The clip is posed before the volume is read, because it drives the scale
        // behind Poured.
        setanitimeState("daoshui", (1 - p) * GetAnimLength("daoshui"));
        mlTextshow?.Text = Reading(Poured);
    }

    private void slideUp()
    {
        // The text returns only if the slider has moved more than a tenth of its way; without a
        // slider the comparison is false.
        if (quyaoCircle?.Progress < PouredNothingBelow)
            daoshui1Text.Show();
        // The stream stops; the pouring clip brings it back when it is posed again.
        shuizhu.Hide();
        quyaoCircle.Card.Hide();
        var poured = Poured;
        // Too much or too little offers the retry button, which leads to daoshuiAgain. A volume
        // that passes plays daoshuiover, whose end brings up the dropper.
        if (poured > Most)
        {
            OpenUIView(UIPanelName.TipPanel, TipTooMuch, false);
            freshUI.Show();
        }
        else if (poured >= Least)
        {
            SwitchAppTxt(2);
            PlayAnim("daoshuiover", 0.5f);
        }
        else
        {
            OpenUIView(UIPanelName.TipPanel, TipTooLittle, false);
            freshUI.Show();
        }
    }

    private void shixianSlide(float value) { }

    private void shixianSlideUp() { }

    private void caozuoover() => OpenUIView(UIPanelName.ShowPanel);

    /// <summary>The line of sight one position down (+1) or up (−1); at position 5 the eye is level.</summary>
    private void Sight(int step)
    {
        // Moves stay between 1 and two short of the number of pictures; 0 is only the starting
        // picture. Position 5 can be reached only with at least 7 pictures, and with none at all
        // both directions end here.
        if (step > 0 ? luomuCurIndex >= gifImgs.Length - 2 : luomuCurIndex <= 1)
            return;
        luomuCurIndex += step;
        Picture(luomuCurIndex);
        // Position 1 gives -20 degrees and each further one adds 5: 4 gives -5, 5 gives 0 and 6
        // gives 5.
        var tilt = ((Math.Max(luomuCurIndex, 1) - 1) * 0.125f - 0.5f) * 40;
        Tilt(tilt);
        // Brings negative tilts into 0 to 360, so -5 becomes 355, which is not above 357 and keeps
        // material 0.
        var angle = ((tilt % 360) + 360) % 360;
        Paint(angle is < LevelMargin or > 360 - LevelMargin ? 1 : 0);
        // Only a step down onto position 5 ends the sighting and offers the dropper; a step up
        // onto it changes just the picture, tilt and material.
        if (step < 0 || luomuCurIndex != Level)
            return;
        SightCard.Hide();
        ditouUI.Show();
        if (ditouUI?.Node.Get<UIImage>() is { } image)
            image.Enabled = true;
        Tilt(0);
    }

    private void Tilt(float degrees)
    {
        if (_caozuoshixianTf is { } sight)
            sight.LocalAngles = sight.LocalAngles with { X = degrees };
    }

    private void Paint(int material)
    {
        // A missing view, a short array or an empty slot leaves the current material in place.
        if (shixianMr is not null && material < caozuoShixianMs.Length && caozuoShixianMs[material] is { } chosen)
            shixianMr.Material = chosen;
    }

    private void Picture(int index)
    {
        if (gifImg is not null && index < gifImgs.Length)
            gifImg.Sprite = gifImgs[index];
    }

    private IEnumerator<Wait> start()
    {
        yield return Wait.Seconds(3.7f);
        // InitScene switches the outline off too, since a routine stopped during this second would
        // leave it lit.
        SetMonoEnabled(liangtongH, true);
        yield return Wait.Seconds(1);
        SetMonoEnabled(liangtongH, false);
    }

    private IEnumerator<Wait> yanshi6()
    {
        PlayAnim("yanshi6_1");
        yield return Wait.Seconds(GetAnimLength("yanshi6_1"));
        error1.Show();
        yield return Wait.Seconds(0.5f);
        error1.Hide();
        var length = GetAnimLength("yanshi6_2");
        PlayAnim("yanshi6_2");
        yield return Wait.Seconds(0.65f * length);
        error2.Show();
        yield return Wait.Seconds(0.5f);
        error2.Hide();
        // The rest of the clip, less the half second the mark was shown. For a clip of 4 seconds
        // the waits are 2.6, 0.5 and 0.9, which add up to 4, so yanshi6_3 starts just as it ends.
        // The clip must last at least about 1.43 seconds for this not to turn negative.
        yield return Wait.Seconds(0.35f * length - 0.5f);
        PlayAnim("yanshi6_3");
        yield return Wait.Seconds(0.69f * GetAnimLength("yanshi6_3"));
        error3.Show();
        yield return Wait.Seconds(0.5f);
        error3.Hide();
    }

    private void setanitimeState(string clip, float time) => PoseAnim(m_Animation, clip, time);

    private void PoseAtEnd(string clip) => setanitimeState(clip, GetAnimLength(clip));
}
