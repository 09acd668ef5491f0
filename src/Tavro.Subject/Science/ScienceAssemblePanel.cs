namespace Tavro.App;

/// <summary>
/// The tray of a machine's parts. Closing it frees every icon for the next assembly. A part let go over the place of
/// another says so on the panel's caption for a few seconds before the task comes back. Once every part is in, the
/// caption says the machine is whole instead of asking for more.
/// </summary>
public class ScienceAssemblePanel : ScienceUIBase
{
    /// <summary>How much narrower the panel is on a notched screen.</summary>
    private const float NotchInset = 550;

    public const float MisplacedSeconds = 3.5f;

    /// <summary>One icon per part, named like it; by default the children of "DragItem".</summary>
    [MayBeUnset]
    public UIImage[] dragImgs = [];

    private PartStrip? _strip;
    private UIText? _caption;
    private string? _task;

    /// <summary>What the caption says once every part is in its place.</summary>
    public const string Finished = "Every part is in its place: it is whole again.";

    /// <summary>What the caption says of a part let go in the wrong place; the part's label is lower-cased in it.</summary>
    public static string Misplaced(string label) =>
        $"Not there: that is the place of another part. Look for the faint copy of the {LowerFirst(label)}.";

    public override void OpenPanel(params object[] args)
    {
        RestoreTask();
        _strip?.Open();
    }

    public override void ClosePanel(params object[] args)
    {
        RestoreTask();
        _strip?.Reset();
    }

    public override void InitPanel(params object[] args)
    {
        RestoreTask();
        _strip?.Reset();
    }

    public override void ProcessEvent(MsgBase msg)
    {
        if (msg is MsgString { MsgId: (ushort)CommonUIEvent.DisableDragItem, Value: { } part })
        {
            RestoreTask();
            _strip?.MarkPlaced(part);
            if (_strip is { AllPlaced: true } && _caption is not null)
                _caption.Text = Finished;
        }
        else if (msg is MsgString { MsgId: (ushort)CommonUIEvent.PartMisplaced, Value: { } misplaced })
            SayMisplaced(misplaced);
    }

    protected override void OnAwake() => BindAndRegist(CommonUIEvent.DisableDragItem, CommonUIEvent.PartMisplaced);

    protected override void OnFirstFrame()
    {
        if (IsLiuHaiPing && Node is UIRect rect)
            rect.ExtraSize = rect.ExtraSize with { X = -NotchInset };
        _strip = new PartStrip(this, dragImgs);
        // A tray may have no caption of its own.
        _caption = Node.Descendant(ScienceUIName.TXT_DETAILS)?.Get<UIText>();
        _task = _caption?.Text;
        SetActive(false);
    }

    private void SayMisplaced(string part)
    {
        if (_caption is null || !SceneObject.Active)
            return;
        var label = GetAssignChild(GetAssignChild("DragItem"), part)?.FirstBelow<UIText>()?.Text ?? part;
        CancelCall(RestoreTask);
        _caption.Text = Misplaced(label);
        CallLater(RestoreTask, MisplacedSeconds);
    }

    private void RestoreTask()
    {
        CancelCall(RestoreTask);
        if (_caption is not null && _task is not null)
            _caption.Text = _task;
    }

    private static string LowerFirst(string text) =>
        text.Length > 1 && char.IsUpper(text[0]) && !char.IsUpper(text[1])
            ? char.ToLowerInvariant(text[0]) + text[1..]
            : text;
}
