namespace Tavro.App.Character;

/// <summary>The learner drags the parts of a model from their buttons to their places; a hand shows the first move.</summary>
public abstract class DragToModelApp : BiologyCharacterApp
{
    private const string StartPose = "app_init";
    private const string IdleClip = "yanshi1_loop";
    private const string InstalledClip = "app_ok";
    private const int IdleLayer = 2;
    private const float ClipSpeed = 0.5f;
    private const float TaskSeconds = 1;
    private const float HintSeconds = 1;
    private const int TipFinished = 0;

    /// <summary>The places, each named like its part and drawn until that is installed.</summary>
    public SceneObject?[] targetObjArray = [];

    /// <summary>The parts.</summary>
    public List<DragCommonItem> dragItemArray = [];

    public UIButton? repeatBtn;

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

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        foreach (var part in dragItemArray)
            part.DragResult += DragResult;
        repeatBtn?.Clicked.Add(Repeat);
    }

    public override void ClickApp()
    {
        ResetAnim(StartPose);
        SetAnimLayer(IdleClip, IdleLayer);
        PlayAnim(IdleClip, ClipSpeed);
        repeatBtn?.SceneObject.Hide();
        foreach (var part in dragItemArray)
        {
            part.isTrigger = part.isinstall = false;
            part.InitModelData();
        }
        foreach (var target in targetObjArray)
        {
            Draw(target, true);
            OutlineOf(target).Disable();
        }
        StartRoutine(Wait());
    }

    public virtual void DragResult(string modelName, int result)
    {
        if (hand is { SceneObject.Active: true })
        {
            hand.SceneObject.Hide();
            tweener?.Kill();
        }

        if (Array.Find(targetObjArray, each => each?.Name == modelName) is not { } target)
            return;
        OutlineOf(target)?.Enabled = result == DragCommonItem.Entered;
        if (result != DragCommonItem.Installed)
            return;
        Draw(target, false);
        dragItemArray.Find(part => part.Name == modelName)?.SceneObject.Show();
        DoAllGragOk();
    }

    /// <summary>For the scene to bind to the end of a narration; it hears the narration's name.</summary>
    public virtual void onUIAudioPlayProgressEnd(string audioName) { }

    /// <summary>Runs after every installation, and ends the exercise after the last.</summary>
    protected virtual void DoAllGragOk()
    {
        PlayAnim(InstalledClip, ClipSpeed);
        if (!dragItemArray.TrueForAll(part => part.isinstall))
            return;
        OpenUIView(UIPanelName.TipPanel, TipFinished);
        repeatBtn?.SceneObject.Show();
    }

    private static OutlineHighlight? OutlineOf(SceneObject? target) =>
        target?.Get<OutlineHighlight>() ?? target?.Node.Parent?.SceneObject.Get<OutlineHighlight>();

    // A place is one shape, or a group of them. An installed part may hang below the former.
    private static void Draw(SceneObject? target, bool isDrawn)
    {
        if (target?.Get<View>() is { } own)
            own.Enabled = isDrawn;
        else
            foreach (var view in target?.Node.AllBelow<View>() ?? [])
                view.Enabled = isDrawn;
    }

    private void Repeat()
    {
        AppLeft.Show();
        OperatePanel.Hide();
        SwitchAppTxt(0);
        ClickApp();
    }

    private IEnumerator<Wait> Wait()
    {
        yield return Engine.Wait.Seconds(TaskSeconds);
        AppLeft.Hide();
        OperatePanel.Show();
        ShowHint();
    }

    private void ShowHint()
    {
        if (hand is null || handBegin is null || handTag is null || ViewingCam is not { } camera)
            return;
        tweener?.Kill();
        hand.Node.Position = handBegin.Position;
        hand.SceneObject.Show();
        tweener = hand
            .Node.TweenPosition(camera.ToScreen(handTag.Position).XY.AtZ(), HintSeconds)
            .Looped(Tween.Endless, LoopMode.Restart);
    }
}
