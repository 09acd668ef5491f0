/*
 * Leads through one experiment as a chain in which the end of a clip or a finished slider stroke
 * opens the next step. OnStart wires the whole chain once: water, spring clip, choice of reagent,
 * taking, lighting, lowering, burning, outcome. From the choice on, the handlers read Chosen,
 * which follows currentSelect, so the same sliders serve all three reagents. Some steps wait for
 * narration instead and continue in onUiAudioPlayEnd.
 */
using static Tavro.App.Character.OxygenTestOperations;

namespace Tavro.App.Character;

/// <summary>The learner burns charcoal, sulfur or magnesium in place of red phosphorus, and sees why none of them will do.</summary>
public class OxygenContentOfDrugSelect : ChemistryLessonController
{
    private const int TipClampTheHose = 0;
    private const int TextPour = 1,
        TextChoose = 2,
        TextIgnite = 3,
        TextCool = 4;
    private const string HandleText = "Handle/Image/Text";

    /// <summary>
    /// The order must match the choices array in OnStart, because one index serves both. Name is
    /// written on the slider for taking the reagent, NameInSpoon on those for lighting and lowering
    /// it; they differ only for magnesium.
    /// </summary>
    private static readonly Reagent[] Reagents =
    [
        new("app_tan", "木炭", "木炭", ResultText: 5),
        new("app_s", "硫", "硫", ResultText: 6),
        new("app_mei", "镁", "镁条", ResultText: 7),
    ];

    /// <summary>The water, the spring clip, and back to the choice of reagent.</summary>
    public UIButton? _shuiBtn,
        _jiaziBtn,
        _refreshBtn;

    /// <summary>Charcoal, sulfur and magnesium.</summary>
    public UIButton? _tanBtn,
        _liuBtn,
        _meiBtn;

    /// <summary>Pour the water, and take the reagent.</summary>
    public ArcSlider? _daoShuiSlider,
        _quTanSlider;

    /// <summary>Move the spring clip, light the reagent, and lower it.</summary>
    public UISlider? _jiaziSlider,
        _dianTanSlider,
        _downTanSlider;

    private int currentSelect;

    /// <summary>The ignition slider's last accepted value, and whether the spoon is on its way back from the lamp.</summary>
    private float lastValue;
    private bool isBack;

    private Reagent Chosen => Reagents[currentSelect];

    public override void ClickApp()
    {
        base.ClickApp();
        ResetAnim("Take 001");
    }

    public void onUiAudioPlayEnd(string audioName)
    {
        // "App4" offers the spring clip only once that narration has ended, after Burn has
        // switched to text 4. The endings 5, 6 and 7 equal the reagents' ResultText values, and
        // each of them leads to the result.
        switch (audioName)
        {
            case "App0":
                _shuiBtn.Show();
                SwitchAppTxt(TextPour);
                break;
            case "App4":
                _jiaziBtn.Show();
                break;
            case "App5" or "App6" or "App7":
                showResult();
                break;
        }
    }

    public override void showResult()
    {
        _refreshBtn.Hide();
        base.showResult();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Clips.PlayOnClick(_shuiBtn, "app1_1");
        Clips.OnEnd("app1_1", () => _daoShuiSlider.Open(0, DragHint));
        _daoShuiSlider.WireStroke(0, share => Clips.PoseShare("app1_2", share), () => Clips.Play("app1_3"), DragHint);
        Clips.Chain("app1_3", "app2");
        Clips.OnEnd("app2", OpenClamp);
        // The slider starts at its maximum and runs down, so its value is subtracted: with a clip
        // of 2 seconds, a value of 1.5 poses it at 0.5 seconds.
        _jiaziSlider.WireClamp(
            value => Clips.Pose("app1_4", Clips.Length("app1_4") - value),
            right: () => CallLater(jiaziOk, 1),
            wrong: () => ShowTip(TipClampTheHose)
        );

        UIButton?[] choices = [_tanBtn, _liuBtn, _meiBtn];
        Clips.OfferAfter("app_jjd", choices);
        foreach (var (index, reagent) in Reagents.Index())
        {
            // currentSelect is assigned before the clip name is built, so this clip and each later
            // use of Chosen belong to the button just pressed.
            choices[index].OnChosen(() => Clips.Play(Reagents[currentSelect = index].Clip(1)), choices);
            Clips.OnEnd(reagent.Clip(1), OpenTaking);
            Clips.OnEnd(reagent.Clip(3), OpenIgnition);
            Clips.OnEnd(reagent.Clip(7), ShowOutcome);
        }
        _quTanSlider.WireStroke(
            1,
            share => Clips.PoseShare(Chosen.Clip(2), share),
            () => Clips.Play(Chosen.Clip(3)),
            DragHint
        );
        _dianTanSlider.Wire(Ignite, ReleaseIgnition);
        _downTanSlider.WireStroke(Lower, Burn, LowerHint);
        _jiaziBtn.OnChosen(() => Clips.Play(Chosen.Clip(7)));
        _refreshBtn.OnChosen(() =>
        {
            // Another try starts at the choice of reagent; the water and the spring clip are not
            // repeated.
            setAnimationEnd("app_jjd");
            Controls.Show(choices);
            SwitchAppTxt(TextChoose);
        });
    }

    private void OpenClamp()
    {
        var travel = Clips.Length("app1_4");
        _jiaziSlider.Open(travel, travel);
        _jiaziSlider.Marks(right: false, wrong: true, left: true);
    }

    private void jiaziOk()
    {
        _jiaziSlider.Close();
        Clips.Play("app_jjd");
        SwitchAppTxt(TextChoose);
    }

    private void OpenTaking()
    {
        _quTanSlider.Open(1, DragHint);
        _quTanSlider.Write(HandleText, Chosen.Name);
    }

    private void OpenIgnition()
    {
        (isBack, lastValue) = (false, 0);
        SwitchAppTxt(TextIgnite);
        _dianTanSlider.Open(1, 0, RightMark);
        _dianTanSlider.Write(HandleText, Chosen.NameInSpoon);
    }

    private void Ignite(float value)
    {
        // The handle may only go up to 1 and then down to 0. A move against the current direction
        // is undone by putting back the last accepted value, so the clip never runs backwards.
        if (isBack ? value > lastValue : value < lastValue)
        {
            _dianTanSlider?.SetSilently(lastValue);
            return;
        }
        // One clip covers both ways, half each: 0.6 on the way out poses it at 0.3, and 0.6 on the
        // way back at 0.7. Both formulas give 0.5 at the turn, so there is no jump.
        Clips.PoseShare(Chosen.Clip(4), isBack ? 1 - value / 2 : value / 2);
        if (isBack && value == 0)
            _dianTanSlider.Lock();
        // Only reaching exactly 1 turns the direction; from then on isBack stays set until
        // OpenIgnition clears it.
        isBack |= value == 1;
        lastValue = value;
        _dianTanSlider.Hint(RightMark, false);
        _dianTanSlider.SayShort(false);
    }

    /// <summary>Let go on the way, the spoon stays where it is and the card says to go on.</summary>
    private void ReleaseIgnition()
    {
        if (!_dianTanSlider.Finish())
        {
            _dianTanSlider.Hint(RightMark);
            // A handle that has not yet left 0 on the way out gets the hint but not the message to
            // go on.
            _dianTanSlider.SayShort(isBack || lastValue > 0);
            return;
        }
        // The slider's range is the clip's length, so Lower can use its value directly as seconds.
        _downTanSlider.Open(Clips.Length(Chosen.Clip(5)), 0, LowerHint);
        _downTanSlider.Write(HandleText, Chosen.NameInSpoon);
    }

    private void Lower(float seconds)
    {
        Clips.Pose(Chosen.Clip(5), seconds);
        _downTanSlider.Hint(LowerHint, false);
    }

    private void Burn()
    {
        Clips.Play(Chosen.Clip(6));
        SwitchAppTxt(TextCool);
    }

    private void ShowOutcome()
    {
        SwitchAppTxt(Chosen.ResultText);
        _refreshBtn.Show();
        Clips.Play(Chosen.Clip(8));
    }

    private sealed record Reagent(string ClipPrefix, string Name, string NameInSpoon, int ResultText)
    {
        /// <summary>
        /// Clips 1, 3, 6, 7 and 8 are played, while 2, 4 and 5 are posed by a slider. Number 4 of
        /// magnesium, for example, is "app_mei_4".
        /// </summary>
        public string Clip(int number) => $"{ClipPrefix}_{number}";
    }
}
