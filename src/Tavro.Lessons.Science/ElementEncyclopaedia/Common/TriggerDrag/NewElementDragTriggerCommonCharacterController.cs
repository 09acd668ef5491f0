namespace Tavro.App;

/// <summary>
/// An entry whose exercise tab has pieces to drag over the model onto targets. Entering the tab lays the pieces out again
/// and shows the targets' marker dots; a snap hides the dots.
/// </summary>
public class NewElementDragTriggerCommonCharacterController : NewElementCommonCharacterController
{
    /// <summary>The exercise's second text, which says what the snap has made.</summary>
    private const int TextDone = 1;

    /// <summary>The parent of the pieces.</summary>
    public SceneNode? drag;

    /// <summary>The hand that shows what to drag.</summary>
    public SceneObject? shou;

    /// <summary>The marker dots on the targets.</summary>
    public SceneObject?[] dians = [];

    private NewElementDragItemByTrigger[] _TriggerDragItems = [];

    public override void InitCharacter()
    {
        base.InitCharacter();
        if (_BtnState != NewElementBtnState.S6)
        {
            m_SceneMgr?.ResCurStepEqualsApp(false);
            m_SceneMgr?.ResumeCameraRotate();
            return;
        }
        SetObjsActive(dians, true);
        foreach (var item in _TriggerDragItems)
        {
            item.Node.MoveUnder(drag);
            item.Init();
        }
        m_SceneMgr?.ResCurStepEqualsApp(true);
        m_SceneMgr?.PauseCameraRotate();
    }

    public void HideShou() => shou.Hide();

    /// <summary>A piece has come to rest on its point.</summary>
    public void HideDian()
    {
        PlayCharacterEffectMusic("Correct");
        SetObjsActive(dians, false);
        // The snap is the end of the exercise, until the tab is entered again: the text unfolds to say so.
        MarkWon();
        SendMsg(CommonUIEvent.ClickStretchEnter);
        SwitchAppTxt(TextDone);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _TriggerDragItems =
        [
            .. (GetLinealChild(drag) ?? [])
                .Select(node => node.Get<NewElementDragItemByTrigger>())
                .OfType<NewElementDragItemByTrigger>(),
        ];
        foreach (var item in _TriggerDragItems)
            item.OnStart(_TriggerDragItems, this);
    }
}
