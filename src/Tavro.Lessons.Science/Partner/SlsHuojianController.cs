namespace Tavro.App;

/// <summary>
/// A carrier rocket and its assembly: eight Concept steps, each with the tag of its own number. In the App the rocket
/// comes apart, its parts are dragged back from the tray, and it comes together again; the tray opens once the model
/// has grown in.
/// </summary>
public class SlsHuojianController : PelmStepLessonBase
{
    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5,
        anim6,
        anim7,
        anim8,
        anim9;

    public SceneObject? app;

    /// <summary>Shown while the App is being made ready, hidden when the assembly starts.</summary>
    public SceneObject? textapp;

    public UIButton? againBtn;

    /// <summary>Runs the drag-and-place assembly.</summary>
    public PelmDragCommonCharacterController? drag;

    public override void InitCharacter()
    {
        InitUIView(UIPanelName.AssemblePanel);
        base.InitCharacter();
        SetObjActive(app, false);
        SetObjActive(textapp, true);
        CloseUIView(UIPanelName.AssemblePanel);
    }

    public override void ClickApp()
    {
        base.ClickApp();
        SetObjActive(app, true);
        drag?.ClickAppPublic();
        DOShowCharacterOriginal(isKill: false)
            ?.Then(() =>
            {
                OpenUIView(UIPanelName.AssemblePanel);
                SetObjActive(textapp, false);
            });
    }

    public void againClick()
    {
        MarkWon(false);
        ClickApp();
    }

    protected override SceneObject?[] StepObjects() => [anim1, anim2, anim3, anim4, anim5, anim6, anim7, anim8, anim9];

    protected override int? TagOf(int step) => step is >= 0 and <= 7 ? step : null;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        againBtn?.Clicked.Add(againClick);
    }
}
