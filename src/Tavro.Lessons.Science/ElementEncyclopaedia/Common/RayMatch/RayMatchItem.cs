namespace Tavro.App;

/// <summary>The 3D twin of a dragged picture: it follows the pointer and gives its look to the open target under it.</summary>
public abstract class RayMatchItem : ApplicationBase
{
    private const float RayLength = 1000;

    private bool _IsCanDrag;
    private Vector3 _OriginalPos;

    /// <summary>The node at whose depth the item moves.</summary>
    private SceneNode? _Target;

    /// <summary>The open target under the pointer.</summary>
    private NewElementMatchMat? _Match;
    private IRayMatchLesson? _Controller;

    public void OnStart(SceneNode? target, IRayMatchLesson controller)
    {
        (_OriginalPos, _Target, _Controller) = (Node.LocalPosition, target, controller);
        SetActive(false);
    }

    public void Init()
    {
        (_IsCanDrag, _Match) = (false, null);
        Node.LocalPosition = _OriginalPos;
        SetActive(false);
    }

    public void StartDrag()
    {
        _IsCanDrag = true;
        Node.Position = CalMousePos(_Target);
        SetActive(true);
    }

    public void EndDrag()
    {
        if (_Match is { } match)
        {
            match.MatchMat(Name);
            _Controller?.MatchList?.Remove(match);
            EventCenter.HandleEvent(EventMsgEnum.PackFinish);
        }
        Init();
    }

    protected override void OnEveryFrame()
    {
        if (!_IsCanDrag || !_Target.Exists())
            return;
        Node.Position = CalMousePos(_Target);
        _Match = null;
        if (_Controller?.MatchList is not { } open || CurrentCam is not { } camera)
            return;

        var hit = Rays.Cast(camera.RayThrough(Input.Pointer), RayLength, Layers.Mask(Layers.DragItemRaycast));
        foreach (var target in open)
        {
            target.Init();
            if (target.Name == hit?.Collider.Name)
                _Match ??= target;
        }
        _Match?.Trigger();
    }
}
