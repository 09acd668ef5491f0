/*
 * Runs a choose, fill and switch cycle for five gases. Choose greys a gas's button and starts a
 * timed fill through prepare, and once the bar is hidden ThrowSwitch can play the switch clip. The
 * scene is repainted when a clip ends: LightUp after "switchon", GoDark after "switchoff". The
 * state shared between these steps is currentSelect, an index into _gases or NoGas, and
 * isSwitchOn. When no button is left enabled after a lighting, the report follows.
 */
namespace Tavro.App.Character;

/// <summary>The learner fills a sign's tube with each noble gas in turn and sees the colour in which it glows.</summary>
public class OtherGasesInTheAirApp : ChemistryLessonApp
{
    private const int NoGas = -1;
    private const int TipFilled = 0;
    private const int TipChooseGas = 1;
    private const int FillSteps = 100;
    private const float FillStepSeconds = 0.05f;
    private const float ReportDelay = 3;

    private static readonly Color RestingColor = Color.FromBytes(208, 208, 208);
    private static readonly Color ChosenTint = Color.FromBytes(150, 150, 150);

    /// <summary>A button that is switched off stands for a gas that is chosen or has been lit.</summary>
    public UIButton? ArBtn,
        HeBtn,
        KrBtn,
        NeBtn,
        XeBtn;
    public UIButton? SwitchBtn;

    /// <summary>The small lamp that shows that a current flows.</summary>
    public SceneObject? xiaoDengPao;
    public Color lampEmissionColor = Color.FromBytes(255, 196, 64);

    /// <summary>The lettering that lights up, and its outline.</summary>
    public SceneObject? wenzi;

    [MayBeUnset]
    public OutlineHighlight? wenziHight;

    /// <summary>Shown from the first fill on, and only while a fill runs.</summary>
    public SceneObject? fangqiObj,
        chongqiObj;

    /// <summary>The fill bar.</summary>
    public UISlider? sliderObj;

    public Color ArColor = Color.FromBytes(5, 96, 209),
        ArEmissionColor = Color.FromBytes(0, 119, 245);
    public Color HeColor = Color.Red,
        HeEmissionColor = Color.FromBytes(185, 182, 109);
    public Color KrColor = Color.Red,
        KrEmissionColor = Color.FromBytes(255, 186, 189);
    public Color NeColor = Color.Red,
        NeEmissionColor = Color.FromBytes(255, 62, 77);
    public Color XeColor = Color.FromBytes(92, 204, 204),
        XeEmissionColor = Color.FromBytes(37, 38, 255);

    /// <summary>
    /// The position in this table is the gas's identity: the listeners pass it to Choose and
    /// currentSelect stores it. It is filled in initApp because a field initializer cannot read
    /// other instance fields.
    /// </summary>
    private (UIButton? Button, Color Color, Color Glow)[] _gases = [];
    private bool isSwitchOn;
    private int currentSelect = NoGas;

    public override void initApp(CharacterCurrencyController obj)
    {
        base.initApp(obj);
        _gases =
        [
            (ArBtn, ArColor, ArEmissionColor),
            (HeBtn, HeColor, HeEmissionColor),
            (KrBtn, KrColor, KrEmissionColor),
            (NeBtn, NeColor, NeEmissionColor),
            (XeBtn, XeColor, XeEmissionColor),
        ];
        foreach (var (index, gas) in _gases.Index())
            gas.Button.AddListener(() => Choose(index));
        SwitchBtn.AddListener(ThrowSwitch);
        Clips.OnEnd("switchon", LightUp);
        Clips.OnEnd(
            "switchoff",
            () =>
            {
                // The old glow goes out before a new fill begins. A gas is still selected here
                // only if choosing it threw the switch off; ThrowSwitch clears the selection
                // first, so a plain switch-off ends in the dark without a fill.
                GoDark();
                if (currentSelect != NoGas)
                    prepare();
            }
        );
    }

    public override void ClickApp()
    {
        ResetAnim("switchon");
        CloseResult();
        fangqiObj.Hide();
        chongqiObj.Hide();
        sliderObj.Hide();
        foreach (var gas in _gases)
            Offer(gas.Button, true);
        (currentSelect, isSwitchOn) = (NoGas, false);
        GoDark();
    }

    /// <summary>A gas that was filled in but never lit is offered again.</summary>
    public void judgePreBtnIsOk()
    {
        // With argon filled but unlit, choosing helium frees argon's button again. While the
        // switch is on, the current gas counts as lit and its button stays off.
        if (currentSelect != NoGas && !isSwitchOn)
            Offer(_gases[currentSelect].Button, true);
    }

    public void judgeShowPanal()
    {
        // A button that is null also counts as used up, so an unassigned gas does not hold back
        // the report. Buttons go off at the choice, not at the lighting, which is why this check
        // belongs at the end of LightUp.
        if (_gases.All(gas => gas.Button is not { Enabled: true }))
            CallLater(showReport, ReportDelay);
    }

    public void showReport() => showResult();

    /// <summary>Starts to fill the tube, afresh if a fill is running.</summary>
    public void prepare()
    {
        // Stopping the old routine first keeps two fills from driving the same bar.
        StopRoutine(chongqiLoading);
        fangqiObj.Show();
        chongqiObj.Show();
        sliderObj.Reset(FillSteps);
        sliderObj.Show();
        WriteOnBar("充气中");
        StartRoutine(chongqiLoading);
    }

    private static void Offer(UIButton? button, bool isFree)
    {
        button?.Enabled = isFree;
        button?.Get<UIImage>()?.Color = isFree ? Color.White : ChosenTint;
    }

    private static Material? MaterialOf(SceneObject? model) => model?.Get<View>()?.OwnMaterial;

    private IEnumerator<Wait> chongqiLoading()
    {
        // 100 steps of 0.05 seconds, plus a frame each, make a fill last at least 5 seconds.
        // Hiding the bar afterwards is also what lets ThrowSwitch respond again.
        for (var step = 1; step <= FillSteps; step++)
        {
            sliderObj?.Value = step;
            yield return Wait.NextFrame;
            yield return Wait.Seconds(FillStepSeconds);
        }
        chongqiObj.Hide();
        WriteOnBar("充气完成！");
        sliderObj.Hide();
        ShowTip(TipFilled);
    }

    private void WriteOnBar(string text) => sliderObj?.Node.GetAssignChild("Text").Text()?.Text = text;

    private void Choose(int gas)
    {
        // Must run before currentSelect is overwritten, since it looks up the previous gas there.
        judgePreBtnIsOk();
        Offer(_gases[gas].Button, false);
        currentSelect = gas;
        // With the sign lit, the fill has to wait: the handler for the end of "switchoff" finds
        // the new selection and calls prepare.
        if (isSwitchOn)
            SetSwitch(false);
        else
            prepare();
    }

    private void ThrowSwitch()
    {
        // A visible bar means that a fill is running, so the switch does nothing until it is done.
        if (sliderObj is { SceneObject.Active: true })
            return;
        if (currentSelect == NoGas)
        {
            ShowTip(TipChooseGas);
            return;
        }
        if (isSwitchOn)
            currentSelect = NoGas;
        SetSwitch(!isSwitchOn);
    }

    private void SetSwitch(bool on)
    {
        Clips.Play(on ? "switchon" : "switchoff", 1);
        // Changes as the clip starts, not when it ends, so a choice made during the clip already
        // sees the new position.
        isSwitchOn = on;
    }

    private void LightUp()
    {
        MaterialOf(xiaoDengPao)?.Emission = lampEmissionColor;
        if (currentSelect != NoGas)
        {
            var (_, color, glow) = _gases[currentSelect];
            PaintLettering(color, glow);
            wenziHight?.Color = glow;
        }
        judgeShowPanal();
    }

    private void GoDark()
    {
        MaterialOf(xiaoDengPao)?.Emission = Color.Black;
        PaintLettering(RestingColor, Color.Black);
    }

    private void PaintLettering(Color color, Color glow)
    {
        if (MaterialOf(wenzi) is { } material)
            (material.Color, material.Emission) = (color, glow);
    }
}
