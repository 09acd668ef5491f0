namespace Tavro.App.Character;

/// <summary>
/// The learner puts a powder and a lump into a test tube, in either order: the right tool, the tube laid flat, the
/// reagent slid in, the tube raised again. Clips "1_…" show the powder and "2_…" the lump; the App shares most of them.
/// </summary>
public partial class SolidDrugsAccess : ChemistryLessonController
{
    private const float PowderPace = 1.322f;
    private const string RestPose = "Take 001";

    /// <summary>The outline of the powder.</summary>
    public OutlineHighlight? fenmoEffect;

    /// <summary>The outline of the lumps.</summary>
    public OutlineHighlight? gutiEffect;

    /// <summary>The second of the last narration at which the tidying up is shown.</summary>
    public float fBeginTime = 10;

    protected override bool LocksApp => true;

    public override void ClickIntroduce()
    {
        base.ClickIntroduce();
        ResetAnim(RestPose);
        Clips.Play("yindao1");
    }

    public override void ClickConcept()
    {
        base.ClickConcept();
        if (_ConceptArr.First() is { } first)
            ResetAnim(first.resetAnimaName);
        Outline(fenmoEffect, true);
        Clips.Play("1_0");
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        base.ClickBtnLeft(state, progress);
        AfterMove(state, progress);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        base.ClickBtnRight(state, progress);
        AfterMove(state, progress);
    }

    public void onAudioPlayProgress(string audioName, float value)
    {
        if (new NarrationWindow("Concept4", fBeginTime, fBeginTime + 1).Contains(audioName, value))
            Clips.PlayIfIdle("2_11");
    }

    protected override void OnStart()
    {
        base.OnStart();
        Clips.Chain("yindao1", "yindao2", "yindao3", "yindao4");
        AddPowderCues();
        AddLumpCues();
        WireControls();
    }

    protected override void OpenAnimEnd() => playYinDaoAnis();

    protected override void OnAnyStep() => ClearOutlines();

    private static void Outline(OutlineHighlight? outline, bool on)
    {
        outline?.Enabled = on;
        outline?.Highlighted = on;
    }

    private void playYinDaoAnis()
    {
        StopAllAnim();
        Clips.Play("yindao1");
    }

    private void AfterMove(BtnState state, int progress)
    {
        if ((state, progress) == (BtnState.Concept, 0))
            Outline(fenmoEffect, true);
        if (state == BtnState.App)
            ForgetProgress();
    }

    private void ClearOutlines()
    {
        Outline(fenmoEffect, false);
        Outline(gutiEffect, false);
    }

    private void AddPowderCues()
    {
        Clips.OnEnd("1_0", () => Outline(gutiEffect, true));
        Clips.Chain("1_0", "1_0_1");
        Clips.OnEnd("1_0_1", ClearOutlines);

        // The demonstration runs through; the App takes over wherever the learner has something to do.
        for (var n = 1; n <= 20; n++)
        {
            Action? inApp = n switch
            {
                2 => OfferTools,
                6 => () => OfferTilting("1_7", "1_8"),
                7 or 8 or 17 => () => { },
                _ => null,
            };
            Link($"1_{n}", $"1_{n + 1}", PowderPace, inApp);
        }

        Clips.Chain("1_12_2", "1_13_2", "1_14_2", "1_15_2", "1_16_2");
        Clips.OnEnd("1_16_2", () => OfferTilting("1_17_2", "1_18_2"));
        Clips.Chain("1_7_2", "1_8_2", "1_9_2", "1_10_2", "1_22");
        Clips.Chain("1_19_2", "1_20_2", "1_21_2");
        Clips.OnEnd("1_21_2", () => Complete(powder: true));
        OnEndInApp("1_22", () => Complete(powder: true));
    }

    private void AddLumpCues()
    {
        for (var n = 1; n <= 9; n++)
        {
            Action? inApp = n switch
            {
                2 => OfferTools,
                7 => () => OfferTilting("2_8", PlacingClip),
                _ => null,
            };
            Link($"2_{n}", $"2_{n + 1}", LessonClips.Pace, inApp);
        }

        OnEndInApp("2_10", () => Clips.Play("2_11"));
        Clips.OnEnd("2_9_2", OfferRaising);
        Clips.OnEnd("2_10_2", JudgeRaising);
        OnEndInApp("2_11", () => Complete(powder: false));
    }

    /// <summary>The end of the clip starts the next, unless the App has something else to do there.</summary>
    private void Link(string clip, string next, float speed, Action? inApp) =>
        Clips.OnEnd(
            clip,
            () =>
            {
                if (isInApp && inApp is not null)
                    inApp();
                else
                    Clips.Play(next, speed);
            }
        );

    private void OnEndInApp(string clip, Action cue) =>
        Clips.OnEnd(
            clip,
            () =>
            {
                if (isInApp)
                    cue();
            }
        );
}
