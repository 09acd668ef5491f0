using System.Diagnostics;

namespace Tavro.App.Character;

/// <summary>Makes pages of the horizontal scroll view beside it: after a drag it glides to the nearest.</summary>
public class PeriodicTablePageView : ScriptComponent, IPointerListener
{
    /// <summary>Hears the index of the new page.</summary>
    [RunState]
    public Action<int>? OnPageChanged;

    /// <summary>A glide lasts one second divided by this.</summary>
    public float smooting = 4;

    /// <summary>A drag counts as having gone on by this many times its own length.</summary>
    public float sensitivity;

    /// <summary>The scroll position of each page, from 0 to 1.</summary>
    private readonly List<float> posList = [];
    private UIScroll? rect;
    private float targethorizontal;
    private bool isDrag;
    private int currentPageIndex = -1;
    private bool stopMove = true;

    /// <summary>Seconds since the glide began.</summary>
    private float startTime;
    private float startDragHorizontal;

    public PointerKinds Listens => PointerKinds.BeginDrag | PointerKinds.EndDrag;

    private float Place
    {
        get => rect?.Progress.X ?? 0;
        set => rect?.Progress = new Vector2(value, 1);
    }

    /// <summary>Jumps to the page.</summary>
    public void pageTo(int index)
    {
        if (index < 0 || index >= posList.Count)
        {
            Trace.TraceWarning("页码不存在");
            return;
        }
        (Place, stopMove) = (posList[index], true);
        SetPageIndex(index);
    }

    /// <summary>Makes it the current page without moving the view.</summary>
    public void SetPageIndex(int index)
    {
        if (index == currentPageIndex)
            return;
        currentPageIndex = index;
        OnPageChanged?.Invoke(index);
    }

    public void OnPointer(PointerEvent pointer)
    {
        if (pointer.Kind == PointerKinds.BeginDrag)
            OnDragBegun();
        else
            OnDragEnded();
    }

    protected override void OnCreated()
    {
        rect = Get<UIScroll>();
        if (rect?.Content is not { } content || Node is not UIRect view)
            return;
        var spare = content.Size.X - view.Size.X;
        posList.Add(0);
        for (var page = 1; page < content.ChildCount - 1; page++)
            posList.Add(spare > 0 ? page * view.Size.X / spare : 0);
        posList.Add(1);
    }

    protected override void OnEveryFrame()
    {
        if (isDrag || stopMove)
            return;
        startTime += Clock.Delta;
        var share = Maths.Saturate(startTime * smooting);
        Place = Maths.Mix(Place, targethorizontal, share);
        stopMove = share >= 1;
    }

    // A view that is hidden in mid-drag never hears the drag's end.
    protected override void OnDeactivated()
    {
        if (isDrag)
            OnDragEnded();
    }

    private void OnDragBegun() => (isDrag, startDragHorizontal) = (true, Place);

    private void OnDragEnded()
    {
        isDrag = false;
        if (posList.Count == 0)
            return;
        var aim = Maths.Saturate(Place + (Place - startDragHorizontal) * sensitivity);
        var (page, place) = posList.Index().MinBy(each => MathF.Abs(each.Item - aim));
        SetPageIndex(page);
        (targethorizontal, startTime, stopMove) = (place, 0, false);
    }
}
