using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// What the kinetic energy of a rolling ball depends on: a ball rolls down a slope and pushes a block along; the
/// further the block goes, the more energy the ball had. In the App the learner stands the slope on its slot and
/// lets the big or the small ball go from one of three heights.
/// </summary>
public class KineticEnergyController : ExperimentController
{
    /// <summary>Carries "_kinenergr1" to "_kinenergr3", the board beside the apparatus.</summary>
    public SceneNode? otherAnima;

    /// <summary>The drag script whose reset puts the slope and both balls back.</summary>
    public KineticDrag? kineticDrag;

    /// <summary>Hidden on every reset.</summary>
    public SceneNode? mytip;

    public bool big1;
    public bool big2;
    public bool big3;
    public bool small1;
    public bool small2;
    public bool small3;
    public bool isfirst;

    public override void ClickIntroduce()
    {
        playAnima("_Kinet1", 0.2f);
        PlayOther("_kinenergr3");
        repick();
    }

    public override void ClickConcept()
    {
        playAnima("_Kinet8", 0.2f);
        PlayOther("_kinenergr1");
        repick();
    }

    public override void ClickApp()
    {
        playAnima("_KinetIdel", 0.2f);
        PlayOther("_kinenergr3");
        repick();
    }

    protected override void ShowConceptStep(int step)
    {
        switch (step)
        {
            case 0:
                playAnima("_Kinet8", 0.2f);
                PlayOther("_kinenergr1");
                break;
            case 1:
                playAnima("_Kinet9", 0.15f);
                PlayOther("_kinenergr3");
                break;
            case 2:
                playAnima("_Kinet11", 0.15f);
                PlayOther("_kinenergr3");
                break;
            case 3:
                playAnima("_Kinet5", 0.13f);
                PlayOther("_kinenergr3");
                break;
            case 4:
                playAnima("_Kinet10", 0.2f);
                PlayOther("_kinenergr2");
                break;
        }
    }

    /// <summary>Every run forgotten, the slope and the balls back home.</summary>
    public void repick()
    {
        big1 = big2 = big3 = small1 = small2 = small3 = false;
        isfirst = true;
        kineticDrag.Alive()?.repick();
        SetObjActive(mytip, false);
        MarkWon(false);
    }

    /// <summary>Opens the labels and starts the board.</summary>
    public void showT()
    {
        OpenUIView(UIPanelName.TagPanel);
        PlayOther("_kinenergr1");
    }

    /// <summary>Writes the conclusion on the board.</summary>
    public void showend() => PlayOther("_kinenergr2");

    protected override void OnStart()
    {
        foreach (var clip in (ReadOnlySpan<string>)["_Kinet3", "_Kinet11", "_Kinet4", "_Kinet5", "_Kinet6", "_Kinet9"])
            SetAnimSpeed(clip, 0.4f);
        if (otherAnima.Alive()?.Get<ClipPlayer>() is { } other)
        {
            SetAnimSpeed(other, "_kinenergr2", 0.5f);
            SetAnimSpeed(other, "_kinenergr1", 0.5f);
        }
        AddAnimEndEvent("_Kinet11", () => playAnima("_Kinet4", 0.13f));
        AddAnimEndEvent("_Kinet5", () => playAnima("_Kinet6", 0.16f));
        AddAnimEndEvent("_Kinetbig1", idel);
        AddAnimEndEvent("_Kinetbig1", () => Ran(ref big1));
        AddAnimEndEvent("_Kinetbig2", () => Ran(ref big2));
        AddAnimEndEvent("_Kinetbig2", idel);
        AddAnimEndEvent("_Kinetbig3", () => Ran(ref big3));
        AddAnimEndEvent("_Kinetbig3", idel);
        AddAnimEndEvent("_Kinetsmall1", idel);
        AddAnimEndEvent("_Kinetsmall1", () => Ran(ref small1));
        AddAnimEndEvent("_Kinetsmall2", idel);
        AddAnimEndEvent("_Kinetsmall2", () => Ran(ref small2));
        AddAnimEndEvent("_Kinetsmall3", idel);
        AddAnimEndEvent("_Kinetsmall3", () => Ran(ref small3));
    }

    /// <summary>After a run: the apparatus idles and every piece goes back, for the next run.</summary>
    private void idel()
    {
        playAnima("_KinetIdel", 0.2f);
        kineticDrag.Alive()?.repick();
    }

    private void Ran(ref bool mark)
    {
        mark = true;
        // Both balls from every height: all that the experiment compares has been seen.
        if (big1 && big2 && big3 && small1 && small2 && small3)
            MarkWon();
    }

    /// <summary>Starts a clip of the board at the speed that it has.</summary>
    private void PlayOther(string clip) => otherAnima.Alive()?.Get<ClipPlayer>()?.Play(clip, PlayMode.StopSameLayer);
}
