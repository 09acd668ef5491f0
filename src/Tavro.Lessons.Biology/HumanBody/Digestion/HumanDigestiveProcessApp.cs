namespace Tavro.App.Character;

/// <summary>
/// The process of human digestion: the learner puts a bite of food in the mouth, and a chain of clips follows it
/// through the gut, each clip started by the end of the one before, to a closing tip.
/// </summary>
public class HumanDigestiveProcessApp : BiologyCharacterApp
{
    private const string StartPose = "app_init";
    private const string StagePose = "yanshi2_init";
    private const string InstalledClip = "app_ok";
    private const float InstalledSpeed = 0.5f;
    private const float HintSeconds = 1;
    private const int TipFinished = 0;
    private const int TipMissed = 1;
    private const int TaskCaption = 0;
    private const int JourneyCaption = 1;

    /// <summary>The bite of food.</summary>
    public DragCommonItem? dragItem;

    public UIButton? repeatBtn;

    /// <summary>The hint, which slides from <see cref="handBegin"/> to <see cref="handTag"/>.</summary>
    [MayBeUnset]
    public UIImage? hand;

    /// <summary>The speed of the clips of the journey.</summary>
    public float aniPlaySpeed = 0.5f;

    [MayBeUnset]
    public SceneNode? handBegin;

    [MayBeUnset]
    public SceneNode? handTag;

    private Tween? tweener;

    /// <summary>Where the part lies before it is installed: it goes back there at each start.</summary>
    private SceneNode? dragParent;

    /// <summary>From the installation to the next start: the journey runs, and no hint comes.</summary>
    [RunState]
    public bool isDoing;

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        dragItem?.DragResult += DragResult;
        dragParent = dragItem?.Node.Parent?.Parent;
        repeatBtn?.Clicked.Add(() =>
        {
            SwitchAppTxt(TaskCaption);
            ClickApp();
        });

        var animation = GetAnimation();
        animation.AddClipEndCallback(
            InstalledClip,
            () =>
            {
                repeatBtn?.SceneObject.Show();
                PlayAnim("caozuo1", aniPlaySpeed);
            }
        );
        animation.AddClipEndCallback("caozuo1", () => PlayAnim("caozuo2", aniPlaySpeed));
        animation.AddClipEndCallback("caozuo2", () => PlayAfterPose("caozuo3"));
        animation.AddClipEndCallback("caozuo3", () => PlayAfterPose("caozuo4"));
        animation.AddClipEndCallback("caozuo4", () => PlayAnim("caozuo5", aniPlaySpeed));
        animation.AddClipEndCallback("caozuo5", () => PlayAnim("caozuo6", aniPlaySpeed));
        animation.AddClipEndCallback("caozuo6", () => PlayAfterPose("caozuo7"));
        animation.AddClipEndCallback(
            "caozuo7",
            () =>
            {
                // The journey is over: the caption is the task's again, marked done by the tip.
                SwitchAppTxt(TaskCaption);
                OpenUIView(UIPanelName.TipPanel, TipFinished);
            }
        );
    }

    public override void ClickApp()
    {
        ResetAnim(StartPose);
        repeatBtn?.SceneObject.Hide();
        hand.Hide();
        tweener?.Kill();
        if (dragItem is not null)
        {
            dragItem.isTrigger = dragItem.isinstall = false;
            dragItem.InitModelData();
            dragItem.RemoveModel(dragParent);
            dragItem.Node.Parent?.LocalPosition = Vector3.Zero;
        }
        isDoing = false;
    }

    /// <summary>The hint starts when the task has been read out, unless the food is already on its way.</summary>
    public void onUIAudioPlayProgressEnd(string audioName)
    {
        if (audioName != "App0" || hand is null || isDoing || handBegin is null || handTag is null)
            return;
        if (ViewingCam is not { } camera)
            return;
        tweener?.Kill();
        hand.Node.Position = HandHint.StartAt(handBegin);
        hand.SceneObject.Show();
        tweener = hand
            .Node.TweenPosition(camera.ToScreen(handTag.Position).XY.AtZ(), HintSeconds)
            .Looped(Tween.Endless, LoopMode.Restart);
    }

    public void DragResult(string modelName, int result)
    {
        if (hand is { SceneObject.Active: true })
        {
            hand.SceneObject.Hide();
            tweener?.Kill();
        }
        var outline = dragItem?.Get<OutlineHighlight>() ?? dragItem?.Node.Parent?.Get<OutlineHighlight>();
        outline?.Enabled = result == DragCommonItem.Entered;
        // Let go anywhere but the mouth, the food goes back to its button and the learner is told where it goes in.
        if (result == DragCommonItem.Missed && !isDoing)
        {
            PlayCharacterEffectMusic("Error");
            OpenUIView(UIPanelName.TipPanel, TipMissed, true);
        }
        if (result != DragCommonItem.Installed)
            return;
        dragItem?.Node.Parent?.SceneObject.Hide();
        ResetAnim("caozuo1");
        isDoing = true;
        // The bread travels by itself: the caption says so while it does.
        SwitchAppTxt(JourneyCaption);
        PlayAnim(InstalledClip, InstalledSpeed);
        repeatBtn?.SceneObject.Show();
    }

    private void PlayAfterPose(string clip)
    {
        ResetAnim(StagePose);
        PlayAnim(clip, aniPlaySpeed);
    }
}
