namespace Tavro.App;

/// <summary>Lines, rays and segments: draw between two marks of a ruler, and learn which of them has been drawn.</summary>
public sealed class LineRaySegmentController : ObjectStepController
{
    private const int MarkA = 3,
        MarkB = 7,
        LastMark = 10;
    private const string EraseClip = "ca";

    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5,
        anim6;

    /// <summary>The pen (bi), which shows until a drawing has been judged.</summary>
    public UIButton? bi;

    /// <summary>The eraser (ca), which then takes its place.</summary>
    public UIButton? ca;

    /// <summary>The pad that moves the marker.</summary>
    public MIToggle? toggle;

    /// <summary>The pieces of the drawn line (xian). Piece k lies between marks k and k + 1.</summary>
    public SceneObject[] xian = [];

    /// <summary>A drawing is started: its first end is fixed.</summary>
    private bool _IsChoose;

    /// <summary>The mark at which the drawing was started.</summary>
    private int _Choose;

    protected override SceneObject?[] Displays => [anim1, anim2, anim3, anim4, anim5, anim6];

    protected override bool HasTags => true;

    private IndexPicker Marker => field ??= new(toggle, LastMark);

    /// <summary>The mark at which the marker stands.</summary>
    private int _Index => Marker.Index;

    private (int Low, int High) Ends => (int.Min(_Choose, _Index), int.Max(_Choose, _Index));

    public void Sub() => MoveMarker(-1);

    public void Add() => MoveMarker(1);

    public void Confirm()
    {
        if (!_IsChoose)
        {
            (_IsChoose, _Choose) = (true, _Index);
            toggle?.ActiveCancel();
            Tip("开始作图");
            return;
        }
        OfferEraser(true);
        var drawn = Ends switch
        {
            (MarkA, MarkB) => "作出线段<i>AB</i>",
            (MarkA, > MarkB) => "作出射线<i>AB</i>",
            (< MarkA, MarkB) => "作出射线<i>BA</i>",
            (< MarkA, > MarkB) => "作出直线<i>AB</i>",
            _ => null,
        };
        if (drawn is null)
            WrongTip("作图无效，需同时包含<i>AB</i> 两点");
        else
            Tip(drawn);
    }

    public void Cancel()
    {
        _IsChoose = false;
        HuiTu();
        toggle?.ActiveConfirm();
        Tip("取消作图");
    }

    /// <summary>Draws (hui tu) the pieces between the two ends, or none while no drawing is started.</summary>
    public void HuiTu()
    {
        var (low, high) = Ends;
        for (var piece = 0; piece < xian.Length; piece++)
            SetObjActive(xian[piece], _IsChoose && low <= piece && piece < high);
    }

    /// <summary>The eraser has finished: the exercise starts again, without growing in.</summary>
    public void Ca()
    {
        InitCharacter();
        App();
        OpenControls();
    }

    protected override void OnStart()
    {
        base.OnStart();
        toggle?.onSubHandler.Add(Sub);
        toggle?.onAddHandler.Add(Add);
        toggle?.onConfirmHandler.Add(Confirm);
        toggle?.onCancelHandler.Add(Cancel);
        ca?.Clicked.Add(Erase);
        Marker.Reset();
        AddAnimEndEvent(EraseClip, Ca);
    }

    protected override void Destroy()
    {
        RemoveAnimEndEvent(EraseClip, Ca);
        base.Destroy();
    }

    protected override void App()
    {
        Marker.Reset();
        (_IsChoose, _Choose) = (false, 0);
        app.Show();
        OfferEraser(false);
        HuiTu();
        PoseCandidate(_Index);
    }

    private void MoveMarker(int by)
    {
        Marker.Step(by);
        toggle?.Init(isCancel: _IsChoose && _Index == _Choose);
        PoseCandidate(_Index);
        HuiTu();
    }

    private void Erase()
    {
        CloseUIViews(UIPanelName.OperatePanel);
        PlayAnim(m_Animation, EraseClip, 1, PlayMode.StopSameLayer);
    }

    private void OfferEraser(bool offered)
    {
        SetObjActive(bi, !offered);
        SetObjActive(ca, offered);
    }
}
