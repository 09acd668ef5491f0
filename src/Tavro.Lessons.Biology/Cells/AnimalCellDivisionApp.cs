namespace Tavro.App.Character;

/// <summary>
/// The five phases of an animal cell's division in a row: arrows move the highlight, OK plays the chosen phase, and left
/// alone the phases play one after another, each 10 s after the learner's last input or the last phase.
/// </summary>
public class AnimalCellDivisionApp : BiologyCommonCharacterController
{
    private const float IdleSeconds = 10;
    private const int Nothing = -1;
    private const int TipChooseFirst = 0;

    /// <summary>The select panel: "leftBtn", "rightBtn" and "okBtn".</summary>
    public SceneObject? selectObj;

    /// <summary>The five phase models, each with its highlight outline.</summary>
    public SceneObject?[] zhouqiSceneObjects = [];

    /// <summary>The five phase animations: object i plays its clip "a" + (i + 1) when shown.</summary>
    public SceneObject?[] zhouqiAniSceneObjects = [];

    [RunState]
    public int currentModel = Nothing;

    public string[] nameArray = ["分裂间期", "前期", "中期", "后期", "末期"];

    /// <summary>OK has started the chosen phase.</summary>
    [RunState]
    public bool currentComplete;

    // Every reset ends the loop too, so that leaving the App stops it and a new App step runs only one.
    public override void Init()
    {
        CancelCalls();
        app.Hide();
        selectObj.Hide();
    }

    public override void ClickApp()
    {
        base.ClickApp();
        app.Show();
        currentComplete = false;
        resetZhouqi();
        selectObj.Show();
        CallLater(doAutoPlayBegin, IdleSeconds);
        currentModel = Nothing;
    }

    protected override void OnFirstFrame()
    {
        if (selectObj is null)
            return;
        ButtonOf("leftBtn")?.Clicked.Add(ClickLeft);
        ButtonOf("rightBtn")?.Clicked.Add(ClickRight);
        ButtonOf("okBtn")?.Clicked.Add(ClickOk);
    }

    public void resetZhouqi()
    {
        foreach (var phase in zhouqiSceneObjects)
            Outline(phase, false);
        SetObjsActive(zhouqiAniSceneObjects, false);
    }

    public void setCurrentZhouQiModel()
    {
        resetZhouqi();
        Outline(zhouqiSceneObjects.At(currentModel), true);
    }

    public void doAutoPlay()
    {
        resetZhouqi();
        Outline(zhouqiSceneObjects.At(currentModel), true);
        var animation = zhouqiAniSceneObjects.At(currentModel);
        animation.Show();
        CallLater(doAutoPlayNext, GetAnimLength(animation?.Get<ClipPlayer>(), $"a{currentModel + 1}") + IdleSeconds);
    }

    public void doAutoPlayNext()
    {
        currentModel = currentModel >= nameArray.Length - 1 ? 0 : currentModel + 1;
        doAutoPlay();
    }

    public void doAutoPlayBegin()
    {
        if (currentComplete)
            currentModel++;
        if (currentModel < 0 || currentModel >= nameArray.Length)
            currentModel = 0;
        currentComplete = false;
        doAutoPlay();
    }

    public void stopAutoPlay()
    {
        CancelCalls();
        currentComplete = false;
        if (currentModel >= 0)
            SetObjsActive(zhouqiAniSceneObjects, false);
    }

    private void ClickLeft()
    {
        stopAutoPlay();
        currentModel = currentModel switch
        {
            Nothing => 0,
            0 => nameArray.Length - 1,
            _ => currentModel - 1,
        };
        setCurrentZhouQiModel();
        CallLater(doAutoPlayBegin, IdleSeconds);
    }

    private void ClickRight()
    {
        stopAutoPlay();
        currentModel = currentModel == Nothing || currentModel == nameArray.Length - 1 ? 0 : currentModel + 1;
        setCurrentZhouQiModel();
        CallLater(doAutoPlayBegin, IdleSeconds);
    }

    private void ClickOk()
    {
        stopAutoPlay();
        if (currentModel == Nothing)
        {
            OpenUIView(UIPanelName.TipPanel, TipChooseFirst);
            CallLater(doAutoPlayBegin, IdleSeconds);
            return;
        }
        currentComplete = true;
        doAutoPlay();
    }

    private UIButton? ButtonOf(string name) => GetAssignChild(selectObj?.Node, name)?.SceneObject.Get<UIButton>();

    private static void Outline(SceneObject? phase, bool on)
    {
        if (phase?.Get<OutlineHighlight>() is { } outline)
            outline.Highlighted = on;
    }
}
