namespace Tavro.App;

/// <summary>
/// Motion is relative to a chosen body. In the App the learner puts the reference marker on the train, on the
/// suitcase in its rack, or on the tree beside the line, and sees whether the passenger moves or is at rest.
/// </summary>
public class RelativityNewController : PhysicsLessonController
{
    private const float OfferAgainAfter = 16;

    /// <summary>The introduction.</summary>
    public SceneObject? anim1;

    // The four steps of Concept.
    public SceneObject? anim2;
    public SceneObject? anim3;
    public SceneObject? anim4;
    public SceneObject? anim5;

    public SceneObject? app;

    /// <summary>What the passenger does seen from the train or the suitcase, and seen from the tree.</summary>
    public SceneObject? show1;

    public SceneObject? show2;

    /// <summary>The marker.</summary>
    public SceneObject? drag;

    /// <summary>What each place shows once the marker is on it, named like the places.</summary>
    public SceneObject?[] c = [];

    /// <summary>The places for the marker.</summary>
    public SceneObject?[] matchs = [];

    public ChemistryDragItemByTrigger? trigger;

    private SceneObject?[] Steps => [anim2, anim3, anim4, anim5];

    /// <summary>The view and the tip of a place, or none.</summary>
    public static (int View, int Tip)? Answer(string place) =>
        place switch
        {
            "1" => (1, 0),
            "2" => (1, 1),
            "3" => (2, 2),
            _ => null,
        };

    /// <summary>The marker is on a place.</summary>
    public void OnComplete(string s1, string s2)
    {
        SetObjsActive(matchs, false);
        SetObjActive(drag, false);
        for (var i = 0; i < 3; i++)
        {
            if (c.At(i) is { } view && view.Name == s2)
                view.Show();
        }
        if (Answer(s2) is var (shown, tip))
        {
            SetObjActive(shown == 1 ? show1 : show2, true);
            OpenUIView(UIPanelName.TipPanel, tip);
        }
        StartRoutine(S);
    }

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        SetObjsActive([anim1, anim2, anim3, anim4, anim5, app], false);
        CloseUIView(UIPanelName.TipPanel);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(anim1, true);
        DOShowCharacterOriginal(isKill: false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjActive(anim2, true);
        DOShowCharacterOriginal(isKill: false);
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjsActive([app, drag], true);
        SetObjsActive(matchs, true);
        HideViews();
        trigger?.Init();
        DOShowCharacterOriginal(isKill: false);
    }

    protected override void OnStart() => trigger?.OnStart();

    protected override void OnInitImageTarget()
    {
        base.OnInitImageTarget();
        CurrentCam.RemoveCullingMask(Layers.NoDisplay);
        ControlCam.RemoveCullingMask(Layers.NoDisplay);
    }

    protected override void OnCheckARCallBack(bool isAR, Camera? camera)
    {
        base.OnCheckARCallBack(isAR, camera);
        camera.RemoveCullingMask(Layers.NoDisplay);
        ControlCam.RemoveCullingMask(Layers.NoDisplay);
    }

    protected override void StepForwardTo(int step) => ShowObjectStepForward(anim1, Steps, step);

    protected override void StepBackTo(int step) => ShowObjectStepBack(Steps, step);

    // A view's run leaves the wagon or the tree where it stopped: they go back to their places for the marker.
    private void HideViews()
    {
        SetObjsActive(c, false);
        SetObjsActive([show1, show2], false);
        ResetAllAnim(show1?.Get<ClipPlayer>());
        ResetAllAnim(show2?.Get<ClipPlayer>());
    }

    /// <summary>A while later the marker and the places are offered again; the tip goes by itself.</summary>
    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(OfferAgainAfter);
        SetObjActive(drag, true);
        SetObjsActive(matchs, true);
        trigger?.Init();
        HideViews();
    }
}
