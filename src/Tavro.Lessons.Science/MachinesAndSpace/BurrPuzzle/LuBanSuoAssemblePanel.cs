namespace Tavro.MSIC;

/// <summary>
/// The burr puzzle's tray: one image for each kind of stick, with the number still to place. Dragging an image takes
/// the next stick of its kind, the highest number first; a kind whose sticks are all placed is greyed.
/// </summary>
public class LuBanSuoAssemblePanel : ScienceUIBase
{
    /// <summary>How much narrower the panel is on a notched screen.</summary>
    private const float NotchInset = 550;

    private const float CaptionSeconds = 0.4f;

    /// <summary>The number of sticks of each kind, in the order of the images.</summary>
    public int[] nums = [];

    /// <summary>What the caption says once the puzzle is whole, in place of the task.</summary>
    public string wonText = "";

    private UIText? _caption;
    private string _task = "";

    private UIText?[] _Txts = [];
    private UIImage[] _DragImgs = [];
    private readonly List<string> _MatchFinishList = [];
    private readonly Dictionary<string, int> _NumDict = [];
    private PartStrip? _strip;

    public override void OpenPanel(params object[] args) => _strip?.Open();

    /// <summary>Hides the tray with every stick to be placed again.</summary>
    public override void ClosePanel(params object[] args)
    {
        _NumDict.Clear();
        _MatchFinishList.Clear();
        foreach (var (index, count) in nums.Index())
        {
            if (_DragImgs.At(index) is not { } image)
                continue;
            _NumDict[image.Name] = count;
            SetText(_Txts.At(index), count.ToString());
        }
        SetText(_caption, _task);
        _strip?.Reset();
    }

    /// <summary>A stick has gone into its place: its kind has one fewer.</summary>
    public override void ProcessEvent(MsgBase msg)
    {
        if (msg is MsgBool { MsgId: (ushort)CommonUIEvent.AppWon, Value: var won })
        {
            SetTextDOFade(
                _caption?.Get<UIGroup>(),
                _caption,
                won && wonText.Length > 0 ? wonText : _task,
                CaptionSeconds
            );
            return;
        }
        if (msg is not MsgString { MsgId: (ushort)CommonUIEvent.DisableDragItem, Value: [var first, ..] })
            return;
        var kind = first.ToString();
        if (!_NumDict.TryGetValue(kind, out var left))
            return;
        _NumDict[kind] = --left;
        SetText(Array.Find(_Txts, text => text?.Name == kind), left.ToString());
        if (left > 0)
            return;
        _MatchFinishList.Add(kind);
        _strip?.MarkPlaced(kind);
    }

    protected override void OnAwake() => BindAndRegist(CommonUIEvent.DisableDragItem, CommonUIEvent.AppWon);

    protected override void OnFirstFrame()
    {
        if (IsLiuHaiPing && Node is UIRect rect)
            rect.ExtraSize = rect.ExtraSize with { X = -NotchInset };
        _caption = GetAssignChildT<UIText>(ScienceUIName.TXT_DETAILS);
        _task = _caption?.Text ?? "";
        _DragImgs = FindChild("DragItem").GetLinealChildT<UIImage>() ?? [];
        _Txts = Array.ConvertAll(_DragImgs, image => image.Node.Descendant(image.Name)?.Get<UIText>());
        foreach (var (index, image) in _DragImgs.Index())
            _NumDict[image.Name] = index < nums.Length ? nums[index] : 0;
        _strip = new PartStrip(this, _DragImgs, kind => kind + _NumDict.GetValueOrDefault(kind).ToString());
        SetActive(false);
    }
}
