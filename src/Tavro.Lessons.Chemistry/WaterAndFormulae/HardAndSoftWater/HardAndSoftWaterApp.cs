/*
 * Leads from clips started by buttons, through two shaking sliders, to an answer panel with two
 * linked wheels. The tubes are shaken one after the other and share the flags bminValueOk and
 * bmaxValueOk, which are cleared before each tube is offered. Releasing the second tube opens the
 * panel, where gongshiCheck reads the wheels, keeps them opposite and has judgeRight called after
 * a delay. bGongshiInit and bFlag decide whether a wheel coming to rest counts at all. The end of
 * narration App4 closes the panel and shows the result.
 */
namespace Tavro.App.Character;

/// <summary>
/// Hard and soft water told apart with soap solution: the learner sets out two test tubes, drops soap solution into
/// each, shakes them, and says on two linked wheels which tube holds which water.
/// </summary>
public class HardAndSoftWaterApp : ChemistryLessonApp
{
    private const float SecondTubeDelay = 3;
    private const float HandDelay = 1;
    private const float JudgeDelay = 2;
    private const float ErrorSeconds = 3;

    public UIButton? shiguan1Btn,
        shiguan2Btn;
    public UIButton? feizaoshuiBtn;
    public UIButton? di1Btn,
        di2Btn;
    public UISlider? shiguan1Slider,
        shiguan2Slider;

    /// <summary>The answer panel.</summary>
    public SceneObject? gongshi;

    /// <summary>The readings of the two wheels as last taken.</summary>
    public string check1Value = "A",
        check2Value = "B";

    /// <summary>
    /// False from OpenAnswer until showhand runs HandDelay seconds later. Until then gongshiCheck
    /// ignores the wheels, so their coming to rest as the panel is set up is not taken for an
    /// answer.
    /// </summary>
    public bool bGongshiInit;

    /// <summary>A judgement is pending, or its wrong mark is showing.</summary>
    public bool bFlag;

    /// <summary>The tube being shaken has reached the start, and the end, of its slider.</summary>
    public bool bminValueOk,
        bmaxValueOk;

    private ChemistryItemCheck? Picker1 => Part("Cell1/ScrollView0")?.Get<ChemistryItemCheck>();

    private ChemistryItemCheck? Picker2 => Part("Cell2/ScrollView1")?.Get<ChemistryItemCheck>();

    public override void initApp(CharacterCurrencyController controller)
    {
        base.initApp(controller);
        foreach (var picker in new[] { Picker1, Picker2 })
        {
            picker?.mListView?.Snapped = gongshiCheck;
            // The learner has found the wheels: the hands go, and a wheel's rest is judged from now on.
            picker?.mListView?.DragBegan = HideHands;
        }
        shiguan1Btn?.AddListener(() => TakeTube(shiguan1Btn, "app1_1", "app1_2"));
        shiguan2Btn?.AddListener(() => TakeTube(shiguan2Btn, "app1_2", "app1_1"));
        Clips.OnEnd("app1_1", TubesOut);
        Clips.OnEnd("app1_2", TubesOut);
        Clips.OnEnd(
            "app2",
            () =>
            {
                feizaoshuiBtn.Show();
                SwitchAppTxt(1);
            }
        );
        Clips.PlayOnClick(feizaoshuiBtn, "app3");
        Clips.OfferAfter("app3", di1Btn);
        Clips.PlayOnClick(di1Btn, "app4");
        Clips.Chain("app4", "app5");
        Clips.OfferAfter("app5", di2Btn);
        Clips.PlayOnClick(di2Btn, "app6");
        Clips.Chain("app6", "app7");
        Clips.OnEnd("app7", OfferFirstTube);
        shiguan1Slider.Wire(v => Shake(shiguan1Slider, "app8_1", "app8_2", v), ReleaseFirst);
        shiguan2Slider.Wire(v => Shake(shiguan2Slider, "app9_1", "app9_2", v), ReleaseSecond);
    }

    public override void ClickApp()
    {
        // Delayed steps go first, or a call left from the last run could show the second tube or
        // judge an answer in the new one.
        CancelCalls();
        CloseResult();
        Clips.Pose("app_init", 0);
        Controls.Show(shiguan1Btn, shiguan2Btn);
        Controls.Hide(feizaoshuiBtn, di1Btn, di2Btn);
        Panel(shiguan1Slider).Hide();
        Panel(shiguan2Slider).Hide();
        gongshi.Hide();
    }

    public void OnAudioPlayEnd(string audioName)
    {
        if (audioName != "App4")
            return;
        gongshi.Hide();
        showResult();
    }

    public void showShiguanB()
    {
        Panel(shiguan2Slider).Show();
        Halfway(shiguan2Slider, "app9_1");
        bminValueOk = bmaxValueOk = false;
    }

    public void showhand()
    {
        // The panel may have been closed by the end of narration App4 during the delay, and then
        // the wheels must stay out of use.
        if (gongshi is not { Active: true })
            return;
        bGongshiInit = true;
        Part("Hand0").Show();
        Part("Hand1").Show();
    }

    public void gongshiCheck(RecycledList list, RecycledRow item)
    {
        // A rest counts only with the panel open, its set-up over and no judgement or wrong mark
        // in progress.
        if (gongshi is not { Active: true } || !bGongshiInit || bFlag)
            return;
        // A wheel turned by a tap on one of its rows comes to rest without a drag: the learner has found the wheels.
        if (Part("Hand0") is { Active: true })
            HideHands();
        CancelCalls();
        // The readings are compared with the stored ones to find which wheel has changed. The
        // first wheel is looked at before the second, and only one branch runs for each rest.
        var (first, second) = (Picker1?.CurSelected ?? "", Picker2?.CurSelected ?? "");
        if (first.Length > 0 && first != check1Value)
        {
            if (first is "A" or "B")
            {
                // The other wheel is given the opposite letter as its first row, and both readings
                // are stored. If the first wheel rests at B while both stored values are empty,
                // the second gets the rows A, B and blank, and the pair B, A goes to judgement.
                var other = first == "B" ? "A" : "B";
                Rows(Picker2, other, first, "");
                (check2Value, check1Value) = (other, first);
                Scroll(false);
                Judge();
            }
            else
            {
                Rows(Picker1, "", "A", "B");
                check1Value = "";
            }
        }
        else if (second.Length > 0 && second != check2Value)
        {
            if (second == "B")
            {
                Rows(Picker1, "A", "B", "");
                (check1Value, check2Value) = ("A", "B");
                Scroll(false);
                Judge();
            }
            else if (second == "A")
            {
                Rows(Picker1, "B", "A", "");
                (check1Value, check2Value) = ("B", "A");
                Judge();
            }
            else
            {
                Rows(Picker2, "", "B", "A");
                check2Value = "";
            }
        }
        else if (second != check2Value)
        {
            // A wheel turned back to its blank row has its stored value forgotten. After a wrong A
            // and B, moving the second wheel to blank and then to B again is therefore a change
            // and is judged anew.
            check2Value = "";
        }
        else if (first != check1Value)
        {
            check1Value = "";
        }
    }

    public void judgeRight()
    {
        bFlag = false;
        Scroll(false);
        // Only B on the first wheel with A on the second is right, and then the wheels stay
        // locked.
        if (check1Value == "B" && check2Value == "A")
        {
            Part("right_obj").Show();
            SwitchAppTxt(4);
            return;
        }
        Part("error_obj").Show();
        // Raised again so that gongshiCheck ignores the wheels while the wrong mark shows;
        // selectReset clears it after ErrorSeconds. The stored readings are kept, so the same pair
        // is not judged again until a wheel changes.
        bFlag = true;
        CallLater(selectReset, ErrorSeconds);
    }

    public void selectReset()
    {
        bFlag = false;
        Scroll(true);
        Part("error_obj").Hide();
    }

    private void TakeTube(UIButton? button, string clip, string other)
    {
        button.Hide();
        // If the other tube's clip is still running, it is put at its end before this one starts,
        // so that tube is not left partway.
        if (IsPlaying(other))
            Clips.Pose(other, AnimEx.ClipEnd);
        Clips.Play(clip);
    }

    private void TubesOut()
    {
        // Runs at the end of either tube's clip and goes on only when both buttons are gone. After
        // the first tube alone, the other button is still active and nothing happens. A missing
        // button counts as gone.
        if (shiguan1Btn?.SceneObject is not { Active: true } && shiguan2Btn?.SceneObject is not { Active: true })
            Clips.Play("app2");
    }

    private void OfferFirstTube()
    {
        SwitchAppTxt(2);
        Panel(shiguan1Slider).Show();
        Halfway(shiguan1Slider, "app8_1");
        Clips.PoseShare("app8_1", 0.5f);
        bminValueOk = bmaxValueOk = false;
    }

    /// <summary>Sets the slider to half the clip's length, and then its maximum to that length.</summary>
    private void Halfway(UISlider? slider, string clip)
    {
        var length = Clips.Length(clip);
        slider?.Value = length / 2;
        slider?.Max = length;
    }

    private void Shake(UISlider? slider, string first, string shaken, float v)
    {
        // The tube looks shaken only after the slider has been to both ends, in either order. With
        // a maximum of 2 and a start at 1, a drag to 0 and then to 2 sets both flags. The pose is
        // chosen before the flags are updated, so the shaken clip first appears on the next move.
        Clips.Pose(bminValueOk && bmaxValueOk ? shaken : first, v);
        if (v <= 0)
            bminValueOk = true;
        if (slider is not null && v >= slider.Max)
            bmaxValueOk = true;
    }

    private void ReleaseFirst()
    {
        // A release too early puts the handle back to the middle but keeps the flags, so an end
        // already reached need not be reached again.
        if (!(bminValueOk && bmaxValueOk))
        {
            shiguan1Slider?.Value = Clips.Length("app8_1") / 2;
            return;
        }
        shiguan1Slider?.Value = Clips.Length("app8_2") / 2;
        Panel(shiguan1Slider).Hide();
        CallLater(showShiguanB, SecondTubeDelay);
        // The second tube is posed at its midpoint at once, while its slider appears only after
        // SecondTubeDelay.
        Clips.PoseShare("app9_1", 0.5f);
    }

    private void ReleaseSecond()
    {
        if (!(bminValueOk && bmaxValueOk))
        {
            shiguan2Slider?.Value = Clips.Length("app9_1") / 2;
            return;
        }
        shiguan2Slider?.Value = Clips.Length("app9_2") / 2;
        Panel(shiguan2Slider).Hide();
        Clips.Play("app10");
        SwitchAppTxt(3);
        OpenAnswer();
    }

    private void OpenAnswer()
    {
        gongshi.Show();
        Part("right_obj").Hide();
        Part("error_obj").Hide();
        // ClickApp does not clear this flag, so it is cleared here in case an earlier run was left
        // during a judgement; otherwise gongshiCheck would ignore the wheels.
        bFlag = false;
        Scroll(true);
        Rows(Picker1, "", "A", "B");
        Rows(Picker2, "", "B", "A");
        // Matches the blank first rows just set, so the first letter chosen on either wheel counts
        // as a change.
        check1Value = check2Value = "";
        bGongshiInit = false;
        CallLater(showhand, HandDelay);
    }

    private void HideHands()
    {
        Part("Hand0").Hide();
        Part("Hand1").Hide();
    }

    private void Judge()
    {
        bFlag = true;
        CallLater(judgeRight, JudgeDelay);
    }

    private void Scroll(bool on)
    {
        Picker1?.IsLocked = !on;
        Picker2?.IsLocked = !on;
    }

    private static void Rows(ChemistryItemCheck? picker, params string[] rows)
    {
        if (picker is null)
            return;
        picker.mitemArray = rows;
        picker.resetValue();
    }

    private SceneObject? Part(string path) => gongshi?.Node.GetAssignChild(path)?.SceneObject;

    private static SceneObject? Panel(UISlider? slider) => slider?.Node.Parent?.SceneObject;
}
