namespace Tavro.App.Character;

/// <summary>A part that the learner drags out of a list and installs in its slot.</summary>
public class DragCommonItem : ScriptComponent
{
    // What DragResult reports.
    public const int Left = 0;
    public const int Entered = 1;
    public const int Installed = 2;

    /// <summary>Released away from its slot, and gone back to its list.</summary>
    public const int Missed = 3;

    private const float SettleSeconds = 0.4f;

    /// <summary>The slot. A collider named like it, or like this object, counts as the slot too.</summary>
    public SceneNode? targetPos;

    /// <summary>What moves; by default this object.</summary>
    [MayBeUnset]
    public SceneObject? selfDragObject;

    /// <summary>The part is shown while idle and once installed.</summary>
    public bool bInitShow;

    /// <summary>A dropped part first glides to a point beside the slot, at the offset from its local position.</summary>
    public bool isOffsetMove;
    public float offsetX = 0.1f;
    public float offsetY;
    public float offsetZ = 0.1f;
    public float moveTime = 0.2f;

    /// <summary>The part is inside its slot's trigger.</summary>
    [RunState]
    public bool isTrigger;

    [RunState]
    public bool isinstall;

    /// <summary>Hears this object's name and what it did.</summary>
    [RunState]
    public Action<string, int>? DragResult;

    private bool isDrag;
    private Vector3? startPos;
    private Vector3 startLocalPos;
    private DragUIModelItem? uiItem;
    private Tween? _glide;
    private SceneNode? _home;

    private SceneNode Part => selfDragObject.Alive()?.Node ?? Node;

    /// <summary>Makes the part idle, and its list entry usable again.</summary>
    public void InitModelData()
    {
        BecomeIdle();
        uiItem?.IsVisible(true);
    }

    public void SetUiItemObj(DragUIModelItem? item) => uiItem = item;

    public void StartDrag()
    {
        if (isinstall)
            return;
        RecordStart();
        Part.Show();
        Get<Collider>().Enable();
        MoveToPointer();
        isDrag = true;
    }

    public void EndDrag()
    {
        if (isinstall)
            return;
        isDrag = false;
        if (!isTrigger || !targetPos.Exists())
        {
            ResetPosition();
            DragResult?.Invoke(Name, Missed);
        }
        else if (isOffsetMove)
        {
            _glide = Part.TweenLocalPosition(targetPos.LocalPosition.Offset(offsetX, offsetY, offsetZ), moveTime)
                .Eased(Ease.Linear)
                .Then(SetModelToTargetPos);
        }
        else
            SetModelToTargetPos();
    }

    /// <summary>Glides into the slot, and is installed on arrival.</summary>
    public void SetModelToTargetPos()
    {
        if (!targetPos.Exists())
            return;
        Part.MoveUnder(targetPos);
        _glide = Part.GlideTo(Vector3.Zero, Quaternion.Identity, SettleSeconds).Then(Install);
    }

    public void ResetPosition()
    {
        BecomeIdle();
        SetStartPosition();
    }

    /// <summary>Takes an installed part out of its slot.</summary>
    public void RemoveModel(SceneNode? parent)
    {
        BecomeIdle();
        isTrigger = isinstall = false;
        Get<Collider>().Disable();
        Part.Parent(parent).Position(Vector3.Zero);
    }

    protected override void OnFirstFrame() => RecordStart();

    protected override void OnEveryFrame()
    {
        if (!isDrag || !targetPos.Exists())
            return;
        MoveToPointer();
        Part.Rotation = targetPos.Rotation;
    }

    protected override void OnColliderEntered(Collider other) => Touch(other, inside: true);

    protected override void OnColliderExited(Collider other) => Touch(other, inside: false);

    private void Touch(Collider other, bool inside)
    {
        if (other.Name != Name && other.Name != targetPos?.Name)
            return;
        isTrigger = inside;
        DragResult?.Invoke(Name, inside ? Entered : Left);
    }

    // A part that is hidden before its first frame would otherwise take a point of its first drag for its start.
    private void RecordStart()
    {
        if (startPos is null)
            (startPos, startLocalPos, _home) = (Part.Position, Part.LocalPosition, Part.Parent);
    }

    private void SetStartPosition()
    {
        if (bInitShow)
            Part.LocalPosition = startLocalPos;
        else
            Part.Position = startPos.GetValueOrDefault();
    }

    private void MoveToPointer()
    {
        if (!targetPos.Exists() || Camera.Main is not { } camera)
            return;
        // The pointer holds the part by its middle, which lies far from its origin when the part is, say, the spots
        // at the tips of a plant's leaves: held by the origin, such a part would hang out of reach of the pointer.
        var grip = Get<Collider>() is { } collider ? collider.WorldBounds.Center - Part.Position : Vector3.Zero;
        Part.Position = camera.ToWorld(Input.Pointer.AtZ(camera.ToScreen(targetPos.Position + grip).Z)) - grip;
    }

    private void BecomeIdle()
    {
        RecordStart();
        isDrag = false;
        // A glide left running would install the part in the fresh task, and a part left in its slot from an earlier
        // task would be dragged out of whatever shows or hides that slot.
        if (_glide is { IsAlive: true } || Part.Parent != _home)
        {
            Part.KillTweens();
            Part.MoveUnder(_home);
            SetStartPosition();
            isTrigger = false;
        }
        Part.SceneObject.Active = bInitShow;
    }

    private void Install()
    {
        _glide = null;
        isinstall = true;
        Get<Collider>().Disable();
        Part.SceneObject.Active = bInitShow;
        DragResult?.Invoke(Name, Installed);
    }
}
