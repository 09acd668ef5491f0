namespace Tavro.App;

/// <summary>The tray of a machine's parts. Closing it frees every icon for the next assembly.</summary>
public class ScienceAssemblePanel : ScienceUIBase
{
    /// <summary>How much narrower the panel is on a notched screen.</summary>
    private const float NotchInset = 550;

    /// <summary>One icon per part, named like it; by default the children of "DragItem".</summary>
    [MayBeUnset]
    public UIImage[] dragImgs = [];

    private PartStrip? _strip;

    public override void OpenPanel(params object[] args) => _strip?.Open();

    public override void ClosePanel(params object[] args) => _strip?.Reset();

    public override void InitPanel(params object[] args) => _strip?.Reset();

    public override void ProcessEvent(MsgBase msg)
    {
        if (msg is MsgString { MsgId: (ushort)CommonUIEvent.DisableDragItem, Value: { } part })
            _strip?.MarkPlaced(part);
    }

    protected override void OnAwake() => BindAndRegist(CommonUIEvent.DisableDragItem);

    protected override void OnFirstFrame()
    {
        if (IsLiuHaiPing && Node is UIRect rect)
            rect.ExtraSize = rect.ExtraSize with { X = -NotchInset };
        _strip = new PartStrip(this, dragImgs);
        SetActive(false);
    }
}
