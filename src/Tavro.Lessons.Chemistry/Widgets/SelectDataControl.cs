using System.Globalization;

namespace Tavro.App;

/// <summary>
/// One column of a looping date drum: the years 2003 to 2017 (<see cref="_itemtype"/> 0), the months (1) or the days
/// (2). The learner drags it up or down, a row at a time and without end. The row that stands at the "HighlightTarget"
/// beside it takes <see cref="itemColor_hig"/> and is the date's year, month or day (<see cref="GetDateInfo"/>); the
/// others fade with their distance from it along <see cref="curve_color"/>. The day drum holds the days of the chosen
/// month in the chosen year, and keeps the chosen day where it still exists, else the month's last.
/// </summary>
public class SelectDataControl : ScriptComponent, IPointerListener
{
    /// <summary>How near the mark, in pixels, a row has to stand to be the chosen one.</summary>
    private const float AtTheMark = 15;

    /// <summary>How much lower the day drum's rows may go before they wrap to the top.</summary>
    private const float DaysFurther = 95;

    /// <summary>0 years, 1 months, 2 days.</summary>
    public int _itemtype;

    /// <summary>The child "Content", whose vertical stack holds the rows.</summary>
    [RunState]
    public UIRect? conentRect;

    /// <summary>The sibling "HighlightTarget": the mark.</summary>
    [RunState]
    public UIRect? targetRec;

    /// <summary>Where the pointer was at the last step.</summary>
    [RunState]
    public Vector3 oldDragPos;

    /// <summary>How faint a row is by its distance from the mark, as a share of the drum's height.</summary>
    public Curve curve_color = new();

    /// <summary>The rows, in the order they were made.</summary>
    [RunState]
    public List<UIText> textList = [];

    /// <summary>The step of one row: its height and half the stack's spacing.</summary>
    [RunState]
    public float itemHeight;

    /// <summary>The height of the drum that shows the rows.</summary>
    [RunState]
    public float contentParentHeight;

    [RunState]
    public float itemNum;

    /// <summary>A row above this goes to the bottom, one below the other goes to the top.</summary>
    [RunState]
    public float itemHeight_min,
        itemHeight_max;

    /// <summary>Where the rows rest: half a row up when there is an even number of them, so that one meets the mark.</summary>
    [RunState]
    public float conentLimit;

    [RunState]
    public float conentSpacing;

    /// <summary>The chosen date, which every drum of the scene writes its part of.</summary>
    public static int _year,
        _month,
        _day;

    public Color itemColor_hig = Color.White;

    /// <summary>The number of days that the day drum shows now.</summary>
    private int _days;

    public PointerKinds Listens => PointerKinds.Dragging;

    /// <summary>The chosen date, as "2010-7-16".</summary>
    public static string GetDateInfo() => string.Create(CultureInfo.InvariantCulture, $"{_year}-{_month}-{_day}");

    protected override void OnCreated()
    {
        conentRect = Node.Child("Content") as UIRect;
        targetRec = Node.Parent?.Child("HighlightTarget") as UIRect;
        (_year, _month, _day) = (0, 0, 0);
    }

    protected override void OnActivated() => ItemList();

    protected override void OnFirstFrame()
    {
        if (conentRect is null)
            return;
        switch (_itemtype)
        {
            case 0:
                InstantiateData(15, 2017);
                break;
            case 1:
                InstantiateData(12, 12);
                break;
            case 2:
                InstantiateData(31, 31);
                break;
        }
        // The template is still there until the end of the frame.
        itemNum = conentRect.Children.Length - 1;
        _days = (int)itemNum;
        contentParentHeight = (conentRect.Parent as UIRect)?.Size.Y ?? 0;
        conentSpacing = 0.5f * (conentRect.Get<UIStack>()?.Spacing ?? 0);
        itemHeight = (textList.Count > 0 ? ((UIRect)textList[0].Node).Size.Y : 0) + conentSpacing;
        Rest();
        CallLater(ItemList, 0.05f);
    }

    protected override void OnEveryFrame()
    {
        if (_itemtype == 2 && textList.Count > 0 && DaysIn(_year, _month) != _days)
            FitDays(DaysIn(_year, _month));
    }

    public void OnPointer(PointerEvent pointer)
    {
        switch (pointer.Kind)
        {
            case PointerKinds.BeginDrag:
                OnDragBegun(pointer);
                break;
            case PointerKinds.Drag:
                OnDragMoved(pointer);
                break;
            case PointerKinds.EndDrag:
                OnDragEnded(pointer);
                break;
        }
    }

    public void OnDragBegun(PointerEvent pointer) => oldDragPos = new Vector3(pointer.Position, 0);

    public void OnDragMoved(PointerEvent pointer)
    {
        SetDraggedPosition(pointer);
        UpdateEx();
    }

    public void OnDragEnded(PointerEvent pointer)
    {
        SetDraggedPosition(pointer);
        UpdateEx();
    }

    /// <summary>Colours the rows by their distance from the mark, and takes the one at it as the chosen value.</summary>
    public void ItemList()
    {
        if (targetRec is null)
            return;
        var mark = targetRec.Position.Y;
        foreach (var text in textList)
        {
            if (!text.Exists() || !text.SceneObject.Active)
                continue;
            var distance = MathF.Abs(text.Node.Position.Y - mark);
            if (distance < AtTheMark)
            {
                text.Color = itemColor_hig;
                Choose(ValueOf(text));
            }
            else
            {
                var share = contentParentHeight > 0 ? distance / contentParentHeight : 1;
                text.Color = Color.Black with { A = 1 - MathF.Abs(curve_color.At(share)) };
            }
        }
    }

    /// <summary>Makes a row for each value from last − count + 1 to last, from the child "Text" of the content.</summary>
    public void InstantiateData(int count, int last)
    {
        if (conentRect?.Child("Text") is not { } template)
            return;
        for (var value = last - count + 1; value <= last; value++)
        {
            var row = template.SceneObject.Copy(conentRect);
            row.Name = value.ToString(CultureInfo.InvariantCulture);
            if (row.Get<UIText>() is { } text)
            {
                text.Text = row.Name;
                textList.Add(text);
            }
            ShowItem(true);
        }
        template.SceneObject.Discard();
    }

    /// <summary>Turns the drum: up, the top row goes to the bottom; down, the bottom row goes to the top.</summary>
    public void ShowItem(bool up)
    {
        if (conentRect is null)
            return;
        itemHeight_min = -itemHeight;
        itemHeight_max = itemNum * -itemHeight - (_itemtype == 2 ? DaysFurther : 0);
        foreach (var text in textList)
        {
            if (!text.Exists() || !text.SceneObject.Active || text.Node is not UIRect row)
                continue;
            if (up && row.Offset.Y > itemHeight_min)
            {
                row.SiblingIndex = (int)itemNum;
                this.Log("+");
            }
            else if (!up && row.Offset.Y < itemHeight_max)
            {
                row.SiblingIndex = 0;
                this.Log("-");
            }
        }
        this.Log(up ? $"{itemHeight_min}" : $"{itemHeight_max}");
        // The stack places the rows in their new order at once, so that the next step sees where they are.
        UILayout.ArrangeNow();
    }

    /// <summary>Brings the rows back to rest by turning the drum a row.</summary>
    public void UpdateEx()
    {
        if (conentRect is null)
            return;
        if (conentRect.Offset.Y > conentLimit)
        {
            ShowItem(true);
            MoveContent(-itemHeight);
        }
        else if (conentRect.Offset.Y < conentLimit)
        {
            ShowItem(false);
            MoveContent(itemHeight);
        }
    }

    /// <summary>Moves the drum a row up or down once the pointer has gone a row's step from where it last moved it.</summary>
    public void SetDraggedPosition(PointerEvent pointer)
    {
        // The drum lies on the screen's own plane, so the pointer always meets it.
        if (itemHeight <= 0 || MathF.Abs(pointer.Position.Y - oldDragPos.Y) < itemHeight)
            return;
        if (pointer.Position.Y > oldDragPos.Y)
        {
            MoveContent(itemHeight);
            oldDragPos.Y += itemHeight;
        }
        else
        {
            MoveContent(-itemHeight);
            oldDragPos.Y -= itemHeight;
        }
        ItemList();
    }

    /// <summary>How many days that month has in that year; 31 while no month is chosen.</summary>
    public static int DaysIn(int year, int month) =>
        month is >= 1 and <= 12 && year is >= 1 and <= 9999 ? DateTime.DaysInMonth(year, month)
        : month is >= 1 and <= 12 ? DateTime.DaysInMonth(2000, month)
        : 31;

    private void MoveContent(float by)
    {
        if (conentRect is not null)
            conentRect.Offset += new Vector2(0, by);
    }

    private void Rest()
    {
        conentLimit = itemNum % 2 == 0 ? (itemHeight + 5) * 0.5f : 0;
        conentRect?.Offset = new Vector2(conentRect.Offset.X, conentLimit);
    }

    private static int ValueOf(UIText text) =>
        int.TryParse(text.SceneObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : 0;

    private void Choose(int value)
    {
        switch (_itemtype)
        {
            case 0:
                _year = value;
                break;
            case 1:
                _month = value;
                break;
            case 2:
                _day = value;
                break;
        }
    }

    /// <summary>Shows the days 1 to that count, the chosen day still at the mark if it is among them, else the last.</summary>
    private void FitDays(int count)
    {
        var day = Math.Clamp(_day, 1, count);
        _days = count;
        foreach (var text in textList)
            if (text.Exists())
                text.SceneObject.Active = ValueOf(text) <= count;
        itemNum = count;
        Rest();
        TurnTo(day);
    }

    /// <summary>Orders the day rows round the drum so that the row of that day stands at the mark.</summary>
    private void TurnTo(int day)
    {
        var count = (int)itemNum;
        var atMark = count / 2;
        // The rows were made for the days 1 to 31 in turn. Placed first to last, each takes its place for good.
        for (var place = 0; place < count && count <= textList.Count; place++)
        {
            var own = ((day - 1 - atMark + place) % count + count) % count;
            if (textList[own].Exists())
                textList[own].Node.SiblingIndex = place;
        }
        UILayout.ArrangeNow();
        ItemList();
    }
}
