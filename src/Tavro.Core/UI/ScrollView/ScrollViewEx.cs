namespace Tavro.Core;

/// <summary>Makes pages of the cells in a scroll view's grid: a drag ends on a page, and the view glides to it.</summary>
public class ScrollViewEx : ScriptComponent, IPointerListener
{
    /// <summary>The share of the remaining way that one frame covers.</summary>
    private const float GlideShare = 0.2f;

    /// <summary>Builds the pages at creation.</summary>
    public bool isDefaultInit = true;

    /// <summary>One drag may move several pages.</summary>
    public bool canMultiPageSlide = true;

    public ScrollViewExType scrollViewType = ScrollViewExType.Vertical;

    private bool _InDraging;
    private float _BeginDragPos;
    private float _EndDragPos;
    private float[] _EachPageNormalizedPos = [];
    private UIScroll? _ScrollView;
    private UIGrid? _Layout;
    private UIRect? _Content;
    private UIRect? _Viewport;

    /// <summary>Counted from 1.</summary>
    [RunState]
    public int CurrentPage { get; set; } = 1;

    [RunState]
    public int TotalPage { get; set; }

    public PointerKinds Listens => PointerKinds.BeginDrag | PointerKinds.EndDrag;

    private bool IsVertical => scrollViewType == ScrollViewExType.Vertical;

    private int Axis => IsVertical ? 1 : 0;

    private bool IsOnAPage => CurrentPage >= 1 && CurrentPage <= _EachPageNormalizedPos.Length;

    private float Place
    {
        get => _ScrollView?.Progress[Axis] ?? 0;
        set => _ScrollView?.Progress = Vector2.Zero.WithElement(Axis, value);
    }

    public void Init()
    {
        if (_Layout is null || _Content is null || _Viewport is null)
            return;
        (CurrentPage, TotalPage) = (1, _Content.ChildCount);
        var steps = Math.Max(TotalPage - 1, 0);
        _EachPageNormalizedPos = new float[TotalPage];
        for (var i = 0; i < TotalPage; i++)
        {
            var share = Maths.Fraction(0, steps, i);
            _EachPageNormalizedPos[i] = IsVertical ? 1 - share : share;
        }

        var extra = (_Layout.CellSize + _Layout.Spacing) * steps;
        _Content.ExtraSize = IsVertical
            ? new Vector2(0, _Viewport.Size.Y + extra.Y)
            : new Vector2(extra.X, _Viewport.Size.Y);
        _ScrollView?.Progress = Vector2.UnitY;
    }

    /// <summary>Jumps to the page. A number that is no page is only stored.</summary>
    public void SetPage(int page)
    {
        CurrentPage = page;
        if (IsOnAPage)
            Place = _EachPageNormalizedPos[page - 1];
    }

    /// <summary>The page nearest a scroll position; the first of two that are equally near.</summary>
    public int FindNearlyPage(float position) =>
        _EachPageNormalizedPos.Length == 0
            ? 1
            : Array.IndexOf(_EachPageNormalizedPos, EngineTool.NearestValue(_EachPageNormalizedPos, position)) + 1;

    public void OnPointer(PointerEvent pointer)
    {
        if (pointer.Kind == PointerKinds.BeginDrag)
            OnBeginDrag(pointer);
        else
            OnEndDrag(pointer);
    }

    protected override void OnCreated()
    {
        _ScrollView ??= Get<UIScroll>();
        (_Content, _Viewport) = (_ScrollView?.Content, _ScrollView?.Viewport);
        _Layout = _Content?.Get<UIGrid>();
        if (_ScrollView is null || _Layout is null)
            return;
        (_ScrollView.Horizontal, _ScrollView.Vertical) = (!IsVertical, IsVertical);
        (_Layout.Columns, _Layout.Rows) = IsVertical ? (1, 0) : (0, 1);
        if (isDefaultInit)
            Init();
    }

    protected override void OnEveryFrame()
    {
        if (!_InDraging && IsOnAPage)
            Place += (_EachPageNormalizedPos[CurrentPage - 1] - Place) * GlideShare;
    }

    // A view that is hidden in mid-drag never hears the drag's end.
    protected override void OnDeactivated() => _InDraging = false;

    private void OnBeginDrag(PointerEvent pointer) => (_InDraging, _BeginDragPos) = (true, pointer.PressPosition[Axis]);

    private void OnEndDrag(PointerEvent pointer)
    {
        (_InDraging, _EndDragPos) = (false, pointer.Position[Axis]);
        var before = CurrentPage;
        var nearest = FindNearlyPage(Place);
        var step = MathF.Sign(_EndDragPos - _BeginDragPos) * (IsVertical ? 1 : -1);
        if (canMultiPageSlide)
            CurrentPage = nearest;
        else if (nearest != CurrentPage && CurrentPage + step <= TotalPage)
            CurrentPage = Math.Max(CurrentPage + step, 1);
        // A drag that ends at the end of the content leaves nothing to glide, yet its listeners must hear the new page.
        if (CurrentPage != before)
            _ScrollView?.ReportNextFrame();
    }
}
