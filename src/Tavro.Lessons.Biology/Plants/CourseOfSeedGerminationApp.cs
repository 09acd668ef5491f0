/*
 * Chains four clips through their end callbacks: Begin starts the first after a short wait, and
 * StageEnded opens the next tip, poses the next clip and plays it, until the fourth marks the run
 * as won. A stage plays at currentSpeed times its own factor. The player bar changes this through
 * setPlayStatus, with currentAniIndex remembering which stage is paused. The texts on the bar are
 * state too: ClickPlay and the speed buttons read them to decide what to do.
 */
using System.Globalization;

namespace Tavro.App.Character;

/// <summary>
/// The four stages of a seed's germination play one after another, each with its tip; the learner pauses, resumes and
/// sets the speed from ×0.25 to ×2.
/// </summary>
public class CourseOfSeedGerminationApp : BiologyCharacterApp
{
    private const string StartPose = "app_init";
    private const string Pause = "暂停";
    private const string Play = "播放";
    private const string Times = "×";
    private const float Slowest = 0.25f;
    private const float Fastest = 2;
    private const float StartSeconds = 1;
    private const int Stages = 4;

    /// <summary>The player bar: "playBtn" (with its "Text"), "leftBtn", "rightBtn" and "speedText/Text".</summary>
    public SceneObject? selectObject;

    public UIButton? repeatBtn;

    /// <summary>
    /// Factors on currentSpeed, one a stage: at ×0.5 a stage with factor 2 plays at speed 1.
    /// </summary>
    public float step1Speed = 1;
    public float step2Speed = 1;
    public float step3Speed = 1;
    public float step4Speed = 1;

    public float currentSpeed = Slowest;

    /// <summary>The play button's icons, for what a press of it does next.</summary>
    public Sprite? pauseIcon;
    public Sprite? playIcon;

    [MayBeUnset]
    public UIButton? playBtn;

    [MayBeUnset]
    public UIButton? leftBtn;

    [MayBeUnset]
    public UIButton? rightBtn;

    [MayBeUnset]
    public UIText? speedInfo;

    /// <summary>0 while playing; the paused stage, 1 to 4, while paused.</summary>
    [RunState]
    public int currentAniIndex;

    private UIText? _playText;
    private UIImage? _playIcon;

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        var animation = GetAnimation();
        for (var stage = 1; stage <= Stages; stage++)
        {
            // The callback needs its own copy: the loop variable is shared by the lambdas and
            // stands at 5 once the loop ends, so no callback would see its own stage.
            var next = stage;
            animation.AddClipEndCallback(StageClip(stage), () => StageEnded(next));
        }
        repeatBtn?.Clicked.Add(resetApp);
        var bar = selectObject?.Node;
        playBtn = GetAssignChild(bar, "playBtn")?.SceneObject.Get<UIButton>();
        leftBtn = GetAssignChild(bar, "leftBtn")?.SceneObject.Get<UIButton>();
        rightBtn = GetAssignChild(bar, "rightBtn")?.SceneObject.Get<UIButton>();
        speedInfo = bar?.FindChild("speedText/Text")?.SceneObject.Get<UIText>();
        _playText = playBtn?.Node.Descendant("Text")?.SceneObject.Get<UIText>();
        _playIcon = playBtn?.Node.Descendant("Icon")?.SceneObject.Get<UIImage>();
        playBtn?.Clicked.Add(ClickPlay);
        leftBtn?.Clicked.Add(Slower);
        rightBtn?.Clicked.Add(Faster);
    }

    public override void ClickApp()
    {
        ResetAnim(StartPose);
        currentSpeed = Slowest;
        currentAniIndex = 0;
        // The text names what the next press does, so a run that is about to play starts with the
        // pause text.
        SetPlayText(Pause);
        ShowSpeed();
        selectObject.Hide();
        repeatBtn?.SceneObject.Hide();
        StartRoutine(Begin());
    }

    public void resetApp()
    {
        MarkWon(false);
        SwitchAppTxt(0);
        ClickApp();
    }

    /// <summary>Pauses (true) or resumes (false) the stage that plays.</summary>
    public void setPlayStatus(bool bStop)
    {
        if (bStop)
        {
            // If no stage is playing, currentAniIndex keeps its value, and a resume from 0 starts
            // nothing.
            for (var stage = 1; stage <= Stages; stage++)
                if (IsPlaying(StageClip(stage)))
                {
                    SetAnimationSpeed(StageClip(stage), 0);
                    currentAniIndex = stage;
                    return;
                }
            return;
        }
        if (currentAniIndex is >= 1 and <= Stages)
            PlayAnim(StageClip(currentAniIndex), currentSpeed * StageSpeed(currentAniIndex));
        currentAniIndex = 0;
    }

    private IEnumerator<Wait> Begin()
    {
        yield return Wait.Seconds(StartSeconds);
        // Asked only after the wait, as the answer may have changed meanwhile; on false the bar
        // stays hidden and no stage starts.
        if (!isEffect())
            yield break;
        selectObject.Show();
        OpenUIView(UIPanelName.TipPanel, 0);
        PlayAnim(StageClip(1), currentSpeed * step1Speed);
    }

    private void StageEnded(int stage)
    {
        if (stage == Stages)
        {
            repeatBtn?.SceneObject.Show();
            MarkWon();
            return;
        }
        OpenUIView(UIPanelName.TipPanel, stage);
        // The next stage is first put in its opening pose, so after stage 1 "caozuo2_init" comes
        // before "caozuo2".
        ResetAnim(StageClip(stage + 1) + "_init");
        PlayAnim(StageClip(stage + 1), currentSpeed * StageSpeed(stage + 1));
    }

    private void ClickPlay()
    {
        if (_playText?.Text == Play)
        {
            SetPlayText(Pause);
            setPlayStatus(false);
        }
        else
        {
            SetPlayText(Play);
            setPlayStatus(true);
        }
    }

    private void Slower()
    {
        var shown = ShownSpeed();
        // Halving and doubling from 0.25 gives 0.25, 0.5, 1 and 2; at either end the press changes
        // nothing.
        if (shown > Slowest)
            ChangeSpeed(shown / 2);
    }

    private void Faster()
    {
        var shown = ShownSpeed();
        if (shown < Fastest)
            ChangeSpeed(shown * 2);
    }

    // A running stage takes the new speed at once; a paused one when it is resumed.
    private void ChangeSpeed(float speed)
    {
        currentSpeed = speed;
        // Pausing finds the running stage and stores its number, and resuming plays that stage at
        // the new speed and sets the number back to 0. While paused this is skipped, or the stage
        // would start to move under a button that still offers to play.
        if (currentAniIndex == 0)
        {
            setPlayStatus(true);
            setPlayStatus(false);
        }
        ShowSpeed();
    }

    /// <summary>
    /// The speed is read back from its label, "×0.5" giving 0.5, so the label must be rewritten by
    /// ShowSpeed whenever currentSpeed changes.
    /// </summary>
    private float ShownSpeed() => (speedInfo?.Text.Replace(Times, "") ?? "").ToFloat();

    private void ShowSpeed()
    {
        // The invariant culture writes 0.5 with a point whatever the device's language.
        if (speedInfo is not null)
            speedInfo.Text = Times + currentSpeed.ToString(CultureInfo.InvariantCulture);
    }

    private void SetPlayText(string text)
    {
        if (_playText is not null)
            _playText.Text = text;
        // The icon follows the text, so the two change together only when the text is set through
        // here.
        _playIcon?.Sprite = text == Pause ? pauseIcon : playIcon;
    }

    private float StageSpeed(int stage) =>
        stage switch
        {
            1 => step1Speed,
            2 => step2Speed,
            3 => step3Speed,
            _ => step4Speed,
        };

    private static string StageClip(int stage) => $"caozuo{stage}";
}
