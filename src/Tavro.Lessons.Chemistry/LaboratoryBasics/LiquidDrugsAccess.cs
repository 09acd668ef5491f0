/*
 * Runs the pouring and dropping exercise as a chain of clips, where the end of one clip offers the
 * control that starts the next. OnStart wires that chain: the limewater button leads to the
 * pouring slider, its release to the phenolphthalein button, and that to the drop button. The
 * third drop plays the closing clip and sets isLastMusic, so the next call to showPanel opens the
 * result. The demonstrations run beside this, sharing errorObj as their wrong mark, and OnAnyStep
 * clears what a run leaves behind.
 */
namespace Tavro.App.Character;

/// <summary>The learner pours limewater into a test tube and adds three drops of phenolphthalein, which turns it pink.</summary>
public class LiquidDrugsAccess : ChemistryLessonController
{
    private const float MarkSeconds = 2;
    private const float DropSpeed = 0.2f;
    private const int DropperFrames = 750;

    /// <summary>The frames between which the dropper is being misused.</summary>
    private static readonly (int From, int To)[] DropperMistakes = [(180, 260), (420, 440), (460, 480)];

    /// <summary>
    /// Played in this order, one a press. The length also sets how many drops finish the exercise
    /// and how much each adds to the progress image.
    /// </summary>
    private static readonly string[] DropClips = ["caozuo6", "caozuo6_2", "caozuo6_3"];

    public SceneObject? errorObj;

    /// <summary>The limewater.</summary>
    public UIButton? shihuishuiBtn;

    /// <summary>Pours.</summary>
    public ArcSlider? daoSlider;

    /// <summary>The phenolphthalein.</summary>
    public UIButton? fentaiBtn;

    /// <summary>Adds a drop.</summary>
    public UIButton? dijiaBtn;

    /// <summary>The liquid in the tube.</summary>
    public FadeColor2? yetiObj;

    /// <summary>The note beside the first demonstration.</summary>
    public SceneObject? step1xijieFrame;

    /// <summary>Counts the drops, in thirds.</summary>
    public UIImage? dijiaProgress;

    /// <summary>The hint for pouring.</summary>
    public SceneObject? daoshuiText;

    private int dijiacount;

    /// <summary>The narration now playing is the last, and its end opens the result.</summary>
    private bool isLastMusic;

    public override void ClickIntroduce()
    {
        base.ClickIntroduce();
        CloseUIView(UIPanelName.TagPanel);
    }

    public override void ClickApp()
    {
        base.ClickApp();
        daoshuiText.Show();
        // Empties only the image; dijiacount goes back to zero later, when caozuo5 ends.
        dijiaProgress?.Fill = 0;
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        base.ClickBtnRight(state, progress);
        if ((state, progress) == (BtnState.Concept, 1))
            CloseUIView(UIPanelName.TagPanel);
    }

    public override void repeatApp()
    {
        CloseUIView(UIPanelName.TagPanel);
        base.repeatApp();
    }

    /// <summary>Hears the end of every narration.</summary>
    public void showPanel(string audioName)
    {
        if (isLastMusic)
            showResult();
        // Cleared after use, so one finished run opens the result once.
        isLastMusic = false;
    }

    /// <summary>Starts the row of wrong readings of the measuring cylinder, or takes the mark away.</summary>
    public void showError()
    {
        PlayAniBeginAndEndCallBackDelete(true);
        if (errorObj is { Active: true })
            errorObj.Hide();
        else
            MarkWrongThen(doYanshi3_2);
    }

    /// <summary>The pouring handle was let go.</summary>
    public void daoshuiSlideUp()
    {
        // The slider opens at 1 and is pulled towards 0, so a pour counts only within ArcMargin of
        // 0. Short of that the hint returns and the slider stays open.
        if (daoSlider is not { Progress: <= SliderOperations.ArcMargin })
        {
            daoshuiText.Show();
            return;
        }
        daoSlider.Close();
        Clips.Play("caozuo2_fan", 1);
        SwitchAppTxt(2);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetAnimTime("yanshi1", 0);
        ResetAllAnim();
        AddConceptCues();

        Clips.PlayOnClick(shihuishuiBtn, "caozuo1");
        Clips.OnEnd("caozuo1", OfferPouring);
        // The slider runs backwards to the clip: a value of 1 poses its start, 0.25 poses three
        // quarters and 0 its end.
        daoSlider.Wire(value => Clips.PoseShare("caozuo2_final", 1 - value));
        Clips.Chain("caozuo2_fan", "caozuo3", "caozuo4");
        Clips.OfferAfter("caozuo4", fentaiBtn);
        Clips.PlayOnClick(fentaiBtn, "caozuo5");
        Clips.OfferAfter("caozuo5", dijiaBtn);
        Clips.OnEnd("caozuo5", () => dijiacount = 0);
        dijiaBtn.AddListener(AddDrop);
    }

    protected override void OpenAnimEnd() { }

    protected override void OnAnyStep()
    {
        isLastMusic = false;
        yetiObj?.resetColor();
        // Stops a fill still running, since its follow-up, CountDrops, could otherwise finish the
        // exercise after the step has changed.
        DOKill(dijiaProgress);
    }

    private void AddConceptCues()
    {
        Clips.OnEnd(
            "yanshi1",
            () =>
            {
                step1xijieFrame.Hide();
                OpenUIView(UIPanelName.TagPanel);
            }
        );
        Clips.OnEnd("yanshi3_2", () => MarkWrongThen(doYanshi3_3));
        Clips.OnEnd("yanshi3_3", () => MarkWrongThen(doYanshi3_4));
        foreach (var (from, to) in DropperMistakes)
        {
            Clips.OnFrame("yanshi5new", from, DropperFrames, () => errorObj.Show());
            Clips.OnFrame("yanshi5new", to, DropperFrames, () => errorObj.Hide());
        }
    }

    private void MarkWrongThen(Action next)
    {
        errorObj.Show();
        CallLater(next, MarkSeconds);
    }

    private void doYanshi3_2() => PlayUnmarked("yanshi3_2");

    private void doYanshi3_3() => PlayUnmarked("yanshi3_3");

    private void doYanshi3_4() => PlayUnmarked("yanshi3_4");

    private void PlayUnmarked(string clip)
    {
        Clips.Play(clip);
        errorObj.Hide();
    }

    private void OfferPouring()
    {
        daoSlider.Open(1);
        SwitchAppTxt(1);
    }

    private void AddDrop()
    {
        // A press during a drop is ignored, so it neither counts nor cuts the clip short.
        if (Array.Exists(DropClips, IsPlaying))
            return;
        // The index is taken before the count goes up: the first press plays index 0 and leaves 1.
        // Min keeps any further press on the last clip.
        var clip = DropClips[Math.Min(dijiacount++, DropClips.Length - 1)];
        Clips.Play(clip, DropSpeed);
        // The cast avoids integer division, which would give 0 for 1 / 3. At speed 0.2 a
        // one-second clip lasts five, and the fill takes as long.
        dijiaProgress?.TweenFill((float)dijiacount / DropClips.Length, Clips.Length(clip) / DropSpeed).Then(CountDrops);
    }

    private void CountDrops()
    {
        if (dijiacount != DropClips.Length)
            return;
        if (IsPlaying("caozuo6"))
            Clips.PoseEnd("caozuo6");
        dijiaBtn.Hide();
        SwitchAppTxt(3);
        isLastMusic = true;
        Clips.Play("caozuo7");
        CallLater(ChangeColor, 0.5f);
    }

    private void ChangeColor() => yetiObj?.reStart();
}
