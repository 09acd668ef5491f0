namespace Tavro.App.Character;

/// <summary>
/// The learner drags the parts of a model from their buttons to their places; a hand shows the first move. What runs
/// while the learner works, how an installed part shows on the model and when the model is whole are the lesson's own.
/// </summary>
public abstract class PartInstallingApp : BiologyCharacterApp
{
    protected const float ClipSpeed = 0.5f;
    protected const int TipFinished = 0;
    protected const string InstalledClip = "app_ok";

    private const string StartPose = "app_init";
    private const string IdleClip = "yanshi1_loop";
    private const int IdleLayer = 2;
    private const float TaskSeconds = 1;
    private const float HintSeconds = 1;

    /// <summary>The places, each named like its part and drawn until that is installed.</summary>
    public SceneObject?[] targetObjArray = [];

    public UIButton? repeatBtn;

    /// <summary>The tip, marked wrong, that answers a part released away from its place; none when below 0.</summary>
    public int refusedTip = -1;

    /// <summary>The hint, which slides from <see cref="handBegin"/> on a button to <see cref="handTag"/> on the model.</summary>
    [MayBeUnset]
    public UIImage? hand;

    [MayBeUnset]
    public SceneNode? handBegin;

    [MayBeUnset]
    public SceneNode? handTag;

    /// <summary>The page of part buttons.</summary>
    public SceneObject? OperatePanel;

    /// <summary>The page that states the task.</summary>
    public SceneObject? AppLeft;

    private Tween? tweener;

    /// <summary>The parts, each named like its place.</summary>
    protected abstract IEnumerable<DragCommonItem?> Parts { get; }

    /// <summary>The part buttons come up a moment after the task is shown; else the lesson calls <see cref="BeginOperating"/>.</summary>
    protected virtual bool OperatesAfterWait => true;

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        foreach (var part in Parts)
            part?.DragResult += DragResult;
        foreach (var part in Parts)
            part?.DragResult += AnswerMiss;
        repeatBtn?.Clicked.Add(Repeat);
    }

    public override void ClickApp()
    {
        ResetAnim(StartPose);
        StartWorkingClip();
        repeatBtn?.SceneObject.Hide();
        foreach (var part in Parts)
        {
            if (part is null)
                continue;
            part.isTrigger = part.isinstall = false;
            part.InitModelData();
        }
        foreach (var target in targetObjArray)
        {
            DrawAgain(target);
            OutlineOf(target).Disable();
        }
        if (OperatesAfterWait)
            StartRoutine(Wait());
    }

    public virtual void DragResult(string modelName, int result)
    {
        StopHint();

        if (Array.Find(targetObjArray, each => each?.Name == modelName) is not { } target)
            return;
        OutlineOf(target)?.Enabled = result == DragCommonItem.Entered;
        if (result != DragCommonItem.Installed)
            return;
        Install(target, modelName);
        DoAllGragOk();
    }

    // A part let go away from its place goes back to its button, and the learner hears why.
    private void AnswerMiss(string modelName, int result)
    {
        if (result != DragCommonItem.Missed)
            return;
        PlayCharacterEffectMusic("Error");
        if (refusedTip >= 0)
            OpenUIView(UIPanelName.TipPanel, refusedTip, true);
    }

    /// <summary>For the scene to bind to the end of a narration; it hears the narration's name.</summary>
    public virtual void onUIAudioPlayProgressEnd(string audioName) { }

    /// <summary>What plays while the learner works, after the starting pose.</summary>
    protected virtual void StartWorkingClip()
    {
        SetAnimLayer(IdleClip, IdleLayer);
        PlayAnim(IdleClip, ClipSpeed);
    }

    /// <summary>Readies a place for a fresh run.</summary>
    protected virtual void DrawAgain(SceneObject? target) => Draw(target, true);

    /// <summary>The place stops drawing and its part shows there instead.</summary>
    protected virtual void Install(SceneObject target, string modelName) => Swap(target, modelName);

    /// <summary>Runs after every installation, and ends the exercise after the last.</summary>
    protected virtual void DoAllGragOk()
    {
        PlayAnim(InstalledClip, ClipSpeed);
        if (Parts.All(part => part?.isinstall ?? true))
            Finish();
    }

    /// <summary>The outline that lights while a part is held over its place: the place's own, else its parent's.</summary>
    protected virtual OutlineHighlight? OutlineOf(SceneObject? target) =>
        target?.Get<OutlineHighlight>() ?? ParentOf(target)?.Get<OutlineHighlight>();

    protected void Finish()
    {
        OpenUIView(UIPanelName.TipPanel, TipFinished);
        repeatBtn?.SceneObject.Show();
    }

    protected void Swap(SceneObject target, string modelName)
    {
        Draw(target, false);
        PartNamed(modelName)?.SceneObject.Show();
    }

    /// <summary>The place and its parent lose their placeholder looks, and the part shows in the place.</summary>
    protected void RevealAndSwap(SceneObject target, string modelName)
    {
        Reveal(LookOn(target));
        Reveal(LookOn(ParentOf(target)));
        Swap(target, modelName);
    }

    protected DragCommonItem? PartNamed(string name) => Parts.FirstOrDefault(part => part?.Name == name);

    /// <summary>The first place that still wears its placeholder look, or none once the model is whole.</summary>
    protected SceneObject? FirstUnfinished(Func<SceneObject, VirtualizationObject?> lookOf) =>
        Array.Find(targetObjArray, target => target is not null && lookOf(target).Alive()?.Enabled == true);

    /// <summary>The operate page and the hint come up.</summary>
    protected void BeginOperating()
    {
        AppLeft.Hide();
        OperatePanel.Show();
        ShowHint();
    }

    /// <summary>The hint goes once the learner has moved a part.</summary>
    protected void StopHint()
    {
        if (hand is not { SceneObject.Active: true })
            return;
        hand.SceneObject.Hide();
        tweener?.Kill();
    }

    protected static SceneObject? ParentOf(SceneObject? node) => node?.Node.Parent?.SceneObject;

    /// <summary>The placeholder look on that object itself.</summary>
    protected static VirtualizationObject? LookOn(SceneObject? node) => node?.Get<VirtualizationObject>();

    /// <summary>The placeholder look of a place: its own, else its parent's.</summary>
    protected static VirtualizationObject? OwnOrParentLook(SceneObject? target) =>
        LookOn(target) ?? LookOn(ParentOf(target));

    /// <summary>The place shows its own materials again.</summary>
    protected static void Reveal(VirtualizationObject? look) => look.Disable();

    /// <summary>Every placeholder look below that node, at any depth, hidden ones too, the node itself left out.</summary>
    protected static void RevealBelow(SceneObject? node)
    {
        foreach (var look in node?.Node.AllBelow<VirtualizationObject>() ?? [])
            if (look.SceneObject != node)
                look.Disable();
    }

    // A place is one shape, or a group of them. An installed part may hang below the former.
    protected static void Draw(SceneObject? target, bool isDrawn)
    {
        if (target?.Get<View>() is { } own)
            own.Enabled = isDrawn;
        else
            foreach (var view in target?.Node.AllBelow<View>() ?? [])
                view.Enabled = isDrawn;
    }

    /// <summary>The task again, from its words.</summary>
    protected virtual void Repeat()
    {
        MarkWon(false);
        AppLeft.Show();
        OperatePanel.Hide();
        SwitchAppTxt(0);
        ClickApp();
    }

    private IEnumerator<Wait> Wait()
    {
        yield return Engine.Wait.Seconds(TaskSeconds);
        BeginOperating();
    }

    private void ShowHint()
    {
        if (hand is null || handBegin is null || handTag is null || ViewingCam is not { } camera)
            return;
        tweener?.Kill();
        hand.Node.Position = HandHint.StartAt(handBegin);
        hand.SceneObject.Show();
        tweener = hand
            .Node.TweenPosition(camera.ToScreen(handTag.Position).XY.AtZ(), HintSeconds)
            .Looped(Tween.Endless, LoopMode.Restart);
    }
}
