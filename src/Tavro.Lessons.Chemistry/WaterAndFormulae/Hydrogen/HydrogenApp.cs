/*
 * Takes the learner through run A and, when narration App3 ends, offers run B. Each run goes from
 * its own tube button to a timed wait, a confirming button and then the lamp, which is shared, so
 * isH2A decides in OfferFlame which flame slider follows. The sliders pose clips directly and go
 * one way only, held to this by lastValue, which is set afresh whenever one is offered. Run B has
 * a further slider, offered at the end of narration App4, and the end of its last clip shows the
 * result.
 */
namespace Tavro.App.Character;

/// <summary>
/// Two runs of collecting hydrogen in a test tube and bringing it to a flame: run A, early, with air still in the gas,
/// and then run B. The task starts with run A alone, for B's quiet burning means little without A's sharp pop.
/// </summary>
public class HydrogenApp : ChemistryLessonApp
{
    private const float WaitMax = 5;
    private const float TickSeconds = 1;
    private const string Arrow = "Image";

    public UIButton? qingqiABtn,
        qingqiBBtn;
    public UIButton? shiguanABtn,
        shiguanBBtn;
    public UISlider? waitingSlider;
    public UIButton? shiguanAOkBtn,
        shiguanBOkBtn;
    public UIButton? jjdBtn;
    public UISlider? jjdSlider;
    public UISlider? waitingSliderB;
    public UISlider? jjdSliderB;
    public UISlider? jjdDianSlider;

    /// <summary>The run in progress is A.</summary>
    public bool isH2A;

    /// <summary>The furthest value reached on the slider in use.</summary>
    public float lastValue;

    public override void initApp(CharacterCurrencyController controller)
    {
        base.initApp(controller);
        qingqiABtn?.AddListener(() => ChooseRun(true));
        qingqiBBtn?.AddListener(() => ChooseRun(false));
        Clips.PlayOnClick(shiguanABtn, "app1_1");
        Clips.PlayOnClick(shiguanBBtn, "app2_1");
        Clips.OnEnd("app1_1", () => StartWaiting(waitingSlider, WaitingAAdd));
        Clips.OnEnd("app2_1", () => StartWaiting(waitingSliderB, WaitingBAdd));
        Clips.PlayOnClick(shiguanAOkBtn, "app1_2");
        Clips.PlayOnClick(shiguanBOkBtn, "app2_2");
        Clips.OnEnd("app1_2", OfferLamp);
        Clips.OnEnd("app2_2", OfferLamp);
        Clips.PlayOnClick(jjdBtn, "app1_3");
        Clips.OnEnd("app1_3", OfferFlame);
        jjdSlider.Wire(v => Down(jjdSlider, "app1_4", v), () => Release(jjdSlider, "app1_5", 3));
        jjdSliderB.Wire(UpB, () => Release(jjdSliderB, "app2_5", 4));
        jjdDianSlider.Wire(v => Down(jjdDianSlider, "app2_6", v), () => Release(jjdDianSlider, "app2_7", 5));
        Clips.OnEnd("app2_7", showResult);
    }

    public override void ClickApp()
    {
        // Stops a wait still ticking from an earlier run, which would otherwise go on and show its
        // confirming button.
        CancelCalls();
        CloseResult();
        Clips.Pose("yanshi3_init", 0);
        Controls.Hide(shiguanABtn, shiguanBBtn, shiguanAOkBtn, shiguanBOkBtn, jjdBtn);
        foreach (var slider in new[] { waitingSlider, waitingSliderB, jjdSlider, jjdSliderB, jjdDianSlider })
            Panel(slider).Hide();
        qingqiABtn.Show();
    }

    public void WaitingAAdd() => Wait(waitingSlider, shiguanAOkBtn, WaitingAAdd);

    public void WaitingBAdd() => Wait(waitingSliderB, shiguanBOkBtn, WaitingBAdd);

    public void OnAudioPlayEnd(string audioName)
    {
        if (audioName == "App3")
        {
            // Run A leaves the scene changed, so the starting pose is restored before run B is
            // offered.
            Clips.Pose("yanshi3_init", 0);
            SwitchAppTxt(1);
            qingqiBBtn.Show();
        }
        else if (audioName == "App4")
        {
            // The last slider of run B waits for this narration rather than for the end of clip
            // app2_5.
            OfferDown(jjdDianSlider, "app2_6");
        }
    }

    private void ChooseRun(bool a)
    {
        Controls.Hide(qingqiABtn, qingqiBBtn);
        (a ? shiguanABtn : shiguanBBtn).Show();
        // Must be set before the lamp is used, because both runs play app1_3 and OfferFlame has
        // nothing else to tell them apart.
        isH2A = a;
    }

    private void StartWaiting(UISlider? bar, Action step)
    {
        if (bar is null)
            return;
        Panel(bar).Show();
        bar.Reset(WaitMax);
        CallLater(step, TickSeconds);
    }

    private void Wait(UISlider? bar, UIButton? full, Action step)
    {
        if (bar is null)
            return;
        // Adds one for each tick and books the next through step, which is the public method that
        // called this one. With WaitMax at 5 and a tick of one second, a bar starting at 0 fills
        // after five seconds; it is then hidden and the confirming button shown.
        bar.Value += 1;
        if (!bar.IsFull)
        {
            CallLater(step, TickSeconds);
            return;
        }
        Panel(bar).Hide();
        full.Show();
    }

    private void OfferLamp()
    {
        SwitchAppTxt(2);
        jjdBtn.Show();
    }

    private void OfferFlame()
    {
        if (isH2A)
        {
            OfferDown(jjdSlider, "app1_4");
            return;
        }
        // Run B's slider rises from 0, so the furthest value starts at 0 here, while OfferDown
        // starts it at the clip's length.
        lastValue = 0;
        Panel(jjdSliderB).Show();
        jjdSliderB.Reset(Clips.Length("app2_4"));
        jjdSliderB?.Enabled = true;
        jjdSliderB.Hint(Arrow, true);
    }

    /// <summary>Shows a slider that goes one way only, from its maximum, the clip's length, down to 0.</summary>
    private void OfferDown(UISlider? slider, string clip)
    {
        if (slider is null)
            return;
        var length = Clips.Length(clip);
        lastValue = length;
        Panel(slider).Show();
        slider.Reset(length, length);
        slider.Enabled = true;
        slider.Hint(Arrow, true);
    }

    private void Down(UISlider? slider, string clip, float v)
    {
        // Moving back is undone by returning the handle to the furthest point, with no new pose.
        // With a length of 4, a value of 3 poses the clip at 1; a move to 3.5 then puts the handle
        // back to 3. At 0 the slider locks, which is how Release knows the stroke is complete.
        if (v > lastValue)
        {
            slider?.SetSilently(lastValue);
            return;
        }
        Clips.Pose(clip, Clips.Length(clip) - v);
        lastValue = v;
        if (v <= 0)
            slider.Lock();
        slider.Hint(Arrow, false);
    }

    private void UpB(float v)
    {
        // The mirror of Down: the value is itself the clip position, may only grow, and locks the
        // slider at its maximum.
        if (v < lastValue)
        {
            jjdSliderB?.SetSilently(lastValue);
            return;
        }
        Clips.Pose("app2_4", v);
        lastValue = v;
        if (jjdSliderB is not null && v >= jjdSliderB.Max)
            jjdSliderB.Lock();
        jjdSliderB.Hint(Arrow, false);
    }

    private void Release(UISlider? slider, string clip, int? text)
    {
        // Only a finished stroke moves the task on. After an early release the arrow returns and
        // lastValue is kept, so the learner carries on from the point reached.
        if (slider.IsLocked)
        {
            Panel(slider).Hide();
            if (text is { } t)
                SwitchAppTxt(t);
            Clips.Play(clip);
            // Enabled again after the lock so that the slider can be used in another run.
            slider?.Enabled = true;
        }
        slider.Hint(Arrow, true);
    }

    private static SceneObject? Panel(UISlider? slider) => slider?.Node.Parent?.SceneObject;
}
