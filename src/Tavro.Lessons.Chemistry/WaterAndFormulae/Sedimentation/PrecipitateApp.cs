namespace Tavro.App.Character;

/// <summary>
/// Settling muddy water with alum: the learner takes alum on a spoon, pours it in, stirs with the glass rod and waits
/// while the flocks sink.
/// </summary>
public class PrecipitateApp : ChemistryLessonApp
{
    private const string Hint = "shang";
    private const float Down = 0.6f;
    private const float End = SliderOperations.ArcMargin;
    private const float HintFrom = 0.1f;
    private const float WaitMax = 10;
    private const float TickSeconds = 1;
    private const float SettlingSpeed = 0.2f;

    public UIButton? mingfanBtn;

    /// <summary>Takes alum on the spoon: down, then back up.</summary>
    public ArcSlider? quMingFanSlider;

    /// <summary>Pours the alum into the water.</summary>
    public ArcSlider? daoMingFanSlider;

    public UIButton? bolibangBtn;
    public CircleSlider? _bolibangSlider;

    /// <summary>The stirring's progress, and the seconds of settling.</summary>
    public UISlider? _xuetiaoSlider,
        _xuetiaoWaitingSlider;

    /// <summary>The spoon has reached the alum and is being lifted.</summary>
    public bool bBack;

    public float lastValue;

    /// <summary>The apparatus on the desk. Clicked while the task waits on a control, it says where to act.</summary>
    public ClickModel?[] apparatus = [];

    private Stirring? _stirring;

    private SceneObject? WaitingPanel => _xuetiaoWaitingSlider?.Node.Parent?.SceneObject;

    public override void initApp(CharacterCurrencyController controller)
    {
        base.initApp(controller);
        Clips.PlayOnClick(mingfanBtn, "app1");
        Clips.PlayOnClick(bolibangBtn, "app6");
        foreach (var thing in apparatus)
            thing?.onClickModel.Add(_ => AnswerClick());
        quMingFanSlider.Wire(TakeAlum, ReleaseTake);
        daoMingFanSlider.Wire(PourAlum, ReleasePour);
        _stirring = new Stirring(
            _bolibangSlider,
            _xuetiaoSlider,
            share => Clips.PoseShare("app7", share),
            () => Clips.Play("app8")
        );
        Clips.OnEnd("app1", OfferTake);
        Clips.OnEnd("app3", OfferPour);
        Clips.OnEnd(
            "app5",
            () =>
            {
                bolibangBtn.Show();
                SwitchAppTxt(3);
            }
        );
        Clips.OnEnd("app6", () => _stirring.Open());
        Clips.OnEnd("app8", Settle);
        Clips.OnEnd(
            "app9",
            () =>
            {
                CancelCalls();
                WaitingPanel.Hide();
                SwitchAppTxt(5);
                showResult();
            }
        );
    }

    public override void ClickApp()
    {
        CancelCalls();
        CloseResult();
        ResetAnim("app_init");
        quMingFanSlider.Card.Hide();
        daoMingFanSlider.Card.Hide();
        _bolibangSlider.Card.Hide();
        bolibangBtn.Hide();
        WaitingPanel.Hide();
        mingfanBtn.Show();
    }

    /// <summary>One second of settling on the waiting bar.</summary>
    public void timeRun()
    {
        if (_xuetiaoWaitingSlider is null)
            return;
        _xuetiaoWaitingSlider.Value += 1;
        if (!_xuetiaoWaitingSlider.IsFull)
            CallLater(timeRun, TickSeconds);
    }

    /// <summary>The work is done with the controls; a click on the apparatus itself is answered with a tip.</summary>
    private void AnswerClick()
    {
        SceneObject?[] waiting =
        [
            mingfanBtn?.SceneObject,
            quMingFanSlider.Card,
            daoMingFanSlider.Card,
            bolibangBtn?.SceneObject,
            _bolibangSlider.Card,
        ];
        if (waiting.Any(control => control is { ActiveInScene: true }))
            ShowWrongTip(0);
    }

    private void OfferTake()
    {
        if (quMingFanSlider is null)
            return;
        bBack = false;
        quMingFanSlider.Open(1, Hint);
        SwitchAppTxt(1);
    }

    private void TakeAlum(float v)
    {
        var length = Clips.Length("app2");
        // Where the knob covers an end's mark the spoon is there, as in the kit's strokes; at the top the knob goes
        // onto the end and stays, and at the bottom it does so when let go, so that the lift can follow.
        bBack |= v <= End;
        if (!bBack)
        {
            Clips.Pose("app2", (1 - v) * Down * length);
        }
        else if (v <= End)
        {
            Clips.Pose("app2", Down * length);
        }
        else if (v >= 1 - End)
        {
            quMingFanSlider?.Progress = 1;
            Clips.Pose("app2", length);
            quMingFanSlider.Lock();
        }
        else
        {
            Clips.Pose("app2", (Down + (1 - Down) * v) * length);
        }
        quMingFanSlider.Hint(Hint, false);
        quMingFanSlider.SayShort(false);
    }

    /// <summary>
    /// Let go part way down or up, the card says to go all the way; at the bottom the lift is simply next. Short of the
    /// bottom the spoon has not reached the alum, however near the knob is.
    /// </summary>
    private void ReleaseTake()
    {
        var finished = quMingFanSlider.Finish();
        if (finished)
            Clips.Play("app3");
        var progress = quMingFanSlider?.Progress ?? 1;
        var atBottom = bBack && progress <= HintFrom;
        if (atBottom && !finished)
            quMingFanSlider?.Progress = 0;
        quMingFanSlider.Hint(Hint, !atBottom);
        quMingFanSlider.SayShort(!finished && !atBottom && (bBack || progress < 1 - End));
    }

    private void OfferPour()
    {
        SwitchAppTxt(2);
        daoMingFanSlider.Open(1, Hint);
    }

    private void PourAlum(float v)
    {
        var length = Clips.Length("app4");
        if (v <= End)
        {
            daoMingFanSlider?.Progress = 0;
            Clips.Pose("app4", length);
            daoMingFanSlider.Lock();
        }
        else
        {
            Clips.Pose("app4", (1 - v) * length);
        }
        daoMingFanSlider.Hint(Hint, false);
        daoMingFanSlider.SayShort(false);
    }

    private void ReleasePour()
    {
        var finished = daoMingFanSlider.Finish();
        if (finished)
            Clips.Play("app5");
        daoMingFanSlider.Hint(Hint, true);
        daoMingFanSlider.SayShort(!finished && daoMingFanSlider?.Progress < 1 - End);
    }

    private void Settle()
    {
        if (_xuetiaoWaitingSlider is not null)
        {
            WaitingPanel.Show();
            _xuetiaoWaitingSlider.Reset(WaitMax);
            CallLater(timeRun, TickSeconds);
        }
        SwitchAppTxt(4);
        Clips.Play("app9", SettlingSpeed);
    }
}
