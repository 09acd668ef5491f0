namespace Tavro.App;

/// <summary>
/// The App exercise of an organic-molecule lesson. It stands beside the <see cref="YoujiwuCommonCtrl"/>, registers
/// nowhere and hears only that controller's events: every step resets it, the App starts it, the back button undoes.
/// </summary>
public abstract class YoujiwuCharacterBaase : CharacterBase
{
    /// <summary>The card that says what to click: shown while something is there to click, and only then.</summary>
    [MayBeUnset]
    public SceneObject? hint;

    /// <summary>Leaves the exercise, or resets it.</summary>
    protected virtual void Init() { }

    /// <summary>Starts the exercise.</summary>
    protected virtual void App() { }

    /// <summary>Takes back the last move.</summary>
    protected virtual void Back() { }

    public void ClickApp()
    {
        Init();
        App();
    }

    protected override void OnCreated()
    {
        if (Get<YoujiwuCommonCtrl>() is not { } controller)
            return;
        controller.onClickIntroduce.Add(Init);
        controller.onClickConcept.Add(Init);
        controller.onClickApp.Add(ClickApp);
        controller.onBack.Add(Back);
        controller.onLeaveApp.Add(Init);
    }

    protected override void OnDestroyed() { }

    /// <summary>Shows the card that says what to click, or puts it away once nothing is left to click.</summary>
    protected void ShowHint(bool somethingToClick) => hint?.Active = somethingToClick;

    /// <summary>Opens the tip panel with the lesson's tip of that number.</summary>
    protected static void ShowTip(int tip) => OpenUIView(UIPanelName.TipPanel, tip);
}
