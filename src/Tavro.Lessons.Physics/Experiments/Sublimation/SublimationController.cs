using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// Sublimation and deposition: a sealed tube of iodine crystals goes into hot water, where the crystals turn straight
/// into purple vapour, and into cold water, where the vapour turns back into crystals. What each water does depends on
/// where the tube was before; cold water first does nothing.
/// </summary>
public class SublimationController : ExperimentController
{
    private const float WaterSpeed = 0.5f;

    /// <summary>The hot water and the cold water, shown in the Concept and the App.</summary>
    public SceneObject? o1;

    public SceneObject? o2;

    public UIButton? btn_choose;
    public SceneNode? bg;
    public UIButton? reshui;
    public UIButton? lengshui;
    public SceneNode? xz1;
    public SceneNode? xz2;
    public UIText? text1;
    public UIText? text2;

    /// <summary>Shown when the tube went into cold water without having been in hot water.</summary>
    public SceneNode? tip;

    /// <summary>The frost on the window, which deposition leaves.</summary>
    public SceneNode? binghua;

    public bool isopen;
    public bool enterreshui;
    public bool enterlengshui;

    /// <summary>The clip of a choice of water, by where the tube is now.</summary>
    public static string WaterClip(bool hot, bool inHot, bool inCold) =>
        hot ? (inCold ? "_sublimation10" : "_sublimation0") : (inHot ? "_sublimation6" : "_sublimation7");

    public override void ClickIntroduce()
    {
        playAnima("_sublimation1", 0.38f, NarrationFit.ConceptOrIntroduce);
        ShowWaters(false);
        SetObjActive(btn_choose, false);
        record();
    }

    public override void ClickConcept()
    {
        playAnima("_sublimation2", 0.42f, NarrationFit.ConceptOrIntroduce);
        ShowWaters(true);
        SetObjActive(btn_choose, false);
        record();
    }

    public override void ClickApp()
    {
        playAnima("_sublimation5", WaterSpeed, NarrationFit.ConceptOrIntroduce);
        ShowWaters(true);
        SetObjActive(binghua, false);
        SetObjActive(btn_choose, true);
        record();
        MarkWon(false);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            ClickIntroduce();
        else if (state == BtnState.Concept)
            ConceptStep(progress, isLeft: true);
    }

    protected override void ShowConceptStep(int step) => ConceptStep(step, isLeft: false);

    public void openbg()
    {
        isopen = !isopen;
        SetObjActive(bg, isopen);
    }

    /// <summary>Into the hot water: from the cold water the crystals turn back to vapour, else the first ones do.</summary>
    public void playreshui()
    {
        SetObjActive(btn_choose, false);
        playAnima(WaterClip(true, enterreshui, enterlengshui), WaterSpeed, NarrationFit.ConceptOrIntroduce);
        enterlengshui = false;
        SetObjActive(bg, false);
        isopen = false;
        enterreshui = true;
        ChooseOption(0, [reshui, lengshui], [xz1, xz2], [text1, text2]);
    }

    /// <summary>Into the cold water: from the hot water the vapour turns to crystals, else nothing happens.</summary>
    public void playleng()
    {
        SetObjActive(btn_choose, false);
        playAnima(WaterClip(false, enterreshui, enterlengshui), WaterSpeed, NarrationFit.ConceptOrIntroduce);
        enterreshui = false;
        enterlengshui = true;
        SetObjActive(bg, false);
        isopen = false;
        ChooseOption(1, [reshui, lengshui], [xz1, xz2], [text1, text2]);
    }

    /// <summary>Plays the introduction's clip backwards from its end.</summary>
    public void daofang()
    {
        if (anim.Alive()?.Get<ClipPlayer>() is not { } player)
            return;
        PlayAnimSetTime(player, "_sublimation1", GetAnimLength(player, "_sublimation1"), -1);
    }

    /// <summary>The water chooser shut and both waters offered; the tube in neither.</summary>
    public void record()
    {
        SetObjActive(bg, false);
        isopen = enterreshui = enterlengshui = false;
        ChooseOption(-1, [reshui, lengshui], [xz1, xz2], [text1, text2]);
        SetObjsActive([binghua, tip], false);
    }

    protected override void OnStart()
    {
        BtnFunc(btn_choose, openbg);
        BtnFunc(lengshui, playleng);
        BtnFunc(reshui, playreshui);
        AddAnimEndEvent("_sublimation7", showtip);
        foreach (var clip in (ReadOnlySpan<string>)["_sublimation6", "_sublimation10", "_sublimation0"])
            AddAnimEndEvent(clip, showbtn);
        AddAnimEvent("_sublimation4", 1.5f, setobj);
        // Hot water, then cold: the vapour has been seen to form and to turn back into crystals.
        AddAnimEndEvent("_sublimation6", () => MarkWon());
        SetAnimSpeed("_sublimation1", 0.38f);
    }

    private void showtip() => SetObjsActive([tip, btn_choose], true);

    private void showbtn() => SetObjActive(btn_choose, true);

    private void setobj() => SetObjActive(binghua, true);

    private void ShowWaters(bool isOn)
    {
        o1.Alive()?.Active = isOn;
        o2.Alive()?.Active = isOn;
    }

    private void ConceptStep(int step, bool isLeft)
    {
        switch (step)
        {
            case 0:
                playAnima("_sublimation2", 0.42f, NarrationFit.ConceptOrIntroduce);
                ShowWaters(true);
                break;
            case 1:
                playAnima("_sublimation3", 0.28f, NarrationFit.ConceptOrIntroduce);
                ShowWaters(false);
                break;
            case 2:
                playAnima("_sublimation9", 0.4f, NarrationFit.ConceptOrIntroduce);
                ShowWaters(true);
                break;
            case 3:
                playAnima("_sublimation4", 0.44f, NarrationFit.ConceptOrIntroduce);
                ShowWaters(false);
                if (isLeft)
                    SetObjActive(btn_choose, false);
                record();
                break;
        }
    }
}
