using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// How the buoyant force on a hanging body depends on how much of it is under the liquid, and on the liquid. The
/// demonstration plays on its own board; the body, the balance and the beakers are the model root, on which the
/// moves between immersions play.
/// </summary>
public class FlotageController : ImmersionExperiment
{
    /// <summary>The body, the balance and the vessels: the immersion clips play on it.</summary>
    public SceneNode? otherAnima;

    public override void ClickIntroduce()
    {
        playAnima("_flotage1", 1, NarrationFit.ConceptOrIntroduce);
        CloseUIView(UIPanelName.TagPanel);
        repick();
    }

    public override void ClickConcept()
    {
        playAnima("_flotage2", 0.2f, NarrationFit.ConceptOrIntroduce);
        CloseUIView(UIPanelName.TagPanel);
        repick();
    }

    /// <summary>
    /// The App starts with the body out of the liquid ("_buoy8"), so it starts from "kong" too: kept from before, the
    /// old immersion made the next choice play a move, or a taking out, from where the body no longer was.
    /// </summary>
    public override void ClickApp()
    {
        playAnima("_flotage5", 0.2f, NarrationFit.ConceptOrIntroduce);
        PlayOwnSpeed("_buoy8");
        ResetMenu(offered: true);
        currGuajian = Out;
    }

    protected override void ShowConceptStep(int step)
    {
        switch (step)
        {
            case 0:
                playAnima("_flotage2", 0.2f, NarrationFit.ConceptOrIntroduce);
                break;
            case 1:
                playAnima("_flotage3", 0.2f, NarrationFit.ConceptOrIntroduce);
                break;
            case 2:
                playAnima("_flotage4", 0.2f, NarrationFit.ConceptOrIntroduce);
                break;
            case 3:
                playAnima("_flotage5", 0.2f, NarrationFit.ConceptOrIntroduce);
                PlayOwnSpeed("_buoy9");
                break;
            case 4:
                PlayOwnSpeed("_buoy6");
                CloseUIView(UIPanelName.TagPanel);
                repick();
                break;
        }
    }

    /// <summary>Nothing chosen and the body out of the liquid.</summary>
    public void repick()
    {
        ResetMenu(offered: false);
        currGuajian = Out;
    }

    /// <summary>Plays a clip of the body and the vessels at that speed.</summary>
    public void playOtherAnima(string name, float speed) => PlayAnim(OtherPlayer, name, speed);

    protected override void PlayMove(string clip) => playOtherAnima(clip, MoveSpeed);

    protected override void OnStart()
    {
        foreach (var clip in (ReadOnlySpan<string>)["_buoy6", "_buoy9"])
            SetAnimSpeed(OtherPlayer, clip, 0.5f);
        foreach (var (clip, _) in Moves)
            SetAnimSpeed(OtherPlayer, clip, 0.5f);
        SetAnimSpeed(anim.Alive()?.Get<ClipPlayer>(), "_flotage3", 0.3f);
        WireMenu();
        BindMoves();
    }

    private ClipPlayer? OtherPlayer => otherAnima.Alive()?.Get<ClipPlayer>();

    /// <summary>Starts a clip of the body and the vessels at the speed it has.</summary>
    private void PlayOwnSpeed(string clip)
    {
        if (OtherPlayer?[clip] is { } state)
            PlayAnim(OtherPlayer, clip, state.Speed);
    }
}
