using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// The sliding rheostat and its four terminals: A and B at the ends of its coil, C and D at the ends of the bar that
/// its slider runs on. The Concept names the parts; each App step wires two terminals into a lamp circuit and moves the
/// slider, while a gauge follows the lamp's brightness.
/// </summary>
public class UnderstandingSlidingRheostatController : ExperimentController
{
    private const string ConceptClip = "_sliding0-60";

    /// <summary>The clip of each App step, by the two terminals that it wires, and its speed.</summary>
    public static readonly (string Terminals, string Clip, float Speed)[] Wirings =
    [
        ("BC", "_slidingbc", 1.05f),
        ("AC", "_slidingac", 1.4f),
        ("BD", "_slidingbd", 1.43f),
        ("AD", "_slidingad", 1.4f),
        ("AB", "_slidingab", 1.17f),
        ("CD", "_slidingcd", 1.78f),
    ];

    /// <summary>The introduction's model, shown only in the introduction.</summary>
    public SceneNode? introduceObj;

    /// <summary>The brightness gauge, which follows the lamp.</summary>
    public UISlider? slider;

    public SceneNode? _light;

    /// <summary>The letters of the terminals.</summary>
    public SceneNode?[] tag_abcd = [];

    /// <summary>The binding posts.</summary>
    [MayBeUnset]
    public SceneNode?[] jiexianzhu = [];

    protected override void OpenAnimEnd() => SetObjActive(introduceObj, true);

    public override void ClickIntroduce()
    {
        CloseUIView(UIPanelName.TagPanel);
        SetObjActive(slider, false);
        SetObjsActive(tag_abcd, false);
        SetObjActive(introduceObj, true);
        SetObjActive(anim, false);
    }

    public override void ClickConcept()
    {
        SetObjsActive(tag_abcd, false);
        SetObjActive(slider, false);
        CloseUIView(UIPanelName.TagPanel);
        SetObjActive(introduceObj, false);
        SetObjActive(anim, true);
        playAnima(ConceptClip, 0.5f, NarrationFit.NotTitle);
    }

    public override void ClickApp()
    {
        SetObjsActive(tag_abcd, true);
        SetObjActive(slider, true);
        SetObjActive(anim, true);
        playAnima(Wirings[0].Clip, Wirings[0].Speed, NarrationFit.NotTitle);
        SetObjActive(introduceObj, false);
        CloseUIView(UIPanelName.TagPanel);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            ClickIntroduce();
        else
            ClickBtnRight(state, progress);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.Concept)
            ClickConcept();
        else if (state == BtnState.App)
        {
            ClickApp();
            if (progress >= 0 && progress < Wirings.Length)
                playAnima(Wirings[progress].Clip, Wirings[progress].Speed, NarrationFit.NotTitle);
        }
    }

    protected override void ShowConceptStep(int step) => ClickConcept();

    /// <summary>Does nothing.</summary>
    public void CloseHighlight(SceneNode?[] nodes, bool isOn) { }

    protected override void OnStart()
    {
        AddAnimEvent(ConceptClip, 2.5f, tag01);
        AddAnimEvent(ConceptClip, 4f, tag02);
        AddAnimEvent(ConceptClip, 5.6f, tag03);
        AddAnimEvent(ConceptClip, 7f, tag04);
        AddAnimEvent(ConceptClip, 8.5f, tag05);
        AddAnimEvent(ConceptClip, 9.2f, tag06);
    }

    protected override void OnEveryFrame()
    {
        if (slider.Alive() is { } gauge && _light.Alive()?.Get<Light>() is { } light)
            gauge.Value = light.Intensity;
    }

    private void tag01() => OpenUIView(UIPanelName.TagPanel);

    private void tag02() => SwitchTagSeq(1);

    private void tag03() => SwitchTagSeq(2);

    private void tag04() => SwitchTagSeq(3);

    private void tag05() => SwitchTagSeq(4);

    private void tag06() => CloseUIView(UIPanelName.TagPanel);
}
