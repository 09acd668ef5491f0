namespace Tavro.App;

/// <summary>The tray of parts to drag onto the model. It comes in when the help box has folded away.</summary>
public class SubjectAssemblePanel : SubjectUIBase
{
    /// <summary>One icon per part, named like it; by default the children of "DragItem".</summary>
    [MayBeUnset]
    public UIImage[] dragImgs = [];

    private PartStrip? _strip;

    public override void OpenPanel(params object[] args) => _strip?.Open();

    public override void ClosePanel(params object[] args) => _strip?.Close();

    public override void InitPanel(params object[] args) => _strip?.Reset();

    public override void ProcessEvent(MsgBase msg)
    {
        switch ((CommonUIEvent)msg.MsgId)
        {
            case CommonUIEvent.HelpEnter:
                ClosePanel();
                break;
            case CommonUIEvent.HelpExit:
                OpenPanel();
                break;
            case CommonUIEvent.DisableDragItem when msg is MsgString { Value: { } part }:
                _strip?.MarkPlaced(part);
                break;
        }
    }

    protected override void OnAwake() =>
        BindAndRegist(CommonUIEvent.DisableDragItem, CommonUIEvent.HelpEnter, CommonUIEvent.HelpExit);

    protected override void OnStart()
    {
        _strip = new PartStrip(this, dragImgs);
        SetActive(false);
    }
}
