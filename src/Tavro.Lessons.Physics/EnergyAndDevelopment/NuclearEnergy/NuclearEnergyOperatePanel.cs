namespace Tavro.App;

/// <summary>
/// The four places of the atom's family tree. A tapped place takes the chosen part, and its marker in the model
/// takes that part's colour.
/// </summary>
public class NuclearEnergyOperatePanel : PhysicsUIBase
{
    private const float PopSeconds = 0.4f;
    private const int TipWrong = 0;
    private const int TipBuilt = 1;
    private const int TipPlaced = 2;

    // The four places.
    public CToggle? wei1;
    public CToggle? wei2;
    public CToggle? wei3;
    public CToggle? wei4;

    /// <summary>The look of an empty place.</summary>
    public Material? mwhite;

    // The markers of the four places in the model.
    public MeshView? pos1;
    public MeshView? pos2;
    public MeshView? pos3;
    public MeshView? pos4;

    /// <summary>The look of each part.</summary>
    public StringAndMat mat = [];

    /// <summary>The part that a tapped place receives.</summary>
    private string _Current = "he";

    private SceneNode? _Btn1Bg;

    /// <summary>The place that each part is on, if any.</summary>
    private readonly Dictionary<string, CToggle?> _Dict = new(4);

    private static readonly string[] Parts = ["zhong", "zhi", "dian", "he"];

    private CToggle?[] Places => [wei1, wei2, wei3, wei4];

    public override void InitPanel(params object[] args)
    {
        foreach (var place in Places)
            place?.Init(false);
        _Current = "he";
        Empty();
        SetSharedMaterials([pos1, pos2, pos3, pos4], mwhite);
        DOKill(_Btn1Bg);
        _Btn1Bg?.LocalScale = Vector3.One;
    }

    /// <summary>Fades in, without the reset that <see cref="InitPanel"/> does: the App runs that first.</summary>
    public override void OpenPanel(params object[] args)
    {
        SetActive(true);
        DOKill(m_UIGroup);
        FadeIn();
    }

    /// <summary>The part is chosen: its own place may be changed, the others' places not.</summary>
    public void Show(string part)
    {
        _Current = part;
        foreach (var (holder, place) in _Dict)
        {
            if (place is null)
                continue;
            if (holder == part)
                place.SetEnable();
            else
                place.SetDisable();
        }
        DOKill(_Btn1Bg);
        _Btn1Bg?.LocalScale = Vector3.Zero;
        _Btn1Bg?.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
    }

    public void Hide()
    {
        DOKill(_Btn1Bg);
        _Btn1Bg?.TweenScale(0, PopSeconds).Eased(Ease.InBack);
    }

    /// <summary>Every part is on a place that takes it.</summary>
    public bool IsSuccess() =>
        Parts.All(part => _Dict.GetValueOrDefault(part) is not null)
        && _Dict["dian"]?.Name == "dian"
        && _Dict["he"]?.Name == "he";

    protected override void OnStart()
    {
        Empty();
        _Btn1Bg = GetAssignChild("BG");
        wei1?.onValueChange.Add(isOn => Place(wei1, isOn, pos1, "zhong", "zhi"));
        wei2?.onValueChange.Add(isOn => Place(wei2, isOn, pos2, "zhong", "zhi"));
        wei3?.onValueChange.Add(isOn => Place(wei3, isOn, pos3, "he"));
        wei4?.onValueChange.Add(isOn => Place(wei4, isOn, pos4, "dian"));
        SetActive(false);
    }

    private void Empty()
    {
        foreach (var part in Parts)
            _Dict[part] = null;
    }

    private void Place(CToggle place, bool isOn, MeshView? marker, params string[] accepted)
    {
        if (!isOn)
        {
            _Dict[_Current] = null;
            SetSharedMaterial(marker, mwhite);
            return;
        }
        // A part is on one place at a time: moved on, it leaves the place that it was on, and that marker empties.
        if (_Dict.GetValueOrDefault(_Current) is { } left && left != place)
            left.Init(false);
        _Dict[_Current] = place;
        SetSharedMaterial(marker, mat.TryGetValue(_Current, out var look) ? look : null);
        if (!accepted.Contains(_Current))
            OpenUIView(UIPanelName.TipPanel, TipWrong, true);
        else if (IsSuccess())
        {
            SendBoolMsg(CommonCharacterEvent.MsicI, _Dict["zhong"]?.Name == "zhong");
            OpenUIView(UIPanelName.TipPanel, TipBuilt);
        }
        else
            OpenUIView(UIPanelName.TipPanel, TipPlaced);
    }
}
