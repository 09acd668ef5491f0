namespace Tavro.App;

/// <summary>The base of the chemistry lessons: a laboratory desk, and an event after each of the three tabs.</summary>
public abstract class ChemistryCharacterBase : SubjectCharacterBase
{
    public SceneEvent onClickIntroduce { get; } = new();

    public SceneEvent onClickConcept { get; } = new();

    public SceneEvent onClickApp { get; } = new();

    public override void ProcessEvent(MsgBase msg)
    {
        // Read first: a hook may make the sender reuse the message.
        var id = msg.MsgId;
        base.ProcessEvent(msg);
        if (!IsStepMessage(id))
            return;
        EventAfter((CommonCharacterEvent)id)?.Raise();
        CheckDesk();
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
