namespace Tavro.App.Character;

/// <summary>
/// The parts of blood: four task cards are dealt one at a time in random order, each naming a part of the blood to be
/// dragged to its own place; the next card follows a while after, and the last brings a result page.
/// </summary>
public class CompositionOfBloodApp : DragToModelApp
{
    private const string StartPose = "app_init";
    private const float InstalledSpeed = 0.3f;
    private const float NextCardSeconds = 3;
    private const float CompleteSeconds = 2;
    private const float TaskSeconds = 1;

    /// <summary>The task cards; card i is done on target i.</summary>
    public SceneObject?[] kapaiArray = [];

    /// <summary>The result page: "RepeatButton" and "BackButton".</summary>
    public SceneObject? ProceduralImgUI;

    /// <summary>Comes up with the operate page.</summary>
    public SceneObject? dragUI;

    [RunState]
    public int currentPaiIndex;

    /// <summary>The cards not dealt yet; the deck lasts as long as the lesson and is refilled once empty.</summary>
    [RunState]
    public List<int> showList = [];

    private SceneNode? dragParent;

    protected override bool OperatesAfterWait => false;

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        dragParent = dragItemArray.FirstOrDefault()?.Node.Parent;
        ButtonOf("RepeatButton")?.Clicked.Add(RepeatFromResults);
        ButtonOf("BackButton")?.Clicked.Add(CloseResults);
    }

    public override void ClickApp()
    {
        MarkWon(false);
        ResetAnim(StartPose);
        repeatBtn?.SceneObject.Hide();
        ProceduralImgUI.Hide();
        RandomShowKaPai(false);
        StartRoutine(Wait());
    }

    /// <summary>Deals the next card; with <paramref name="isChangeAudio"/> its own words are read out.</summary>
    public void RandomShowKaPai(bool isChangeAudio)
    {
        if (showList.Count == 0)
            showList.AddRange([0, 1, 2, 3]);
        var drawn = Chance.Between(0, showList.Count);
        currentPaiIndex = showList[drawn];
        showList.RemoveAt(drawn);
        for (var i = 0; i < kapaiArray.Length; i++)
            SetObjActive(kapaiArray[i], i == currentPaiIndex);
        for (var i = 0; i < targetObjArray.Length; i++)
        {
            SetObjActive(targetObjArray[i], i == currentPaiIndex);
            Draw(targetObjArray[i], i == currentPaiIndex);
            OutlineOf(targetObjArray[i]).Disable();
        }
        if (isChangeAudio)
            SwitchAppTxt(currentPaiIndex + 1);
        foreach (var part in dragItemArray)
        {
            if (part is null)
                continue;
            part.isTrigger = part.isinstall = false;
            part.InitModelData();
            part.RemoveModel(dragParent);
        }
        PointHintAt(currentPaiIndex);
    }

    public void RandomShowKaPaiContinue() => RandomShowKaPai(true);

    public override void DragResult(string modelName, int result)
    {
        StopHint();
        if (Array.Find(targetObjArray, each => each?.Name == modelName) is not { } target)
            return;
        target.Get<OutlineHighlight>()?.Enabled = result == DragCommonItem.Entered;
        if (result != DragCommonItem.Installed)
            return;
        Draw(target, false);
        PlayAnim(InstalledClip, InstalledSpeed);
        PartNamed(modelName)?.SceneObject.Show();
        if (showList.Count > 0)
            CallLater(RandomShowKaPaiContinue, NextCardSeconds);
        else
            CallLater(DoComplete, CompleteSeconds);
    }

    public void DoComplete()
    {
        repeatBtn?.SceneObject.Show();
        ProceduralImgUI.Show();
        MarkWon();
    }

    /// <summary>For the scene to bind, if it wants: the tip and the repeat button.</summary>
    public new void DoAllGragOk() => Finish();

    // The hint shows the move of the card on show: from its part's button to its place.
    private void PointHintAt(int card)
    {
        if (targetObjArray.At(card) is not { } target)
            return;
        handTag = PartNamed(target.Name)?.targetPos ?? target.Node;
        if (GetAssignChild(OperatePanel?.Node, target.Name) is { } button)
            handBegin = button;
    }

    private IEnumerator<Wait> Wait()
    {
        yield return Engine.Wait.Seconds(TaskSeconds);
        dragUI.Show();
        BeginOperating();
    }

    private void RepeatFromResults()
    {
        ProceduralImgUI.Hide();
        repeatBtn?.SceneObject.Hide();
        OperatePanel.Hide();
        AppLeft.Show();
        SwitchAppTxt(0);
        ClickApp();
    }

    private void CloseResults()
    {
        ProceduralImgUI.Hide();
        repeatBtn?.SceneObject.Show();
    }

    private UIButton? ButtonOf(string name) => GetAssignChild(ProceduralImgUI?.Node, name)?.SceneObject.Get<UIButton>();
}
