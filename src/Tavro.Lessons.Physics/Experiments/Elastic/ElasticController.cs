using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// Elastic force: a spring stretches under the weights hung on it and pulls back. In App the learner hangs up to five
/// weights on it one at a time and takes them off again, each change shown by a clip of its own.
/// </summary>
public class ElasticController : ExperimentController
{
    public const int Most = 5;

    private const float Speed = 0.3f;

    private static readonly string[] ConceptClips = ["_elast2", "_elast3", "_elast4", "_elast5", "_elast6"];

    public UIButton? btn_fama;
    public SceneNode? bg;
    public bool isopen;

    /// <summary>Hang another weight, take one off.</summary>
    public UIButton? addF;

    public UIButton? downF;

    /// <summary>Weights now on the spring, 0 to 5.</summary>
    public int currFa;

    /// <summary>The clip in which the spring goes from n to n + 1 weights.</summary>
    public static string StepClip(int n) => $"_elast{n}-{n + 1}";

    public override void ClickIntroduce()
    {
        playAnima("_elast1", Speed, NarrationFit.ConceptOrIntroduce);
        recordall();
    }

    public override void ClickConcept()
    {
        playAnima("_elast2", Speed, NarrationFit.ConceptOrIntroduce);
        recordall();
    }

    /// <summary>The weights menu comes back; the weights on the spring and the options stay as they were.</summary>
    public override void ClickApp()
    {
        playAnima("_elast7", Speed, NarrationFit.ConceptOrIntroduce);
        SetObjActive(btn_fama, true);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        base.ClickBtnLeft(state, progress);
        if (state == BtnState.Concept && progress == ConceptClips.Length - 1)
            recordall();
    }

    protected override void ShowConceptStep(int step)
    {
        if (ConceptClips.At(step) is { } clip)
            playAnima(clip, Speed, NarrationFit.ConceptOrIntroduce);
    }

    /// <summary>No weights, the menu hidden.</summary>
    public void recordall()
    {
        SetObjActive(btn_fama, false);
        isopen = false;
        currFa = 0;
        SetObjActive(bg, false);
        addF.Alive()?.Interactable = true;
        downF.Alive()?.Interactable = false;
    }

    /// <summary>Opens or shuts the weights menu.</summary>
    public void openBG() => SetObjActive(bg, isopen = !isopen);

    /// <summary>Hangs one more weight.</summary>
    public void addfama()
    {
        CloseMenu();
        if (currFa >= Most)
            return;
        var clip = StepClip(currFa);
        SetAnimTime(clip, 0);
        playAnima(clip, Speed, NarrationFit.ConceptOrIntroduce);
        currFa++;
        if (currFa == 1)
            downF.Alive()?.Interactable = true;
        if (currFa == Most)
            addF.Alive()?.Interactable = false;
    }

    /// <summary>Takes the last weight off.</summary>
    public void downfama()
    {
        CloseMenu();
        if (currFa <= 0)
            return;
        var clip = StepClip(currFa - 1);
        SetAnimTime(clip, GetAnimLength(clip));
        playAnima(clip, -1, NarrationFit.ConceptOrIntroduce);
        currFa--;
        if (currFa == 0)
            downF.Alive()?.Interactable = false;
        if (currFa == Most - 1)
            addF.Alive()?.Interactable = true;
    }

    protected override void OnStart()
    {
        BtnFunc(btn_fama, openBG);
        BtnFunc(addF, addfama);
        BtnFunc(downF, downfama);
    }

    protected override void OpenAnimEnd() => playAnima("_elast1", Speed, NarrationFit.ConceptOrIntroduce);

    private void CloseMenu()
    {
        SetObjActive(bg, false);
        isopen = false;
    }
}
