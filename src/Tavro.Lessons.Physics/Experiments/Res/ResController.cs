using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// Resistance, met through two wires of the same size: copper and nickel-chromium, each put in turn into a circuit with
/// a switch. Closed on copper the current is large; on nickel-chromium it is small. In the App the learner chooses a
/// wire, closes the switch and reads the current; the clips mark it large or small.
/// </summary>
public class ResController : ExperimentController
{
    private const float Speed = 0.35f;

    public const string Copper = "tongsi";
    public const string NickelChromium = "niege";

    /// <summary>The current gauge of the introduction.</summary>
    public UISlider? slider;

    /// <summary>The wire holder, outlined while the wire is chosen.</summary>
    public SceneNode? dianzusi;

    /// <summary>The switch, outlined while it is worked.</summary>
    public SceneNode? kaiguan;

    public UIButton? btn_chosse;
    public SceneNode? bg;
    public UIButton? btn_tongsi;
    public UIButton? btn_niege;
    public UIText? tongsi;
    public UIText? niege;
    public SceneNode? xuantoingsi;
    public SceneNode? xuanniege;
    public UIButton? btn_kaiguan;
    public SceneNode? kaibg;

    /// <summary>Shown while the switch is open: it closes it.</summary>
    public UIButton? btn_close;

    /// <summary>Shown while the switch is closed: it opens it.</summary>
    public UIButton? btn_open;

    /// <summary>The marks of a large and of a small current.</summary>
    public SceneNode? da;

    public SceneNode? xiao;

    /// <summary>Open the switch before changing the wire.</summary>
    public SceneNode? _tip;

    /// <summary>Put a wire in the circuit first.</summary>
    public SceneNode? _tiplianjiadianlu;

    /// <summary>The wire chosen last, <see cref="Copper"/> or <see cref="NickelChromium"/>; kept across the resets.</summary>
    [MayBeUnset]
    public string? currXian;

    public bool isopen = true;
    public bool iskai;
    public bool isbg;

    // The currents read in this App, which the comparison needs both of.
    private bool _copperRead;
    private bool _nickelChromiumRead;

    protected override void OpenAnimEnd()
    {
        playAnima("_res11", Speed, NarrationFit.ConceptOrIntroduce);
        SetObjActive(slider, true);
    }

    public override void ClickIntroduce()
    {
        playAnima("_res11", Speed, NarrationFit.ConceptOrIntroduce);
        SetObjActive(slider, true);
        repick();
    }

    public override void ClickConcept()
    {
        playAnima("_res2", Speed, NarrationFit.ConceptOrIntroduce);
        SetObjActive(slider, false);
        repick();
    }

    public override void ClickApp()
    {
        playAnima("_res5", Speed, NarrationFit.ConceptOrIntroduce);
        SetObjsActive([kaibg, bg, btn_open, _tip, da, xiao], false);
        iskai = isbg = false;
        isopen = true;
        SetObjActive(btn_close, true);
        SetObjActive(btn_kaiguan, false);
        SetObjActive(btn_chosse, true);
        SetObjActive(slider, false);
        Offer(-1);
        _copperRead = _nickelChromiumRead = false;
        MarkWon(false);
    }

    protected override void ShowConceptStep(int step)
    {
        SetObjActive(slider, false);
        switch (step)
        {
            case 0:
                playAnima("_res2", Speed, NarrationFit.ConceptOrIntroduce);
                break;
            case 1:
                playAnima("_res3", Speed, NarrationFit.ConceptOrIntroduce);
                break;
            case 2:
                playAnima("_res4", Speed, NarrationFit.ConceptOrIntroduce);
                repick();
                break;
        }
    }

    /// <summary>The wire button: opens or shuts the choice of wire while the switch is open.</summary>
    public void openbg()
    {
        if (isopen)
        {
            iskai = !iskai;
            SetObjActive(bg, iskai);
            Highlight(kaiguan, false);
            Highlight(dianzusi, iskai);
        }
        else
        {
            SetObjActive(_tip, true);
            SetObjsActive([da, xiao], false);
        }
        SetObjActive(kaibg, false);
        isbg = false;
    }

    public void playniege() => Choose(NickelChromium, "_resniege", btn_niege);

    public void playAnimatongsi() => Choose(Copper, "_restongsi", btn_tongsi);

    /// <summary>The switch button: opens or shuts the switch's panel once a wire has been chosen.</summary>
    public void kaiguanbg()
    {
        if (currXian is null)
        {
            SetObjActive(_tiplianjiadianlu, true);
            return;
        }
        isbg = !isbg;
        SetObjActive(kaibg, isbg);
        SetObjActive(bg, false);
        iskai = false;
        Highlight(kaiguan, isbg);
        Highlight(dianzusi, false);
    }

    /// <summary>Closes the switch on the chosen wire.</summary>
    public void guan()
    {
        isopen = false;
        SetObjActive(bg, false);
        iskai = false;
        SetObjActive(btn_close, false);
        SetObjActive(btn_open, true);
        if (currXian == NickelChromium)
            playAnima("_resplayniege", Speed, NarrationFit.ConceptOrIntroduce);
        else if (currXian == Copper)
            playAnima("_resplaytongsi", Speed, NarrationFit.ConceptOrIntroduce);
        Highlight(dianzusi, false);
    }

    /// <summary>Opens the switch.</summary>
    public void kai()
    {
        SetObjActive(bg, false);
        iskai = false;
        SetObjActive(btn_close, true);
        SetObjActive(btn_open, false);
        playAnima("_resopen", Speed, NarrationFit.ConceptOrIntroduce);
        isopen = true;
        Highlight(dianzusi, false);
    }

    /// <summary>The switch closed on nickel-chromium: the small current flows.</summary>
    public void showda() => Flowing("_resplayniegedianliu");

    /// <summary>The switch closed on copper: the large current flows.</summary>
    public void showxiao() => Flowing("_resplaytongsidianliu");

    /// <summary>The wire's choice and the switch back as a step starts: the switch open, nothing chosen or marked.</summary>
    public void repick()
    {
        SetObjsActive([kaibg, bg], false);
        iskai = isbg = false;
        isopen = true;
        SetObjActive(btn_open, false);
        SetObjActive(btn_close, true);
        SetObjsActive([btn_kaiguan, btn_chosse], false);
        Highlight([dianzusi, kaiguan], false);
        SetObjsActive([_tip, da, xiao, _tiplianjiadianlu], false);
        Offer(-1);
        MarkWon(false);
    }

    protected override void OnStart()
    {
        BtnFunc(btn_kaiguan, kaiguanbg);
        BtnFunc(btn_open, kai);
        BtnFunc(btn_close, guan);
        BtnFunc(btn_chosse, openbg);
        BtnFunc(btn_niege, playniege);
        BtnFunc(btn_tongsi, playAnimatongsi);
        AddAnimEndEvent("_resplayniege", showda);
        AddAnimEndEvent("_resplaytongsi", showxiao);
        AddAnimEndEvent("_res3", play7);
        // Both currents read: the comparison has been made.
        AddAnimEndEvent("_resplayniegedianliu", Measured);
        AddAnimEndEvent("_resplaytongsidianliu", Measured);
    }

    protected override void OnEveryFrame()
    {
        var tipShown = _tip.Alive()?.SceneObject.ActiveInScene == true;
        if (tipShown)
            SetObjActive(da, false);
        SetImage(da, !tipShown);
        SetImage(xiao, !tipShown);
    }

    private void play7() => playAnima("_res7", Speed, NarrationFit.ConceptOrIntroduce);

    private void Measured()
    {
        if (currXian == Copper)
            _copperRead = true;
        else if (currXian == NickelChromium)
            _nickelChromiumRead = true;
        if (_copperRead && _nickelChromiumRead)
            MarkWon();
    }

    private void Choose(string wire, string clip, UIButton? chosen)
    {
        currXian = wire;
        SetObjActive(kaibg, false);
        isbg = false;
        SetObjActive(btn_open, false);
        SetObjActive(btn_close, true);
        playAnima(clip, Speed, NarrationFit.ConceptOrIntroduce);
        Offer(chosen == btn_tongsi ? 0 : 1);
        SetObjsActive([btn_kaiguan, btn_chosse], true);
    }

    private void Flowing(string clip)
    {
        SetObjsActive([btn_chosse, btn_kaiguan], true);
        isopen = false;
        SetObjActive(btn_open, true);
        SetObjActive(btn_close, false);
        playAnima(clip, Speed, NarrationFit.ConceptOrIntroduce);
    }

    private void Offer(int chosen) =>
        ChooseOption(chosen, [btn_tongsi, btn_niege], [xuantoingsi, xuanniege], [tongsi, niege]);

    private static void SetImage(SceneNode? mark, bool isOn)
    {
        if (mark.Alive()?.Get<ProceduralImage>() is { } image)
            image.Enabled = isOn;
    }
}
