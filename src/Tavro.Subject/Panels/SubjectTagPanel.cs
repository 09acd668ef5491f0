namespace Tavro.App;

/// <summary>Holds the labels that point at the model, and shows those whose id is asked for.</summary>
public class SubjectTagPanel : SubjectUIBase
{
    /// <summary>The id of the labels shown when the panel opens.</summary>
    public int tagID = -1;

    private TagSwitch? _tags;

    public override void InitPanel(params object[] args) => SwitchTagSeq(tagID);

    public override void ProcessEvent(MsgBase msg)
    {
        if (msg is not MsgInt tag)
            return;
        if (msg.MsgId == (ushort)CommonUIEvent.SwitchTagSeq)
            SwitchTagSeq(tag.Value);
        else if (msg.MsgId == (ushort)CommonUIEvent.SwitchTagBack)
            SwitchTagBack(tag.Value);
    }

    public virtual void SwitchTagSeq(int tagId) => _tags?.Show(tagId);

    public virtual void SwitchTagBack(int tagId) => _tags?.Show(tagId, backwards: true);

    protected override void OnAwake() => BindAndRegist(CommonUIEvent.SwitchTagSeq, CommonUIEvent.SwitchTagBack);

    protected override void OnStart()
    {
        _tags = new TagSwitch(this, TextData?.TagDetailTxtArr);
        SetActive(false);
    }
}
