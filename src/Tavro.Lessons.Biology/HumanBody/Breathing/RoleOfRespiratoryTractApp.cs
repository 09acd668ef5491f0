namespace Tavro.App.Character;

/// <summary>
/// The role of the respiratory tract: outside air drifts up while its part is locked for a moment; dragged to the
/// nose, it is followed down the airway as it is cleaned, warmed and moistened, and a narration and a result page close
/// the exercise.
/// </summary>
public class RoleOfRespiratoryTractApp : BiologyCharacterApp
{
    private const string LeadInClip = "caozuo1";
    private const string WaitingClip = "caozuo2";
    private const string InstalledClip = "app_ok";
    private const string JourneyClip = "caozuo3";
    private const float InstalledSpeed = 0.5f;
    private const float LockSeconds = 1;
    private const float HintSeconds = 1;

    /// <summary>Where the part goes on the model: it has an outline and a placeholder look.</summary>
    public SceneObject? targetObj;

    /// <summary>The breath of outside air.</summary>
    public DragCommonItem? dragItem;

    public UIButton? repeatBtn;

    [MayBeUnset]
    public UIImage? hand;

    /// <summary>The result page, with "RepeatButton" and "BackButton".</summary>
    public SceneObject? proceduralImg;

    /// <summary>The button that the part is dragged from.</summary>
    public UIButton? hideDragBtn;

    /// <summary>The speed of the lead-in and of the journey.</summary>
    public float aniPlaySpeed = 0.5f;

    [MayBeUnset]
    public SceneNode? handBegin;

    [MayBeUnset]
    public SceneNode? handTag;

    private Tween? tweener;
    private SceneNode? dragParent;

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        dragItem?.DragResult += DragResult;
        dragParent = dragItem?.Node.Parent;
        repeatBtn?.Clicked.Add(Again);
        ButtonOf("RepeatButton")
            ?.Clicked.Add(() =>
            {
                proceduralImg.Hide();
                repeatBtn?.SceneObject.Hide();
                Again();
            });
        ButtonOf("BackButton")
            ?.Clicked.Add(() =>
            {
                proceduralImg.Hide();
                repeatBtn?.SceneObject.Show();
            });

        var animation = GetAnimation();
        animation.AddClipEndCallback(
            LeadInClip,
            () =>
            {
                repeatBtn?.SceneObject.Show();
                PlayAnim(WaitingClip, aniPlaySpeed);
            }
        );
        animation.AddClipEndCallback(InstalledClip, () => PlayAnim(JourneyClip, aniPlaySpeed));
        animation.AddClipEndCallback(JourneyClip, () => SwitchAppTxt(1));
    }

    public override void ClickApp()
    {
        MarkWon(false);
        ResetAnim(LeadInClip);
        repeatBtn?.SceneObject.Hide();
        StopHint();
        if (dragItem is not null)
        {
            dragItem.isTrigger = dragItem.isinstall = false;
            dragItem.InitModelData();
            dragItem.RemoveModel(dragParent);
            dragItem.Node.LocalPosition = Vector3.Zero;
        }
        targetObj.Hide();
        PlayAnim(LeadInClip, aniPlaySpeed);
        proceduralImg.Hide();
        SetDraggable(false);
        StartRoutine(Wait());
    }

    /// <summary>The closing narration brings the result page.</summary>
    public void onUIAudioPlayProgressEnd(string audioName)
    {
        if (audioName != "App1")
            return;
        proceduralImg.Show();
        MarkWon();
    }

    public void DragResult(string modelName, int result)
    {
        StopHint();
        targetObj?.Get<OutlineHighlight>()?.Enabled = result == DragCommonItem.Entered;
        if (result != DragCommonItem.Installed)
            return;
        targetObj?.Get<VirtualizationObject>().Disable();
        dragItem?.SceneObject.Hide();
        PlayAnim(InstalledClip, InstalledSpeed);
        repeatBtn?.SceneObject.Show();
    }

    private void Again()
    {
        SwitchAppTxt(0);
        ClickApp();
    }

    // The part cannot be taken while the outside air comes in.
    private void SetDraggable(bool isOn)
    {
        dragItem?.Enabled = isOn;
        hideDragBtn?.Interactable = isOn;
        hideDragBtn?.SceneObject.Get<DragUIModelItem>()?.Enabled = isOn;
    }

    private IEnumerator<Wait> Wait()
    {
        yield return Engine.Wait.Seconds(LockSeconds);
        // The App may have been left meanwhile.
        if (!isEffect())
            yield break;
        targetObj.Show();
        targetObj?.Get<VirtualizationObject>().Enable();
        SetDraggable(true);
        ShowHint();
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

    private void StopHint()
    {
        if (hand is not { SceneObject.Active: true })
            return;
        hand.SceneObject.Hide();
        tweener?.Kill();
    }

    private UIButton? ButtonOf(string name) => GetAssignChild(proceduralImg?.Node, name)?.SceneObject.Get<UIButton>();
}
