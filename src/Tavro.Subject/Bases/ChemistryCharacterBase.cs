namespace Tavro.App;

/// <summary>The base of the chemistry lessons: a laboratory desk, and an event after each of the three tabs.</summary>
public abstract class ChemistryCharacterBase : SubjectCharacterBase
{
    public SceneEvent onClickIntroduce { get; } = new();

    public SceneEvent onClickConcept { get; } = new();

    public SceneEvent onClickApp { get; } = new();

    /// <summary>After the main panel's back button has left the App for the last Concept step.</summary>
    public SceneEvent onBackFromApp { get; } = new();

    private bool _inApp;

    public override void ProcessEvent(MsgBase msg)
    {
        // Read first: a hook may make the sender reuse the message.
        var id = msg.MsgId;
        var step = (CommonCharacterEvent)id;
        var leavesApp =
            _inApp
            && step == CommonCharacterEvent.ClickBtnLeft
            && msg is MsgParam<BtnState, int> { Value1: not BtnState.App };
        base.ProcessEvent(msg);
        if (!IsStepMessage(id))
            return;
        if (EventAfter(step) is { } tab)
        {
            _inApp = step == CommonCharacterEvent.ClickApp;
            tab.Raise();
        }
        else if (leavesApp)
        {
            _inApp = false;
            onBackFromApp.Raise();
        }
        CheckDesk();
    }

    /// <summary>
    /// A right move of the main panel as the lessons of their own answer it: from the App tab the App starts again, and
    /// onto Concept step 0 Concept starts. True for a later Concept step, which the lesson shows itself.
    /// </summary>
    protected bool IsLaterConceptStepRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
            ClickApp();
        else if (state == BtnState.Concept && progress == 0)
            ClickConcept();
        return state == BtnState.Concept && progress > 0;
    }

    /// <summary>
    /// A left move as those lessons answer it: back into Introduce it starts again, and onto Concept step 0 Concept
    /// starts. True for a later Concept step.
    /// </summary>
    protected bool IsLaterConceptStepLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            ClickIntroduce();
        else if (state == BtnState.Concept && progress == 0)
            ClickConcept();
        return state == BtnState.Concept && progress > 0;
    }

    protected override void FindDesk() =>
        UseDesk(Node.Descendant("desk") ?? m_Character?.Descendant("huaxueshiyanzhuo"));

    protected override void OpenAnim() => OpenOnGround(deskReplacesGround: true);

    private SceneEvent? EventAfter(CommonCharacterEvent step) =>
        step switch
        {
            CommonCharacterEvent.ClickIntroduce => onClickIntroduce,
            CommonCharacterEvent.ClickConcept => onClickConcept,
            CommonCharacterEvent.ClickApp => onClickApp,
            _ => null,
        };
}
