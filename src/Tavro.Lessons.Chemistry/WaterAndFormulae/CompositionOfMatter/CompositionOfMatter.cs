/*
 * Shows what oxygen, water and iron are made of, first through narrated clips and then in a task.
 * There, a substance button plays an opening clip, whose end offers a particle button; that one
 * zooms in and leads to a label and a return button. Return restores the scene and plays a closing
 * clip, and Done then offers the substances not yet opened or shows the result. OnStart links
 * these steps through clip and button callbacks, so their order is set there. One set of saved
 * transforms serves all three views, so one view must be closed before another opens.
 */
namespace Tavro.App.Character;

/// <summary>Oxygen, water and iron, each opened down to its particles: molecules for the first two, atoms for iron.</summary>
public class CompositionOfMatter : ChemistryLessonController
{
    private const float ZoomSeconds = 2;
    private const float HoldSeconds = 2;
    private const string OxygenView = "氧气分子";
    private const string WaterView = "水分子";

    /// <summary>Iron is made of atoms, not molecules, and its view is named so.</summary>
    private const string IronView = "铁原子";

    private static readonly NarrationWindow GuideStart = new("Introduce0", 11, 12);
    private static readonly NarrationWindow Splitting = new("Concept0", 13, 14);

    public UIButton? o2Btn,
        shuiBtn,
        tieBtn;
    public UIButton? o2FenziBtn,
        shuiFenziBtn,
        tieFenziBtn;
    public SceneObject? tagPanelObject;
    public UIText? fenziText;
    public UIButton? returnBtn;

    /// <summary>What stands aside while a particle view shows.</summary>
    public SceneObject? mainPanle;

    public SceneObject? tieFenzi,
        shuiFenzi,
        o2Fenzi;
    public int o2FenziScale = 10,
        shuiFenziScale = 10,
        tieFenziScale = 10;
    public Vector3 o2Position,
        shuiPosition,
        tiePosition;
    /// <summary>
    /// Set as soon as the substance's button is pressed, not when its view is closed; Done reads
    /// them to choose what is left.
    /// </summary>
    public bool isO2Ok,
        isShuiOk,
        isTieOk;
    /// <summary>
    /// Saved when a view opens and put back by Return. Rotation and scale are those of this
    /// lesson's own node, while localPosition is that of the particle model.
    /// </summary>
    public Quaternion localRotation;
    public Vector3 localScale,
        localPosition;

    protected override bool LocksApp => true;

    public void showTag(int index, bool otherHide) => tagPanelObject.ShowTag(index, otherHide);

    public void resureDNA() => Clips.Play("yindao");

    public void onUIAudioPlayProgressChange(string audioName, float seconds)
    {
        // Progress can be reported several times within one window, so a clip that is already
        // playing is not started again.
        if (GuideStart.Contains(audioName, seconds) && !IsPlaying("yindao"))
        {
            Clips.Play("yindao");
            showTag(0, otherHide: true);
        }
        if (Splitting.Contains(audioName, seconds))
            Clips.PlayIfIdle("yanshi1_2");
    }

    protected override void OpenAnimEnd() => showTag(0, otherHide: true);

    public override void ClickIntroduce()
    {
        base.ClickIntroduce();
        // Without this, a guide held by HoldGuide could be resumed by its waiting call after the
        // learner has changed step.
        CancelCalls();
        SetRigthButton(true);
        showTag(0, otherHide: true);
    }

    public override void ClickConcept()
    {
        base.ClickConcept();
        CancelCalls();
        SetRigthButton(true);
        Clips.Pose("yanshi1_init", 0);
        Clips.Play("yanshi1_1");
    }

    public override void ClickApp()
    {
        base.ClickApp();
        SetRigthButton(false);
        CancelCalls();
        isO2Ok = isShuiOk = isTieOk = false;
        Clips.Pose("yanshi1_init", 0);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        SetRigthButton(true);
        base.ClickBtnLeft(state, progress);
        AfterMove(state, progress);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        SetRigthButton(true);
        base.ClickBtnRight(state, progress);
        AfterMove(state, progress);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Clips.OnFrame("yindao", 20, 240, () => showTag(1, otherHide: true));
        Clips.OnFrame("yindao", 75, 240, () => showTag(2, otherHide: true));
        Clips.OnFrame("yindao", 150, 240, () => HoldGuide(3));
        Clips.OnFrame("yindao", 180, 240, () => HoldGuide(4));
        Clips.OnFrame("yindao", 200, 240, () => showTag(-1, otherHide: true));
        Clips.OnFrame("yindao", 220, 240, () => tagPanelObject.ShowOnlyTags(5, 6, 7));
        // Slows the clip to 0.3 between frames 60 and 100, then returns it to the usual pace.
        Clips.OnFrame("yanshi2", 60, 440, () => SetAnimationSpeed("yanshi2", 0.3f));
        Clips.OnFrame("yanshi2", 100, 440, () => SetAnimationSpeed("yanshi2", LessonClips.Pace));
        Clips.Chain("yanshi2", "yanshi2_1");
        Clips.OnFrame("caozuo_shui_1", 40, 120, () => SetAnimationSpeed("caozuo_shui_1", 0.3f));
        Clips.OnFrame("caozuo_shui_1", 80, 120, () => SetAnimationSpeed("caozuo_shui_1", LessonClips.Pace));

        AddSubstance(o2Btn, "caozuo_o2_1", () => isO2Ok = true, o2FenziBtn);
        AddSubstance(shuiBtn, "caozuo_shui_1", () => isShuiOk = true, shuiFenziBtn);
        AddSubstance(tieBtn, "caozuo_tie_1", () => isTieOk = true, tieFenziBtn);
        // Positions and scales are passed by value here, so changing those fields after OnStart
        // has no effect on the zoom.
        AddView(o2FenziBtn, o2Fenzi, o2Position, o2FenziScale, "caozuo_o2_2", iron: false);
        AddView(shuiFenziBtn, shuiFenzi, shuiPosition, shuiFenziScale, "caozuo_shui_2", iron: false);
        AddView(tieFenziBtn, tieFenzi, tiePosition, tieFenziScale, "caozuo_tie_2", iron: true);
        Clips.OnEnd("caozuo_o2_2", () => ShowView(OxygenView, "caozuo_o2_3"));
        Clips.OnEnd("caozuo_shui_2", () => ShowView(WaterView, "caozuo_shui_3"));
        // Each of these clips replays itself from its own end callback, and goes on until Return
        // stops it by name.
        foreach (var loop in new[] { "caozuo_o2_3", "caozuo_shui_3", "caozuo_tie_2" })
            Clips.OnEnd(
                loop,
                () =>
                {
                    Clips.Pose(loop, 0);
                    Clips.Play(loop);
                }
            );
        Clips.OnEnd("caozuo_o2_4", Done);
        Clips.OnEnd("caozuo_shui_4", Done);
        // Iron closes by running this clip backwards, so the closing is complete at the clip's
        // start rather than its end.
        Clips.OnStart("caozuo_tie_3", Done);
        returnBtn.AddListener(Return);
    }

    /// <summary>
    /// Runs after the base class has handled a left or right move. A move that lands in the app
    /// step starts the task afresh through ClickApp, which clears the three flags.
    /// </summary>
    private void AfterMove(BtnState state, int progress)
    {
        if (state == BtnState.Concept && progress == 0)
            Clips.Play("yanshi1_1");
        if (state != BtnState.App)
            return;
        SetRigthButton(false);
        ClickApp();
    }

    /// <summary>
    /// Freezes the guide at the current frame with its tag showing, then has resureDNA play it
    /// again after two seconds.
    /// </summary>
    private void HoldGuide(int tag)
    {
        SetAnimationSpeed("yindao", 0);
        showTag(tag, otherHide: true);
        CallLater(resureDNA, HoldSeconds);
    }

    private void AddSubstance(UIButton? button, string open, Action opened, UIButton? particles)
    {
        button?.AddListener(() =>
        {
            opened();
            Controls.Hide(o2Btn, shuiBtn, tieBtn);
            Clips.Play(open);
        });
        Clips.OnEnd(open, () => particles.Show());
    }

    private void AddView(UIButton? button, SceneObject? model, Vector3 position, int scale, string zoom, bool iron) =>
        button?.AddListener(() =>
        {
            localScale = Node.LocalScale;
            localRotation = Node.LocalRotation;
            mainPanle.Hide();
            if (model is not null)
            {
                localPosition = model.Node.LocalPosition;
                model.Node.TweenLocalPosition(position, ZoomSeconds);
                model.Node.TweenScale(scale, ZoomSeconds);
            }
            button.Hide();
            Clips.Play(zoom);
            // Iron's zoom clip is also its loop, so the label and return button come at once;
            // oxygen and water get theirs from ShowView when the zoom clip ends.
            if (iron)
                ShowLabel(IronView);
        });

    private void ShowView(string label, string loop)
    {
        ShowLabel(label);
        Clips.Play(loop);
    }

    private void ShowLabel(string label)
    {
        fenziText.Show();
        fenziText?.Text = label;
        returnBtn.Show();
    }

    private void Return()
    {
        fenziText.Hide();
        returnBtn.Hide();
        Node.LocalScale = localScale;
        Node.LocalRotation = localRotation;
        mainPanle.Show();
        // The label's text doubles as the record of which view is open, so the labels shown and
        // the cases here must use the same constants. Iron takes the default case.
        switch (fenziText?.Text)
        {
            case OxygenView:
                PutBack(o2Fenzi);
                StopAnim("caozuo_o2_3");
                Clips.Play("caozuo_o2_4");
                break;
            case WaterView:
                PutBack(shuiFenzi);
                StopAnim("caozuo_shui_3");
                Clips.Play("caozuo_shui_4");
                break;
            default:
                PutBack(tieFenzi);
                StopAnim("caozuo_tie_2");
                setAnimationEnd("caozuo_tie_3");
                Clips.Play("caozuo_tie_3", -LessonClips.Pace);
                break;
        }
    }

    /// <summary>Back where it stood, at its own size; a zoom still running would carry it off again.</summary>
    private void PutBack(SceneObject? model)
    {
        if (model is null)
            return;
        model.Node.KillTweens();
        model.Node.LocalPosition = localPosition;
        // The size before the zoom is not saved, so a model is expected to stand at scale one in
        // the scene.
        model.Node.LocalScale = Vector3.One;
    }

    private void Done()
    {
        if (isO2Ok && isShuiOk && isTieOk)
        {
            showResult();
            return;
        }
        // With oxygen alone opened, its button stays hidden and those of water and iron come back.
        o2Btn?.SceneObject.Active = !isO2Ok;
        shuiBtn?.SceneObject.Active = !isShuiOk;
        tieBtn?.SceneObject.Active = !isTieOk;
    }
}
