namespace Tavro.Core;

/// <summary>
/// A handle that is dragged round a centre. Angles are degrees clockwise from the left. The slider's own image is the
/// touch area, and "Handle" lies below the slider's parent, whose origin is the centre.
/// </summary>
public abstract class RotarySlider : ApplicationBase
{
    /// <summary>How far, in the slider's own units, a pointer may stray between going down and up and still have tapped.</summary>
    private const float TapSlack = 6;

    /// <summary>How near the handle's middle a press takes the handle itself; the knob is 54 across.</summary>
    private const float HandleReach = 40;

    /// <summary>Leaving the touch area stops the tracking.</summary>
    public bool isValidOutside;

    /// <summary>The pointer is ignored inside the inner radius.</summary>
    public bool isIgnoreInTouch;

    /// <summary>With 2 or more, the number of angles that the handle snaps to.</summary>
    public int node;

    /// <summary>Degrees of change below which the handle counts as resting.</summary>
    public float threshold = 0.01f;

    public float initAngle;

    /// <summary>Seconds of rest before <see cref="onMoveStop"/>.</summary>
    public float stopTimeInterval = 0.5f;

    /// <summary>How far inside the handle the inner radius lies; from the first frame on, that radius itself.</summary>
    public float ignoreInTouchRadiusHandleOffset;

    public FloatEvent onValueChanged = new();
    public FloatEvent onMoveStop = new();
    public SceneEvent onPointerDown = new();
    public SceneEvent onPointerUp = new();

    private protected float m_Angle;

    /// <summary>The angle of the last reported move.</summary>
    private protected float m_Compare;

    /// <summary>The handle rests, and the rest timer runs.</summary>
    private protected bool m_IsExcute;

    private bool m_IsPointerDown;

    /// <summary>
    /// Where the pointer went down, in the slider's own units, the handle's angle then, and whether the press took the
    /// handle or the pointer has left that place since.
    /// </summary>
    private Vector2 m_PressPoint;
    private float m_PressAngle;
    private bool m_Dragged;
    private float m_Timer;
    private float m_CircleRadius;
    private float[] m_Node = [];
    private UIImage? m_Image;
    private UIRect? m_Rect;
    private UICanvas? m_Ray;
    private bool _isTracking;

    public float Angle => m_Angle;

    /// <summary>Whether touches reach the slider.</summary>
    [RunState]
    public virtual bool Enable
    {
        get => TouchImage is { RayTarget: true };
        set
        {
            if (TouchImage is not { } image || image.RayTarget == value)
                return;
            image.RayTarget = value;
            if (!value)
                LetGo();
        }
    }

    /// <summary>Whether it is the handle alone that takes touches.</summary>
    protected virtual bool IsHeldByHandle => false;

    /// <summary>
    /// Whether a tap away from the handle, a press let go where it went down, leaves the handle where the tap put it.
    /// Where it does not, the handle goes back on the release, so that a tap meant for a control that has just gone
    /// makes no stroke. A press on the handle itself moves it by however little it is dragged.
    /// </summary>
    private protected virtual bool TapsMove => true;

    private protected abstract float Share { get; }

    private protected abstract float HomeAngle { get; }

    private UIImage? TouchImage => m_Image ??= TouchNode?.Get<UIImage>();

    private SceneNode? TouchNode => IsHeldByHandle ? Handle : Node;

    private UIRect? Handle
    {
        get
        {
            if (m_Rect is null && GetAssignChild(Node.Parent, "Handle") is UIRect found)
                (m_Rect, m_CircleRadius) = (found, found.LocalPosition.XY.Length());
            return m_Rect;
        }
    }

    /// <summary>Lets go of the pointer and puts the handle at its first angle.</summary>
    public virtual void Init()
    {
        StopTracking();
        (m_IsPointerDown, m_Compare, m_Timer) = (false, 0, 0);
        MoveTo(HomeAngle);
    }

    /// <summary>Where on the screen the handle is at that angle.</summary>
    public Vector2 ScreenPointOf(float angle) => UIHits.ToScreen(Node, Handle is null ? default : PointAt(angle));

    protected override void OnFirstFrame()
    {
        m_Ray = Node.FirstAbove<UICanvas>();
        MoveTo(HomeAngle);
        if (m_Rect is not null)
            ignoreInTouchRadiusHandleOffset = m_CircleRadius - ignoreInTouchRadiusHandleOffset;
        if (node > 1)
            m_Node = [.. Enumerable.Range(0, node).Select(SnapAngle)];
        OnStart();
    }

    protected virtual void OnStart()
    {
        if (TouchNode is not { } touched || UIEventTrigger.Get(touched) is not { } trigger)
            return;
        trigger.onPointerEnter += _ => StartTracking();
        trigger.onPointerDown += _ => Press();
        trigger.onPointerUp += Release;
        if (!IsHeldByHandle)
            trigger.onPointerExit += _ => Leave();
    }

    protected override void OnEveryFrame()
    {
        if (!m_IsExcute || m_Timer >= stopTimeInterval)
            return;
        m_Timer += Clock.Delta;
        if (m_Timer < stopTimeInterval)
            return;
        m_IsExcute = false;
        onMoveStop.Raise(Share);
    }

    protected override void OnDeactivated() => LetGo();

    private protected abstract float SnapAngle(int index);

    /// <summary>Brings an angle in (-180, 180] into the slider's range.</summary>
    private protected abstract float IntoRange(float angle);

    private protected virtual float Smooth(float angle) => angle;

    /// <summary>Raises the events of a move to <see cref="m_Angle"/>.</summary>
    private protected abstract void ReportMove();

    private protected void MoveTo(float angle)
    {
        m_Angle = angle;
        if (Handle is { } handle)
            handle.LocalPosition = PointAt(angle).AtZ();
    }

    private Vector2 PointAt(float angle) =>
        new Vector2(-float.CosPi(angle / 180), float.SinPi(angle / 180)) * m_CircleRadius;

    private void Press()
    {
        (m_IsPointerDown, m_IsExcute, m_Timer) = (true, false, 0);
        m_PressPoint = UIHits.ToLocal(Node, Input.Pointer) ?? default;
        (m_PressAngle, m_Dragged) = (m_Angle, Vector2.Distance(m_PressPoint, PointAt(m_Angle)) <= HandleReach);
        onPointerDown.Raise();

        // The routine's next step comes too late for a tap of one frame.
        Follow();
    }

    private void Release(PointerEvent pointer)
    {
        if (pointer.Delta != default)
            Follow();
        if (!TapsMove && m_IsPointerDown && !m_Dragged && !Strayed())
            GoBack(m_PressAngle);
        (m_IsPointerDown, m_IsExcute, m_Timer) = (false, false, 0);
        onPointerUp.Raise();
    }

    private bool Strayed() =>
        UIHits.ToLocal(Node, Input.Pointer) is not { } point || Vector2.Distance(point, m_PressPoint) > TapSlack;

    /// <summary>Puts the handle back at that angle after a tap, and says so as a move.</summary>
    private protected virtual void GoBack(float angle)
    {
        if (m_Angle == angle)
            return;
        (m_Compare, m_Angle) = (angle, angle);
        MoveTo(angle);
        ReportMove();
    }

    private void Leave()
    {
        if (isValidOutside)
            StopTracking();
    }

    private void LetGo()
    {
        StopTracking();
        (m_IsPointerDown, m_IsExcute, m_Timer) = (false, false, 0);
    }

    private void StartTracking()
    {
        StopTracking();
        _isTracking = m_Ray is not null;
        if (_isTracking)
            StartRoutine(TrackPointer);
    }

    private void StopTracking()
    {
        _isTracking = false;
        StopRoutine(TrackPointer);
    }

    private IEnumerator<Wait> TrackPointer()
    {
        while (true)
        {
            Follow();
            yield return Wait.NextFrame;
        }
    }

    private void Follow()
    {
        if (!_isTracking || !m_IsPointerDown || !Enabled || UIHits.ToLocal(Node, Input.Pointer) is not { } point)
            return;
        if (isIgnoreInTouch && point.Length() <= ignoreInTouchRadiusHandleOffset)
        {
            m_IsExcute = true;
            return;
        }

        m_Dragged |= Vector2.Distance(point, m_PressPoint) > TapSlack;
        var angle = IntoRange(MathF.Atan2(point.Y, -point.X) * Maths.DegreesPerRadian);
        m_Angle = m_Node.Length > 1 ? EngineTool.NearestValue(m_Node, angle) : Smooth(angle);
        m_IsExcute = EngineTool.About(m_Angle, m_Compare, threshold);
        if (m_IsExcute)
            return;
        (m_Timer, m_Compare) = (0, m_Angle);
        MoveTo(m_Angle);
        ReportMove();
    }
}
