namespace Tavro.App;

/// <summary>Holds the labels of a science lesson, and shows those whose id is asked for.</summary>
public class ScienceTagPanel : ScienceUIBase
{
    /// <summary>The id of the labels shown when the panel opens.</summary>
    public int tagID = -1;

    private TagSwitch? _tags;

    public override void InitPanel(params object[] args) => SwitchTagSeq(tagID);

    public override void ProcessEvent(MsgBase msg)
    {
        if (msg is MsgInt { MsgId: (ushort)CommonUIEvent.SwitchTagSeq } next)
            SwitchTagSeq(next.Value);
        else if (msg is MsgInt { MsgId: (ushort)CommonUIEvent.SwitchTagBack } previous)
            SwitchTagBack(previous.Value);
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
