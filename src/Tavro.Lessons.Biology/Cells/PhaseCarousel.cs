namespace Tavro.App.Character;

/// <summary>
/// The phases of a cell's division in a row: arrows move the highlight, OK plays the chosen phase, and left alone the
/// phases play one after another, each 10 s after the learner's last input or the last phase. A lesson names its
/// phase models and their animations.
/// </summary>
public abstract class PhaseCarousel : BiologyCommonCharacterController
{
    private const float IdleSeconds = 10;
    protected const int Nothing = -1;
    private const int TipChooseFirst = 0;

    /// <summary>The select panel: "leftBtn", "rightBtn" and "okBtn".</summary>
    public SceneObject? selectObj;

    /// <summary>What stands where the phases play while none does, so that the stage is never left empty.</summary>
    public SceneObject? idleObj;

    [RunState]
    public int currentModel = Nothing;

    /// <summary>The names of the phases; the arrows take their number from it.</summary>
    public string[] nameArray = ["分裂间期", "前期", "中期", "后期", "末期"];

    /// <summary>The phase models, each with its highlight outline.</summary>
    protected abstract SceneObject?[] Models { get; }

    /// <summary>The phase animations: object i plays its clip "a" + (i + 1) when shown.</summary>
    protected abstract SceneObject?[] Animations { get; }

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
        currentModel = Nothing;
        resetZhouqi();
        selectObj.Show();
        CallLater(doAutoPlayBegin, IdleSeconds);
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
        foreach (var phase in Models)
            Outline(phase, false);
        SetObjsActive(Animations, false);
        idleObj.Show();
    }

    public void setCurrentZhouQiModel()
    {
        resetZhouqi();
        Outline(Models.At(currentModel), true);
    }

    public void doAutoPlay()
    {
        resetZhouqi();
        Outline(Models.At(currentModel), true);
        var animation = Animations.At(currentModel);
        if (animation.Show() is not null)
            idleObj.Hide();
        CallLater(doAutoPlayNext, GetAnimLength(animation?.Get<ClipPlayer>(), $"a{currentModel + 1}") + IdleSeconds);
    }

    public void doAutoPlayNext()
    {
        currentModel = currentModel >= nameArray.Length - 1 ? 0 : currentModel + 1;
        doAutoPlay();
    }

    public virtual void doAutoPlayBegin()
    {
        if (currentModel < 0 || currentModel >= nameArray.Length)
            currentModel = 0;
        doAutoPlay();
    }

    public virtual void stopAutoPlay()
    {
        CancelCalls();
        if (currentModel < 0)
            return;
        SetObjsActive(Animations, false);
        idleObj.Show();
    }

    /// <summary>OK on a chosen phase: it plays at once, and the cycle goes on from there.</summary>
    protected virtual void PlayChosen() => doAutoPlay();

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
        PlayChosen();
    }

    private UIButton? ButtonOf(string name) => GetAssignChild(selectObj?.Node, name)?.SceneObject.Get<UIButton>();

    private static void Outline(SceneObject? phase, bool on)
    {
        if (phase?.Get<OutlineHighlight>() is { } outline)
            outline.Highlighted = on;
    }
}
