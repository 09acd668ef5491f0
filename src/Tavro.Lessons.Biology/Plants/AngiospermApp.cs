/*
 * Three buttons drive four clips, the third telling a tap from a hold by time. Pressing it
 * schedules btn3Longpress, which schedules itself again and counts its steps in longpressCount.
 * OnPointerUp cancels the pending step and reads that count to run the hold clip on, run it back,
 * or leave the press to Tap. The clip callbacks added in initApp then bring back the third button
 * or the repeat button.
 */
namespace Tavro.App.Character;

/// <summary>
/// Three buttons play what becomes of a flower. The third answers a tap with one clip, and a press held long enough
/// with the flower turning into a fruit; let go too soon, the change runs back.
/// </summary>
public class AngiospermApp : BiologyCharacterApp
{
    private const string FirstClip = "caozuo1";
    private const string SecondClip = "caozuo2";
    private const string TapClip = "caozuo3";
    private const string HoldClip = "caozuo4";
    private const float FlowerSpeed = 0.5f;
    private const float TapSpeed = 0.3f;
    private const float FillSeconds = 5;
    private const int MostSteps = 15;
    private const int EnoughSteps = 14;
    /// <summary>
    /// Each step moves the hold clip on by 1/190 of its length, so the 15 steps of a full hold
    /// cover only about 8% of it; the release plays the rest.
    /// </summary>
    private const float StepsInClip = 190;
    private const int TipFinished = 0;
    private const int TipHoldLonger = 1;

    [MayBeUnset]
    public SceneObject?[] hands = [];

    public UIButton? hua1Btn;
    public UIButton? hua2Btn;
    public UIButton? hua3Btn;

    /// <summary>The hold indicator on the third button.</summary>
    [MayBeUnset]
    public UIImage? img;

    public UIButton? repeatBtn;

    /// <summary>
    /// With these defaults the first step comes 0.5 s into the press and the others 0.1 s apart, so
    /// step 14, the least that counts as enough, comes after about 1.8 s.
    /// </summary>
    public float pressWaitTime = 0.5f;
    public float pressWorkTime = 0.1f;

    [RunState]
    public int longpressCount;

    /// <summary>The press ended too early, so the running back of the hold clip ends with the tap clip.</summary>
    [RunState]
    public bool bNoPressEnd;

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        hua1Btn?.Clicked.Add(() => PlayFlower(FirstClip, 1));
        hua2Btn?.Clicked.Add(() => PlayFlower(SecondClip, 2));
        hua3Btn?.Clicked.Add(Tap);
        if (UIEventTrigger.Get(hua3Btn?.Node) is { } press)
        {
            press.onPointerDown += OnPointerDown;
            press.onPointerUp += OnPointerUp;
        }
        repeatBtn?.Clicked.Add(resetApp);
        var animation = GetAnimation();
        animation.AddClipEndCallback(TapClip, () => hua3Btn?.SceneObject.Show());
        animation.AddClipStartCallback(HoldClip, HoldClipAtStart);
        animation.AddClipEndCallback(HoldClip, HoldClipEnded);
    }

    public override void ClickApp()
    {
        ResetAnim(HoldClip);
        bNoPressEnd = false;
        repeatBtn?.SceneObject.Hide();
        hua3Btn?.SceneObject.Show();
        if (img is not null)
        {
            img.KillTweens();
            img.Fill = 0;
        }
    }

    public void resetApp()
    {
        MarkWon(false);
        SwitchAppTxt(0);
        ClickApp();
    }

    /// <summary>A press on the third button begins a hold.</summary>
    public void OnPointerDown(PointerEvent eventData)
    {
        SetObjsActive(hands, false);
        longpressCount = 0;
        bNoPressEnd = false;
        img?.TweenFill(1, FillSeconds).Eased(Ease.Linear);
        CallLater(btn3Longpress, pressWaitTime);
    }

    /// <summary>One step of a hold: the fruit forms a little further.</summary>
    public void btn3Longpress()
    {
        if (longpressCount == MostSteps)
            return;
        SetAnimLayer(HoldClip, 3);
        PlayAnim(HoldClip, 0);
        longpressCount++;
        // The clip plays at speed 0, so only this time moves it: at step 7 it stands at 7/190 of
        // its length.
        setanitimeState(HoldClip, GetAnimLength(HoldClip) * longpressCount / StepsInClip);
        CallLater(btn3Longpress, pressWorkTime);
    }

    public void OnPointerUp(PointerEvent eventData)
    {
        // Without this a pending step would set the clip back to speed 0 after the release had
        // started it.
        CancelCalls();
        if (img is not null)
        {
            img.KillTweens();
            img.Fill = 0;
        }
        // 14 or 15 steps run the clip on and 1 to 13 run it back; at 0 the press was short, and
        // the button's click handler plays the tap clip.
        if (longpressCount >= EnoughSteps)
        {
            hua3Btn?.SceneObject.Hide();
            PlayAnim(HoldClip, FlowerSpeed);
        }
        else if (longpressCount > 0)
        {
            bNoPressEnd = true;
            hua3Btn?.SceneObject.Hide();
            PlayAnim(HoldClip, -FlowerSpeed);
            OpenUIView(UIPanelName.TipPanel, TipHoldLonger, true);
        }
    }

    private void PlayFlower(string clip, int layer)
    {
        SetObjsActive(hands, false);
        if (IsPlaying(clip))
            return;
        SetAnimLayer(clip, layer);
        PlayAnim(clip, FlowerSpeed);
    }

    private void Tap()
    {
        CancelCalls();
        // A click may also follow the release of a hold, whose clip is then running on the same
        // layer 3.
        if (IsPlaying(TapClip) || IsPlaying(HoldClip))
            return;
        hua3Btn?.SceneObject.Hide();
        SetAnimLayer(TapClip, 3);
        PlayAnim(TapClip, TapSpeed);
        OpenUIView(UIPanelName.TipPanel, TipHoldLonger, true);
    }

    /// <summary>
    /// After a hold let go too soon the button stays hidden here, and the end callback of the tap
    /// clip shows it.
    /// </summary>
    private void HoldClipAtStart()
    {
        if (bNoPressEnd)
        {
            SetAnimLayer(TapClip, 3);
            PlayAnim(TapClip, TapSpeed);
        }
        else
            hua3Btn?.SceneObject.Show();
    }

    private void HoldClipEnded()
    {
        OpenUIView(UIPanelName.TipPanel, TipFinished);
        repeatBtn?.SceneObject.Show();
    }
}
