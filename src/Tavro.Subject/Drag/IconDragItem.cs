namespace Tavro.App;

/// <summary>
/// A part that the learner drags out of the assemble panel by its icon. It is authored in its assembled position and
/// stays hidden until it is dragged.
/// </summary>
public abstract class IconDragItem : ApplicationBase
{
    /// <summary>Seconds that the part takes to settle into its place.</summary>
    public float resetMoveDuration = 0.2f;

    /// <summary>The part is over a place that accepts it.</summary>
    protected bool _IsMatch;

    /// <summary>The part follows the pointer.</summary>
    protected bool _IsCanDrag;

    protected Vector3 _OriginalPos;

    /// <summary>The placeholder, at whose depth the part is dragged.</summary>
    public SceneNode? MeshObj { get; protected set; }

    /// <summary>Where a matched part settles, under its own parent.</summary>
    protected virtual Vector3 PlacedPosition => _OriginalPos;

    /// <summary>Records the part's position, takes the placeholder of its name and hides the part.</summary>
    public virtual void OnStart(SceneNode? replace)
    {
        _OriginalPos = Node.LocalPosition;
        MeshObj = FindPlaceholder(replace);
        ClearFeedback();
        PutAway();
    }

    /// <summary>Takes the part out of its place again.</summary>
    public virtual void Init()
    {
        ClearFeedback();
        SetObjActive(MeshObj, true);
        PutAway();
    }

    public virtual void StartDrag()
    {
        Node.KillTweens();
        _IsMatch = false;
        ClearFeedback();
        SetDragging(true);
        FollowPointer();
        SetActive(true);
    }

    /// <summary>
    /// Brings the dragged part to where the pointer lets it go and has its collider meet what it touches there: a quick
    /// hand lets go in the frame of its last move, before the part has followed it or touched the place under it.
    /// </summary>
    public void CatchUp()
    {
        if (!_IsCanDrag)
            return;
        FollowPointer();
        Scene.System<PhysicsSystem>().CatchUp();
    }

    public virtual void EndDrag()
    {
        if (!_IsCanDrag)
            return;
        CatchUp();
        SetDragging(false);
        if (_IsMatch)
        {
            Node.TweenLocalPosition(PlacedPosition, resetMoveDuration).Then(MatchSuccess);
        }
        else
        {
            ClearFeedback();
            PutAway();
        }
    }

    /// <summary>The part has settled: its placeholder goes, its icon is greyed and the lesson counts it.</summary>
    public virtual void MatchSuccess()
    {
        ClearFeedback();
        SetObjActive(MeshObj, false);
        SendStringMsg(CommonUIEvent.DisableDragItem, Name);
        EventCenter.HandleEvent(EventMsgEnum.PackFinish, Name);
    }

    protected override void OnEveryFrame()
    {
        if (_IsCanDrag)
            FollowPointer();
    }

    protected virtual SceneNode? FindPlaceholder(SceneNode? replace) => GetAssignChild(replace, Name);

    protected virtual void SetDragging(bool dragging) => _IsCanDrag = dragging;

    /// <summary>Takes back whatever the placeholders show of this part's drag.</summary>
    protected abstract void ClearFeedback();

    private void FollowPointer()
    {
        if (MeshObj is null)
            return;
        Node.Position = CalMousePos(MeshObj);
        Get<DragReach>()?.Reach();
    }

    // A glide left running would count the part in the next task.
    private void PutAway()
    {
        Node.KillTweens();
        _IsMatch = false;
        SetDragging(false);
        Node.LocalPosition = _OriginalPos;
        SetActive(false);
    }
}
