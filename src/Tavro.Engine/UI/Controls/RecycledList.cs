namespace Tavro.Engine;

/// <summary>
/// A wheel of rows that comes to rest with one in its middle. It reuses the children of the content of the scroll view
/// beside it, which need be only as many as can be seen at once. Disabling that scroll view locks the wheel.
/// </summary>
public class RecycledList : ScriptComponent, IPointerListener
{
    /// <summary>Units a second below which coasting gives way to snapping.</summary>
    private const float SnapSpeed = 200;
    private const float SnapShare = 0.25f;

    private RecycledRow[] _rows = [];
    private Action<RecycledRow>? _fill;
    private UIScroll? _scroll;
    private bool _owesSnap;
    private int? _target;
    private int _nearestSlot;
    private int? _reportedSlot;
    private bool _owesReport;

    public float RowHeight { get; set; } = 60;

    /// <summary>Whether the first item follows the last.</summary>
    public bool Loops { get; set; } = true;

    /// <summary>Nothing follows the last item, though a looping wheel still goes on backwards from the first.</summary>
    public bool StopsAtLast { get; set; }

    public int Count { get; private set; }

    public IReadOnlyList<RecycledRow> Rows => _rows;

    /// <summary>The row nearest the middle.</summary>
    public RecycledRow? Nearest => Count > 0 && _rows.Length > 0 ? RowAt(_nearestSlot) : null;

    /// <summary>Called when the learner has turned the wheel and it has come to rest.</summary>
    [RunState]
    public Action<RecycledList, RecycledRow>? Snapped { get; set; }

    /// <summary>Called when another row has become the nearest while the wheel turns.</summary>
    [RunState]
    public Action<RecycledList, RecycledRow>? NearestChanged { get; set; }

    /// <summary>Called when the learner takes hold of the wheel to drag it.</summary>
    [RunState]
    public Action? DragBegan { get; set; }

    public PointerKinds Listens => PointerKinds.Dragging | PointerKinds.Wheel | PointerKinds.Click;

    /// <summary>The slot in the middle, with its fraction.</summary>
    private float Place
    {
        get => RowHeight > 0 ? (_scroll?.Content?.Offset.Y ?? 0) / RowHeight : 0;
        set => _scroll?.Content?.Offset = new Vector2(0, value * RowHeight);
    }

    /// <summary>Shows that many items from the first. The callback fills a row in for its <see cref="RecycledRow.Index"/>.</summary>
    public void Show(int count, Action<RecycledRow> fill)
    {
        (Count, _fill, _scroll) = (Math.Max(count, 0), fill, Get<UIScroll>());
        if (_scroll?.Content is not { } content)
            return;
        (_scroll.Bounded, _scroll.WheelStep) = (false, RowHeight);
        _rows = Array.ConvertAll(content.Children.ToArray(), child => child.SceneObject.GetOrAdd<RecycledRow>());
        foreach (var row in _rows)
            row.Slot = null;
        JumpTo(0);
    }

    /// <summary>Puts that item in the middle at once, calling nobody.</summary>
    public void JumpTo(int index)
    {
        (Place, _owesSnap, _target) = (Allowed(index), false, null);
        _scroll?.Velocity = default;
        Arrange();
    }

    /// <summary>Has the next update report the nearest row, unless that is the row last reported.</summary>
    public void ReportNearest() => _owesReport = true;

    public void OnPointer(PointerEvent pointer)
    {
        if (_scroll is not { IsLive: true })
            return;
        if (pointer.Kind == PointerKinds.BeginDrag)
            DragBegan?.Invoke();
        if (pointer.Kind != PointerKinds.Click)
            (_owesSnap, _target) = (true, null);
        else if (Vector2.Distance(pointer.Position, pointer.PressPosition) < RowHeight / 6 && !_scroll.IsDragging)
            TurnTo(pointer.Position);
    }

    protected override void OnEveryFrameLate()
    {
        if (_owesReport && _nearestSlot != _reportedSlot)
            Report();
        _owesReport = false;
        if (!_owesSnap || _scroll is null || Nearest is null)
            return;

        Place = Allowed(Place);
        var hasArrived = !_scroll.IsDragging && _scroll.Velocity.Length() < SnapSpeed && Glide();
        var before = _nearestSlot;
        Arrange();
        if (_nearestSlot != before)
            Report();
        if (!hasArrived)
            return;
        (_owesSnap, _target) = (false, null);
        Snapped?.Invoke(this, Nearest);
    }

    private void Report()
    {
        if (Nearest is not { } row)
            return;
        _reportedSlot = _nearestSlot;
        NearestChanged?.Invoke(this, row);
    }

    private void TurnTo(Vector2 screenPoint)
    {
        if (_scroll?.Content is { } content && UIHits.ToLocal(content, screenPoint) is { } point)
            (_owesSnap, _target) = (true, Maths.RoundToInt(Allowed(-point.Y / RowHeight)));
    }

    private bool Glide()
    {
        var target = _target ??= Maths.RoundToInt(Place);
        var hasArrived = MathF.Abs(target - Place) * RowHeight < 0.5f;
        _scroll?.Velocity = default;
        Place = hasArrived ? target : Maths.Mix(Place, target, SnapShare);
        return hasArrived;
    }

    private float Allowed(float place)
    {
        if (StopsAtLast || !Loops)
            place = MathF.Min(place, Count - 1);
        return Loops ? place : MathF.Max(place, 0);
    }

    private RecycledRow RowAt(int slot) => _rows[(int)Maths.Wrap(slot, _rows.Length)];

    private void Arrange()
    {
        _nearestSlot = Maths.RoundToInt(Place);
        for (var i = 0; i < _rows.Length; i++)
        {
            var slot = _nearestSlot - _rows.Length / 2 + i;
            var row = RowAt(slot);
            row.Distance = slot - Place;
            row.SceneObject.Active = Count > 0 && Allowed(slot) == slot;
            if (row.Slot == slot || !row.SceneObject.Active)
                continue;
            (row.Slot, row.Index) = (slot, (int)Maths.Wrap(slot, Count));
            row.Node.LocalPosition = row.Node.LocalPosition with { Y = -slot * RowHeight };
            _fill?.Invoke(row);
        }
    }
}
