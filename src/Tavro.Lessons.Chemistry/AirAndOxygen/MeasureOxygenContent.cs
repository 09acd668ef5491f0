using static Tavro.App.Character.OxygenTestOperations;

namespace Tavro.App.Character;

/// <summary>
/// Red phosphorus burns in a closed jar, and water takes the place of the oxygen. The demonstration and the learner's own
/// run share their later clips: each one's end either plays the next or offers the next operation.
/// </summary>
public class MeasureOxygenContent : ChemistryLessonController
{
    private const float DemonstrationSpeed = 0.798f;
    private const float RisingSpeed = 0.2f;
    private const int TipClampTheHose = 4;
    private const int HoldPictures = 7;

    /// <summary>Let go this near the bottom of the bottle, the spatula is there and its lift is next.</summary>
    private const float ScoopHintFrom = 0.1f;

    private const int FillPictures = 10;
    private const string HandleLabel = "Handle/Image";
    private const string JarHint = "shiguan_text";

    // In "1_6" the spatula is ready at one frame, deepest in the bottle at the next and out again at the last.
    private const int ScoopReady = 48,
        ScoopDeepest = 59,
        ScoopFrames = 70;

    /// <summary>The gas jar, the spring clip, the red phosphorus and the alcohol lamp.</summary>
    public UIButton? _jqpButton,
        _jiaziButton,
        _honglinButton,
        _jiujingdengButton;

    /// <summary>Pour water into the beaker, pour it into the jar, and scoop the phosphorus.</summary>
    public ArcSlider? _rightDownSlider,
        _leftDownSlider,
        _honglinSlider;

    /// <summary>Move the spring clip, light the phosphorus, and lower it.</summary>
    public UISlider? _jiaziSlider,
        _dianHonglinSlider,
        _honglinDownSlider;

    /// <summary>The bars of the water in the jar and of the warming.</summary>
    public UISlider? leftXueSlider,
        xuetiaoSlider;

    /// <summary>The phosphorus's flame, which the clips switch.</summary>
    public SceneObject? _hlFire;

    /// <summary>The spring clip's outline.</summary>
    public OutlineHighlight? jiaziEffect;

    /// <summary>The hold button that warms the jar.</summary>
    public SceneObject? longPressObj;

    /// <summary>Seconds for each picture of the warming.</summary>
    public float currrentSpeed = 1.3f;

    /// <summary>The clip that the spring clip's slider poses.</summary>
    private string currentAniName = "";

    /// <summary>The spatula has been to the bottom of the bottle.</summary>
    private bool bBack;

    /// <summary>How far the spoon has been lowered.</summary>
    private float lastValue;
    private int currentIndex;

    protected override bool LocksApp => true;

    public override void ClickConcept()
    {
        base.ClickConcept();
        setAnimationEnd("yindao");
    }

    public override void ClickApp()
    {
        base.ClickApp();
        setAnimationEnd("yindao");
        Clips.Play("1_1_c1");
        SwitchAppTxt(0);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        base.ClickBtnLeft(state, progress);
        if (state == BtnState.Concept)
            ShowConceptStep(progress, forwards: false);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        base.ClickBtnRight(state, progress);
        if (state == BtnState.Concept)
            ShowConceptStep(progress, forwards: true);
    }

    public void btnPointDown()
    {
        if (currentIndex == 0)
        {
            setCurrentImage(1);
            currentIndex = 2;
        }
        CallLater(doSelectSpeed, HoldDelay);
    }

    public void btnPointUp()
    {
        CancelCalls();
        if (currentIndex != HoldPictures)
        {
            Clips.Play("1_3", 0);
            return;
        }
        longPressObj.Hide();
        if (!IsPlaying("1_3"))
            Clips.Play("1_4_c1");
    }

    protected override void OnStart()
    {
        base.OnStart();
        setConceptUIController();
        setAppUiController();
        HoldAtFrame("1_4", 69, 120, seconds: 1);
        HoldAtFrame("1_1", 89, 152, seconds: 1);
    }

    protected override void OpenAnimEnd() => Clips.Play("yindao");

    protected override void OnAnyStep() => jiaziEffect?.Highlighted = false;

    private void ShowConceptStep(int step, bool forwards)
    {
        switch (step)
        {
            case 0:
                setAnimationEnd("yindao");
                break;
            case 1:
                Clips.Play("1_1");
                break;
            case 2:
                if (!forwards)
                    ResetAnim("1_4_begin");
                setAnimationEnd("1_1");
                Clips.Play("1_4");
                break;
            case 3:
                setAnimationEnd("1_4");
                Clips.Play("1_5", DemonstrationSpeed);
                break;
            case 4:
                Clips.PoseEnd("1_6", "1_7", "1_8", "1_9", "1_10");
                if (forwards)
                    Clips.Play("1_15");
                break;
            case 5:
                Clips.Play("1_11");
                break;
            case 6:
                setAnimationEnd("1_12");
                Clips.Play("1_13", RisingSpeed);
                break;
        }
    }

    private void setConceptUIController()
    {
        After("1_1", "1_2", () => _jqpButton.Show());
        Clips.OnEnd("1_1_c1", () => _rightDownSlider.Open(0, DragHint, HandleLabel));
        Clips.OfferAfter("1_1_c3", _jqpButton);
        After("1_2", "1_3", OpenWarming);
        After("1_3", null, FinishWarming);
        After("1_4_c1", null, OpenJarPouring);
        After("1_4_c3", null, OpenClamp);
        After("1_5", "1_6", () => _honglinButton.Show(), DemonstrationSpeed);
        After("1_6", "1_7", null, DemonstrationSpeed);
        After("1_7", "1_8", OfferLamp, DemonstrationSpeed);
        After("1_8", "1_9", () => _dianHonglinSlider.Open(1, 0, DragHint, HandleLabel), DemonstrationSpeed);
        After("1_9", "1_10", null, DemonstrationSpeed);
        After("1_10", null, Cool);
        After("1_11", "1_12", OfferClamp);
        Clips.Chain("1_12", "1_13");
        After("1_13", null, showResult);
    }

    private void After(string clip, string? demonstrated, Action? inApp, float speed = LessonClips.Pace) =>
        Clips.OnEnd(
            clip,
            () =>
            {
                if (isInApp)
                    inApp?.Invoke();
                else if (demonstrated is not null)
                    Clips.Play(demonstrated, speed);
            }
        );

    private void setAppUiController()
    {
        _rightDownSlider.WireStroke(0, share => Clips.PoseShare("1_1_c2", share), () => Clips.Play("1_1_c3"), DragHint);
        Clips.PlayOnClick(_jqpButton, "1_2");
        _leftDownSlider.WireStroke(1, PourIntoJar, () => Clips.Play("1_4_c3"), JarHint);
        _jiaziSlider.WireClamp(
            seconds => Clips.Pose(currentAniName, seconds),
            right: () => CallLater(jiaziOk, 1),
            wrong: () => ShowTip(TipClampTheHose),
            hoseEnd: 0.75f,
            rightMarkBelow: 0.94f
        );
        _honglinButton.OnChosen(() => PlayAniBeginAndEndCallBack("1_6", 0, ScoopReady, QuHongLin));
        _honglinSlider.Wire(Scoop, ReleaseScoop);
        Clips.PlayOnClick(_jiujingdengButton, "1_8");
        _dianHonglinSlider.WireIgnition(
            _hlFire,
            lightsFlame: false,
            share => Clips.PoseShare("1_9", share),
            OpenLowering
        );
        _honglinDownSlider.WireStroke(Lower, () => Clips.Play("1_10"), LowerHint);
        _jiaziButton.OnChosen(() =>
        {
            jiaziEffect?.Highlighted = false;
            Clips.Play("1_12");
        });
    }

    private void OpenWarming()
    {
        xuetiaoSlider.Reset(HoldPictures - 1);
        setCurrentImage(currentIndex = 0);
        longPressObj.Show();
    }

    private void doSelectSpeed()
    {
        Clips.Play("1_3");
        setCurrentImage(currentIndex);
        CallLater(playUIImage, currrentSpeed);
    }

    private void playUIImage()
    {
        xuetiaoSlider?.Value = currentIndex;
        if (currentIndex == HoldPictures)
            return;
        setCurrentImage(currentIndex++);
        CallLater(playUIImage, currrentSpeed);
    }

    private void setCurrentImage(int index) => longPressObj.ShowPicture("Image", HoldPictures, index);

    private void FinishWarming()
    {
        if (longPressObj is not { Active: true })
            Clips.Play("1_4_c1");
    }

    private void OpenJarPouring()
    {
        SwitchAppTxt(1);
        _leftDownSlider.Open(1, JarHint, HandleLabel);
        leftXueSlider.Reset(1);
        showImage(0);
    }

    private void PourIntoJar(float share)
    {
        leftXueSlider?.Value = share;
        showImage((int)(share * FillPictures));
        Clips.PoseShare("1_4_c2", share);
    }

    private void showImage(int index)
    {
        const int Last = FillPictures - 1;
        _leftDownSlider.Card.ShowPicture("Image_ani", FillPictures, Math.Min(index, Last));
        _leftDownSlider.Hint("Hints/Text", index >= Last);
    }

    private void OpenClamp()
    {
        jiaziEffect?.Highlighted = true;
        _jiaziSlider.Open(Clips.Length(currentAniName = "1_5_caozuo"));
        _jiaziSlider.Marks(right: true, wrong: true, left: false);
    }

    private void jiaziOk()
    {
        _jiaziSlider.Close();
        jiaziEffect?.Highlighted = false;
        _honglinButton.Show();
        SwitchAppTxt(2);
    }

    /// <summary>The spatula waits above the red phosphorus.</summary>
    private void QuHongLin()
    {
        StopAnim("1_6");
        PlayAniBeginAndEndCallBackDelete(false);
        bBack = false;
        _honglinSlider.Open(1, DragHint);
    }

    private void Scoop(float value)
    {
        Clips.PoseShare("1_6", Maths.Mix(ScoopDeepest, bBack ? ScoopFrames : ScoopReady, value) / ScoopFrames);
        bBack |= value <= SliderOperations.ArcMargin;
        if (bBack && value > 1 - SliderOperations.ArcMargin)
        {
            _honglinSlider?.Progress = 1;
            _honglinSlider.Lock();
        }
        _honglinSlider.Hint(DragHint, false);
        _honglinSlider.SayShort(false);
    }

    /// <summary>At the bottom of the bottle the lift is simply next; let go anywhere else short, the card says so.</summary>
    private void ReleaseScoop()
    {
        var progress = _honglinSlider?.Progress ?? 1;
        var atBottom = bBack && progress <= ScoopHintFrom;
        _honglinSlider.Hint(DragHint, !atBottom);
        if (_honglinSlider.Finish())
            Clips.Play("1_7");
        else
            _honglinSlider.SayShort(!atBottom && (bBack || progress < 1 - SliderOperations.ArcMargin));
    }

    private void OfferLamp()
    {
        SwitchAppTxt(3);
        _jiujingdengButton.Show();
    }

    private void OpenLowering()
    {
        lastValue = 0;
        _honglinDownSlider.Open(Clips.Length("1_10") / 2, 0, LowerHint, HandleLabel);
    }

    private void Lower(float seconds)
    {
        if (seconds < lastValue)
            _honglinDownSlider?.SetSilently(lastValue);
        else
            Clips.Pose("1_10", lastValue = seconds);
    }

    private void Cool()
    {
        SwitchAppTxt(4);
        Clips.Play("1_11");
    }

    private void OfferClamp()
    {
        jiaziEffect?.Highlighted = true;
        _jiaziButton.Show();
    }
}
