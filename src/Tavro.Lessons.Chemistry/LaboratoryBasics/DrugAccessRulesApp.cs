/*
 * Runs a task of three parts: a choice of tool, a pouring stroke and a choice of where the rest
 * goes. Clips, buttons and the slider are wired once in initApp, and ClickApp sets the opening
 * state. Both choices move on only when the narration has ended and the time after the answer is
 * over, in either order; bApp1Ok is the shared flag for that. The middle part starts at the end of
 * its narration and leads to the last through the end of its clip.
 */
namespace Tavro.App.Character;

/// <summary>The learner chooses how to take a solid, pours a small amount of a liquid, and disposes of what is left.</summary>
public class DrugAccessRulesApp : ChemistryLessonApp
{
    private const float AnswerSeconds = 5;
    private const string PourHint = "shiguan_text";
    private const int Pictures = 12;
    private const float SharePerPicture = 0.08f;

    /// <summary>The share of the tilt at which the liquid begins to run, and what is left of it then.</summary>
    private const float FlowStart = 0.66f;
    private const float FlowShare = 0.34f;

    /// <summary>The spoon, which is right.</summary>
    public UIButton? shaoziBtn;

    /// <summary>The hand.</summary>
    public UIButton? shouBtn;
    public SceneObject? rightObj;
    public SceneObject? errorObj;

    public ArcSlider? slider;

    /// <summary>The amount poured.</summary>
    public UISlider? xueSlider;

    /// <summary>The waste jar, which is right.</summary>
    public UIButton? feiyeBtn;

    /// <summary>Back into the bottle.</summary>
    public UIButton? rongyeBtn;
    public SceneObject? rightObj1;
    public SceneObject? errorObj1;

    /// <summary>One of the two things that a part waits for, the time to think and its narration, is over.</summary>
    private bool bApp1Ok;

    public override void initApp(CharacterCurrencyController controller)
    {
        base.initApp(controller);

        Clips.PlayOnClick(shaoziBtn, "app_1_shaozi", shouBtn);
        Clips.PlayOnClick(shouBtn, "app_1_shou", shaoziBtn);
        Clips.OnEnd("app_1_shaozi", () => Judge(rightObj, tip: 0, S1));
        Clips.OnEnd("app_1_shou", () => Judge(errorObj, tip: 0, S1));

        Clips.OnEnd("app_2_pingzi", OfferPouring);
        slider.WireStroke(from: 1, Pour, FinishPouring, PourHint);
        Clips.OnEnd("app_2_last", OfferDisposal);

        feiyeBtn.OnChosen(() => PourAway("app_3_1", rightObj1), rongyeBtn);
        rongyeBtn.OnChosen(() => PourAway("app_3_2", errorObj1), feiyeBtn);
        Clips.OnEnd("app_3_1", () => Judge(rightObj1, tip: 2, S2));
        Clips.OnEnd("app_3_2", () => Judge(errorObj1, tip: 2, S2));
    }

    public override void ClickApp()
    {
        ResetAnim("app_init");
        SwitchAppTxt(0);
        // A flag left true by an earlier round would let the first of the two events end the part
        // alone.
        bApp1Ok = false;
        Controls.Show(shaoziBtn, shouBtn);
        slider.Close();
        Controls.Hide(xueSlider, feiyeBtn, rongyeBtn);
    }

    public void OnAudioPlayEnd(string audioName)
    {
        if (audioName == "App0")
            EndFirstPart();
        else if (audioName == "App1")
            Clips.Play("app_2_pingzi");
        else if (audioName == "App2")
            EndLastPart();
    }

    private void Judge(SceneObject? mark, int tip, Func<IEnumerator<Wait>> thinking)
    {
        mark.Show();
        ShowTip(tip);
        StartRoutine(thinking);
    }

    private IEnumerator<Wait> S1()
    {
        yield return Wait.Seconds(AnswerSeconds);
        EndFirstPart();
    }

    private IEnumerator<Wait> S2()
    {
        yield return Wait.Seconds(AnswerSeconds);
        EndLastPart();
    }

    /// <summary>
    /// Called twice, by the end of the narration and by S1. The first call only sets the flag; the
    /// second finds it set, hides the marks and moves on. If the narration ends first, the part
    /// closes when the five seconds after the answer are over.
    /// </summary>
    private void EndFirstPart()
    {
        if (bApp1Ok)
        {
            rightObj.Hide();
            errorObj.Hide();
            ResetAnim("app_init1");
            SwitchAppTxt(1);
        }
        bApp1Ok = true;
    }

    private void EndLastPart()
    {
        if (bApp1Ok)
        {
            rightObj1.Hide();
            errorObj1.Hide();
            showResult();
        }
        bApp1Ok = true;
    }

    private void OfferPouring()
    {
        slider.Open(1, PourHint);
        showImage(0);
        xueSlider.Reset(FlowShare);
        xueSlider.Show();
    }

    private void Pour(float share)
    {
        Clips.PoseShare("app_2_daoshui", share);
        // Below 0.66 the bar is not written. A share of 0.8 gives about 0.14, and the full tilt
        // writes FlowShare itself, so that rounding in 1 - 0.66 cannot leave the bar short.
        if (share >= FlowStart)
            xueSlider?.Value = share < 1 ? share - FlowStart : FlowShare;
        showImage((int)(share / SharePerPicture));
    }

    private void FinishPouring()
    {
        ShowTip(1);
        Clips.Play("app_2_last");
        xueSlider.Hide();
    }

    private void OfferDisposal()
    {
        SwitchAppTxt(2);
        ResetAnim("app_init2");
        // EndFirstPart leaves the flag true, so it is cleared here before the second pair of
        // events is awaited.
        bApp1Ok = false;
        Controls.Show(feiyeBtn, rongyeBtn);
    }

    /// <summary>
    /// Shows the mark as the clip starts, unlike the first choice, where it waits for Judge at the
    /// clip's end.
    /// </summary>
    private void PourAway(string clip, SceneObject? mark)
    {
        Clips.Play(clip);
        mark.Show();
    }

    /// <summary>
    /// The cap is needed at the end of the stroke: a share of 0.5 gives picture 6, but 1 / 0.08
    /// gives 12, one past the last index, 11.
    /// </summary>
    private void showImage(int index) => slider.Card.ShowPicture("Image_ani", Pictures, Math.Min(index, Pictures - 1));
}
