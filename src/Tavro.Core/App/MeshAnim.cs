namespace Tavro.Core;

/// <summary>Grows and shrinks all the measuring marks below it together, minding the angle from which they are seen.</summary>
public class MeshAnim : ApplicationBase
{
    /// <summary>The number by which a panel asks for this group.</summary>
    public int id;

    /// <summary>The marks grow and shrink as the view of them turns good and bad.</summary>
    public bool isCalAngle;

    /// <summary>Before growing, it asks the lesson to turn the model to a good view.</summary>
    public bool isRotateCharacter = true;

    /// <summary>A view is good within this many degrees of the node's forward axis, or of its opposite.</summary>
    public float showAngle = 45;
    public AnimRotateStrategy rotateStrategy;

    /// <summary>The view is being watched.</summary>
    private bool _IsExcute;

    // Which way the watch may play next.
    private bool _IsForward = true;
    private bool _IsBack = true;

    private Bearing _bearing;
    private Camera? _Camera;
    private List<RectMesh> _RectMeshes = [];
    private List<RingMesh> _RingMeshes = [];
    private List<TxtMesh> _TxtMeshes = [];
    private List<InvariantTxtMesh> _InvariantTxtMeshes = [];
    private List<ImaginaryLine> _ImaginaryLines = [];

    private bool IsViewGood => _bearing.Angle <= showAngle || _bearing.Angle >= 180 - showAngle;

    /// <summary>Its owner calls this to collect the marks, hidden ones too, and reset them.</summary>
    public void OnStart()
    {
        _RingMeshes = Node.AllBelow<RingMesh>();
        _RectMeshes = Node.AllBelow<RectMesh>();
        _TxtMeshes = Node.AllBelow<TxtMesh>();
        _InvariantTxtMeshes = Node.AllBelow<InvariantTxtMesh>();
        _ImaginaryLines = Node.AllBelow<ImaginaryLine>();
        Init();
    }

    public void Init()
    {
        (_IsExcute, _IsForward, _IsBack) = (false, true, true);
        _TxtMeshes.ForEach(static text => text.ResetTxt());
        _InvariantTxtMeshes.ForEach(static label => label.ResetTxt());
        _ImaginaryLines.ForEach(static line => line.ResetLine());
        _RectMeshes.ForEach(static bar => bar.ResetLength());
        _RingMeshes.ForEach(static ring => ring.ResetAngle());
    }

    public void PlayAnim(bool isForward)
    {
        _Camera = ViewingCam;
        if (_Camera is null)
            return;
        CalAngle();
        if (!isForward)
        {
            _IsExcute = false;
            if (!isCalAngle || IsViewGood)
                BackAnim();
        }
        else if (isCalAngle && !isRotateCharacter)
        {
            (_IsExcute, _IsForward, _IsBack) = (true, true, false);
        }
        else
        {
            if (isRotateCharacter)
                CalRotate();
            ForwardAnim();
        }
    }

    public void ForwardAnim()
    {
        _TxtMeshes.ForEach(static text => text.DoTextForward());
        _InvariantTxtMeshes.ForEach(static label => label.DoTextForward());
        _ImaginaryLines.ForEach(static line => line.DoLineForward());
        _RectMeshes.ForEach(static bar => bar.DoLengthForward());
        foreach (var ring in _RingMeshes)
        {
            ring.DoBeginAngleForward();
            ring.DoEndAngleForward();
        }
    }

    public void BackAnim()
    {
        _TxtMeshes.ForEach(static text => text.DoTextBack());
        _InvariantTxtMeshes.ForEach(static label => label.DoTextBack());
        _ImaginaryLines.ForEach(static line => line.DoLineBack());
        _RectMeshes.ForEach(static bar => bar.DoLengthBack());
        foreach (var ring in _RingMeshes)
        {
            ring.DoBeginAngleBack();
            ring.DoEndAngleBack();
        }
    }

    public void CalAngle() => _bearing = _Camera.Exists() ? Bearing.Of(Node, _Camera) : default;

    /// <summary>Asks the lesson to turn the model so that the marks face the camera.</summary>
    public void CalRotate()
    {
        if (rotateStrategy == AnimRotateStrategy.OnDirDownRotate)
        {
            var forward = (Node.Forward with { X = 0 }).Unit;
            if (forward.Y < 0 || _bearing.LookAt > 0)
                SendV2Msg(
                    CommonCharacterEvent.LookAtCamera,
                    new Vector2(forward.AngleTo(-Vector3.UnitY) - 180, _bearing.TurnToFace())
                );
        }
        else if (_bearing.LookAt > 0 && _bearing.Angle > showAngle)
        {
            SendFloatMsg(CommonCharacterEvent.RotateCharacter, _bearing.TurnAway());
        }
        else if (_bearing.LookAt < 0 && 180 - _bearing.Angle > showAngle)
        {
            SendFloatMsg(CommonCharacterEvent.RotateCharacter, _bearing.TurnToFace());
        }
    }

    /// <summary>Plays once for each change between a good and a bad view.</summary>
    public void OnChangeAngleRotate()
    {
        if (IsViewGood ? !_IsForward : !_IsBack)
            return;
        (_IsForward, _IsBack) = (!IsViewGood, IsViewGood);
        if (IsViewGood)
            ForwardAnim();
        else
            BackAnim();
    }

    protected override void OnEveryFrame()
    {
        if (!_IsExcute || !isCalAngle || !_Camera.Exists())
            return;
        CalAngle();
        if (rotateStrategy == AnimRotateStrategy.OnChangeAngleRotate)
            OnChangeAngleRotate();
    }
}
