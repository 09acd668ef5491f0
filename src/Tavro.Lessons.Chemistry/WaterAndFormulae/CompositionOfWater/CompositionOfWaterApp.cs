namespace Tavro.App.Character;

/// <summary>The learner makes up the electrolyte, wires the apparatus, compares the two gases and names them.</summary>
public class CompositionOfWaterApp : ChemistryLessonApp
{
    private const string PourHint = "shang";
    private const string PositiveWire = "app3_1";
    private const string NegativeWire = "app3_2";
    private const float HandDelay = 1.5f;
    private const float AnswerSeconds = 3;

    /// <summary>No arrow points at an end that is nearer than this share of the way.</summary>
    private const float HintMargin = 0.1f;

    /// <summary>Takes the beaker.</summary>
    public UIButton? shaobeiBtn;

    /// <summary>Pour the sodium hydroxide into the beaker, and the beaker into the apparatus.</summary>
    public ArcSlider? daoNaOHSlider,
        daoShaoBeiSlider;

    /// <summary>Stirs.</summary>
    public CircleSlider? jiaobanSlider;

    /// <summary>The stirring's progress.</summary>
    public UISlider? xueTiaoSlider;

    /// <summary>The positive (zheng) and negative (fu) terminals.</summary>
    public UIButton? zheng1Btn,
        fu1Btn,
        zheng2Btn,
        fu2Btn;
    public OutlineHighlight? zheng1,
        fu1,
        zheng2,
        fu2;

    /// <summary>Switch the power on, and take the splint.</summary>
    public UIButton? dianyuanBtn,
        mutiaoBtn;

    /// <summary>The answer panels: the ratio of the volumes, and the names of the gases.</summary>
    public SceneObject? gongshi1,
        gongshi2;

    /// <summary>Moves the splint to the tube.</summary>
    public UISlider? muTiaoSlider;

    /// <summary>Seconds for which the splint rests at the tube.</summary>
    public float stayTime = 2.5f;

    /// <summary>The splint has been at the tube.</summary>
    private bool isFlagOk;

    /// <summary>The wire of the terminal that was picked first.</summary>
    private string? currentClick;

    private (UIButton? Button, OutlineHighlight? Outline, string Wire)[] Terminals =>
        [
            (zheng1Btn, zheng1, PositiveWire),
            (zheng2Btn, zheng2, PositiveWire),
            (fu1Btn, fu1, NegativeWire),
            (fu2Btn, fu2, NegativeWire),
        ];

    public override void initApp(CharacterCurrencyController controller)
    {
        base.initApp(controller);
        Clips.PlayOnClick(shaobeiBtn, "app1_1");
        AddPour(daoNaOHSlider, after: "app1_1", "app1_2", then: "app1_3");
        var stirring = new Stirring(
            jiaobanSlider,
            xueTiaoSlider,
            share => Clips.PoseShare("app1_4", share),
            () => Clips.Play("app1_5")
        );
        Clips.OnEnd("app1_3", stirring.Open);
        Clips.OnEnd("app1_5", () => SwitchAppTxt(1));
        AddPour(daoShaoBeiSlider, after: "app1_5", "app2_1", then: "app2_2");

        Clips.OnEnd("app2_2", () => SwitchAppTxt(2));
        Clips.OnEnd("app2_2", () => ResetTerminals(offered: true));
        foreach (var (button, outline, wire) in Terminals)
            button.OnChosen(() => PickTerminal(outline, wire));
        Clips.OnEnd(PositiveWire, () => WireLaid(PositiveWire, NegativeWire));
        Clips.OnEnd(NegativeWire, () => WireLaid(NegativeWire, PositiveWire));

        Clips.PlayOnClick(dianyuanBtn, "app4");
        Clips.OnFrame("app4", 1, 2, () => SwitchAppTxt(4));
        Clips.OnEnd("app4", () => initGongShi(gongshi1));

        Clips.PlayOnClick(mutiaoBtn, "app5_1");
        Clips.OnEnd("app5_1", OfferSplint);
        muTiaoSlider.Wire(MoveSplint, ReleaseSplint);
        Clips.OnEnd("app5_3", () => initGongShi(gongshi2));
        gongshi1.OnPicked(XuanzeChecked);
        gongshi2.OnPicked(XuanzeChecked);
    }

    public override void ClickApp()
    {
        CloseResult();
        CancelCalls();
        Clips.Pose("app1_1", 0);
        daoNaOHSlider.Close();
        jiaobanSlider.Close();
        daoShaoBeiSlider.Close();
        muTiaoSlider.Close();
        ResetTerminals(offered: false);
        Controls.Hide(dianyuanBtn, mutiaoBtn);
        gongshi1.Hide();
        gongshi2.Hide();
        shaobeiBtn.Show();
    }

    public void onAudioPlayEnd(string audioName)
    {
        if (audioName == "App6")
            showResult();
    }

    private void AddPour(ArcSlider? arc, string after, string clip, string then)
    {
        Clips.OnEnd(after, () => arc.Open(1, PourHint));
        arc.WireStroke(from: 1, share => Clips.PoseShare(clip, share), () => Clips.Play(then), PourHint);
        arc?.onPointerUp.Add(() => arc.Hint(PourHint, arc.Progress > HintMargin));
    }

    internal void ResetTerminals(bool offered)
    {
        currentClick = null;
        foreach (var (button, outline, _) in Terminals)
        {
            button?.SceneObject.Active = offered;
            outline?.Highlighted = false;
        }
    }

    private void PickTerminal(OutlineHighlight? outline, string wire)
    {
        outline?.Highlighted = true;
        if (currentClick is null)
        {
            currentClick = wire;
        }
        else if (currentClick == wire)
        {
            Controls.Hide(zheng1Btn, zheng2Btn, fu1Btn, fu2Btn);
            Clips.Play(wire);
        }
        else
        {
            ShowTip(0);
            ResetTerminals(offered: true);
        }
    }

    /// <summary>The learner lays one wire, and the other follows by itself.</summary>
    private void WireLaid(string wire, string other)
    {
        if (currentClick == wire)
        {
            Clips.Play(other);
            return;
        }
        SwitchAppTxt(3);
        dianyuanBtn.Show();
    }

    private void initGongShi(SceneObject? gs)
    {
        gs.Ask();
        CallLater(showHand, HandDelay);
    }

    private void showHand()
    {
        if (gongshi1 is { Active: true })
            gongshi1.ShowHands();
    }

    private void XuanzeChecked()
    {
        if (gongshi1.Accept("1", "2"))
            CallLater(doNextStep, AnswerSeconds);
        else if (gongshi2.Accept("氧气", "氢气"))
            SwitchAppTxt(6);
    }

    private void doNextStep()
    {
        gongshi1.Hide();
        mutiaoBtn.Show();
        SwitchAppTxt(5);
    }

    private void OfferSplint()
    {
        isFlagOk = false;
        muTiaoSlider.Open(Clips.Length("app5_2"), 0, "Image_left");
        muTiaoSlider.Hint("Image_right", false);
    }

    private void MoveSplint(float seconds)
    {
        Clips.Pose("app5_2", seconds);
        isFlagOk |= muTiaoSlider.IsFull;
        muTiaoSlider.Hints(false, "Image_left", "Image_right");
    }

    private void ReleaseSplint()
    {
        muTiaoSlider.Hint("Image_right", muTiaoSlider?.Progress > HintMargin);
        muTiaoSlider.Hint("Image_left", muTiaoSlider?.Progress < 1 - HintMargin);
        if (!isFlagOk)
            return;

        // An earlier release may still be waiting, and would run the test a second time.
        CancelCalls();
        if (muTiaoSlider.IsFull)
            CallLater(doLast, stayTime);
        else
            doLast();
    }

    private void doLast()
    {
        muTiaoSlider.Close();
        Clips.Play("app5_3");
    }
}
